/*
 * Holds one battle's record, schedule and progress, and answers what the screens ask: prices,
 * affordable upgrades, notifications, point scales and bundles. Progress is stored in an inventory
 * item reached through Saved, and m_localData works on that same item. CheckSeasonIteration
 * compares the stored iteration with the schedule's and resets the battle when they differ; it
 * runs on construction and whenever Battles hands out the active battle.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>
/// A season of lands on which the player raises five monuments with monument points. A finished land pays once and
/// leads to the next; each time slot of the schedule starts the season again.
/// </summary>
public sealed partial class Battle
{
    public const string MonumentPointCurrency = "monument_points";
    public const string BATTLE_LOG_TYPE = "bingo_builders";
    /// <summary>
    /// Joined to the reference, this names the item that holds the progress, so a changed prefix
    /// would no longer find what players have stored.
    /// </summary>
    public const string BATTLE_INV_NAME = "battleData_";
    public const string UpgradeMonumentNotificationKey = "battle_upgrade_monument";
    /// <summary>
    /// Must equal BattleData.MAX_MONUMENTS: this one bounds the progress and notification counts,
    /// the other the test for a complete land.
    /// </summary>
    public const int MaxMonuments = 5;

    private readonly RDBattle m_record;
    private readonly Plinkset m_game;
    private readonly UserSegments m_userSegments;
    private readonly UserProfiler m_userProfiler;
    private readonly EventSchedule m_schedule;
    /// <summary>
    /// Null when neither the saved nor the default balance record is found; upgrades are then
    /// refused.
    /// </summary>
    private BattleBalanceData? m_balanceData;

    public Battle(
        RDBattle record,
        Plinkset game,
        BattleLands lands,
        UserSegments userSegments,
        UserProfiler userProfiler,
        EventSchedule schedule
    )
    {
        m_record = record;
        m_game = game;
        Lands = lands;
        m_userSegments = userSegments;
        m_userProfiler = userProfiler;
        m_schedule = schedule;
        // Built before the two calls below because a season reset works through it. It gets a
        // function rather than the item, so it can ask for the current one each time.
        m_localData = new(this, () => Saved);
        LoadBalanceData();
        // Comes last: a new season enters land 0 and chooses the balance data again, replacing
        // what was just loaded.
        CheckSeasonIteration();
    }

    public string Reference => m_record.reference ?? "";
    public BattleLands Lands { get; }
    public int MaxLevelScaling => m_record.MaxLevelScaling;
    public int TotalLevelCount => m_record.TotalLevelCount;
    public int RealLevelCount => m_record.RealLevelCount;
    public string GenericBundleRef => m_record.genericBundleReference ?? "";
    public List<string> PlazomundBundles => m_record.plazomundBundles ?? [];
    public bool UseParticles => m_record.UseParticles;
    public BattleBalanceData? BalanceData => m_balanceData;

    private readonly LocalBattleData m_localData;

    /// <summary>
    /// Fetched on each access instead of being held, as a reload can replace the player's items.
    /// The item must exist, and the constructor already reads it, so a battle can be built only
    /// once the inventory is ready.
    /// </summary>
    private BattleSaveData Saved => m_game.m_inventory.GetItem<BattleSaveData>(BATTLE_INV_NAME + Reference)!;

    private int Points => m_game.m_inventory.QuantityOfItem(MonumentPointCurrency);

    public bool IsUnlocked() => m_game.m_levelGates.IsUnlocked(nameof(RDBattle));

    public bool IsActive() => IsUnlocked() && m_schedule.IsValid() && m_schedule.IsActive();

    public int GetEventEnd() => m_schedule.End();

    public LocalBattleData GetUserBattleData() => m_localData;

    public int GetLandCount() => TotalLevelCount;

    public List<BattleLand> GetOrderedLands() => [.. Lands.GetAllBattleLands(this).OrderBy(land => land.Level)];

    public int GetProgressCount() => Enumerable.Range(0, MaxMonuments).Sum(m_localData.GetMonumentTier);

    public int GetUpgradeCost(int id) => GetMonumentUpgradeCost(id);

    public bool CanAffordUpgrade(int itemIndex) => Points >= GetMonumentUpgradeCost(itemIndex);

    /// <summary>
    /// The price is asked for last, because for a monument at the top tier GetMonumentUpgradeCost
    /// logs an error and returns 0, which would look affordable.
    /// </summary>
    public bool CanUpgradeMonument(int index) =>
        m_balanceData is not null
        && !m_localData.IsLevelComplete()
        && m_localData.GetMonumentTier(index) <= BattleData.MAX_TIER - 1
        && CanAffordUpgrade(index);

    /// <summary>
    /// Each monument is held against the full points: with 100 points and two upgrades at 80 the
    /// count is 2, though only one can be bought.
    /// </summary>
    public int GetNotificationCount() => Enumerable.Range(0, MaxMonuments).Count(CanUpgradeMonument);

    public bool CanAwardItem(string referenceName) =>
        !(m_localData.LandLevel == TotalLevelCount - 1 && m_localData.IsLevelComplete());

    public void CheckForUpgradeToaster()
    {
        if (GetNotificationCount() > 0 && m_record.upgradeMonumentToaster is { Length: > 0 } toaster)
            m_game.m_toasterManager.ShowToaster(toaster, UpgradeMonumentNotificationKey);
    }

    /// <summary>
    /// A scalar of 0.2 gives 2 on land 5 and 1 on land 0.
    /// </summary>
    public float GetMonumentPointScale() => m_record.monumentPointsLandScalar * m_localData.LandLevel + 1;

    /// <summary>
    /// Boosters multiply: 2 and 1.5 together give 3, and none gives 1.
    /// </summary>
    public float GetMonumentPointBoosterScale() =>
        m_game
            .m_boosterEvents.GetActiveBoostersByType(RDBoosterEvent.BoostType.BingoBattles)
            .Aggregate(1f, (scale, booster) => scale * booster.Scale);

    public bool HasUserSeenStoryPopup() => Prefs.GetInt(GetStoryPopupViewedPrefsKey()) == 1;

    public void SetStoryPopupAsSeen() => Prefs.SetInt(GetStoryPopupViewedPrefsKey(), 1);

    /// <summary>
    /// The key holds no season iteration, so a popup once seen stays seen when the season starts
    /// again.
    /// </summary>
    public string GetStoryPopupViewedPrefsKey() => $"{nameof(RDBattle)}_{Reference}_story_popup_viewed";

    public bool IsPlazomundBundleReady(int id) =>
        id >= 0 && id < PlazomundBundles.Count && IsBundleReady(PlazomundBundles[id]);

    public bool LoadPlazomundBundle(int id) =>
        id >= 0 && id < PlazomundBundles.Count && LoadBundle(PlazomundBundles[id]);

    /// <summary>A land or map without a bundle of its own draws from the shipped art, so it is always ready.</summary>
    public bool IsBundleReady(string bundle) =>
        bundle.Length == 0 || m_game.m_assetController.IsBundleDownloaded(bundle);

    /// <summary>
    /// True means only that a download was started; a bundle already there gives false, so ask
    /// IsBundleReady whether it can be used.
    /// </summary>
    public bool LoadBundle(string bundle)
    {
        if (IsBundleReady(bundle))
        {
            Log.Warning("Bundle already loaded: " + bundle);
            return false;
        }
        m_game.m_assetController.DownloadAssetBundle(bundle);
        return true;
    }

    public void CheckSeasonIteration()
    {
        if (!m_schedule.IsValid() || !m_schedule.IsActive())
            return;
        var iteration = m_schedule.GetCurrentIteration();
        // An item with no stored iteration reads as -1, so iteration 0 also counts as new and sets
        // up the first season.
        if (Saved.SeasonIteration == iteration)
            return;
        ResetBattle(m_schedule.End());
        // Written after the reset, so nothing in the reset can overwrite it, and a reset that
        // throws is tried again at the next check.
        Saved.SeasonIteration = iteration;
    }
}
