/*
 * Creates the ticket distributors from the game's data store and the game itself.
 */
namespace Plinkset.Game.Events.Tickets;

public sealed class EventTicketDistributorsModule : GameEventModule<EventTicketDistributors>
{
    public override int Row => 42;

    protected override EventTicketDistributors Create(Plinkset game) => new(game.m_dataStoreController, game);
}
