/*
 * Runs one league season: the tier and bucket an entity plays in, and when its points may be
 * posted. Much of the work starts with GetSharedItem and compares the item's saved iteration with
 * GetIteration to see whether the running season has been joined. If not, PostScore holds the
 * points and queries the last results; ProcessLeagueResults then works out the tier, and
 * UpdateSeason gets a bucket, stores it and posts the held points. These steps are chained by
 * callbacks, so the pending fields and m_joinWaiters carry the state between them.
 */
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Social.Leagues;

/// <summary>A league season: a scheduled event in which clubs climb a ladder of tiers.</summary>
public sealed class League : GameEvent
{
    private readonly ScaleSet? m_userScaleSet;
    private readonly Alert? m_helpAlert;
    private readonly TeamsController m_teams;
    private readonly Leagues m_leaguesController;
    private readonly RDLeague? m_leagueData;
    private readonly RDLeagueSeason m_seasonData;
    private readonly List<LeagueTier> m_tiers = [];
    private readonly LeagueScoreboard m_scoreboard;
    /// <summary>
    /// Set when GetSharedItem receives an item. It is null before that, and also when the item's
    /// tier matches none in m_tiers.
    /// </summary>
    private LeagueTier? m_currentTierCache;

    // Deltas of posts made while the club's stored season was outdated, kept until the results query has answered.
    private int m_pendingDelta;
    private string? m_pendingEventName;
    private bool m_awaitingResults;

    // Every results answer asks to join; one bucket request at a time, and the others hear its outcome.
    private List<Action<bool>?>? m_joinWaiters;

    public League(
        Leagues controller,
        RDLeagueSeason season,
        RDLeague? league,
        Func<string?, RDLeagueDivision?> divisions,
        Func<string?, RDLeagueTier?> tiers
    )
        : base(season, controller)
    {
        m_leaguesController = controller;
        m_teams = controller.m_teams;
        m_seasonData = season;
        m_leagueData = league;
        m_scoreboard = new(this, controller.m_scoreboards);
        foreach (var divisionRef in league?.leagueDivisions ?? [])
        {
            // Content checks catch these; a bad reference still must not take the game down.
            if (divisions(divisionRef) is not { } divisionData)
            {
                Log.Error("Unknown league division " + divisionRef);
                continue;
            }
            var division = new LeagueDivision(divisionData);
            foreach (var tierRef in divisionData.leagueTiers ?? [])
            {
                if (tiers(tierRef) is not { } tierData)
                {
                    Log.Error("Unknown league tier " + tierRef);
                    continue;
                }
                var rewards = controller.m_rewardScaleSets.Get(tierData.rewardScaleSet);
                // The index is the count so far, so it runs on across divisions and has no gaps
                // when an unknown tier is skipped: divisions of three and two tiers get 0 to 2 and
                // 3 to 4. Promotion relies on this, as it only adds 1.
                m_tiers.Add(new(m_tiers.Count, tierData, division, rewards));
            }
        }
        // The content's ranges as they stand: a rank that none of them holds has no share, as on the backend.
        m_userScaleSet = string.IsNullOrEmpty(league?.internalScaleSet)
            ? null
            : controller.m_scaleSets.Get(league.internalScaleSet);
        m_helpAlert = controller.m_alerts.Get(league?.helpAlertReference);
    }

    public override bool m_manageIteration => false;

    public override bool m_stickActiveState => false;

    public int MaxBucketSize => m_seasonData.maxBucketSize;
    public float TopPromotionPercent => m_seasonData.topPromotionPercent;
    public float BottomDemotionPercent => m_seasonData.bottomDemotionPercent;
    public EntityType m_entityType => m_leagueData?.entityType ?? EntityType.Club;
    public bool HasDailyBonus => m_leagueData?.hasDailyBonus ?? false;
    public string DivisionViewBackgroundPath => m_leagueData?.divisionViewBackgroundPath ?? "";
    public bool ShowRolloverPopup => m_leagueData?.showRolloverPopup ?? false;

