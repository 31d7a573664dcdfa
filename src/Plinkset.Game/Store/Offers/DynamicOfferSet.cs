/*
 * Runs a popup sale whose progress lives in the player's sales record: offer index, sale
 * reference, purchase count and expiry times. ShowOffer brings a run up to date or starts one
 * through StartRecord, then opens the window. RefreshCurrentOffer moves the record to the next
 * offer, and Purchase raises the count that this step reads. The schedule is a copy derived from
 * the record's view expiry, so code that changes the record calls RebuildSchedule, and
 * GetRegularSchedule catches changes made elsewhere.
 */
using static Plinkset.Game.RefData.Records.Store.RDDynamicOfferSet;

namespace Plinkset.Game.Store.Offers;

/// <summary>
/// A popup sale: an ordered list of offers that a player goes through. It has no schedule of its own; it runs while
/// the player's sales record of it does.
/// </summary>
public sealed class DynamicOfferSet : GameEvent
{
    public const string StandardPrefabPath = "Prefabs/Sales2019/StandardOfferPrefab";
    private const int EventItemMargin = 14 * Duration.Day;
    private const string ClubGiftFeature = "dynamic_offer_iap_club_gift";

    private readonly RDDynamicOfferSet m_record;
    private readonly DynamicOfferSets m_sets;
    private EventSchedule m_schedule;
    /// <summary>
    /// The view expiry that m_schedule was built from, or -1 without a record. GetRegularSchedule
    /// compares it with the record to see whether the schedule is out of date.
    /// </summary>
    private int m_scheduleEnd = -1;
    private GameEvent? m_linkedParent;

    public DynamicOfferSet(RDDynamicOfferSet record, DynamicOfferSets sets)
        : base(record, sets)
    {
        m_record = record;
        m_sets = sets;
        m_schedule = Kit.Schedules.Never;
        RebuildSchedule();
    }

    public string Reference => m_reference;
    public bool IsUnlimited => m_record.isUnlimited;
    public string PrefabPath => m_record.prefabPath ?? "";
    public string Title => m_record.title ?? "";
    public string Subtitle => m_record.subtitle ?? "";
    public string TimerDescription => m_record.timerDescription ?? "";
    public ImageSourceType BackgroundType => m_record.backgroundType;

    public override bool m_manageIteration => false;

    public override bool m_stickActiveState => false;

    private SalesRecordController Records => m_game.m_salesRecords;
    private int Now => m_game.GetTime();

    public override string GetTitle() => Title;

    /// <summary>
    /// The record's own text is used for unlimited sets and when one purchase is left. With a limit
    /// of 3 and one bought, the text becomes "Buy this sale 2 times".
    /// </summary>
    public string GetDescription()
    {
        var description = m_record.description ?? "";
        if (IsUnlimited || m_record.purchaseLimit == 1)
            return description;
        var remaining = GetRemainingPurchaseCount();
        return remaining == 1 ? description : "Buy this sale " + remaining.AsString() + " times";
    }

    /// <summary>
    /// -1 stands for no limit, here and in GetRemainingPurchaseCount, so test for it before doing
    /// arithmetic.
    /// </summary>
    public int GetPurchaseLimit() => IsUnlimited ? -1 : m_record.purchaseLimit;

    public int GetRemainingPurchaseCount() =>
        IsUnlimited ? -1 : m_record.purchaseLimit - (Record()?.GetPurchaseCount() ?? 0);

    public int GetPurchaseCount() => Record()?.GetPurchaseCount() ?? 0;

    public void SetLinkedParent(GameEvent parent) => m_linkedParent = parent;

    /// <summary>
    /// IsUsingEventBackground is true only with a linked parent, which is what makes the
    /// null-forgiving access valid.
    /// </summary>
    public string GetBackgroundPath() =>
        IsUsingEventBackground() ? m_linkedParent!.GetBackgroundImage() : m_record.backgroundPath ?? "";

    public bool IsUsingEventBackground() =>
        m_linkedParent is { } parent && parent.IsReady(false) && parent.GetBackgroundImage().Length > 0;

    public string? GetBackgroundURL() =>
        BackgroundType == ImageSourceType.URL && !string.IsNullOrEmpty(m_record.backgroundPath)
            ? m_record.backgroundPath
            : null;

    public bool HasHighlightedItem() => !string.IsNullOrEmpty(m_record.highlightedItem);

    public string GetHighlightedItem() => m_record.highlightedItem ?? "";

