/*
 * Collects identifiers from three sources into one dictionary: the game's callback, the registered
 * providers and the platform. Changes to the sources mostly just raise a flag, and the next
 * GetCachedIdentifiers does the work by running the accumulator and passing its result to Merge.
 * Platform ids arrive separately through ReadPlatform and wait in two fields until a Merge picks
 * them up.
 */
namespace Corvane.AnalyticsSdk;

public partial class AnalyticsIdentifiers
{
    private readonly DictionaryAccumulator<IdType, string?> m_accumulator;
    /// <summary>
    /// Null until the first Merge has run. Merge puts a new dictionary here and does not edit the
    /// old one, so a reader keeps a consistent set.
    /// </summary>
    private Dictionary<IdType, Identifier>? m_cachedIdentifiers;
    private Identifier? m_platformDeviceId;
    private Identifier? m_platformAdvertisingId;
    private bool m_appInitialized;
    private bool m_forceRefresh;

    public void AddIdentifierProvider(DictionaryAccumulatorProvider<IdType, string?> provider)
    {
        m_accumulator.AddProvider(provider);
        RefreshIdentifiers();
    }

    public void AddIdentifierProvider(DictionaryAccumulatorFutureProvider<IdType, string?> provider)
    {
        m_accumulator.AddProvider(provider);
        RefreshIdentifiers();
    }

    public void AddIdentifierProvider(Func<KeyValuePair<IdType, string?>?> provider)
    {
        m_accumulator.AddProvider(provider);
        RefreshIdentifiers();
    }

    public void RemoveIdentifierProvider(DictionaryAccumulatorProvider<IdType, string?> provider)
    {
        m_accumulator.RemoveProvider(provider);
        RefreshIdentifiers();
    }

    /// <summary>From now on the game is asked too, at the next gathering.</summary>
    public void AppInitialized() => m_appInitialized = true;

    /// <summary>Has the identifiers gathered again before they are next read.</summary>
    public void RefreshIdentifiers() => m_forceRefresh = true;

    public IReadOnlyDictionary<IdType, Identifier>? GetCachedIdentifiers()
    {
        if (m_forceRefresh)
        {
            // Lowered before the gathering, so that a refresh asked for by a provider or callback
            // meanwhile stays noted for the next read.
            m_forceRefresh = false;
            DoRefreshIdentifiers();
        }
        // If the accumulator's future settles later, this is still the previous set, or null when
        // there was none.
        return m_cachedIdentifiers;
    }

    /// <summary>
    /// Narrower than ValidDeviceIds, which also admits kinds that do not come from the platform.
    /// </summary>
    private static readonly IdType[] s_platformDeviceIds = [IdType.AppleIdfv, IdType.AndroidId];

    // The platform's kinds are named as the records' are; one that the records lack is not reported.
    private static Identifier? ToIdentifier(Enum type, string? id, IdType[] valid) =>
        Enum.TryParse(type.ToString(), out IdType kind) && valid.Contains(kind) && id is not null
            ? new(kind, id)
            : null;

    private void ReadPlatform(IPlatformIdentifiersFactory factory) =>
        factory
            .GetPlatformIdentifiers()
            .Then(platform =>
            {
                // An answer without a usable id, being null or of a kind not accepted, leaves the
                // earlier id in place.
                m_platformAdvertisingId =
                    ToIdentifier(platform.AdvertisingId.Type, platform.AdvertisingId.Id, ValidAdvertisingIds)
                    ?? m_platformAdvertisingId;
                m_platformDeviceId =
                    ToIdentifier(platform.DeviceId.Type, platform.DeviceId.Id, s_platformDeviceIds)
                    ?? m_platformDeviceId;
            });

    private void DoRefreshIdentifiers()
    {
        var gathered = m_accumulator.AccumulateFuture(recompute: true);
        gathered.Then(provided => Merge(provided));
        // A failure of the accumulator costs the providers' ids alone; merging an empty list still
        // brings in those of the game and the platform.
        gathered.Catch(error =>
        {
            s_logger.Warn($"Identifiers accumulator failed, ignoring: {error.Message}");
            Merge([]);
        });
    }

    /// <summary>The platform wins over the providers, and these over the game.</summary>
    private void Merge(IEnumerable<KeyValuePair<IdType, string?>> provided)
    {
        // Copied into a new dictionary, so the overwriting below does not alter the game's own. If
        // the game gives FacebookId "a" and a provider gives "b", "b" remains.
        Dictionary<IdType, string?> texts = new((m_appInitialized ? m_callbacks.Identifiers() : null) ?? []);
        foreach (var (type, text) in provided)
            texts[type] = text;

        Dictionary<IdType, Identifier> identifiers = [];
        foreach (var (type, text) in texts)
        {
            // A null text leaves its type out, also where a provider's null has just replaced a
            // text from the game.
            if (text is null)
                s_logger.Warn($"IAnalyticsCallbacks.Identifiers: {type} has a null value!");
            else
                identifiers[type] = new(type, text);
        }
        // Written last so that the platform's ids replace those of the same type; OfType passes
        // over a field that is still null.
        foreach (var id in new[] { m_platformAdvertisingId, m_platformDeviceId }.OfType<Identifier>())
            identifiers[id.type] = id;
        m_cachedIdentifiers = identifiers;
    }
}
