/*
 * Keeps the lottery's clock, its saved data and its boosters, on which the prize code in the same
 * class relies. The time before End() is split in two: play, then a grace period in which
 * CanCollectPrize can open the payout. Ballot counts and the collected flag live in the metadata
 * item, while waiting ballots and boosters are inventory items. A change of iteration runs Reset,
 * which clears all of these and builds the prize tiers again.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes;

/// <summary>
/// A lottery: ballots collected during the event are filled in when the player looks, and the last days of the slot
/// announce the winners and pay every winning ballot once, times the boosters held.
/// </summary>
public sealed partial class FortuneEvent : GameEvent
{
    private const string Source = "fortune_event";
    private const string ItemPrefix = "RDFortuneEvent";

    private readonly RewardGroups m_rewardGroups;
    private readonly InventoryController m_inventory;
    private readonly RDFortuneEvent m_event;
    private readonly RDFortuneData m_balance;
    private readonly RDFortuneArt m_art;
    private List<PrizeTier> m_prizeTiers;

    public FortuneEvent(
        RDFortuneEvent record,
        IEventDepotController depot,
        RDFortuneData data,
        RDFortuneArt art,
        RewardGroups rewardGroups,
        InventoryController inventory
    )
        : base(record, depot)
    {
        m_event = record;
        m_balance = data;
        m_art = art;
        m_rewardGroups = rewardGroups;
        m_inventory = inventory;
        UseIconAndOwnBanner(art.hudIcon);
        // Has to follow the assignments above, because GeneratePrizeTiers reads m_balance and
        // m_rewardGroups.
        m_prizeTiers = GeneratePrizeTiers();
    }

    public string PrizePlatform => m_art.prizePlatform ?? "";
    public string Background => m_art.background ?? "";
    public string BallotFrame => m_art.ballotFrame ?? "";

    public override string GetTitle() => m_event.eventName ?? "";

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    /// <summary>
    /// Adds at most two to the base count: one for an uncollected prize and one for waiting
    /// ballots, however many there are.
    /// </summary>
    public override int GetNotificationCount() =>
        base.GetNotificationCount() + (HasPrizeToCollect() ? 1 : 0) + (GetPendingBallotCount() > 0 ? 1 : 0);

    public override LobbyBanner? GetLobbyBanner()
    {
        // The banner's picture is the HUD icon's path, so without an icon there is no banner.
        if (m_hudIcon is null)
            return null;
        var grace = IsInGracePeriod();
        return new LobbyBanner(
            m_reference,
            BannerLayouts.LargeImageCenter,
            m_hudIcon.m_iconPath,
            "",
            "ScriptableObjects/Themes/LobbyBanners/Red",
            sortOrder: -1,
            maxShowCount: 100,
            GetTitle(),
            grace ? "Winners have been announced!" : "",
            "",
            grace ? "Claim Rewards" : "View Event",
            useCustomBackground: false,
            showTimer: true,
            location: 0,
            imageType: 1,
            backgroundImageType: 1,
            time: m_game.m_time,
            disableBgOffset: false
        );
    }

    /// <summary>
    /// Null when there is no metadata item or it has another type; the callers here then count zero
    /// ballots and allow no collection.
    /// </summary>
    public FortuneInventoryItem? GetSavedData() => GetMetadataItem() as FortuneInventoryItem;

    /// <summary>
    /// Joins the event reference and the iteration, so the transactions of one run carry a
    /// different sequence from those of the next.
    /// </summary>
    public string GetTXSeq() => m_reference + GetIteration().AsString();

    public int GetSeed() => GetIteration();

    public int GetPendingBallotCount() => m_inventory.QuantityOfItem(FortuneEvents.BALLOT_ITEM);

    public int GetTotalBallots() => GetSavedData()?.GetTotalBallots() ?? 0;

    /// <summary>
    /// With rewardCutoffDays at 2, the grace period starts two days before End() and play stops
    /// there.
    /// </summary>
    public int GetGracePeriodStart() => End() - m_event.rewardCutoffDays * Duration.Day;

    public bool IsInGracePeriod()
    {
        var now = m_game.GetTime();
        // Both limits count: the grace period includes its first moment and End() itself.
        return now >= GetGracePeriodStart() && End() >= now;
    }

    /// <summary>
    /// Comparing with false rather than negating makes missing saved data mean that nothing can be
    /// collected.
    /// </summary>
    public bool CanCollectPrize() => IsInGracePeriod() && GetSavedData()?.GetPrizeCollected() == false;

    public bool HasPrizeToCollect() => CanCollectPrize() && m_prizeTiers.Exists(tier => GetWinsForTier(tier) > 0);

    /// <summary>The boosters held multiply every prize, but never below once.</summary>
    public float GetPrizeBooster() =>
        Math.Max(1, m_balance.boosterItemEffect * m_inventory.QuantityOfItem(FortuneEvents.BOOSTER_ITEM));

    /// <summary>
    /// Ballots not yet filled in and boosters do not carry over to the next iteration. The winning
    /// numbers are cached in this object, which outlives an iteration, so they have to be cleared
    /// along with the saved data.
    /// </summary>
    public void Reset()
    {
        GetSavedData()?.Reset();
        m_cachedWinningNumbers.Clear();
        m_inventory.ClearItem(FortuneEvents.BALLOT_ITEM, "fortune_rollover", Source);
        m_inventory.ClearItem(FortuneEvents.BOOSTER_ITEM, "fortune_rollover", Source);
        // Evaluates the player's segments again, so weights may differ from those of the last
        // iteration.
        m_prizeTiers = GeneratePrizeTiers();
    }

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_inventory.GetMetaItem<FortuneInventoryItem>(ItemPrefix, m_reference);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        Reset();
    }
}
