/*
 * Presents a time-pressure event to the rest of the game: its record values, lobby banner, panel
 * texts, notification count and schedule. It joins three records, for the event, its art and its
 * balance, and keeps no progress in its own fields; that lives in the inventory under the points
 * reference. Panel and notification answers are worked out from that progress at each call. When
 * the event moves to a new iteration, OnIterationChanged wipes the progress so that the player
 * begins again from not started.
 */
namespace Plinkset.Game.Events.Timed;

/// <summary>
/// Tiers against the clock: the cherries of bingo rounds fill a tier, the claim starts the next with a fresh timer,
/// and a tier whose time runs out is run again, with its points kept for a price or from nothing.
/// </summary>
public sealed partial class TimePressureEvent : GameEventChild, IGameEventLevel
{
    public const string resourceType = "TimePressureEvent";
    private const string PointsSource = "heist_event";

    private readonly RDTimePressureEvent m_event;
    private readonly RDTimePressureEventArt m_art;

    // The balance record; the base's record of the same name is the event record, kept here as m_event.
    private new readonly RDTimePressureEventData m_data;
    /// <summary>
    /// Looked up through m_game at each use, as are the three controllers below.
    /// </summary>
    private TovanTimeController m_time => m_game.m_time;
    private InventoryController m_inventory => m_game.m_inventory;
    private RewardGroups m_rewardGroups => m_game.m_rewardGroups;
    private ToasterNotifications m_toasters => m_game.m_toasterManager;
    /// <summary>
    /// Fixed when the event is built; both the price check and the payment for keeping progress use
    /// it, so they can't differ in currency.
    /// </summary>
    private readonly string m_eventCurrency;

    public TimePressureEvent(
        RDTimePressureEvent record,
        RDTimePressureEventArt art,
        RDTimePressureEventData data,
        IEventDepotController depot
    )
        : base(record, depot)
    {
        m_event = record;
        m_art = art;
        m_data = data;
        // Anything other than SoftCurrency is paid in the hard currency.
        m_eventCurrency =
            data.eventCurrency == RDTimePressureEventData.EventCurrency.SoftCurrency
                ? m_game.SoftCurrencyName()
                : m_game.HardCurrencyName();
        UseIconAndOwnBanner(art.hudIconReference);
    }

    /// <summary>
    /// The properties from here on mostly pass record values through, with a missing text read as
    /// an empty string.
    /// </summary>
    public string reference => m_reference;
    public string eventSchedule => m_event.eventSchedule ?? "";
    public string hudIconReference => m_art.hudIconReference ?? "";
    public string displayName => m_art.displayName ?? "";
    public string backgroundImage => m_art.backgroundImage ?? "";
    public string storyPopupImage => m_art.storyPopupImage ?? "";
    public string collectorImage => m_art.collectorImage ?? "";
    public string collectibleImage => m_art.collectibleImage ?? "";
    public string visualizerPrefab => m_art.visualizerPrefab ?? "";
    public bool showLobbyBanner => m_art.showLobbyBanner;
    public int lobbyBannerLocation => m_art.lobbyBannerLocation;
    public string assetBundle => m_art.assetBundle ?? "";
    /// <summary>
    /// Minutes, so it is multiplied by 60 wherever it meets a Unix time.
    /// </summary>
    public int rewardCutoffMinutes => m_data.rewardCutoffMinutes;
    public float requirementScalar => m_data.requirementScalar;
    public float rewardsScalar => m_data.rewardsScalar;
    public float timeToCompleteScalar => m_data.timeToCompleteScalar;
    /// <summary>
    /// A missing list becomes an empty one, which LoopingScalar treats as a scalar of 1.
    /// </summary>
    public List<float> loopingRequirementScalars => m_data.loopingRequirementScalars ?? [];
    public List<float> loopingRewardScalars => m_data.loopingRewardScalars ?? [];
    public float keepProgressCostScalar => m_data.keepProgressCostScalar;
    public string lobbyBannerDescription => m_data.lobbyBannerDescription ?? "";
    public string EventCurrency => m_eventCurrency;

    /// <summary>Everything that asks for the end sees the end of progress, before the last hour of claims.</summary>
    public override int End() => GetProgressEndTime();

    public override string GetTitle() => displayName;

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    public RDEventLevelData? GetEventLevelReferenceData() => m_data.eventLevelData;

