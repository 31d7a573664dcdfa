/*
 * Joins an event's record, balance, art and reward distributor into one collection event.
 * IsActiveForStage decides whether its tiles may drop on a stage, while the base schedule runs on
 * past that for collecting rewards. Two pieces of state belong to a single iteration, the popup's
 * seen mark and the unmerged points, and both are reset when the iteration changes.
 */
namespace Plinkset.Game.Events.Collection;

/// <summary>An event whose points are collected from tiles on the bingo cards.</summary>
public sealed class CollectionEvent : GameEventChild, IGameEventLevel
{
    private const string PopupSeenTrait = "popup_seen";

    private readonly RDCollectionEvent m_record;
    private readonly RDCollectionEventData m_balance;
    private readonly RDCollectionEventArt m_art;

    public CollectionEvent(
        RDCollectionEvent record,
        RDCollectionEventData balance,
        RDCollectionEventArt art,
        RewardDistributor distributor,
        IEventDepotController depot
    )
        : base(record, depot)
    {
        m_record = record;
        m_balance = balance;
        m_art = art;
        m_rewardDistributor = distributor;
        m_hudIcon = Kit.HudIcons.GetHudIcon(art.hudIconReference);
    }

    public string reference => m_reference;
    public RewardDistributor m_rewardDistributor { get; }
    public string m_collectionItemImagePath => m_art.collectionItemImagePath ?? "";
    public string stageBoosterIcon => m_art.stageBoosterIcon ?? "";
    public bool showDynamicPopup => m_balance.showDynamicPopup;
    public string AssetBundle => m_art.assetBundle ?? "";

    /// <summary>A first-time event, which the level gate lets through and whose bundles are fetched ahead.</summary>
    public bool IsFTUE => m_record.isFTUE;

    /// <summary>When tiles stop dropping; the rest of the schedule is left for collecting rewards.</summary>
    public int distributorEndTime => End() - m_record.RewardCutoffDays * Duration.Day;

    protected override string? StartNotificationReference => m_balance.startNotification;

    protected override string? EndNotificationReference => m_balance.endNotification;

    /// <summary>
    /// An invalid unlock cost means that nothing has to be bought. IsActiveForStage refuses an
    /// event with any other cost.
    /// </summary>
    private bool IsFree => m_balance.iapUnlockCost == RDIAPProduct.CurrencyCost.invalid;

    public override string GetTitle() => m_art.displayName ?? "";

    public override string GetBackgroundImage() => m_art.backgroundImage ?? "";

    /// <summary>
    /// A first-time event skips only the level gate; the base class's other checks still apply.
    /// </summary>
    public override bool IsEnabled(bool ignoreLevelGate = false) => base.IsEnabled(ignoreLevelGate || IsFTUE);

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    // A first-time event's bundle comes ahead of its schedule, so that a new player never waits for it.
    protected override void OnAdvanced()
    {
        if (IsFTUE)
            DownloadAssetBundles();
    }

    public RDEventLevelData? GetEventLevelReferenceData() => m_balance.eventLevelData;

    /// <summary>
    /// OnIterationChanged clears the item by this same name, so points stored under another name
    /// would outlive the iteration.
    /// </summary>
    public string GetUnmergedPointsReference() => $"{m_reference}_point_unmerged";

    /// <summary>
    /// All the conditions must hold. The slot ends at the distributor's cutoff, not at the event's
    /// end: with an end on day 10 and a cutoff of 2 days, tiles stop on day 8.
    /// </summary>
    public bool IsActiveForStage(Stage stage, int currentTime) =>
        CanRunOnStage(stage.GetReference())
        && IsFree
        && m_rewardDistributor.RunsInMode(stage.modeKey)
        && new TimeSlot(Start(), distributorEndTime).Contains(currentTime);

    /// <summary>
    /// Without a metadata item the popup counts as unseen, and UpdatePopupViewed has nowhere to
    /// record it.
    /// </summary>
    public bool HasSeenPopup() => GetMetadataItem()?.GetTraitBool(PopupSeenTrait) == true;

    public void UpdatePopupViewed() => GetMetadataItem()?.SetItemTrait(PopupSeenTrait, true);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        // Clearing the mark lets the popup count as unseen again in the new iteration.
        GetMetadataItem()?.SetItemTrait(PopupSeenTrait, false);
        // Unmerged points left from the last iteration must not count towards the new one.
        m_game.m_inventory.ClearItem(GetUnmergedPointsReference(), "collection_event_reset", m_reference);
    }
}
