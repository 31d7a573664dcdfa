using System.Collections.Frozen;
using System.Security.Cryptography;
using System.Text;

namespace Plinkset.Game.RefData.Providers;

/// <summary>
/// Reads every depot set from the encrypted file cache, which counts only for the app version that wrote it. The
/// grouping of depots into sets names the cache files.
/// </summary>
public class CacheProvider(bool enableChecksum, bool enableMessagePack) : BaseProvider
{
    // Spread over frames, so that the loading screen keeps moving.
    private const float SecondsBetweenReads = 0.1f;
    protected const string Prefix = "refds_";

    // So that no answer of the service gets very large.
    private const int g_largeDepotsPerRequestHack = 1;
    private const int g_mediumDepotsPerRequestHack = 5;
    private const int g_defaultDepotsPerRequestHack = 30;

    private static readonly FrozenSet<string> m_largeDepotsHack =
    [
        "M27_RewardGroups",
        "Localizations_4_10",
        "Items",
        "M25_SaleItems",
        "StoreItems_4_10",
        "Stages_4_11",
    ];

    private static readonly FrozenSet<string> m_mediumDepotsHack =
    [
        "M28_Products",
        "M25_ScaleSets",
        "M25_DynamicSaleItems",
        "SpecialStageConfigs_4_10",
        "M25_RemoteBundles",
        "Goals_4_11",
        "Schedules",
        "M25_HudIcons",
        "DauberItems_4_6",
        "StageArt_4_11",
        "Sales_5_0",
        "M25_DailyBonusItems",
        "PurchaseItems_5_0",
        "DynamicOffers_5_0",
        "M25_UserSegments",
        "M25_CollectionEventArtSets",
        "LobbyBanners_5_0",
        "SpecialObjectItems_5_7",
        "M27_Modes",
        "M29_PetItems",
        "M27_RewardDistributors",
        "GachaBoxes",
        "DynamicOfferSets_5_0",
        "CollectionEvents_4_11",
        "M28_Alerts",
    ];

    protected bool m_enableChecksum => enableChecksum;
    protected bool m_enableMessagePack => enableMessagePack;
    protected bool IsLoading { get; set; }

    /// <summary>The version that the store's records are checked against, which also stamps the cache.</summary>
    protected string AppVersionText =>
        (m_activeDataStore?.GetBaseStoreData().App ?? AppBuild.Unknown).Version.ToString();

    private static string Folder => FileEncryption.PrivatePersistentPath();

    public static string GetVersionPath() => $"{Folder}/refds_cached_data_version";

    public static string GetDataPath(string fileKey) => $"{Folder}/{GetFilePrefix(fileKey)}";

    /// <summary>"refds_" and the hash of the set's id: the cached set's file name.</summary>
    public static string GetFilePrefix(string fileKey) => Prefix + GetHashCode(fileKey);

    /// <summary>The upper-case hex MD5 of the set's id.</summary>
    public static string GetHashCode(string fileKey) =>
        Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(fileKey)));

    public static string GetChecksumPath(string fileKey) => GetDataPath(fileKey) + "_checksum";

    public bool IsVersionValid() => (Read(GetVersionPath(), FileEncryption.LoadEncrypted) ?? "") == AppVersionText;

    /// <summary>The sets of a query, each with the checksum of its cached copy.</summary>
    public List<DepotSet> GetDepotSets(IEnumerable<string> depots)
    {
        var valid = IsVersionValid();
        return GetDepotSets(depots, id => valid ? ReadChecksum(id) : "");
    }

    /// <summary>Every large depot alone, then the medium ones five at a time, then the others thirty at a time.</summary>
    public static List<DepotSet> GetDepotSets(IEnumerable<string> depots, Func<string, string> checksumOf) =>
        [
            .. from sameSize in depots.GroupBy(DepotsPerRequest).OrderBy(sameSize => sameSize.Key)
            from names in sameSize.Chunk(sameSize.Key)
            let id = string.Concat(names)
            select new DepotSet(id, checksumOf(id), names),
        ];

    public string LoadCachedChecksum(string fileKey) => IsVersionValid() ? ReadChecksum(fileKey) : "";

    public byte[]? LoadCachedBytes(string fileKey) =>
        IsVersionValid() ? Read(GetDataPath(fileKey), FileEncryption.LoadEncryptedBytes) : null;

    public string LoadCachedQuery(string fileKey) =>
        IsVersionValid() ? Read(GetDataPath(fileKey), FileEncryption.LoadEncrypted) ?? "" : "";

    public override bool LoadDataAsync(DataLoad load)
    {
        if (!enableChecksum || IsLoading)
            return load.Fail();
        IsLoading = true;
        // Read from the last set to the first; the files stay as they are whatever they hold.
        var waiting = new Queue<DepotSet>(Enumerable.Reverse(GetDepotSets(GetStoreMetadata().depots)));
        LoadNextCache(waiting, load);
        return true;
    }

    protected void LoadNextCache(Queue<DepotSet> waiting, DataLoad load) =>
        LoadNextCache(waiting, load, damaged: false, due: Clock.Time);

    private void LoadNextCache(Queue<DepotSet> waiting, DataLoad load, bool damaged, float due)
    {
        if (waiting.TryDequeue(out var set))
            damaged |= !load.ProcessData(LoadCachedSet(set));
        if (waiting.Count > 0)
        {
            // A timer fires a frame or two late. Counting from when this read was due keeps that from adding up.
            var next = due + SecondsBetweenReads;
            TovanTimer.SetTimeout(next - Clock.Time, () => LoadNextCache(waiting, load, damaged, next));
            return;
        }
        OnCacheRead(load, damaged);
    }

    /// <param name="damaged">Whether a set failed to read or to decode.</param>
    protected virtual void OnCacheRead(DataLoad load, bool damaged) => Finish(load);

    protected void Finish(DataLoad load)
    {
        IsLoading = false;
        load.Complete();
    }

    private DataChunk LoadCachedSet(DepotSet set)
    {
        if (set.checksum.Length == 0)
            return DataChunk.Failed;
        var chunk = enableMessagePack
            ? DataChunk.Of(LoadCachedBytes(set.depot_set_id))
            : DataChunk.Of(LoadCachedQuery(set.depot_set_id));
        return chunk.IsEmpty ? DataChunk.Failed : chunk;
    }

    private static string ReadChecksum(string fileKey) =>
        Read(GetChecksumPath(fileKey), FileEncryption.LoadEncrypted) ?? "";

    private static int DepotsPerRequest(string depot) =>
        m_largeDepotsHack.Contains(depot) ? g_largeDepotsPerRequestHack
        : m_mediumDepotsHack.Contains(depot) ? g_mediumDepotsPerRequestHack
        : g_defaultDepotsPerRequestHack;

    private static T? Read<T>(string path, Func<string, T?> load)
        where T : class
    {
        T? contents = null;
        Try(() => contents = TovanFile.Exists(path) ? load(path) : null);
        return contents;
    }

    protected static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or FormatException or CryptographicException)
        {
            Log.Warning("Reference data cache: " + error.Message);
            return false;
        }
    }
}
