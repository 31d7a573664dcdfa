/*
 * Creates the detective events from the game's shared depots and registers Open as the way into
 * one. Open loads the detective scene, telling it the event by reference and the name of the scene
 * before.
 */
using Plinkset.Game.Events.Puzzles.Detective.Screens;

namespace Plinkset.Game.Events.Puzzles.Detective;

public sealed class DetectiveEventsModule : GameEventModule<DetectiveEvents>
{
    public override int Row => 85;

    protected override DetectiveEvents Create(Plinkset game) =>
        new(game.m_eventKit, game.m_rewardGroups, game.m_IAPProducts, game.m_currencyScales);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDDetectiveEvent, DetectiveEvent>(Open);
    }

    /// <summary>
    /// Without an active scene controller the background handed over is null.
    /// </summary>
    private bool Open(DetectiveEvent detective, string previousSceneName) =>
        Game.m_sceneManager.LoadScene(
            DetectiveSceneController.SCENE_NAME,
            Game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground(),
            new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = previousSceneName,
                [DetectiveSceneController.PARAM_EVENT_REF] = detective.m_reference,
            }
        );
}
