/*
 * Keeps the test groups per entity type in memory and mirrors them in a file on the device.
 * LoadContent fills the map from that file, and QueryQuindoTests asks the server and hands the
 * reply to OnAnswer, which replaces one entity's groups and saves the whole map. GetTestGroups and
 * GetABTestGroups read the same map, so until a query succeeds they return what was loaded.
 * Identity, version, platform and the sending of requests are supplied as delegates.
 */
using Newtonsoft.Json;

namespace Plinkset.Game.RefData;

/// <summary>The A/B test groups of the player and their club. The last known assignment outlasts a failed request.</summary>
public sealed class QuindoController(
    string? url,
    QuindoController.EntityIDFunc getUserID,
    QuindoController.VersionFunc getVersion,
    QuindoController.PlatformFunc getPlatform,
    QuindoController.EntityCreatedAt getUserCreatedAt,
    Action<WebRequest> webRequestFunc
) : TovanController
{
    /// <summary>
    /// A null or empty result means there is no such entity, and the query for it is skipped.
    /// </summary>
    public delegate string? EntityIDFunc(QuindoEntityType entityType);

    /// <returns>Unix seconds.</returns>
    public delegate int EntityCreatedAt(QuindoEntityType entityType);

    public delegate string VersionFunc();

    public delegate string PlatformFunc();

    private readonly string? m_baseUrl = url;
    private readonly EntityIDFunc m_GetEntityID = getUserID;
    private readonly EntityCreatedAt m_GetEntityCreatedAt = getUserCreatedAt;
    private readonly VersionFunc m_GetVersion = getVersion;
    private readonly PlatformFunc m_GetPlatform = getPlatform;
    private readonly Action<WebRequest> m_webRequestFunc = webRequestFunc;
    private const string mc_sQuindoFileName = "quindo_4_6";
    private const string mc_sAppVersionFilterCriteriaKey = "app_version";
    private const string mc_sCreatedAtFilterCriteriaKey = "created_at_seconds";
    private const string mc_sEntityIdFilterCriteriaKey = "user_id";

    /// <summary>
    /// Holds one list per entity type; a list may be null in a saved file, so readers replace null
    /// with an empty list.
    /// </summary>
    private Dictionary<QuindoEntityType, List<ABTestGroup>?> m_abTestGroups = [];

    private static string FilePath => $"{FileEncryption.PrivatePersistentPath()}/{mc_sQuindoFileName}";

    public override bool LoadContent()
    {
        try
        {
            var text = TovanFile.Exists(FilePath) ? TovanFile.ReadAllText(FilePath) : "";
            // The field is assigned only after parsing succeeds, so a damaged file leaves the
            // current groups in place. A missing or blank file, or a JSON null, gives an empty map
            // and still counts as success.
            m_abTestGroups = string.IsNullOrWhiteSpace(text)
                ? []
                : JsonConvert.DeserializeObject<Dictionary<QuindoEntityType, List<ABTestGroup>?>>(text) ?? [];
            return true;
        }
        // A damaged file is expected on a device, not a crash, so its message is logged without the stack.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"QuindoController -- Error loading content: \n{error.Message}");
            return false;
        }
    }

    /// <summary>With nobody to ask, or nobody to ask about, the query is skipped and counts as a success.</summary>
    public void QueryQuindoTests(QuindoEntityType entityType, Action<bool> onComplete)
    {
        // Both early exits call onComplete before this method returns, so a caller must be ready
        // for an immediate callback.
        if (string.IsNullOrEmpty(m_baseUrl))
        {
            Log.Warning("Warning: QuindoURL is empty, query skipped");
            onComplete(true);
            return;
        }
        if (m_GetEntityID(entityType) is not { Length: > 0 } entityID)
        {
            Log.Info($"Error null entity ID for {entityType}");
            onComplete(true);
            return;
        }

        // The ID is escaped for the path but stays raw in the filter criteria: "a/b" for USER ends
        // the route with USER/a%2Fb, while user_id remains "a/b". The base URL should have no
        // trailing slash, since one is added here.
        var route = $"{m_baseUrl}/assignments/roll_all/entities/{entityType}/{Uri.EscapeDataString(entityID)}";
        var filterCriteria = new Dictionary<string, string>
        {
            [mc_sAppVersionFilterCriteriaKey] = m_GetVersion(),
            [mc_sCreatedAtFilterCriteriaKey] = $"{m_GetEntityCreatedAt(entityType)}",
            [mc_sEntityIdFilterCriteriaKey] = entityID,
        };
        m_webRequestFunc(
            new QuindoWebRequest(route, filterCriteria, response => OnAnswer(entityType, response, onComplete))
        );
    }

    /// <summary>Test name to group name, with the version and platform: what reference data may vary by.</summary>
    public Dictionary<string, string> GetTestGroups()
    {
        var drivers = new Dictionary<string, string>();
        // When two entities share a test name, TryAdd keeps the first one met: "color" with "red"
        // and then "blue" yields "red". A group without a name is kept as an empty string.
        foreach (var group in m_abTestGroups.Values.SelectMany(groups => groups ?? []))
        {
            if (string.IsNullOrEmpty(group.testName))
                Log.Warning("Invalid test");
            else
                drivers.TryAdd(group.testName, group.groupName ?? "");
        }
        // Set after the loop and through the indexer, so a test that happens to be named
        // app_version or platform can't displace the real value.
        drivers[mc_sAppVersionFilterCriteriaKey] = m_GetVersion();
        drivers["platform"] = m_GetPlatform();
        return drivers;
    }

    /// <summary>
    /// Duplicates are dropped by test name as in GetTestGroups, but groups without a test name
    /// aren't filtered out; those sharing a null name collapse into one.
    /// </summary>
    public List<ABTestGroup> GetABTestGroups() =>
        [.. m_abTestGroups.Values.SelectMany(groups => groups ?? []).DistinctBy(group => group.testName)];

    /// <summary>
    /// On a failed request or an unparsable reply the map and the file stay untouched, and
    /// onComplete receives false.
    /// </summary>
    private void OnAnswer(QuindoEntityType entityType, WebResponse response, Action<bool> onComplete)
    {
        if (!response.Success)
        {
            Log.Warning($"QuindoController -- Request error. Using saved data! {response.ResponseText}");
            onComplete(false);
            return;
        }
        JSONHelper.ParseThreaded<List<ABTestGroup>>(
            response.ResponseText,
            groups =>
            {
                if (groups is null)
                {
                    Log.Warning("QuindoController -- Error parsing json data. Using saved data!");
                    onComplete(false);
                    return;
                }
                // The new list replaces the old one whole, so an empty list from the server clears
                // this entity's groups. The other entity's groups stay and are saved along with
                // it.
                m_abTestGroups[entityType] = groups;
                SaveData();
                onComplete(true);
            }
        );
    }

    /// <summary>
    /// Writes the same dictionary shape that LoadContent reads, so the two must change together. An
    /// I/O or access error is logged rather than thrown, so the groups in memory remain usable.
    /// </summary>
    public void SaveData()
    {
        try
        {
            TovanFile.WriteAllText(FilePath, JSONHelper.ToJson(m_abTestGroups, Formatting.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"QuindoController -- Error saving to disk: \n{error.Message}");
        }
    }
}
