/*
 * Turns a round's daubs and cherries into season pass points. The depot asks the running pass for
 * a payout, and the points are held in the inventory under an item named after the pass, which is
 * emptied when the schedule moves to a new iteration.
 */
namespace Plinkset.Game.Events.Collection;

/// <summary>A season pass whose points are earned in every round.</summary>
public sealed class BingoPass(RDBingoPass record, RDBingoPassData balance, IEventDepotController depot)
    : GameEvent(record, depot)
{
    public string PointsReference => $"{m_reference}_points";

    /// <summary>When rounds stop paying points; the rest of the schedule is left for collecting rewards.</summary>
    public int RoundPayoutEndTime => End() - record.RewardCutoffDays * Duration.Day;

    public override string GetTitle() => record.title ?? "";

    public override string GetBackgroundImage() => record.backgroundPath ?? "";

    public override bool DownloadAssetBundles() => DownloadAssetBundle(record.assetBundle);

    public int GetRoundPayout(int betPerCard, int daubs, IEnumerable<int> cherriesEarned, string? modeRef)
    {
        // The cutoff second itself still pays; only later rounds earn 0.
        if (m_game.GetTime() > RoundPayoutEndTime)
            return 0;

        // Without an entry for the mode, both rates come from the balance record.
        var forMode = balance.payoutOverrides?.Find(entry => entry.mode == modeRef);
        float boost = GetBoosterScale(RDBoosterEvent.BoostType.EventProgress);
        // The bet multiplies only the daub points; cherries are not scaled by it below.
        float fromDaubs = (float)daubs * (forMode?.pointsPerDaub ?? balance.pointsPerDaub) * betPerCard * boost;
        float fromCherries =
            (float)cherriesEarned.Sum() * (forMode?.pointsPerCherry ?? balance.pointsPerCherry) * boost;
        // Each part is rounded up by itself, so 2.2 and 3.1 pay 3 + 4 = 7, not the 6 of their
        // rounded sum.
        return (int)(MathF.Ceiling(fromDaubs) + MathF.Ceiling(fromCherries));
    }

    protected override void OnIterationChanged(int newIteration, int lastIteration) =>
        m_game.m_inventory.ClearItem(PointsReference, "bingo_pass_reset", m_reference);
}
