/*
 * Builds a DailySpinner from each data record once the inventory can support it, and hands out the
 * first one while the feature can be used.
 */
namespace Plinkset.Game.Economy.Spinner;

public sealed class DailySpinners(CasualGame game)
    : StableDepotController<RDDailySpinner, DailySpinner>(game.m_dataStoreController)
{
    /// <summary>The UTC hour of the daily rollover, and of the first free-spin window.</summary>
    public const int ResetHour = 15;
    public const string FeatureKey = "daily_spinner";

    public bool IsSimplifiedSpinnerActive() => game.m_features.GetValue(FeatureKey);

    public bool IsUnlocked() => game.m_levelGates.IsUnlocked(GetResourceType());

    /// <summary>
    /// Null while offline, while the time is not valid, while the level gate is closed or when no
    /// spinner has been built, so callers must check.
    /// </summary>
    public DailySpinner? GetActive() =>
        game.IsOnlineAndTimeValid() && IsUnlocked() && Models is [var first, ..] ? first : null;

    /// <summary>
    /// The DailySpinner constructor reads the saved item at once through CheckForRollover, so
    /// building before that item exists would throw.
    /// </summary>
    protected override DailySpinner? Build(RDDailySpinner record) =>
        game.m_inventory.IsReadyForUse()
        && game.m_inventory.GetItem<DailySpinnerItem>(DailySpinnerItem.Reference) is not null
            ? new(record, game)
            : null;
}