    /// <summary>
    /// Without a club the league is off, even if its entity type is User, because the season state
    /// is stored in the club's shared item.
    /// </summary>
    public override bool IsEnabled(bool ignoreLevelGate = false) =>
        !string.IsNullOrEmpty(m_game.GetClubID()) && base.IsEnabled(ignoreLevelGate);

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetItem<LeagueItem>("ls_" + m_reference);

    public int GetTierCount() => m_tiers.Count;

    public List<LeagueTier> GetTiers() => m_tiers;

    /// <summary>
    /// Gives null for an index outside the ladder, such as -1.
    /// </summary>
    public LeagueTier? GetTierByIndex(int tierIndex) => m_tiers.Find(tier => tier.Index == tierIndex);

    /// <summary>
    /// Rounded down: 0.25 of a bucket of 50 gives 12, so ranks 1 to 12 move up.
    /// </summary>
    public int GetPromotionCutoff() => (int)MathF.Floor(TopPromotionPercent * MaxBucketSize);

    /// <summary>
    /// Counted from the bottom and rounded down: 0.25 of 50 gives 12, so ranks 39 to 50 move down.
    /// </summary>
    public int GetDemotionCutoff() => (int)MathF.Floor(BottomDemotionPercent * MaxBucketSize);

    public bool AllowPromotion() => m_scoreboard.AllowPromotion();

    public ScaleSet? GetInternalScaleSet() => m_userScaleSet;

    public Alert? GetHelpAlert() => m_helpAlert;

    public override Alert? GetAlert() => m_leaguesController.m_alerts.Get(m_seasonData.alertReference);

    public RDLeague? GetLeagueData() => m_leagueData;

    public LeagueScoreboard GetScoreboard() => m_scoreboard;

    public int GetLeaguePointsPayout(int numBingos, int investment, float scalar)
    {
        // Nothing is paid below the unlock cost; an investment equal to it does pay.
        if (m_leagueData is not { } league || investment < league.leaguePointsUnlockCost)
            return 0;
        float multiplier = numBingos switch
        {
            1 => league.singleBingoMultiplier,
            2 => league.doubleBingoMultiplier,
            3 => league.tripleBingoMultiplier,
            4 => league.quadrupleBingoMultiplier,
            _ => 0,
        };
        // Rounded down once, after both factors: an investment of 25 with scalar 1 and multiplier
        // 1.5 gives 37. A bingo count outside 1 to 4 has multiplier 0 and so pays 0.
        return (int)MathF.Floor((float)investment * scalar * multiplier);
    }

    public string? GetUserID() => m_game.GetUserID();

    public string GetUserEntityData() => m_game.GetScoreboardUserData();

    /// <summary>
    /// Each type other than User gets the club's ID.
    /// </summary>
    public string? GetLeagueEntityID() => m_entityType == EntityType.User ? GetUserID() : m_game.GetClubID();

    public string GetLeagueEntityData() =>
        m_entityType switch
        {
            EntityType.User => GetUserEntityData(),
            EntityType.Club => m_game.m_casualClubs?.GetScoreboardClubData() ?? "",
            _ => "",
        };

    public RankedEntity GetClubScoreboardEntity() => m_scoreboard.GetClubScoreboardEntity();

    public RankedEntity GetUserScoreboardEntity() => m_scoreboard.GetUserScoreboardEntity();

    public List<RankedEntity> GetTopClubScoreboardEntities() => m_scoreboard.GetTopClubScoreboardEntities();

    public List<RankedEntity> GetTopUserScoreboardEntities() => m_scoreboard.GetTopUserScoreboardEntities();