    /// <summary>Opens the set, starting a run of it when the player has none. Tells whether a window opened.</summary>
    public bool ShowOffer(
        bool enforceViewLimits,
        int recordExpiry,
        string source,
        Action<bool>? onPurchaseComplete,
        LTOOpenMethod openMethod
    )
    {
        if (!DownloadAssetBundles())
            return false;
        // Must come before the record is judged: an offer that has just run out would otherwise
        // hide the set although its next offer can be shown.
        RefreshCurrentOffer();
        int now = Now;
        // View limits apply only to a run already under way; one started here opens without that
        // check.
        if (Record() is { } record)
        {
            if (!IsVisible(now, record) || (enforceViewLimits && IsViewLimited(record, now)))
                return false;
        }
        else if (!StartRecord(now, recordExpiry, source))
            return false;

        if (!InstantiateView(onPurchaseComplete, openMethod))
            return false;
        // Puts the view expiry into the schedule now instead of at the next GetRegularSchedule
        // call.
        RebuildSchedule();
        return true;
    }

    /// <summary>Shows a run that is under way again; never starts one.</summary>
    public bool ShowExistingOffer(bool enforceViewLimits, Action<bool>? onPurchaseComplete, LTOOpenMethod openMethod)
    {
        if (!DownloadAssetBundles())
            return false;
        RefreshCurrentOffer();
        if (Record() is not { } record || !IsVisible(Now, record))
            return false;
        if (enforceViewLimits && IsViewLimited(record, Now))
            return false;
        return InstantiateView(onPurchaseComplete, openMethod);
    }

    /// <summary>The root builds the set's window; tells whether one opened.</summary>
    public bool InstantiateView(Action<bool>? onPurchaseComplete, LTOOpenMethod openMethod) =>
        m_game.ShowDynamicOffer(this, onPurchaseComplete, openMethod);

    /// <summary>
    /// Passing false lets a click reopen the window regardless of popup limit and view interval.
    /// </summary>
    public void OnSaleHudIconClicked() => ShowExistingOffer(false, null, LTOOpenMethod.Click);

    /// <summary>
    /// Unknown references are dropped, so positions in this list can differ from the record's offer
    /// index, which counts in m_record.offers.
    /// </summary>
    public List<DynamicOffer> GetAllOffers() =>
        [.. (m_record.offers ?? []).Select(reference => m_sets.Offers.Get(reference, this)).OfType<DynamicOffer>()];

    /// <summary>
    /// Null without a run, and also for an index outside the list, such as the one stored after the
    /// last offer is bought up.
    /// </summary>
    public DynamicOffer? GetCurrentOffer() =>
        Record() is { } record && record.GetOfferIndex() is var index && index >= 0 && index < OfferCount
            ? m_sets.Offers.Get(m_record.offers![index], this)
            : null;

    /// <summary>
    /// Finds the sale by its stored reference instead of pricing again, so a change of the player's
    /// segment does not alter the price of the offer being shown.
    /// </summary>
    public Sale? GetCurrentSale() =>
        Record() is { } record ? GetCurrentOffer()?.GetSaleByReference(record.GetSaleReference()) : null;

    public int GetCurrentOfferIndex() => Record()?.GetOfferIndex() ?? -1;

    /// <summary>Moves a run on to its next offer once the current one has been bought up or has run out.</summary>
    public void RefreshCurrentOffer()
    {
        if (Record() is not { } record || m_record.incrementMethod == IncrementMethod.None)
            return;
        int index = record.GetOfferIndex();
        if (index < 0 || index >= OfferCount)
            return;
        int now = Now;
        int next;
        switch (m_record.incrementMethod)
        {
            // With a limit of 1, nothing bought and a view expiry of 1000, the run moves on from
            // time 1000.
            case IncrementMethod.ExpiryWithoutPurchase
                when record.GetPurchaseCount() < m_record.purchaseLimit && now >= record.GetViewExpiry():
                next = index + 1;
                break;
            case IncrementMethod.Purchase when record.GetPurchaseCount() >= m_record.purchaseLimit:
                next = index + 1;
                if (next >= OfferCount)
                {
                    // Past the last offer: the run shows nothing more until it expires.
                    Records.UpdateSaleOnRecord(this, next, null, 0, resetViewData: false);
                    RebuildSchedule();
                    return;
                }
                break;
            // Reached when the guards above fail: the current offer is not finished yet, so the
            // record stays as it is.
            case IncrementMethod.ExpiryWithoutPurchase or IncrementMethod.Purchase:
                return;
            default:
                RebuildSchedule();
                return;
        }
        // Only the expiry method can get here past the last offer. The record keeps its lapsed
        // view expiry, and that hides the set.
        if (next >= OfferCount)
            return;
        // If the next offer has no sale for this player, the record is left alone and the step is
        // tried again at the next refresh.
        if (m_sets.Offers.Get(m_record.offers![next], this) is not { } offer || offer.GetCurrentSale() is not { } sale)
            return;
        // An offer's view never outlasts the run: at time 1000, 60 minutes would end at 4600, but
        // a record expiry of 3000 caps it. The long arithmetic keeps a large duration from
        // overflowing before the cap.
        int viewExpiry = (int)Math.Min(record.GetRecordExpiry(), now + (long)offer.ViewDurationInMinutes * 60);
        Records.UpdateSaleOnRecord(this, next, sale, viewExpiry, resetViewData: true);
        RebuildSchedule();
    }

