using Plinkset.Game.Round.Screens;
using Plinkset.Game.Round.Screens.Layouts;

namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>The round scene of a scratch room: the main round's, with a foil card in place of the caller.</summary>
public sealed partial class ScratchGameSceneController : GameSceneController
{
    public new const string sceneName = FlowScenes.Scratch;

    public void ScratchNumber(int number) =>
        (Session?.m_gameController as ScratchGameController)?.ScratchNumber(number);

    protected override GameController CreateGameController(PXGameSummaryData summary) =>
        new ScratchGameController(summary);

    protected override CardLayoutController CreateCardArea() => new ScratcherCardLayoutView();

    protected override Node BuildScreen(CardLayoutController cardArea) => ScratchGameViewController.Build(cardArea);

    [Template("Scenes/" + sceneName)]
    private static Node BuildScratch(ScratchGameSceneController view) => Build(view);
}
