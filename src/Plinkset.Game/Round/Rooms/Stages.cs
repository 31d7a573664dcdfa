/*
 * Builds the rooms from their records and answers which of them can be listed, played or
 * advertised. Initialize borrows the other controllers from the root; Create then uses them to
 * join a record with its mode, art and optional parts into a Stage. The list queries filter those
 * stages by access, lobby, level or banner. Stages call back here for their patterns and gates, so
 * the two classes depend on each other.
 */
using Plinkset.Game.Round.Special;

namespace Plinkset.Game.Round.Rooms;

/// <summary>The rooms of the game.</summary>
public sealed partial class Stages : DepotController<RDStage, Stage>
{
    /// <summary>
    /// Kept in memory by room reference; a room that was never set reads as false.
    /// </summary>
    private readonly Dictionary<string, bool> m_usedFreePremiumSpin = [];

    // Borrowed from the root, which owns them.
    private Round.Config.Modes m_modes = null!;
    private GachaBoxes m_gachaBoxes = null!;
    private SpecialStageConfigs m_specialStageConfigs = null!;
    private RiskGames m_riskGames = null!;
    private EventSchedules m_schedules = null!;

    public Stages(DataStoreController dataStore, GoalEvents goalEvents)
        : base(dataStore) => RoomMissions.Register(goalEvents);

    private static Plinkset Game => Plinkset.Get();

    private DepotEntity<RDStage> m_Stages => GetDepot();
    private DepotEntity<RDStageArt> m_StageArt => GetDepot<RDStageArt>();
    private DepotEntity<RDStageArtPursuit> m_stageArtPursuit => GetDepot<RDStageArtPursuit>();
    private DepotEntity<RDAssemblyData> m_assemblyData => GetDepot<RDAssemblyData>();
    private DepotEntity<RDStageArtAssembly> m_stageArtAssembly => GetDepot<RDStageArtAssembly>();
    private DepotEntity<RDStageArtCharacter> m_stageArtCharacter => GetDepot<RDStageArtCharacter>();

    /// <summary>
    /// The fields are filled before the base class starts, since Create reads them for any room
    /// built from then on.
    /// </summary>
    public override void Initialize()
    {
        m_modes = Game.modes;
        m_gachaBoxes = Game.m_gachaBoxes;
        m_specialStageConfigs = Game.m_specialStageConfigs;
        m_riskGames = Game.m_riskGames;
        m_schedules = Game.m_schedules;
        base.Initialize();
    }

    /// <summary>Fetches the art of the rooms that the main lobby advertises.</summary>
    public override void DownloadAssetBundles()
    {
        // Not GetBannerEvents: it lists ready rooms only, whose art is already here. Both of a room's banners show
        // in the main lobby, and asking for the banner itself would start the download whatever the connection.
        foreach (var stage in GetAll().Where(stage => !stage.IsPackageReady() && stage.ShouldShowLobbyBanner()))
        {
            // A cached package can be loaded offline; otherwise a connection and a valid time are
            // needed, and the player is told so.
            if (Game.IsOnlineAndTimeValid() || stage.IsPackageCached())
                Game.m_assetController.DownloadAssetBundle(stage.assetBundle);
            else
                OfflineWarningHelper.ShowInternetRequiredMessage();
        }
    }

    public void HandleStageAchievement(Stage stage)
    {
        // The Amazon build has no store game service to report to.
        if (!TovanSettings.BuildPlatformAmazon)
            Game.googlePlayController.UnlockAchievement(stage.achievementID);
    }

    /// <summary>The rooms that can be listed now, in record order.</summary>
    public List<Stage> GetEnabledStages() => GetAll().FindAll(stage => stage.IsAccessible());

    public List<Stage> AllStages(RDStage.LobbyKey lobbyKey = RDStage.LobbyKey.All) =>
        GetEnabledStages().FindAll(stage => lobbyKey == RDStage.LobbyKey.All || stage.lobbyKey == lobbyKey);

    public List<RDStage.LobbyKey> GetAllLobbyKeys(RDStage.LobbyKey excludedLobbyKey)
    {
        // Records may not be loaded yet; the caller then gets an empty list and a warning in the
        // log.
        if (!m_Stages.IsValid())
        {
            Log.Warning("Stages touched too early!");
            return [];
        }
        // Except works on sets, so repeated keys are merged as well: records in A, A, B and None
        // with B excluded give just A.
        return
        [
            .. m_Stages
                .GetDocuments()
                .Select(record => record.lobbyKey)
                .Except([excludedLobbyKey, RDStage.LobbyKey.None]),
        ];
    }

    /// <summary>
    /// Events for all lobbies match any key. OfType drops the nulls that Get returns for rooms that
    /// could not be made.
    /// </summary>
    public List<Stage> GetActiveStageEvents(RDStage.LobbyKey lobbyKey) =>
        [
            .. Game
                .m_stageEvents.GetActiveEvents()
                .Where(running => running.m_lobbyKey == RDStage.LobbyKey.All || running.m_lobbyKey == lobbyKey)
                .Select(running => Get(running.m_stageRef))
                .OfType<Stage>(),
        ];

