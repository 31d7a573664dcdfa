/*
 * Decides when a room is listed, when a player may open it and when its early release can be
 * bought. Listing follows the season or the room's schedule, while the unlock rule looks at the
 * season's early access first and then at the one player figure that unlockType selects. The early
 * release has no flag of its own: the purchase asks for an inventory item, and
 * IsEarlyReleasePurchased looks for that item under the same prefix and reference.
 */
namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    /// <summary>
    /// Purchase and lookup both build the item name from this prefix, so items that players already
    /// hold stop counting if it changes.
    /// </summary>
    public const string EarlyReleaseItemPrefix = "early_release_token_";

    private StageEvent? ActiveStageEvent => Game.m_stageEvents.GetStageEventForStage(reference);

    public bool IsActive() =>
        lobbyKey == RDStage.LobbyKey.Seasonal
            ? Game.m_seasons.IsStageActive(reference)
            : m_schedule?.IsActive() == true;

    /// <summary>Whether the room is listed, locked or not.</summary>
    public bool IsAccessible() => IsActive() || (IsEarlyReleasePurchased() && Game.GetTime() < m_schedule?.End());

    public bool IsStageUnlocked()
    {
        // Paid early access would otherwise sell a room that the player's level still keeps shut.
        if (IsOpenedByEarlyAccess())
            return true;
        // Where the VIP tier or the club is missing, the comparison fails and the room stays shut.
        // A club level of 0 fails even when m_unlockValue is 0.
        switch (unlockType)
        {
            case RDStage.UnlockType.AlwaysUnlocked:
                return true;
            case RDStage.UnlockType.Level:
                return Game.GetUserLevel() >= m_unlockValue;
            case RDStage.UnlockType.PostcardStarCount:
                return m_depotController.GetPostcardStarCountForLobbyKey(lobbyKey) >= m_unlockValue;
            case RDStage.UnlockType.VIPLevel:
                return Game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true)?.Tier >= m_unlockValue;
            case RDStage.UnlockType.ClubLevel:
                return Game.m_casualClubs?.GetCurrentClub()?.GetCurrentLevel() is > 0 and var level
                    && level >= m_unlockValue;
            default:
                Log.Warning($"Warning: invalid unlockType of {unlockType} on {reference}");
                return false;
        }
    }

    private bool IsOpenedByEarlyAccess() =>
        Game.m_seasons.GetActiveSeason() is { } season
        && season.IsEarlyAccessStage(reference)
        && season.HasBoughtEarlyAccess();

    public int GetScheduleStart() => m_schedule?.Start() ?? 0;

    public int StageEventEndTime() => ActiveStageEvent?.End() ?? 0;

    public bool IsEarlyReleasePurchased() => Inventory.QuantityOfItem(EarlyReleaseItemPrefix + reference) > 0;

    private readonly IAPProduct? m_earlyReleaseIAP;

    public string GetFormattedEarlyReleasePrice() =>
        m_earlyReleaseIAP is { } product ? Game.m_paymentProvider.GetFormattedPrice(product.VendorID) : "";

    /// <summary>The purchase flow grants the early-access item; this only asks for it.</summary>
    public void PurchaseEarlyReleaseAccess(Action<TovanPurchaseResult>? onComplete)
    {
        // The offer can lapse between display and purchase, so it is tested again here. A refusal
        // still calls onComplete, so a waiting caller gets its answer.
        if (m_earlyReleaseIAP is not { } product || !IsEarlyReleaseAvailable())
        {
            onComplete?.Invoke(TovanPurchaseResult.Failed);
            return;
        }
        Game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(
                new Dictionary<string, int> { [EarlyReleaseItemPrefix + reference] = 1 },
                "early_stage_release_" + reference
            ),
            (result, _, _) => onComplete?.Invoke(result)
        );
    }

    public bool IsEarlyReleaseAvailable()
    {
        // Both ends of the window count. With limits of 60 and 1440 minutes, a start 7200 seconds
        // away lies between 3600 and 86400 and passes. Once the start is past, the value is
        // negative.
        long secondsToStart = (long)GetScheduleStart() - Game.GetTime();
        return m_stageData.earlyReleaseIAPCost != RDIAPProduct.CurrencyCost.invalid
            && secondsToStart >= EarlyReleaseEndMinutes * 60L
            && secondsToStart <= EarlyReleaseStartMinutes * 60L
            && !IsEarlyReleasePurchased();
    }
}