    /// <summary>
    /// Fetches the club's stored season state. The callback gets null when there is no shared
    /// inventory or no club, so callers have to handle that.
    /// </summary>
    public void GetSharedItem(Action<SharedLeagueItem?>? onComplete)
    {
        if (m_game.m_sharedInventory is not { } shared || string.IsNullOrEmpty(m_game.GetClubID()))
        {
            onComplete?.Invoke(null);
            return;
        }
        m_leaguesController.WithSharedInventory(shared, Fetch);

        void Fetch() =>
            shared.GetItem<SharedLeagueItem>(
                "ls_" + m_reference,
                (_, item) =>
                {
                    // The cache is set before the callback runs, because GetCurrentDivision reads
                    // it inside its own callback.
                    if (item is not null)
                        m_currentTierCache = GetTierByIndex(item.GetTier());
                    onComplete?.Invoke(item);
                }
            );
    }

    /// <summary>
    /// A null item gives null, even if an earlier fetch left a tier in the cache.
    /// </summary>
    public void GetCurrentDivision(Action<LeagueTier?>? onComplete) =>
        GetSharedItem(item => onComplete?.Invoke(item is null ? null : m_currentTierCache));

    /// <summary>
    /// Answers at once. With nothing cached it starts a fetch for the benefit of later calls and
    /// returns the lowest tier for now, or null if the league has no tiers. GetLeagueDailyBonus can
    /// therefore report the lowest tier's bonus at first.
    /// </summary>
    public LeagueTier? GetCachedTier()
    {
        if (m_currentTierCache is { } cached)
            return cached;
        GetCurrentDivision(null);
        return GetTierByIndex(0);
    }

    public int GetLeagueDailyBonus() => HasDailyBonus ? GetCachedTier()?.DailyBonus ?? 0 : 0;

    /// <summary>
    /// Asks for the board of the item's saved iteration, not of the running one. For a club that
    /// hasn't moved on yet, this is the finished season's board.
    /// </summary>
    public void QueryScoreboardService(Action<bool>? onRefreshComplete) =>
        GetSharedItem(item =>
        {
            if (item is null)
                onRefreshComplete?.Invoke(false);
            else
                m_scoreboard.QueryScoreboardService(
                    item.GetBucketIndex(),
                    item.GetTier(),
                    item.GetSavedIteration(),
                    onRefreshComplete
                );
        });

    /// <summary>
    /// Brings the club into the running season before its boards are read: a club that a player has just joined,
    /// or whose last season is over, has no bucket in this one yet.
    /// </summary>
    public void EnsureSeasonJoined(Action<bool>? onComplete) =>
        GetSharedItem(item =>
        {
            // A missing item answers false, as there is nothing to join with; a matching iteration
            // answers true without a query.
            if (item is null || item.GetSavedIteration() == GetIteration())
            {
                onComplete?.Invoke(item is not null);
                return;
            }
            // The finished season's results move the club first; then the club joins in the tier it has.
            m_game.QueryScoreboardResults(_ =>
                GetSharedItem(current =>
                {
                    // The item is read again because the results may have moved the club during
                    // the query. A saved iteration below 1 means that no season has been joined
                    // yet, so the club starts in tier 0.
                    if (current is null)
                        onComplete?.Invoke(false);
                    else
                        UpdateSeason(current.GetSavedIteration() < 1 ? 0 : current.GetTier(), onComplete);
                })
            );
        });

    /// <summary>
    /// Queries only when the saved iteration is behind: saved 4 with 5 running queries the board of
    /// 4, while saved 5 answers false at once.
    /// </summary>
    public void CheckSeasonRollover(Action<bool>? onComplete) =>
        GetSharedItem(item =>
        {
            if (item is not null && item.GetSavedIteration() < GetIteration())
                QueryScoreboardService(onComplete);
            else
                onComplete?.Invoke(false);
        });

