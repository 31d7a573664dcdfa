namespace Plinkset.Game.Events.Collection;

public sealed class HeadlinesModule : GameEventModule<Headlines>, IRoundRewards, IRoundFlowStep, ILobbyArrival
{
    public override int Row => 68;

    protected override Headlines Create(Plinkset game) => new(game.m_dataStoreController, game);

    public int RewardPlace => 10;

    /// <summary>Star points come with the cherries of a new round bet in cherries.</summary>
    public void AddRoundRewards(RoundRewards round) => AddHeadlineRewards(round);

    private void AddHeadlineRewards(RoundRewards round)
    {
        var qualifies =
            round.Config is { isResumedGame: false, m_eGameMode: not RDMode.GameMode.Character }
            && round.Room.m_betPerCardCurrency == ItemConstants.Tokens;
        if (qualifies && Game.IsOnlineAndTimeValid() && Depot.GetActiveHeadline() is { } headline)
            round.Replace(
                Headlines.STAR_POINTS_ITEM,
                headline.GetStarPointsEarned(round.Cherries),
                EPXRewardType.StarPoints
            );
    }

    /// <summary>Each visit to the lobby reads the standings again, for the round's popup and the icon's scene.</summary>
    public LobbyArrivalPlace ArrivalPlace => LobbyArrivalPlace.Leaderboards;

    public void OnLobbyArrival(Behaviour lobby) => Depot.GetActiveHeadline()?.QueryLeaderboard();

    public int FlowPlace => 100;

    public GameFlowStep CreateFlowStep() => new HeadlineGameFlowStep(eGameFlowID.HeadlineScene);
}