    public override LobbyBanner? GetLobbyBanner()
    {
        // There is no banner without a loaded icon, whatever the art's flag says, because the
        // icon's path is passed on below.
        if (m_hudIcon is null || !showLobbyBanner)
            return null;
        // An event with a parent names it in the banner's text; one that stands alone says "Open
        // Event".
        return new LobbyBanner(
            m_reference,
            TimePressureEventsModule.BannerTemplate,
            m_hudIcon.m_iconPath,
            backgroundImage,
            "",
            sortOrder: 0,
            maxShowCount: 1,
            displayName,
            lobbyBannerDescription,
            "",
            m_parentEvent is { } parent ? "Only on " + parent.GetTitle() : "Open Event",
            useCustomBackground: true,
            showTimer: true,
            location: lobbyBannerLocation,
            imageType: 1,
            backgroundImageType: 1,
            time: m_game.m_time,
            disableBgOffset: false
        );
    }

    /// <summary>
    /// Either 0 or 1: something waits for the player when the event can be started, a tier has
    /// failed or a tier is full.
    /// </summary>
    public override int GetNotificationCount() =>
        IsEventNotStarted() || FailedTier() ? 1
        : GetPoints() >= GetCurrentTierRequirement() ? 1
        : 0;

    public override string GetEventPanelIcon() => collectorImage;

    /// <summary>
    /// The first match wins. Once progress has ended, a started event reads "Completed", even where
    /// its last tier failed. An empty text means the tier is still being played.
    /// </summary>
    public override string GetEventPanelMessage() =>
        IsEventNotStarted() ? "Start Event"
        : IsEventComplete() ? "Completed"
        : FailedTier() ? "See Results"
        : GetPoints() >= GetCurrentTierRequirement() ? "Claim Prize"
        : "";

    /// <summary>
    /// Gives the current tier's end, not the event's, and -1 before the start.
    /// </summary>
    public override int GetEventPanelEndTimer() => GetTierEndTime();

    /// <summary>
    /// A complete event shows a full bar whatever points are left in the current tier.
    /// </summary>
    public override float GetEventPanelProgress() => IsEventComplete() ? 1 : GetTierCompletionPercentage();

    public override bool SetTemporarySchedule(int startTime, int endTime, bool allowExtension)
    {
        // GetProgressEndTime takes the cutoff off a valid schedule, so it is added here first.
        // With a cutoff of 60 minutes, a requested end of 10000 is stored as 13600 and progress
        // ends at 10000.
        base.SetTemporarySchedule(startTime, endTime + rewardCutoffMinutes * 60, allowExtension);
        return true;
    }

    public string DebugGetProgress() =>
        "Tier: " + GetCurrentTierNumber().AsString() + " | Progress: " + GetEventCompletionPercent().AsString();

    /// <summary>
    /// Does nothing when the game is not a Plinkset. Callers pass 0 points remaining on success and
    /// 0 seconds remaining on failure.
    /// </summary>
    public void LogEventTierTimeUp(int heistTier, bool succeeded, int pointsRemaining, int secondsRemaining) =>
        (m_game as Plinkset)?.m_analyticsAV2.LogTimePressureEventTimeUp(
            m_reference,
            heistTier,
            succeeded,
            pointsRemaining,
            secondsRemaining
        );

    /// <summary>
    /// The points item doubles as the event's metadata, which is why the tier number and end time
    /// are stored on it.
    /// </summary>
    protected override GameEventMetaItem? CreateMetadataItem() => GetPointsItem();

    /// <summary>
    /// The amount is not used; the transaction is for the whole requirement of the current tier,
    /// which is 0 before the event starts.
    /// </summary>
    protected override void GiveTutorialCurrency(int amount) =>
        TutorialCurrencyTransaction(GetPointsReference(), GetCurrentTierRequirement());

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        if (GetPointsItem() is { } item)
        {
            // -1 and 0 are also what GetTierEndTime and GetCurrentTierNumber return without an
            // item, so the event reads as not started both before and after the item is cleared
            // below.
            item.SetTierEndTime(-1);
            item.SetCurrentTier(0);
        }
        // Runs even when no item was found above, and uses the points reference, which stays the
        // same from one iteration to the next unless m_reference changes.
        m_inventory.ClearItem(GetPointsReference(), "time_pressure_event_rollover", "delete_old_iteration_item");
    }
}