    /// <summary>
    /// Posts straight away if the club has joined the running season, and otherwise adds the points
    /// to the pending total. Without a shared item the delta is dropped.
    /// </summary>
    public void PostScore(int scoreDelta, string? eventName) =>
        GetSharedItem(item =>
        {
            if (item is null)
                return;
            if (item.GetSavedIteration() == GetIteration())
            {
                m_scoreboard.PostScore(
                    scoreDelta,
                    eventName,
                    item.GetBucketIndex(),
                    item.GetTier(),
                    item.GetSavedIteration()
                );
                return;
            }
            // The club has not joined this season yet: hold the points until the results say where it stands.
            m_pendingDelta += scoreDelta;
            // Only the latest name is kept: held posts of 30 and then 20 go out as one post of 50
            // under the second name.
            m_pendingEventName = eventName;
            // One results query serves all the points held while it runs.
            if (m_awaitingResults)
                return;
            m_awaitingResults = true;
            // On success the results reach every league, which joins the season and then posts what was held.
            // On failure the points stay held for the next post or check.
            m_game.QueryScoreboardResults(_ => m_awaitingResults = false);
        });

    /// <summary>
    /// A delta of 0 lets the entity post on joining, before it has earned points. If it has to be
    /// held, it adds nothing to the pending total.
    /// </summary>
    public void PostInitialScoreboard() => PostScore(0, "initial_post");

    /// <summary>
    /// Joins the running season in the given tier, unless it is joined already. The callback gets
    /// true if the season was already joined or a bucket was assigned.
    /// </summary>
    public void UpdateSeason(int tierIndex, Action<bool>? onComplete)
    {
        var clubID = GetLeagueEntityID();
        // Read once, so the callbacks below all work for the same season even if they answer after
        // it has changed.
        int iteration = GetIteration();
        // Keeps a promotion from the top tier or a demotion from tier 0 on the ladder: index 8 of
        // 8 tiers becomes 7, and -1 becomes 0. The inner Max keeps the upper limit at 0 when there
        // are no tiers, since Clamp throws if the maximum is below the minimum.
        int newTier = Math.Clamp(tierIndex, 0, Math.Max(GetTierCount() - 1, 0));
        // Between two slots there is no season to join; storing -1 would lose the club's tier.
        if (iteration < 0)
        {
            onComplete?.Invoke(false);
            return;
        }
        GetSharedItem(item =>
        {
            if (item is null)
            {
                onComplete?.Invoke(false);
                return;
            }
            if (item.GetSavedIteration() == iteration)
            {
                // Points may still be held from before the join, so they go out now, with the
                // item's own bucket and tier rather than the tier asked for.
                PostPending(item.GetBucketIndex(), item.GetTier(), iteration);
                onComplete?.Invoke(true);
                return;
            }
            if (m_joinWaiters is not null)
            {
                // The tier asked for by this call is not used; the caller only hears how the
                // running request ends.
                m_joinWaiters.Add(onComplete);
                return;
            }
            // Set before the request goes out, so that a call arriving before the answer waits
            // instead of asking for a second bucket.
            m_joinWaiters = [onComplete];
            m_scoreboard.ResetData();
            // The event ID runs the league reference, iteration and tier together: "abc", 7 and 2
            // give "abc72". It uses the clamped tier, the same one that is stored in the item
            // below.
            var info = new TeamEventInfo
            {
                eventId = (m_leagueData?.reference ?? "") + iteration + newTier,
                maxEntityCount = MaxBucketSize,
                strategy = "FILL_IN",
                endTime = End(),
            };
            m_teams.GetTeamAssignment(
                info,
                clubID,
                (error, response) =>
                {
                    // Without an assignment the club still plays the season, in the first bucket.
                    bool assigned = error == TeamErrorCode.Ok && response is not null;
                    if (!assigned)
                        Log.Error("team fetch failed: " + error);
                    int bucket = assigned ? response!.teamIndex : 0;
                    // Read before SetSeasonData overwrites it; the analytics call below needs the
                    // old tier.
                    int previousTier = item.GetTier();
                    item.SetSeasonData(bucket, iteration, newTier);
                    (GetMetadataItem() as LeagueItem)?.SetSeasonData(clubID);
                    PostInitialScoreboard();
                    m_game.m_cvAnalytics.LogLeagueSeasonStart(previousTier, newTier, clubID, iteration);
                    // The item may not read its new traits until the commit has answered.
                    PostPending(bucket, newTier, iteration);
                    // Comes last, so waiters run after the season is stored and the held points
                    // are posted. They hear false when the assignment failed, although the club
                    // has then been placed in bucket 0.
                    EndJoin(assigned);
                }
            );
        });
    }

