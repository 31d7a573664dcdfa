/*
 * Joins a season's record to the player's state for it, which sits in an inventory meta item as an
 * iteration number and an early-access trait. Access starts as a plain inventory item, bought
 * through PurchaseEarlyAccess, and CheckForEarlyAccess trades it for the trait. FollowSchedule
 * compares the stored iteration with the schedule's and starts the state afresh when they differ.
 * The meta item can be absent while the inventory is not ready; reads then report no bought
 * access, and writes are put off until a later call.
 */
namespace Plinkset.Game.Events.Rooms;

/// <summary>A season: a set of rooms, one of which opens late unless the player has early access.</summary>
public sealed class SeasonalStageEvent
{
    private const string EarlyAccessItem = "seasonal_stage_early_access";
    private const string EarlyAccessTrait = "early_access";

    private readonly RDSeasonalStageEvent m_record;
    private readonly EventKit m_kit;
    private readonly Stages m_rooms;
    private readonly StickySegmentModule m_stickySegments;
    private GameEventMetaItem? m_item;

    public SeasonalStageEvent(RDSeasonalStageEvent record, Stages stages, EventKit kit)
    {
        m_record = record;
        m_rooms = stages;
        m_kit = kit;
        m_stickySegments = new(GetItem, kit.UserSegments, kit.UserProfiler);
        // The early-access room joins the list even when the record names it only in its own
        // field. Rooms [a, b] with early room c give [a, b, c]; with early room b they stay [a,
        // b], and with no early room the empty name is dropped.
        m_stages =
        [
            .. (record.stages ?? []).Append(GetEarlyAccessStageRef()).Where(stage => stage.Length > 0).Distinct(),
        ];
    }

    public string m_reference => m_record.reference ?? "";
    public string m_displayName => m_record.displayName ?? "";
    public string m_backgroundImage => m_record.backgroundImage ?? "";
    public string m_featureIconPath => m_record.featureIconPath ?? "";
    public IReadOnlyList<string> m_stages { get; }

    /// <summary>
    /// A schedule that can't be found becomes Never, so the members that read the schedule need no
    /// null check.
    /// </summary>
    public EventSchedule Schedule => m_kit.Schedules.Get(m_record.eventSchedule) ?? m_kit.Schedules.Never;

    private InventoryController Inventory => m_kit.Game.m_inventory;

    public int GetEndTime() => Schedule.End();

    /// <summary>The season features the set of whichever pet event is running.</summary>
    public PetSet? GetPetSet() => (m_kit.Game as Plinkset)?.m_petEvents.GetActiveEvent()?.m_petSet;

    public bool EvaluateStickySegment(string? segment) => m_stickySegments.EvaluateUserSegment(segment);

    public string GetEarlyAccessStageRef() => m_record.earlyAccessStage ?? "";

    /// <summary>
    /// The empty check comes first because a missing reference would otherwise equal a missing
    /// early-access room and count as a match.
    /// </summary>
    public bool IsEarlyAccessStage(string? stageReference) =>
        !string.IsNullOrEmpty(stageReference) && stageReference == m_record.earlyAccessStage;

    /// <summary>
    /// Counted from the start of the schedule: a minsToFreeUnlock of 90 opens the room an hour and
    /// a half in, and 0 opens it with the season.
    /// </summary>
    public int GetEarlyAccessUnlockTime() => Schedule.Start() + m_record.minsToFreeUnlock * Duration.Minute;

    /// <summary>
    /// Either way in is enough, and the unlock time itself already counts as open.
    /// </summary>
    public bool IsEarlyAccessStageAvailable() =>
        HasBoughtEarlyAccess() || m_kit.Game.GetTime() >= GetEarlyAccessUnlockTime();

    /// <summary>Whether the player paid for the late room, rather than waiting for it to open.</summary>
    public bool HasBoughtEarlyAccess() => GetItem()?.GetTraitBool(EarlyAccessTrait) == true;

