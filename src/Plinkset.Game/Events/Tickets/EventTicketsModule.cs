/*
 * Has the game root create the event tickets controller.
 */
namespace Plinkset.Game.Events.Tickets;

public sealed class EventTicketsModule : EventModule<EventTickets>
{
    public override int Row => 39;

    protected override EventTickets Create(CasualGame root) => root.CreateEventTicketsController();
}
