/*
 * Plugs the home design events into the game by creating their controller with the shared event
 * kit and inbox, and by registering how their scene is opened.
 */
using Plinkset.Game.Events.HomeDesign.Screens;

namespace Plinkset.Game.Events.HomeDesign;

public sealed class HomeDesignEventsModule : GameEventModule<HomeDesignEvents>
{
    public override int Row => 92;

    protected override HomeDesignEvents Create(Plinkset game) => new(game.m_eventKit, game.m_casualInbox);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDHomeDesignEvent, HomeDesignEvent>(HomeDesignSceneController.Open);
    }
}
