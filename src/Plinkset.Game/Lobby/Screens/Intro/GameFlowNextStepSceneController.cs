/*
 * Shows only the default background and, as soon as it has loaded, asks the game flow for its next
 * step, so nothing here waits for the player.
 */
namespace Plinkset.Game.Lobby.Screens.Intro;

/// <summary>An empty scene that advances the flow by one step.</summary>
public sealed partial class GameFlowNextStepSceneController : BaseSceneController
{
    public const string sceneName = FlowScenes.NextStep;

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        Game.GameFlow.GoToNextStep();
    }

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(GameFlowNextStepSceneController scene) =>
        Ui.Page(CasualSceneBackgroundController.Build(DefaultBackgroundSprite));
}
