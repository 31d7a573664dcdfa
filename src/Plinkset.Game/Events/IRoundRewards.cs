namespace Plinkset.Game.Events;

/// <summary>An event that adds its lines to a finished round's rewards, before they are granted in one transaction.</summary>
public interface IRoundRewards
{
    /// <summary>
    /// Where its lines go among the whole round's lines, which fixes their order on the summary and in the grant. The
    /// round keeps <see cref="PXGameSummaryData.VipPointsPlace"/> for its VIP points.
    /// </summary>
    int RewardPlace { get; }

    void AddRoundRewards(RoundRewards round);
}
