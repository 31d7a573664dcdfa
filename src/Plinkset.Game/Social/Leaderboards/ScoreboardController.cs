/*
 * Sends scores to the scoreboard service and reads back standings, finished boards and entity
 * totals. PostEvent only queues a request, and Update has to run for it to leave; the queries go
 * straight to the web handler and answer through their callbacks. LoadSaveData must come first,
 * because posts, standings queries and result queries report failure until it has run, while
 * QueryTotalEntities does not check. Posting and querying are tied together by the cache and the
 * post count: a post drops the entity's cached boards and keeps overtaken answers from being
 * cached.
 */
namespace Plinkset.Game.Social.Leaderboards;

/// <summary>
/// The client of the scoreboard service. Posts go out at most three at a time, answers are cached for two minutes,
/// and the time of the last finished board is kept so that each one is delivered once.
/// </summary>
public sealed class ScoreboardController(
    ScoreboardController.WebHandler webHandler,
    string baseURL,
    ScoreboardController.SaveDataFunc saveDataFunc,
    ScoreboardController.LoadDataFunc loadDataFunc,
    ScoreboardCache.GetTime getUnixTimeFunc
) : TovanController
{
    public delegate void WebHandler(WebRequest request);

    public delegate void SaveDataFunc(ScoreboardSaveData data);

    public delegate ScoreboardSaveData LoadDataFunc();

    public const int MaxActivePosts = 3;

    private readonly WebHandler m_webHandler = webHandler;
    private readonly SaveDataFunc m_saveData = saveDataFunc;
    private readonly LoadDataFunc m_loadData = loadDataFunc;
    private readonly ScoreboardCache m_queryCache = new(getUnixTimeFunc);
    private readonly Queue<ScoreboardPostScoreRequest> postQueue = new();
    private readonly string m_queryRoute = baseURL + "/getscore";
    private readonly string m_postRoute = baseURL + "/score";
    private readonly string m_resultRoute = baseURL + "/getresult";
    private readonly string m_totalEntitiesRoute = baseURL + "/get_leaderboard_size";
    /// <summary>
    /// Posts handed to the web handler and not yet answered; the clamps in Update and OnPosted keep
    /// it between 0 and MaxActivePosts.
    /// </summary>
    private int activePosts;

    // Counts posts, so that an answer to a query that a post may have overtaken is not kept as current.
    private int m_postCount;
    /// <summary>
    /// Held from sending a results request until its answer arrives, which is how QueryResults
    /// recognises a second one.
    /// </summary>
    private ScoreboardResultRequest? m_resultRequest;
    private bool bReadyForUse;

    public int m_lastResultTime { get; private set; }

    public bool IsQueryingResults => m_resultRequest is not null;

    public override void Update(float deltaTime)
    {
        // Fixed before the loop, because both the queue and activePosts change inside it. With
        // five posts queued and one active, the count is Min(5, 3 - 1) = 2, so two leave now and
        // three wait for a later update.
        var count = Math.Min(postQueue.Count, MaxActivePosts - activePosts);
        for (var sent = 0; sent < count; sent++)
        {
            // Counted before the send, so that a handler that answers within the call has a post
            // to subtract.
            activePosts = Math.Min(activePosts + 1, MaxActivePosts);
            m_webHandler(postQueue.Dequeue());
        }
    }

    public void LoadSaveData()
    {
        m_lastResultTime = m_loadData().m_lastResultTime;
        bReadyForUse = true;
    }

    public void SaveData()
    {
        // Before loading, m_lastResultTime is still 0, and writing it would replace the stored
        // time with one that was never read.
        if (bReadyForUse)
            m_saveData(new ScoreboardSaveData { m_lastResultTime = m_lastResultTime });
    }

    public bool IsScoreboardReadyForUse()
    {
        if (!bReadyForUse)
            Log.Error("Scoreboard data has not been loaded.");
        return bReadyForUse;
    }

    public void PostEvent(
        ScoreboardDefinition scoreboard,
        string entityID,
        string? entityData,
        int value,
        Action<bool, ScoreboardPostScoreResponse?>? onComplete = null,
        bool absolute = false
    ) => PostEvent([scoreboard], entityID, entityData, value, onComplete, absolute, null);

    public void PostEvent(
        List<ScoreboardDefinition> scoreboards,
        string entityID,
        string? entityData,
        int value,
        Action<bool, ScoreboardPostScoreResponse?>? onComplete,
        bool absolute,
        List<string>? segments
    )
    {
        // A refused post is not queued for later; the caller learns of it at once through the
        // callback.
        if (!IsScoreboardReadyForUse())
        {
            onComplete?.Invoke(false, null);
            return;
        }
        var entity = new ScoreboardEntity(entityID, entityData) { score = value };
        // Raised as soon as the post is queued, so that a query already under way can tell that it
        // was overtaken. A query sent at count 4 and answered at count 5 still reaches its caller,
        // but its data is not cached.
        m_postCount++;
        // The new score makes this entity's cached standings out of date. A board without a name
        // has no cache key, so there is nothing to drop for it.
        foreach (var scoreboard in scoreboards)
            if (scoreboard.name is { } name)
                m_queryCache.DeleteCache(entityID, name);
        postQueue.Enqueue(new(m_postRoute, scoreboards, entity, absolute, segments ?? [], OnPosted));

        void OnPosted(WebResponse response, WebRequest _)
        {
            // The finally block gives the slot back even when reading the answer or the caller's
            // callback throws. Without it, three such failures would use up MaxActivePosts and
            // Update would send nothing more.
            try
            {
                // A successful post passes on a response object even when the text holds no
                // boards; a failed one passes null and is not queued again.
                var result = response.Success ? ReadPostAnswer(response.ResponseText) : null;
                onComplete?.Invoke(response.Success, result);
            }
            finally
            {
                activePosts = Math.Max(activePosts - 1, 0);
            }
        }
    }

    public void QueryScoreboard(
        ScoreboardDefinition scoreboard,
        string entityID,
        int top,
        int above,
        int below,
        Action<bool, ScoreboardScoreQueryResponse?>? onComplete
    ) => QueryScoreboards([scoreboard], [entityID], top, above, below, onComplete);

    public void QueryScoreboard(
        ScoreboardDefinition scoreboard,
        List<string> entityIDs,
        int top,
        int above,
        int below,
        Action<bool, ScoreboardScoreQueryResponse?>? onComplete
    ) => QueryScoreboards([scoreboard], entityIDs, top, above, below, onComplete);

    /// <summary>
    /// Answers from the cache where it can and asks the service only for boards that at least one
    /// entity lacks. Such a board is requested for all the entities, since one request carries one
    /// list of boards and one list of ids. The slots keep each board at the position the caller
    /// gave it, whether its data came from the cache or from the service.
    /// </summary>
    public void QueryScoreboards(
        List<ScoreboardDefinition> scoreboards,
        List<string> entityIDs,
        int top,
        int above,
        int below,
        Action<bool, ScoreboardScoreQueryResponse?>? onComplete
    )
    {
        if (onComplete is null)
            return;
        if (!IsScoreboardReadyForUse())
        {
            onComplete(false, null);
            return;
        }
        var response = new ScoreboardScoreQueryResponse();
        // A post still queued or under way may not be in the answer yet.
        int postsAtQuery = postQueue.Count > 0 || activePosts > 0 ? -1 : m_postCount;
        // The ids must be distinct and not null, because ToDictionary throws on a repeated or null
        // key.
        var slots = entityIDs.ToDictionary(id => id, _ => new ScoreboardScoreData?[scoreboards.Count]);
        var requested = new List<(ScoreboardDefinition Board, int Position)>();
        foreach (var (position, board) in scoreboards.Index())
        {
            var missed = false;
            foreach (var id in entityIDs)
            {
                // A board without a name cannot be looked up, so it counts as missed and is
                // requested.
                var cached = board.name is { } name ? m_queryCache.Get(id, name, top, above, below) : null;
                slots[id][position] = cached;
                missed |= cached is null;
            }
            if (missed)
                requested.Add((board, position));
        }

        // Nothing was missed, so the callback runs before this method returns. An empty list of
        // ids also ends here, with success and no results.
        if (requested.Count == 0)
        {
            foreach (var id in entityIDs)
                response.entityResults![id] = [.. slots[id].OfType<ScoreboardScoreData>()];
            onComplete(true, response);
            return;
        }

        m_webHandler(
            new ScoreboardScoreQueryRequest(
                m_queryRoute,
                [.. requested.Select(entry => entry.Board)],
                entityIDs,
                top,
                above,
                below,
                (answer, _) => OnAnswer(answer)
            )
        );

        void OnAnswer(WebResponse answer)
        {
            if (!answer.Success)
            {
                onComplete(false, response);
                return;
            }
            var parsed = JSONHelper.Parse<ScoreboardScoreQueryResponse>(answer.ResponseText);
            if (parsed?.entityResults is null)
            {
                Log.Error(
                    "Received Invalid Scoreboard Query Response: Response could not be parsed or was missing critical fields!"
                );
                onComplete(false, response);
                return;
            }
            // Compares only the number of entities; whether each requested id is present is
            // checked in the loop below.
            if (parsed.entityResults.Count != entityIDs.Count)
            {
                Log.Error("Received Invalid Scoreboard Query Response: Missing data for requested entities!");
                onComplete(false, response);
                return;
            }

            // The answer is as valid as its last entity's list; an entity whose list is short is left out.
            var lastValid = true;
            foreach (var id in entityIDs)
            {
                var list = parsed.entityResults.GetValueOrDefault(id);
                lastValid = list is not null && list.Count == requested.Count;
                if (!lastValid)
                {
                    Log.Error(
                        "Received Invalid Scoreboard Query Response: Response entity did not contain data for all requested scoreboards!"
                    );
                    continue;
                }
                foreach (var (index, data) in list!.Index())
                {
                    // The answer lists only the requested boards, so its index has to be turned
                    // back into the caller's. If three boards were asked for and only the second
                    // was missed, requested holds one entry with Position 1, and answer index 0
                    // fills slot 1.
                    slots[id][requested[index].Position] = data;
                    if (data?.leaderboard is not null && postsAtQuery == m_postCount)
                        m_queryCache.CacheData(id, data, top, above, below);
                }
                // A slot with no data gets a placeholder whose leaderboard is null, so that the
                // list keeps its length and the boards stay in the caller's order.
                response.entityResults![id] =
                [
                    .. slots[id].Select(slot => slot ?? new ScoreboardScoreData(null, [], [], [], null)),
                ];
            }
            onComplete(lastValid, response);
        }
    }

    public void QueryResults(List<string?> entityIDs, Action<bool, ScoreboardResultResponse?>? onComplete)
    {
        if (onComplete is null)
            return;
        // The stored time goes into the request, so it has to be loaded before results are asked
        // for.
        if (!IsScoreboardReadyForUse())
        {
            onComplete(false, null);
            return;
        }
        if (m_resultRequest is not null)
        {
            Log.Error("Prevented duplicate QueryResults request.");
            onComplete(false, null);
            return;
        }
        m_resultRequest = new ScoreboardResultRequest(m_resultRoute, entityIDs, m_lastResultTime, OnAnswer);
        m_webHandler(m_resultRequest);

        void OnAnswer(WebResponse answer, WebRequest _)
        {
            // Cleared before the outcome is looked at, so that a failed request does not block
            // later ones.
            m_resultRequest = null;
            if (!answer.Success)
            {
                onComplete(false, null);
                return;
            }
            JSONHelper.ParseThreaded<ScoreboardResultResponse>(answer.ResponseText, OnParsed);
        }

        void OnParsed(ScoreboardResultResponse? record)
        {
            if (record is null)
            {
                onComplete(false, null);
                return;
            }
            // The time moves on only when finished boards came with it; an empty answer leaves the
            // old time for the next request. The service sends a fraction, which is cut off:
            // 1200.9 is kept as 1200.
            if (record.leaderboards is { Count: > 0 })
                m_lastResultTime = TovanMath.ToInt(Math.Truncate(record.lastResultTime));
            // Saved before the callback, so that an exception thrown there does not lose the new
            // time.
            SaveData();
            onComplete(true, record);
        }
    }

    public void QueryTotalEntities(
        List<ScoreboardDefinition> scoreboards,
        Action<bool, ScoreboardTotalEntitiesQueryResponse> onComplete
    )
    {
        // The request carries the names as given, including null and repeated ones; the totals
        // hold each real name once.
        var names = scoreboards.Select(board => board.name).ToList();
        // Each name starts at zero, so a board that the answer leaves out still has an entry.
        // Distinct is needed because ToDictionary throws on a repeated key.
        var totals = names.OfType<string>().Distinct().ToDictionary(name => name, _ => 0);
        m_webHandler(new ScoreboardTotalEntitiesQuery(m_totalEntitiesRoute, names, OnAnswer));

        void OnAnswer(WebResponse answer, WebRequest _)
        {
            var response = new ScoreboardTotalEntitiesQueryResponse();
            if (
                answer.Success
                && JSONHelper.Parse<ScoreboardTotalEntitiesData>(answer.ResponseText) is { leaderboards: { } boards }
            )
                foreach (var board in boards)
                    if (board?.name is { } name && totals.ContainsKey(name))
                        totals[name] = board.numberOfEntities;
            // The flag passed on tells whether the request succeeded. After a failure the caller
            // still gets the full set of names, with zeros.
            response.scoreboardEntityTotals = totals;
            onComplete(answer.Success, response);
        }
    }

    private static ScoreboardPostScoreResponse ReadPostAnswer(string? text)
    {
        // Starts from an empty list, so that unreadable text, a missing key or a null list gives a
        // response without boards and not a null one.
        var response = new ScoreboardPostScoreResponse();
        var parsed = JSONHelper.Parse<Dictionary<string, List<ScoreboardPostScoreData>?>>(text);
        if (parsed?.GetValueOrDefault("leaderboardsScore") is { } boards)
            response.scoreboards = boards;
        return response;
    }
}
