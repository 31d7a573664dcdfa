/*
 * Opens limited-time offer sets when the player reaches a numbered place in the game.
 * TriggerSalesAtSurfacePoint checks the level gate, the connection and the time, then shows one
 * running set again, and last goes through the records that list the place and have an active
 * schedule. RetriggerSoonestEndingSale makes none of those three checks, so they rest with its
 * caller.
 */
namespace Plinkset.Game.Store.Offers;

/// <summary>Limited-time offers: while its schedule runs, an offer set opens at the places the record names.</summary>
public sealed class LTOs(CasualGame game, DataStoreController dataStore) : DepotController<RDLTO>(dataStore)
{
    public const string Source = "lto";

    public bool IsUnlocked() => game.m_levelGates.IsUnlocked(nameof(RDLTO));

    public void TriggerSalesAtSurfacePoint(int surfacePoint, Action<bool>? onPurchaseComplete)
    {
        if (!IsUnlocked() || !game.IsOnlineAndTimeValid())
            return;
        // Comes before the loop, because a set started below would otherwise count as running and
        // could be shown twice in one call.
        RetriggerSoonestEndingSale(surfacePoint, onPurchaseComplete);
        foreach (var lto in GetDepot().GetDocuments())
        {
            if (!(lto.surfacePoints?.Contains(surfacePoint) ?? false) || ActiveSchedule(lto) is not { } schedule)
                continue;
            game.m_offerSets.Get(lto.offerSet)
                ?.ShowOffer(true, schedule.End(), Source, onPurchaseComplete, LTOOpenMethod.SurfacePoint);
        }
    }

    /// <summary>Shows again the running set that ends first, at most once for each set in a run of the game.</summary>
    public void RetriggerSoonestEndingSale(int resurfacePoint, Action<bool>? onPurchaseComplete)
    {
        var sets = GetDepot()
            .GetDocuments()
            .Where(lto => (lto.resurfacePoints?.Contains(resurfacePoint) ?? false) && ActiveSchedule(lto) is not null)
            .Select(lto => game.m_offerSets.Get(lto.offerSet))
            .OfType<DynamicOfferSet>()
            .Where(set => !set.HasRetriggered())
            .Distinct()
            .OrderBy(set => set.End());
        foreach (var set in sets)
        {
            // A set that does not show is left unmarked, so it keeps its turn for a later point,
            // and the next soonest is tried now.
            if (!set.ShowExistingOffer(false, onPurchaseComplete, LTOOpenMethod.ResurfacePoint))
                continue;
            set.RecordRetrigger();
            return;
        }
    }

    private EventSchedule? ActiveSchedule(RDLTO lto) =>
        game.m_schedules.Get(lto.schedule) is { } schedule && schedule.IsActive() ? schedule : null;
}