    /// <summary>
    /// Holds one room at most: the first unlocked one in record order.
    /// </summary>
    public List<Stage> GetSortedActiveEventHudStages() =>
        [.. GetEnabledStages().Where(stage => stage.IsStageUnlocked()).Take(1)];

    /// <summary>The rooms with a banner for that place, or for any place when it is negative.</summary>
    public List<Stage> GetBannerEvents(int bannerLocation) =>
        GetAll()
            .FindAll(stage => stage.IsReady() && stage.ShouldShowLobbyBanner() && HasBannerAt(stage, bannerLocation));

    /// <summary>
    /// A room without a banner never matches. A banner marked Both matches each location, and a
    /// negative location accepts every banner.
    /// </summary>
    private static bool HasBannerAt(Stage stage, int bannerLocation) =>
        stage.GetLobbyBanner() is { } banner
        && (
            bannerLocation < 0
            || banner.m_location == (int)RDLobbyBanner.BannerLocation.Both
            || banner.m_location == bannerLocation
        );

    public Stage? GetHighestPlayableStage() => GetHighestPlayableStage(Game.GetUserLevel());

    /// <summary>
    /// Picks the highest level requirement that the player meets: with rooms at 1, 5 and 12, level
    /// 7 gives the room at 5. Rooms unlocked in other ways are left out, and the result is null
    /// when none qualifies.
    /// </summary>
    public Stage? GetHighestPlayableStage(int level) =>
        AllStages(RDStage.LobbyKey.CommonLobby)
            .Where(stage => stage.unlockType == RDStage.UnlockType.Level && stage.m_unlockValue <= level)
            .MaxBy(stage => stage.m_unlockValue);

    /// <summary>
    /// Each room is capped by what it offers before summing, so 7 completed of 5 available adds 5
    /// and cannot make up for another room.
    /// </summary>
    public int GetPostcardStarCountForLobbyKey(RDStage.LobbyKey lobbyKey) =>
        AllStages(lobbyKey)
            .Sum(stage => Math.Min(stage.GetTotalCompletedPuzzles(), stage.GetMaximumAvailablePuzzles()));

    public int GetTotalPostcardStarCounts() => GetPostcardStarCountForLobbyKey(RDStage.LobbyKey.All);

    public bool HasStageUsedFreePremiumSpin(string stageReference) =>
        m_usedFreePremiumSpin.GetValueOrDefault(stageReference);

    public void SetStageUsedFreePremiumSpin(string stageReference, bool hasUsed) =>
        m_usedFreePremiumSpin[stageReference] = hasUsed;

    public RDStageArt? GetArtSet(string? reference) => m_StageArt.Get(reference);

    public RDStageArtPursuit? GetPursuitArtSet(string? reference) => m_stageArtPursuit.Get(reference);

    public RDStageArtCharacter? GetStageArtCharacterSet(string? reference) => m_stageArtCharacter.Get(reference);

    /// <summary>
    /// Recipes come from the mode's reference and their look from the room's art. Without recipes
    /// there is no assembly data, whatever the art holds.
    /// </summary>
    public AssemblyData? CreateAssemblyData(string? assemblyDataReference, RDStageArt? stageArt) =>
        m_assemblyData.Get(assemblyDataReference) is { } recipes
            ? new(recipes, m_stageArtAssembly.Get(stageArt?.stageArtAssembly))
            : null;

    /// <summary>
    /// Spreads into a new list, so a room may change its patterns without touching the record; an
    /// unknown set gives an empty list.
    /// </summary>
    internal List<string> GetBingoPatterns(string patternSet) =>
        [.. GetDepot<RDBingoPattern>().Get(patternSet)?.pattern ?? []];

    internal string? GetLobbyTileTemplate(RDStage.LobbyKey key) =>
        GetDepot<RDLobby>().GetDocuments().FirstOrDefault(lobby => lobby.key == key)?.stageViewPrefab;

    /// <summary>
    /// Returns null, after logging, when the record or its mode is missing, since a Stage cannot
    /// work without either. Missing art falls back to an empty set, and the special, pursuit,
    /// character, assembly and schedule parts may be null.
    /// </summary>
    protected override Stage? Create(string reference)
    {
        if (m_Stages.Get(reference) is not { } record)
        {
            Log.Error("Error finding stage: " + reference);
            return null;
        }
        if (m_modes.GetMode(record.modeKey) is not { } mode)
        {
            Log.Error("Stage without a mode! " + reference);
            return null;
        }
        // A room that takes its look from a pool wears the first until its event dresses it.
        var art =
            GetArtSet(record.m_stageArtReference) ?? GetArtSet(record.m_rotatorArtPool?.FirstOrDefault()) ?? new();
        // The Stage constructor calls GetBingoPatterns on the depot passed here, so the pattern
        // records must be available by now.
        return new(
            mode,
            record,
            art,
            m_specialStageConfigs.Get(record.specialStageConfig),
            GetPursuitArtSet(art.stageArtPursuit),
            CreateAssemblyData(mode.m_assemblyDataReference, art),
            GetStageArtCharacterSet(art.stageArtCharacter),
            m_gachaBoxes,
            m_riskGames,
            m_schedules.Get(record.scheduleReference),
            this
        );
    }
}
