namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>The scene that cheers a round which paid back a good share of its price.</summary>
public sealed partial class EndRoundCelebrationSceneController : PXSceneController
{
    public const string SCENE_NAME = FlowScenes.Celebration;

    public override void Initialize()
    {
        base.Initialize();
        Game.Resources.LoadSprite(
            Game.m_GameSummaryData?.m_lastGameConfig.m_stageData.BackgroundSpritePath,
            (_, sprite) => SetActiveBackground(sprite)
        );
    }

    public override void HandleBackButtonPress() => GoToNextFlowStep();

    public void GoToNextFlowStep() => Game.GameFlow.CompleteStep(eGameFlowID.EndRoundCelebration);

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(EndRoundCelebrationSceneController view)
    {
        var screen = Ui.Page(
            CelebrationView.Build().Into(out CelebrationView cheer),
            CelebrationRewardTallyView.Build().Into(out CelebrationRewardTallyView tally)
        );
        cheer.m_nextView = tally;
        return Ui.Page(
            CasualSceneBackgroundController.Build(StackableViewController.DefaultBackgroundSprite),
            Kit.Dim().Colored(Color.Hex(0x2A0A6B).WithAlpha(0.74f)).FadingIn(),
            screen.With(new EndRoundCelebrationViewController { m_startingView = cheer })
        );
    }
}
