namespace Plinkset.Game.Events.Timed;

/// <summary>A row of prizes, claimed one a day, with an extra one for the last.</summary>
public sealed class PrizeSequenceEvent(RDPrizeSequenceEvent record, IEventDepotController depot)
    : GameEvent(record, depot)
{
    private const string ClaimedTrait = "prizes_claimed";
    private const string NextClaimTrait = "next_claim_time";

    public int PrizesClaimed => GetMetadataItem()?.GetTraitInt(ClaimedTrait, 0) ?? 0;

    public int NextClaimTime => GetMetadataItem()?.GetTraitInt(NextClaimTrait, 0) ?? 0;

    /// <summary>The prizes in the order they are claimed, one a day.</summary>
    public IReadOnlyList<string> DailyRewards => record.dailyRewards ?? [];

    /// <summary>Paid together with the last of the daily prizes.</summary>
    public string? CompletionRewards => record.completionRewards;

    public bool IsComplete => PrizesClaimed >= (record.dailyRewards?.Count ?? 0);

    // The record has no name of its own; the event hub's name for the kind serves.
    public override string GetTitle() => m_gameEventSetting?.displayName ?? "";

    public override bool DownloadAssetBundles() => DownloadAssetBundle(record.assetBundle);

    public override int GetNotificationCount() => CanClaim() ? 1 : 0;

    public bool CanClaim() => IsActive() && !IsComplete && m_game.GetTime() >= NextClaimTime;

    public bool Claim(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (!CanClaim() || GetMetadataItem() is not { } meta)
            return false;

        string? prize = record.dailyRewards?[PrizesClaimed];
        meta.SetItemTrait(ClaimedTrait, PrizesClaimed + 1);
        meta.SetItemTrait(NextClaimTrait, m_game.GetTime() + Duration.Day);
        finalizedRewards = [.. Grant(prize), .. Grant(IsComplete ? record.completionRewards : null)];
        return true;
    }

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        GetMetadataItem()?.SetItemTrait(ClaimedTrait, 0);
        GetMetadataItem()?.SetItemTrait(NextClaimTrait, 0);
    }

    private List<FinalizedReward> Grant(string? rewardGroup) =>
        m_game.Grant(m_game.m_rewardGroups.Get(rewardGroup), "prize_sequence", m_reference);
}