    public bool IsVisible(int currentTime) => Record() is { } record && IsVisible(currentTime, record);

    /// <summary>
    /// The expiry second itself still counts as visible: with expiry 1000 the set shows at 1000 and
    /// not at 1001.
    /// </summary>
    public bool IsVisible(int currentTime, SalesRecordV2 record)
    {
        if (!m_game.IsOnlineAndTimeValid() || record.GetViewExpiry() < currentTime)
            return false;
        return (IsUnlimited || record.GetPurchaseCount() < m_record.purchaseLimit) && GetCurrentSale() is not null;
    }

    public override bool IsReady(bool ignoreLevelGate = false) => base.IsReady(ignoreLevelGate) && IsVisible(Now);

    /// <summary>
    /// Measures the whole run, not the current view, so a set can be invisible without being
    /// expired. No record counts as expired.
    /// </summary>
    public bool IsExpired() => Record() is not { } record || Now >= record.GetRecordExpiry();

    /// <summary>
    /// Gives the end of the current view, or 0 without a run; DynamicOffer passes it along when it
    /// asks for its drawn rewards.
    /// </summary>
    public int GetExpiry() => Record()?.GetViewExpiry() ?? 0;

    /// <summary>
    /// Turns negative once the view has ended.
    /// </summary>
    public int GetTimeRemaining() => Record() is { } record ? record.GetViewExpiry() - Now : 0;

    public string GetTriggerSource() => Record()?.GetTriggerSource() ?? "";

    /// <summary>
    /// Counts the purchase at once and takes it back when it is cancelled or fails, so that one paid just before the
    /// game stops still counts against the limit when the store grants it later.
    /// </summary>
    public void Purchase(Sale sale, Action<TovanPurchaseResult, List<FinalizedReward>>? onComplete)
    {
        // Without loaded records the purchase could not be counted, so it is refused before
        // anything is charged or granted.
        if (!Records.IsInitialized())
        {
            onComplete?.Invoke(TovanPurchaseResult.Failed, []);
            return;
        }
        Records.IncrementPurchaseCount(this);
        var items = sale.GetItems();
        if (sale.IsFreePurchase())
        {
            var group = new RewardGroup();
            foreach (var (item, quantity) in items)
                group.AddReward(item, quantity);
            m_game.Transaction(group, "store_purchase", "free_purchase", out var rewards);
            // Settled before the caller's callback, so the callback already sees the run on its
            // next offer.
            OnPurchaseComplete(TovanPurchaseResult.Success);
            onComplete?.Invoke(TovanPurchaseResult.Success, rewards);
            return;
        }
        // A paid sale is never granted for nothing: without a product the store refuses it.
        m_game.m_paymentProvider.Purchase(
            sale.GetVendorID() ?? "",
            new TovanPurchasePayload(items, sale.Reference()),
            (result, _, rewards) =>
            {
                if (result == TovanPurchaseResult.Success && m_game.m_features.GetValue(ClubGiftFeature))
                    m_game.m_casualClubs.GetCurrentClub()?.SendIAPGiftToMembers();
                OnPurchaseComplete(result);
                onComplete?.Invoke(result, rewards);
            }
        );
    }

    /// <summary>
    /// On success the count raised by Purchase stands and may complete the offer: with a limit of 1
    /// it went from 0 to 1, so the Purchase method of incrementing advances. Results not listed
    /// here leave the count raised.
    /// </summary>
    public void OnPurchaseComplete(TovanPurchaseResult result)
    {
        switch (result)
        {
            case TovanPurchaseResult.Success:
                RefreshCurrentOffer();
                m_game.m_inventory.SendInventory();
                break;
            case TovanPurchaseResult.Cancelled or TovanPurchaseResult.Failed:
                Records.DecrementPurchaseCount(this);
                break;
        }
    }

    public void RecordView() => Records.RecordSaleView(this);

    public void RecordRetrigger() => Records.RecordRetrigger(this);

