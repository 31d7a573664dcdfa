/*
 * Holds the identity that records carry: one device, user and advertising id, plus two values kept
 * in storage. The constructor restores the stored values, reduces the configured precedence lists
 * to the kinds allowed for each role, and starts reading the platform's ids. The role properties
 * then go through FirstOf, which asks GetCachedIdentifiers and takes the first kind in the list
 * that is known. While a COPPA id is set, it replaces the device id and the user and advertising
 * ids are null.
 */
using Newtonsoft.Json;

namespace Corvane.AnalyticsSdk;

/// <summary>Gathers the identifiers of device and player, and picks the best of each role for the records.</summary>
public partial class AnalyticsIdentifiers
{
    private const string OptimizerUuidKey = "OptimizerUuid";
    private const string ConfigFingerprintKey = "ConfigFingerprint";

    private static readonly Logger s_logger = LoggerManager.GetLogger<AnalyticsIdentifiers>();
    /// <summary>
    /// The three lists say which kinds may fill a role. Their own order has no effect, since the
    /// precedence comes from the settings.
    /// </summary>
    private static readonly IdType[] ValidDeviceIds =
    [
        IdType.Zuli,
        IdType.AppleIdfv,
        IdType.AndroidId,
        IdType.ThirdPartyDeviceIdentifier,
    ];
    private static readonly IdType[] ValidUserIds =
    [
        IdType.PlayerId,
        IdType.CorvaneId,
        IdType.FacebookId,
        IdType.ThirdPartyUserIdentifier,
    ];
    private static readonly IdType[] ValidAdvertisingIds =
    [
        IdType.AppleIdfa,
        IdType.GoogleAdvertisingId,
        IdType.AmazonAdvertisingId,
    ];

    private readonly AnalyticsCallbacks m_callbacks;
    private readonly IStorageDictionary m_storage;
    private readonly IdType[] m_deviceIds;
    private readonly IdType[] m_userIds;
    private readonly IdType[] m_advertisingIds;
    /// <summary>
    /// While this is set, the role properties and Identifiers do not consult the gathered ids.
    /// </summary>
    private Identifier? m_coppaId;
    private UUID? m_optimizerUuid;
    private string? m_configFingerprint;

    public AnalyticsIdentifiers(
        AnalyticsCallbacks callbacks,
        IPlatformIdentifiersFactory platformIdentifiersFactory,
        IEnumerable<IdType> deviceIdPrecedence,
        IEnumerable<IdType> userIdPrecedence,
        IEnumerable<IdType> advertisingIdPrecedence,
        IStorageDictionaryFactory storageDictionaryFactory,
        IExecutor executor,
        bool legacyAppInit
    )
    {
        m_callbacks = callbacks;
        // With the legacy setting the game's callback takes part from the first gathering, without
        // waiting for AppInitialized.
        m_appInitialized = legacyAppInit;
        m_accumulator = new(executor);
        m_storage = storageDictionaryFactory.Create(typeof(AnalyticsIdentifiers).FullName!);
        // Bytes of another length are ignored, as they cannot make a UUID. The property setter
        // writes the value back to storage, so m_storage has to be assigned before this.
        if (Load<byte[]>(OptimizerUuidKey) is { Length: (int)UUID.FixedSize } bytes)
            OptimizationEvaluationUuid = UUID.Create(bytes);
        m_configFingerprint = Load<string>(ConfigFingerprintKey);
        // Intersect keeps the order of the configured list and drops repeats: AndroidId, PlayerId,
        // Zuli, AndroidId becomes AndroidId, Zuli.
        m_deviceIds = [.. deviceIdPrecedence.Intersect(ValidDeviceIds)];
        m_userIds = [.. userIdPrecedence.Intersect(ValidUserIds)];
        m_advertisingIds = [.. advertisingIdPrecedence.Intersect(ValidAdvertisingIds)];

        // Subscribed before the first read, so that a change reported during that read is not
        // missed.
        platformIdentifiersFactory.IdentifiersChanged += () => ReadPlatform(platformIdentifiersFactory);
        ReadPlatform(platformIdentifiersFactory);
    }

    /// <summary>Kept across restarts.</summary>
    public UUID? OptimizationEvaluationUuid
    {
        get => m_optimizerUuid;
        set
        {
            // A null is stored as the JSON text null, which Load reads back as no value. Storage
            // comes first, so if writing throws, the field keeps its old value.
            m_storage[OptimizerUuidKey] = JsonConvert.SerializeObject(value?.Value);
            m_optimizerUuid = value;
        }
    }

    /// <summary>Kept across restarts.</summary>
    public string? ConfigFingerprint
    {
        get => m_configFingerprint;
        set
        {
            m_storage[ConfigFingerprintKey] = JsonConvert.SerializeObject(value);
            m_configFingerprint = value;
        }
    }

    /// <summary>
    /// The child's id stands in as device id, so records still have one while the other two roles
    /// stay empty.
    /// </summary>
    public Identifier? DeviceId => m_coppaId ?? FirstOf(m_deviceIds);
    public Identifier? UserId => m_coppaId is null ? FirstOf(m_userIds) : null;

    /// <summary>A platform with its own advertising id answers here.</summary>
    public virtual Identifier? AdvertisingId => m_coppaId is null ? FirstOf(m_advertisingIds) : null;

    /// <summary>
    /// Null means that nothing has been gathered yet, whereas an empty list means that a gathering
    /// found nothing. The list is a new one on each call.
    /// </summary>
    public List<Identifier>? Identifiers() => m_coppaId is null ? GetCachedIdentifiers()?.Values.ToList() : [m_coppaId];

    /// <summary>A child's one identifier, which hides all others until it is cleared with null.</summary>
    public void SetCoppa(string? coppaId) =>
        m_coppaId = coppaId is null ? null : new(IdType.CoppaRestrictedDeviceId, coppaId);

    /// <summary>
    /// With the precedence Zuli, AndroidId and just AndroidId known, the lookup gives null for Zuli
    /// and the second is returned. Reading a role may itself start a gathering, if a refresh is
    /// due.
    /// </summary>
    private Identifier? FirstOf(IdType[] precedence) =>
        GetCachedIdentifiers() is { } known
            ? precedence.Select(known.GetValueOrDefault).FirstOrDefault(id => id is not null)
            : null;

    /// <summary>
    /// Gives null for a key that is missing, holds null or cannot be parsed, so that damaged
    /// storage does not stop the constructor.
    /// </summary>
    private T? Load<T>(string key)
        where T : class
    {
        try
        {
            // Json.NET writes a byte array as base64 text, which is why FormatException is caught
            // beside JsonException.
            return m_storage.TryGetValue(key, out var json) && json is not null
                ? JsonConvert.DeserializeObject<T>(json)
                : null;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            s_logger.Warn(error, $"The stored {key} is unreadable and is ignored");
            return null;
        }
    }
}