    public void OnScoreboardResultsReceived(List<ScoreboardResult> results) =>
        OnScoreboardResultsComplete(m_scoreboard.OnScoreboardResultsReceived(results));

    public bool IsNewLeagueDataValid(SharedLeagueItem item) => item.GetSavedIteration() > 0;

    /// <summary>
    /// A null result means that the scoreboard found no finished season for this league to process.
    /// </summary>
    public void OnScoreboardResultsComplete(LeagueResult? result)
    {
        if (result is not null)
        {
            ProcessLeagueResults(
                result.seasonReference,
                result.clubRank,
                result.clubScore,
                result.userRank,
                result.userScore,
                result.seasonIteration,
                result.seasonTier,
                result.teamIndex
            );
            return;
        }
        // No finished season: just make sure the club is in the running one, where it was.
        GetSharedItem(item =>
        {
            if (item is not null)
                UpdateSeason(item.GetSavedIteration() < 1 ? 0 : item.GetTier(), null);
        });
    }

    public void ProcessLeagueResults(
        string seasonReference,
        int clubRank,
        int clubScore,
        int userRank,
        int userScore,
        int seasonIteration,
        int seasonTier,
        int teamIndex
    )
    {
        GetSharedItem(item =>
        {
            if (item is null)
                return;
            int newIndex = item.GetTier();
            // Only the first member to see the results moves the club; the others adopt its tier.
            bool first = item.GetSavedIteration() == seasonIteration && item.GetAppliedIteration() != seasonIteration;
            // Ranks of 0 or below leave the tier alone. With a bucket of 50 and both cutoffs at
            // 12, rank 12 moves up, 13 to 38 stay and 39 moves down. Promotion is tested first, so
            // it wins if the two bands overlap.
            if (first && clubRank > 0)
            {
                if (clubRank <= GetPromotionCutoff())
                    newIndex++;
                else if (clubRank > MaxBucketSize - GetDemotionCutoff())
                    newIndex--;
            }
            if (ShowRolloverPopup)
                m_leaguesController.SetRolloverPopup(new(GetTierByIndex(seasonTier), GetTierByIndex(newIndex)));
            // Between two seasons there is none to join: the club keeps the tier it earned for the next one.
            if (GetIteration() < 0)
            {
                // The tier is clamped here because this path returns before UpdateSeason, which
                // does the clamping otherwise.
                if (first)
                    item.SetEarnedTier(Math.Clamp(newIndex, 0, Math.Max(GetTierCount() - 1, 0)), seasonIteration);
                return;
            }
            UpdateSeason(newIndex, _ => Log.Info("New seasons started"));
        });
        // Stands outside the callback above, so the rewards are reported even when no shared item
        // comes back.
        GrantLeaderboardRewards(
            seasonReference,
            clubRank,
            clubScore,
            userRank,
            userScore,
            seasonIteration,
            seasonTier,
            teamIndex
        );
    }

