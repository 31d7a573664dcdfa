using Plinkset.Game.Flow;
using Plinkset.Game.Flow.Screens.Summary;
using Plinkset.Game.Round.Model;
using Plinkset.Game.Round.Results;

namespace Plinkset.Testing.Rounds;

/// <summary>A player's way through the screens that follow a round.</summary>
public static class AfterRound
{
    /// <summary>Plays and pays a round off screen, then enters the flow at a step after it.</summary>
    public static PXGameSummaryData PlayRoundThen(
        this GameDriver game,
        eGameFlowID step,
        RoundChoice? choice = null,
        Action<PXGameLogicConfig>? adjust = null
    )
    {
        var round = RoundPlayer.Start(game, choice, adjust);
        var summary = round.Summary;
        round.PlayToExit();
        game.Root.GameFlow.StartStandardFlow(summary.m_lastGameConfig.StageData, false, step);
        return summary;
    }

    /// <summary>Skips the celebration if there is one, and waits until the summary has counted everything.</summary>
    public static DetailedGameSummaryView WaitForSummary(this GameDriver game)
    {
        game.WaitUntil(() => game.SceneName is FlowScenes.JackpotWheel or FlowScenes.Celebration or FlowScenes.Summary);
        game.PassJackpotWheel();
        game.WaitUntil(() => game.SceneName is FlowScenes.Celebration or FlowScenes.Summary);
        if (game.SceneName == FlowScenes.Celebration)
            game.PressBack();
        var summary = game.WaitFor<DetailedGameSummaryView>();
        game.Wait(2.5f);
        return summary;
    }
}