    /// <summary>A paid early access that the backend holds but the store has not granted yet.</summary>
    public bool IsEarlyAccessBeingRecovered()
    {
        var game = Plinkset.Get();
        // A purchase counts only while the user's own record does not show it as claimed; one
        // without a payload is passed over.
        return game
            .m_paymentProvider.GetUnclaimedPurchases()
            .Any(purchase =>
                !game.userController.IsPurchaseClaimed(purchase.Key)
                && purchase.Value.m_customPayload?.items.ContainsKey(EarlyAccessItem) == true
            );
    }

    /// <summary>Turns a held early-access item into access for this season.</summary>
    public void CheckForEarlyAccess()
    {
        // All three must hold before anything is written. If the meta item is not there yet, the
        // held item stays in the inventory and a later call can still turn it into access.
        if (
            GetEarlyAccessStageRef().Length == 0
            || Inventory.QuantityOfItem(EarlyAccessItem) <= 0
            || GetItem() is not { } item
        )
            return;

        // The trait is a flag, so holding two items gives the same access as holding one.
        item.SetItemTrait(EarlyAccessTrait, true);
        Inventory.ClearItem(EarlyAccessItem, "early_access", m_reference);
    }

    /// <summary>The product that opens the early-access room; none when its price is not for sale.</summary>
    public void LogEarlyAccessPopupViewed() =>
        Plinkset.Get().m_analyticsAV2.LogEarlyAccessStagePurchasePopup(GetEarlyAccessStageRef());

    /// <summary>
    /// Null when the record's cost matches no product; the price text is then empty and a purchase
    /// fails at once.
    /// </summary>
    public IAPProduct? GetEarlyAccessProduct() => m_kit.Game.m_IAPProducts.Get(m_record.earlyAccessStageCost);

    public string GetFormattedEarlyAccessPrice() =>
        GetEarlyAccessProduct() is { } product ? m_kit.Game.m_paymentProvider.GetFormattedPrice(product.VendorID) : "";

    /// <summary>Buys early access through the store; the granted item becomes access at once.</summary>
    public void PurchaseEarlyAccess(Action<TovanPurchaseResult> onComplete)
    {
        if (GetEarlyAccessProduct() is not { } product)
        {
            // The caller still gets its answer, here before the method returns and without the
            // store being asked.
            onComplete(TovanPurchaseResult.Failed);
            return;
        }
        var payload = new TovanPurchasePayload(
            new Dictionary<string, int> { [EarlyAccessItem] = 1 },
            "early_access_" + m_reference
        );
        m_kit.Game.m_paymentProvider.Purchase(
            product.VendorID,
            payload,
            (result, _, _) =>
            {
                // Access is set before the caller hears of the success, so a screen that refreshes
                // in onComplete can already see it. If the item has not reached the inventory by
                // then, the check made in GetActiveSeason picks it up later.
                if (result == TovanPurchaseResult.Success)
                    CheckForEarlyAccess();
                onComplete(result);
            }
        );
    }

    internal void FollowSchedule()
    {
        int iteration = Schedule.GetCurrentIteration();
        // Nothing is reset unless the game is online with a valid time, since a wrong clock could
        // point to another iteration and wipe progress.
        if (GetItem() is not { } item || item.GetIteration() == iteration || !m_kit.Game.IsOnlineAndTimeValid())
            return;

        // Storing the iteration makes the reset happen once: with 4 stored and 5 running, this
        // call writes 5 and the next one returns early. The segment status is cleared even when
        // progress is kept.
        item.SetIteration(iteration);
        m_stickySegments.ClearSegmentStatus();
        if (!m_record.resetProgress)
            return;

        // Access bought for the last iteration ends here, and the early-access room is reset with
        // the others because m_stages includes it. Rooms that can't be found are skipped.
        item.SetItemTrait(EarlyAccessTrait, false);
        foreach (string stage in m_stages)
            m_rooms.Get(stage)?.ResetStageProgress();
    }

    /// <summary>
    /// Only a found item is cached. A null result is not kept, so the inventory is asked again on
    /// the next call until it is ready.
    /// </summary>
    private GameEventMetaItem? GetItem() =>
        m_item ??= Inventory.IsReadyForUse()
            ? Inventory.GetMetaItem<GameEventMetaItem>("rdseasonalstageevent", m_reference)
            : null;
}
