/*
 * Registers the gacha events with the game: it builds their depot on the root's event kit and
 * opens an event by loading the gacha scene, without passing on which event was chosen.
 */
using Plinkset.Game.Minigames.Gacha.Screens;

namespace Plinkset.Game.Events.Timed;

public sealed class GachaEventsModule : EventModule<GachaEvents>
{
    public override int Row => 41;

    protected override GachaEvents Create(CasualGame root) => new(root.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDGachaEvent, GachaEvent>(
            (_, _) => Root.m_sceneManager.LoadScene(GachaReworkSceneController.sceneName)
        );
    }
}