    public bool HasRetriggered() => Records.IsInitialized() && Records.HasRetriggered(this);

    public bool EvaluateSegment(string? reference) => EvaluateKeptSegment(reference);

    /// <summary>
    /// An entry without a segment matches nobody, so its percentage is not used.
    /// </summary>
    public bool EvaluateSegmentedPercentSegment(RDDynamicOffer.SegmentedPercent entry) =>
        !string.IsNullOrEmpty(entry.userSegment) && EvaluateSegment(entry.userSegment);

    protected override EventSchedule? GetRegularSchedule()
    {
        // The records may load after the set was built; follow them without building a schedule every frame.
        if ((Records.IsInitialized() ? Record()?.GetViewExpiry() ?? -1 : -1) != m_scheduleEnd)
            RebuildSchedule();
        return m_schedule;
    }

    private int OfferCount => m_record.offers?.Count ?? 0;

    private SalesRecordV2? Record() => Records.GetExistingSalesRecord(this);

    /// <summary>
    /// With a popup limit of 3, the fourth showing is blocked. With an interval of 30 minutes, 1799
    /// seconds since the last view blocks and 1800 does not; a last view later than now does not
    /// block either.
    /// </summary>
    private bool IsViewLimited(SalesRecordV2 record, int now)
    {
        if (record.GetPopupViewCount() >= m_record.popupLimit)
            return true;
        long sinceLastView = now - (long)record.GetLastViewedTime();
        return sinceLastView >= 0 && sinceLastView < m_record.viewIntervalInMinutes * 60L;
    }

    /// <summary>
    /// The order matters: kept segment answers are dropped before the segment check, and offers are
    /// refreshed before one is priced. The record is reserved last, so a refusal on the way leaves
    /// no run behind.
    /// </summary>
    private bool StartRecord(int now, int recordExpiry, string source)
    {
        if (GetMetadataItem() is { } item)
        {
            // Keeps the event's metadata item for 14 days beyond the end of the run.
            item.SetItemExpiration(recordExpiry + EventItemMargin);
            ForgetKeptSegments();
        }
        var offers = GetAllOffers();
        offers.ForEach(offer => offer.Refresh());
        if (!PassesUserSegmentsCheck())
            return false;

        int index;
        long viewEnd;
        Sale? sale;
        if (m_record.incrementMethod is IncrementMethod.ExpiryWithoutPurchase or IncrementMethod.Purchase)
        {
            // Stepping sets have to begin at the first offer; if it cannot be sold, no run starts.
            index = 0;
            if (OfferCount == 0 || m_sets.Offers.Get(m_record.offers![0], this) is not { } first)
                return false;
            if ((sale = first.GetCurrentSale()) is null)
                return false;
            // Never earlier than now. A run already past its expiry, or a duration of 0, gives
            // exactly now, which the final check refuses.
            viewEnd = Math.Max(now, Math.Min(recordExpiry, now + (long)first.ViewDurationInMinutes * 60));
        }
        else
        {
            // Other sets take the first offer with a sale: if the first has none and the second
            // has one, the index is 1.
            index = -1;
            sale = null;
            DynamicOffer? chosen = null;
            for (var i = 0; i < OfferCount && chosen is null; i++)
            {
                if (m_sets.Offers.Get(m_record.offers![i], this) is { } offer && offer.GetCurrentSale() is { } found)
                    (index, chosen, sale) = (i, offer, found);
            }
            if (chosen is null)
                return false;
            long end = now + (long)chosen.ViewDurationInMinutes * 60;
            // A duration below one minute sets no limit of its own, so the view lasts as long as
            // the run.
            if (chosen.ViewDurationInMinutes < 1)
                viewEnd = recordExpiry;
            else if (end < now)
                return false;
            else
                viewEnd = Math.Min(end, recordExpiry);
        }
        // The cast cannot overflow, as viewEnd is either now or at most recordExpiry, both of them
        // ints.
        return now < viewEnd && Records.ReserveSalesRecord(this, index, sale, (int)viewEnd, recordExpiry, source);
    }

    /// <summary>
    /// Sets m_scheduleEnd and m_schedule together; changing one alone would defeat the comparison
    /// in GetRegularSchedule. Without a record the event is never scheduled.
    /// </summary>
    private void RebuildSchedule()
    {
        var record = Records.IsInitialized() ? Record() : null;
        m_scheduleEnd = record?.GetViewExpiry() ?? -1;
        m_schedule = record is null ? Kit.Schedules.Never : Kit.Schedules.ForSlot(new(Now, m_scheduleEnd));
    }
}
