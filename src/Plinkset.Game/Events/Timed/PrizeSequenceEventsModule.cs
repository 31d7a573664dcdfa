/*
 * Connects prize sequences to the game: it builds their depot on the event kit and has the scene
 * controller's Open called to show an event as a scene.
 */
using Plinkset.Game.Events.Timed.Screens;

namespace Plinkset.Game.Events.Timed;

public sealed class PrizeSequenceEventsModule : GameEventModule<PrizeSequenceEvents>
{
    public override int Row => 86;

    protected override PrizeSequenceEvents Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens) =>
        screens.AddScene<RDPrizeSequenceEvent, PrizeSequenceEvent>(PrizeSequenceEventSceneController.Open);
}
