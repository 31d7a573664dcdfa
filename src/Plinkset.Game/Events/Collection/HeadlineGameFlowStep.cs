namespace Plinkset.Game.Events.Collection;

/// <summary>After every so many rounds that earned star points, shows the headline's standings.</summary>
public sealed class HeadlineGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    public const string SceneName = "HeadlineScene";

    /// <summary>Set when the player opened the standings; without it the scene moves the round's flow on.</summary>
    public const string PARAM_MANUAL_ENTRY = "manualEntry";

    /// <summary>The skip tests that got past their first check. Kept with the flow, so a new root counts anew.</summary>
    public int RoundsPlayed { get; private set; }

    public override bool ShouldSkip()
    {
        if (Game.m_CurrentGameConfig is null || Game.m_GameSummaryData is not { } summary)
            return true;
        RoundsPlayed++;

        if (!summary.m_gameRewards.TryGetValue(EPXRewardType.StarPoints, out var starPoints))
            return true;
        var earned = starPoints.Sum(cell => cell.GetReward(0, true).QuantityMin);
        if (earned == 0 || !Game.IsOnlineAndTimeValid())
            return true;

        if (
            Game.m_headlines.GetActiveHeadline() is not { } headline
            || headline.GetLeaderboard() is null
            || headline.GetPostRoundLeaderboard() is not { } board
        )
            return true;
        if (!IsMultiple(RoundsPlayed, headline.NumRoundsForPopup))
            return true;
        return board.Self is not { Rank: not 0 };
    }

    public override void OnStart(GameFlowController parentController, bool forward) =>
        Game.m_sceneManager.LoadScene(
            SceneName,
            Game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground(),
            new() { [CasualSceneController.PARAM_PREV_SCENE] = Game.lobbyController.GetLastLobbyScene() }
        );

    /// <summary>-1 divides every count and 0 none.</summary>
    private static bool IsMultiple(int count, int divisor) => divisor == -1 || (divisor != 0 && count % divisor == 0);
}
