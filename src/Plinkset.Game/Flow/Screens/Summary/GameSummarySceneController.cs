/*
 * Hosts the summary's view controller on a background page and forwards the scene's events to it.
 * Build creates the controller, OnSceneLoaded starts its sequence of windows, and each update and
 * back press is passed on after the base class has handled it.
 */
namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The room's background, over which the windows that follow a round open.</summary>
public sealed partial class GameSummarySceneController : BaseSceneController
{
    public const string sceneName = FlowScenes.Summary;

    private GameSummaryViewController viewController = null!;

    public override void Initialize()
    {
        gameSceneID = GameSceneState.GameSummary;
        LastBackgroundSprite = GetBackgroundSpritePath();
        base.Initialize();
    }

    /// <summary>
    /// Uses the background of the room just played. The default serves both when there is no
    /// summary data and when the room has no path.
    /// </summary>
    public override string GetBackgroundSpritePath() =>
        Game.m_GameSummaryData?.m_lastGameConfig.StageData.BackgroundSpritePath ?? DefaultBackgroundSprite;

    public override bool ShouldPreventScreenSleep() => true;

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        viewController.OnTransitionInComplete();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        viewController.Tick();
    }

    public override void HandleBackButtonPress()
    {
        base.HandleBackButtonPress();
        viewController.BackButtonPressed();
    }

    [Template("Scenes/" + sceneName)]
    private static Node Build(GameSummarySceneController view) =>
        Ui.Page(CasualSceneBackgroundController.Build()).With(new GameSummaryViewController(), out view.viewController);
}