    /// <summary>
    /// Reports what the finished season pays. The backend sends the reward messages itself when it reports the
    /// finished board, since a player may not post a reward to an inbox; the player collects them there.
    /// </summary>
    /// <returns>The lines that the reward messages carry.</returns>
    public List<Reward> GrantLeaderboardRewards(
        string lastSeasonRef,
        int clubRank,
        int clubScore,
        int userRank,
        int userScore,
        int endTime,
        int seasonTier,
        int teamIndex
    )
    {
        // The finished season's own league supplies the tiers and scales, as its content may
        // differ from this one's. A league without league data counts as not found.
        var league = m_leaguesController.Get(lastSeasonRef) is { m_leagueData: not null } found ? found : null;
        if (league is null)
        {
            Log.Info($"ref data for previous league season {lastSeasonRef} doesn't exist; using fallback season");
            league = this;
        }
        void Report(string status, bool success, LeagueTier? tier, List<Reward> rewards) =>
            LogLeagueResult(
                status,
                success,
                league.GetLeagueEntityID(),
                league,
                clubRank,
                clubScore,
                endTime,
                tier,
                teamIndex,
                userRank,
                userScore,
                rewards
            );
        // This is the tier the season was played in, not the one the club has just moved to.
        if (league.GetTierByIndex(seasonTier) is not { } tier)
        {
            Report("invalid_league_tier", false, null, []);
            Log.Error("Error! Invalid tier index when processing league result: " + seasonTier);
            return [];
        }
        if (tier.RewardScaleSet?.GetForBoundsValue(clubRank) is not { } group)
        {
            Report("invalid_reward_scaleset_or_reward_group", false, tier, []);
            Log.Error("Error! Invalid reward scale set or reward group when processing league result!");
            return [];
        }
        // Two ranks decide the prize: the club's rank picked the group above, and the user's rank
        // inside the club picks the share here. No scale set, or a rank outside its ranges, gives
        // 0.
        float scalar = league.GetInternalScaleSet()?.GetEntryForBoundsValue(userRank)?.Scalar ?? 0;
        // The record carries the whole scaled group; only a share above nothing pays, and only lines of one or more.
        var lines = group.CreateScaledClone(scalar).Rewards;
        // With a share of 0 the list is empty. Otherwise a line whose scaled minimum is below 1 is
        // dropped, though the report below still includes it.
        var paid = scalar > 0 ? lines.Where(line => line.QuantityMin >= 1).ToList() : [];
        Report("result_process_complete", true, tier, lines);
        return paid;
    }

    public void LogLeagueResult(
        string status,
        bool success,
        string? entityId,
        League? prevSeason,
        int clubRank,
        int clubScore,
        int prevScoreboardEnd,
        LeagueTier? tierData,
        int teamIndex,
        int userRank,
        int userScore,
        List<Reward> rewards
    )
    {
        // The record has room for three rewards. With only one in the list, the second and third
        // go out as a null name and a quantity of -1; a fourth is left out.
        Reward? Line(int index) => index < rewards.Count ? rewards[index] : null;
        m_game.m_cvAnalytics.LogLeagueResult(
            status,
            success,
            entityId,
            prevSeason?.m_leagueData?.reference ?? "",
            teamIndex.ToString(),
            clubRank,
            clubScore,
            tierData?.Index ?? -1,
            DateTimeOffset.FromUnixTimeSeconds(prevScoreboardEnd).UtcDateTime,
            prevScoreboardEnd,
            userRank,
            userScore,
            Line(0)?.ItemName,
            Line(0)?.QuantityMin ?? -1,
            Line(1)?.ItemName,
            Line(1)?.QuantityMin ?? -1,
            Line(2)?.ItemName,
            Line(2)?.QuantityMin ?? -1,
            tierData?.DivisionDisplayName ?? "",
            tierData?.DisplayNumber ?? 0,
            "n/a",
            2
        );
    }

    public Leagues.RolloverPopupData? GetRolloverPopupData() =>
        ShowRolloverPopup ? m_leaguesController.GetPendingRolloverPopup() : null;

    public void SetRolloverPopupPending(bool flag) => m_leaguesController.SetRolloverPopupPending(flag);

    private void EndJoin(bool result)
    {
        var waiters = m_joinWaiters ?? [];
        // Cleared before the waiters run, so one that calls UpdateSeason again can start a new
        // request instead of joining a list that has already been answered.
        m_joinWaiters = null;
        waiters.ForEach(waiter => waiter?.Invoke(result));
    }

    private void PostPending(int bucketIndex, int tierIndex, int iteration)
    {
        // A total of 0 means nothing is held, so no post is made.
        if (m_pendingDelta == 0)
            return;
        int delta = m_pendingDelta;
        // Cleared before the post, so that another call coming in while it runs can't send the
        // same points twice.
        m_pendingDelta = 0;
        m_scoreboard.PostScore(delta, m_pendingEventName, bucketIndex, tierIndex, iteration);
    }
}
