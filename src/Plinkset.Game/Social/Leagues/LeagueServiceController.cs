/*
 * Turns calls for tiers, leagues, seasons and scores into web requests and hands them to the
 * handler given at construction. Tier, league and season queries go out at once, and Reply parses
 * their answers. Results queries run one at a time, tracked by m_resultRequest. Score posts only
 * join a queue, which drains as Update is called, while m_activePosts counts the posts still
 * waiting for an answer.
 */
namespace Plinkset.Game.Social.Leagues;

/// <summary>
/// The client of a league service: tiers, rankings and season results, with score posts three at a time. The
/// leagues of this game run on the scoreboard and team services instead, so nothing creates it yet.
/// </summary>
public sealed class LeagueServiceController(LeagueServiceController.WebHandler webHandler, string baseURL)
    : TovanController
{
    public delegate void WebHandler(WebRequest request);

    public const int MAX_ACTIVE_POSTS = 3;

    private readonly WebHandler m_webHandler = webHandler;
    private readonly Queue<LeagueServicePostScoreRequest> m_postQueue = new();
    private int m_activePosts;
    private readonly string m_baseURL = baseURL;
    private LeagueServiceGetSeasonRequest? m_resultRequest;

    public override void Update(float deltaTime) => ProcessPostQueue();

    public void QueryTier(
        string entityId,
        string leagueId,
        int tierIndex,
        int above,
        int below,
        int top,
        bool previous,
        bool queryOverallRank,
        bool topQueryForSelfTierOnly,
        bool withEntityData,
        Action<bool, LeagueServiceGetTierResponse?>? onComplete
    )
    {
        // With no callback there is nobody to take the answer, so no request is sent.
        if (onComplete is null)
            return;
        var query = new LeagueServiceQuery(
            entityId,
            above,
            below,
            top,
            previous,
            queryOverallRank,
            topQueryForSelfTierOnly,
            withEntityData
        );
        m_webHandler(
            new LeagueServiceGetTierRequest(
                m_baseURL,
                leagueId,
                tierIndex,
                query,
                (answer, _) => Reply(answer, onComplete)
            )
        );
    }

    public void QueryLeague(
        string entityId,
        string leagueId,
        int above,
        int below,
        int top,
        bool previous,
        bool queryOverallRank,
        bool querySelfTierOnly,
        bool withEntityData,
        Action<bool, LeagueServiceGetLeagueResponse?>? onComplete
    )
    {
        if (onComplete is null)
            return;
        var query = new LeagueServiceQuery(
            entityId,
            above,
            below,
            top,
            previous,
            queryOverallRank,
            querySelfTierOnly,
            withEntityData
        );
        m_webHandler(
            new LeagueServiceGetLeagueRequest(m_baseURL, leagueId, query, (answer, _) => Reply(answer, onComplete))
        );
    }

    public void QuerySeason(string entityId, string leagueId, Action<bool, LeagueServiceGetSeasonResponse?>? onComplete)
    {
        if (onComplete is null)
            return;
        m_webHandler(
            new LeagueServiceGetSeasonRequest(
                m_baseURL,
                leagueId,
                entityId,
                false,
                (answer, _) => Reply(answer, onComplete)
            )
        );
    }

    public void QueryResults(
        string entityId,
        string leagueId,
        Action<bool, LeagueServiceGetSeasonResponse?>? onComplete
    )
    {
        if (onComplete is null)
            return;
        // A call made while another results query is pending is refused at once with false; it is
        // not queued.
        if (m_resultRequest is not null)
        {
            onComplete(false, null);
            return;
        }
        // The field is set before the handler runs, so that an answer given during that call can
        // still clear it.
        m_resultRequest = new(m_baseURL, leagueId, entityId, true, OnAnswer);
        m_webHandler(m_resultRequest);

        void OnAnswer(WebResponse answer, WebRequest _)
        {
            // Clearing this before the callback lets the callback start a new results query
            // itself.
            m_resultRequest = null;
            var season = answer.Success ? JSONHelper.Parse<LeagueServiceGetSeasonResponse>(answer.ResponseText) : null;
            // An answer that parses but holds no league is reported as a failure.
            if (season?.league is null)
                onComplete(false, null);
            else
                onComplete(true, season);
        }
    }

    public void PostScore(string entityId, string? entityData, int value, Action<bool>? onComplete) =>
        m_postQueue.Enqueue(
            new(
                m_baseURL,
                entityId,
                entityData,
                value,
                (answer, _) =>
                {
                    // A failed answer frees its slot just as a successful one does, and the post
                    // is not queued again. The floor of 0 keeps the count from going negative.
                    m_activePosts = Math.Max(m_activePosts - 1, 0);
                    onComplete?.Invoke(answer.Success);
                }
            )
        );

    private void ProcessPostQueue()
    {
        // With five posts queued and one active, min(5, 3 - 1) sends two now and leaves three for
        // later updates.
        var count = Math.Min(m_postQueue.Count, MAX_ACTIVE_POSTS - m_activePosts);
        for (var sent = 0; sent < count; sent++)
        {
            // The post is counted before it is handed over, so that an immediate answer lowers a
            // count that already includes it.
            m_activePosts = Math.Min(m_activePosts + 1, MAX_ACTIVE_POSTS);
            m_webHandler(m_postQueue.Dequeue());
        }
    }

    /// <summary>
    /// The flag passed on is the web answer's success alone. A failed answer is not parsed, and the
    /// caller gets null with it.
    /// </summary>
    private static void Reply<T>(WebResponse answer, Action<bool, T?> onComplete)
        where T : class => onComplete(answer.Success, answer.Success ? JSONHelper.Parse<T>(answer.ResponseText) : null);
}
