/*
 * Keeps a count of consecutive wins and turns it into a tier with a reward multiplier. The
 * settings come from the record and its balance data, while the wins and the unlock flag live in
 * the inventory item behind m_inventoryItem. OnEventEnded raises or clears the count,
 * GetCurrentTier and GetNextTier read it, and a new iteration resets both count and flag.
 * StreakEvents asks IsUnlocked before it counts a result or applies a boost.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>A run of won events of one kind; the longer the run, the larger that kind's rewards.</summary>
public sealed class StreakEvent : GameEvent
{
    public const string ItemType = "streak_event";
    private const string UnlockSource = "unlock_event";

    private readonly RDStreakEvent m_referenceData;
    private readonly RDStreakEventData m_balanceData;
    private readonly List<RDStreakEventData.Tier> m_sortedTiers;

    public StreakEvent(RDStreakEvent record, IEventDepotController depot, RDStreakEventData balance)
        : base(record, depot)
    {
        m_referenceData = record;
        m_balanceData = balance;
        // The balance data is cleaned and sorted in place, and m_sortedTiers is that same list.
        // The tier lookups need requiredWins to rise along with tierNumber.
        balance.tiers ??= [];
        balance.tiers.RemoveAll(tier => tier is null);
        balance.tiers.Sort((a, b) => a.tierNumber.CompareTo(b.tierNumber));
        m_sortedTiers = balance.tiers;
    }

    public string m_affectedEvents => m_referenceData.affectedEvents ?? "";
    public string m_name => m_referenceData.name ?? "";
    public string m_description => m_referenceData.description ?? "";
    public string m_backgroundPath => m_referenceData.backgroundPath ?? "";
    public string m_assetBundlePath => m_referenceData.assetBundlePath ?? "";
    public int m_unlockCost => m_balanceData.unlockCost;
    public List<Tier> m_tiers => [.. m_sortedTiers.Select(Tier.Of)];
    public int m_endTime => End();

    private StreakEventItem? m_inventoryItem => GetMetadataItem() as StreakEventItem;

    /// <summary>
    /// A cost of 0 means open to everyone, even without an inventory item; with a cost, a missing
    /// item counts as locked.
    /// </summary>
    public bool IsUnlocked() => m_unlockCost == 0 || m_inventoryItem?.HasUnlocked() == true;

    public bool CanUnlock() => m_game.m_inventory.QuantityOfItem(m_game.HardCurrencyName()) >= m_unlockCost;

    public void UnlockEvent()
    {
        // The item is checked before the payment, so no currency is spent when there is nowhere to
        // record the unlock. An unlocked streak is not charged twice.
        if (IsUnlocked() || !CanUnlock() || m_inventoryItem is not { } item)
            return;
        m_game.m_inventory.Transaction(m_game.HardCurrencyName(), -m_unlockCost, ItemType, UnlockSource);
        item.SetHasUnlocked(true);
    }

    public int GetCurrentWins() => m_inventoryItem?.GetWins() ?? 0;

    /// <summary>The tier before the first one still out of reach; the first tier while none is reached, and never none.</summary>
    public Tier GetCurrentTier()
    {
        if (m_sortedTiers.Count == 0)
            return Tier.None;
        var wins = GetCurrentWins();
        // With tiers at 0, 3 and 5 wins, 4 wins find index 2 and give the tier at index 1; 5 wins
        // find nothing (-1) and give the last tier. If the first tier asks for 2 wins, 0 wins find
        // index 0, and Math.Max keeps the result there.
        var next = m_sortedTiers.FindIndex(tier => tier.requiredWins > wins);
        return Tier.Of(m_sortedTiers[next < 0 ? ^1 : Math.Max(0, next - 1)]);
    }

    /// <summary>
    /// Null once the wins reach the last tier, or when there are no tiers.
    /// </summary>
    public Tier? GetNextTier()
    {
        var wins = GetCurrentWins();
        return m_sortedTiers.Find(tier => tier.requiredWins > wins) is { } next ? Tier.Of(next) : null;
    }

    /// <summary>The running events of the kind that this streak counts.</summary>
    public List<GameEvent> GetAffectedEvents() =>
        m_game.m_eventsControllers.Find(depot => depot.GetResourceType() == m_affectedEvents)?.GetActiveGameEvents()
        ?? [];

    public void OnEventEnded(bool didWinEvent)
    {
        if (m_inventoryItem is not { } item)
            return;
        // The tier is read on both sides of the change, so only a move between tiers is logged.
        // With tiers at 0 and 3 wins, going from 2 to 3 is logged and from 3 to 4 is not; a loss
        // that drops the tier is logged too.
        var before = GetCurrentTier();
        item.SetWins(didWinEvent ? item.GetWins() + 1 : 0);
        var after = GetCurrentTier();
        if (before.m_tierNumber != after.m_tierNumber)
            Plinkset
                .Get()
                .m_analyticsAV2.LogStreakEventProgress(
                    m_reference,
                    before.m_tierNumber,
                    after.m_tierNumber,
                    m_affectedEvents
                );
    }

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_assetBundlePath);

    public override string GetTitle() => m_name;

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetMetaItem<StreakEventItem>(ItemType, m_reference);

    /// <summary>
    /// A new iteration starts from no wins, and a streak with a cost has to be unlocked again.
    /// </summary>
    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        m_inventoryItem?.SetWins(0);
        m_inventoryItem?.SetHasUnlocked(false);
    }

    public sealed record Tier(int m_tierNumber, int m_requiredWins, float m_rewardsMultiplier)
    {
        /// <summary>Stands in for a streak without tiers: no boost.</summary>
        public static readonly Tier None = new(0, 0, 1);

        public static Tier Of(RDStreakEventData.Tier tier) =>
            new(tier.tierNumber, tier.requiredWins, tier.rewardsMultiplier);

        public override string ToString() =>
            $"StreakEvent.Tier: Tier Number - {m_tierNumber}, Required Wins - {m_requiredWins}, Rewards Multiplier - {m_rewardsMultiplier}";
    }
}
