namespace Plinkset.Game.RefData.Providers;

/// <summary>Asks the service whether any depot set changed, then fetches them all or reads them all from the cache.</summary>
public sealed class NetworkProvider(
    string baseURL,
    string messagePackURL,
    string checksumURL,
    Action<WebRequest> webInterface,
    bool enableChecksum,
    bool enableMessagePack
) : CacheProvider(enableChecksum, enableMessagePack)
{
    private readonly string m_baseURL = baseURL;
    private readonly string m_messagePackURL = messagePackURL;
    private readonly string m_checksumURL = checksumURL;

    // A JSON query goes to the service's base address itself.
    private string m_depotsURL => m_enableMessagePack ? m_messagePackURL : m_baseURL;

    private bool m_checksumQueryInProgress;
    private List<DepotSet> m_requiredDepotSets = [];
    private Dictionary<string, string> m_altValueDrivers = [];
    private List<DepotSet> m_depotSetStatuses = [];
    private bool m_writeCache;
    private float m_queryStartTime;

    public override DataSource GetDataSourceValue() => DataSource.Network;

    /// <summary>Whether a set is being fetched or waits to be fetched or read from the cache.</summary>
    public bool HasPendingRequests() => IsLoading && !m_checksumQueryInProgress;

    public override bool LoadDataAsync(DataLoad load)
    {
        // Refused before the metadata is read, so that a narrowed query waits for the next start.
        if (HasPendingRequests() || m_checksumQueryInProgress)
            return load.Fail();
        if (!IsVersionValid())
            ClearCache();
        // Noted first, since reading the metadata uses up the override.
        var isPartial = m_activeDataStore?.GetBaseStoreData().AreOverrideDepotsSet() == true;
        var (depots, drivers) = GetStoreMetadata();

        m_altValueDrivers = drivers;
        m_requiredDepotSets = GetDepotSets(depots);
        IsLoading = true;
        if (m_requiredDepotSets.Count == 0)
            Finish(load);
        else if (isPartial || !m_enableChecksum)
            QueryNetwork(load, useCache: false);
        else
            CompareChecksums(load);
        return true;
    }

    private void CompareChecksums(DataLoad load)
    {
        m_checksumQueryInProgress = true;
        webInterface(
            new CompareChecksumsRequest(
                m_checksumURL,
                m_requiredDepotSets,
                m_altValueDrivers,
                response => OnChecksumsCompared(response, load)
            )
        );
    }

    private void OnChecksumsCompared(WebResponse response, DataLoad load)
    {
        m_checksumQueryInProgress = false;
        var answer = response.Success ? JSONHelper.Parse<CompareChecksumsResponse>(response.ResponseText) : null;
        if (answer?.depot_set_statuses is null)
        {
            IsLoading = false;
            load.Fail();
            return;
        }

        var statuses = answer.depot_set_statuses.OfType<DepotSetStatus>().ToLookup(status => status.depot_set_id);
        if (m_requiredDepotSets.All(IsCurrent))
        {
            LoadNextCache(new(m_requiredDepotSets), load);
            return;
        }
        // Only a set that the service answered for is cached, under the checksum it gave first.
        m_depotSetStatuses =
        [
            .. from set in m_requiredDepotSets
            where statuses.Contains(set.depot_set_id)
            select set with
            {
                checksum = statuses[set.depot_set_id].First().checksum ?? "",
            },
        ];
        QueryNetwork(load, useCache: true);

        bool IsCurrent(DepotSet set) =>
            statuses.Contains(set.depot_set_id) && !statuses[set.depot_set_id].Any(status => status.needs_update);
    }

    private void QueryNetwork(DataLoad load, bool useCache)
    {
        m_writeCache = useCache;
        m_queryStartTime = Clock.RealTime;
        SendNextRequest(0, load);
    }

    private void SendNextRequest(int index, DataLoad load) =>
        webInterface(
            new NetworkProviderRequest(
                m_depotsURL,
                m_requiredDepotSets[index].depots,
                m_altValueDrivers,
                m_enableMessagePack,
                response => OnNetworkQueryComplete(response, index, load)
            )
        );

    private void OnNetworkQueryComplete(WebResponse response, int index, DataLoad load)
    {
        var chunk =
            !response.Success ? DataChunk.Failed
            : m_enableMessagePack ? DataChunk.Of(response.Bytes)
            : DataChunk.Of(response.ResponseText ?? "");

        // The cache takes all sets or none, and only sets that decoded.
        var decoded = load.ProcessData(chunk) && !chunk.IsEmpty;
        if (m_writeCache && !(decoded && Stage(m_requiredDepotSets[index], chunk)))
        {
            m_writeCache = false;
            Discard(m_requiredDepotSets);
        }

        if (index + 1 < m_requiredDepotSets.Count)
        {
            SendNextRequest(index + 1, load);
            return;
        }
        if (m_writeCache)
            OnDataLoadComplete();
        CasualGame
            .Find()
            ?.m_cvAnalytics.LogLoadingLocation(
                Clock.RealTime - m_queryStartTime,
                "refdata_query_start",
                "refdata_query_finished",
                "refdata_network",
                m_requiredDepotSets.Count
            );
        Finish(load);
    }

    // The service would go on calling a damaged set current, since its checksum still matches.
    protected override void OnCacheRead(DataLoad load, bool damaged)
    {
        if (damaged)
            ClearCache();
        Finish(load);
    }

    /// <summary>Deletes every file of the cache, its version included.</summary>
    public static void ClearCache() =>
        Try(() =>
        {
            foreach (
                var path in (TovanDirectory.GetFiles(FileEncryption.PrivatePersistentPath()) ?? []).Where(path =>
                    Path.GetFileName(path).Contains(Prefix)
                )
            )
                TovanFile.Delete(path);
        });

    // The version file is absent meanwhile, so an interrupted commit leaves a cache that is discarded whole.
    private void OnDataLoadComplete()
    {
        Try(() =>
        {
            TovanFile.Delete(GetVersionPath());
            foreach (var set in m_depotSetStatuses.Where(set => TovanFile.Exists(GetTempPath(set))))
            {
                var path = GetDataPath(set.depot_set_id);
                TovanFile.Delete(path);
                TovanFile.Move(GetTempPath(set), path);
                FileEncryption.SaveEncrypted(GetChecksumPath(set.depot_set_id), set.checksum);
            }
            FileEncryption.SaveEncrypted(GetVersionPath(), AppVersionText);
        });
        Discard(m_requiredDepotSets);
    }

    // A fetched set waits beside the cache for the commit.
    private static bool Stage(DepotSet set, DataChunk chunk) =>
        Try(() =>
        {
            if (chunk.Bytes is not null)
                FileEncryption.SaveEncrypted(GetTempPath(set), chunk.Bytes);
            else
                FileEncryption.SaveEncrypted(GetTempPath(set), chunk.Text ?? "");
        });

    private static void Discard(IEnumerable<DepotSet> staged) =>
        Try(() =>
        {
            foreach (var set in staged)
                TovanFile.Delete(GetTempPath(set));
        });

    private static string GetTempPath(DepotSet set) => GetDataPath(set.depot_set_id) + "_temp";
}
