/*
 * Plugs the labyrinth into the game: it creates the depot, registers the scene that opens an
 * event, and after a paid round marks the active event's first box as earned.
 */
using Plinkset.Game.Events.Labyrinth.Screens;

namespace Plinkset.Game.Events.Labyrinth;

public sealed class LabyrinthEventsModule : GameEventModule<LabyrinthEvents>, IRoundWins
{
    public override int Row => 93;

    protected override LabyrinthEvents Create(Plinkset game) =>
        new(game.m_eventKit, game.m_rewardGroups, game.m_IAPProducts, game.m_inventory);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDLabyrinthEvent, LabyrinthEvent>(LabyrinthSceneController.Open);
    }

    public int WinsPlace => 20;

    public void RecordRoundWins(RoundPayout round)
    {
        // Only the box's presence among the match wins counts, not its quantity.
        if (round.MatchWins.ContainsKey(LabyrinthEvents.LABYRINTH_BOX))
            Depot.GetActiveEvent()?.SetFirstBoxEarned();
    }
}
