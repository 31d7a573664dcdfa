/*
 * Holds one team event's state for the player and turns it into boards, posts and prize estimates.
 * AssignTeam has to succeed first: it stores m_userTeamIndex, and until that is set GetTeamForUser
 * gives null and PostRound posts nothing. In a fill-in event the index carries both team and
 * bucket; GetTeam extracts the team and GetLeaderboardPostfix the bucket. Definition builds the
 * boards for posting and for querying alike, so scores are read back from where they were written.
 */
using System.Globalization;

namespace Plinkset.Game.Social.TeamEvents;

/// <summary>
/// Team versus team: the cherries that a player wins count for the player within the team and for the team against
/// the others. The team service chooses the team; this keeps it only for the run of the app.
/// </summary>
public sealed partial class TeamLeaderboardEvent : GameEvent
{
    public const string resourceType = "TeamLeaderboardEvent";
    /// <summary>
    /// TeamLeaderboardEvents also filters incoming results by this source, so posting and payout
    /// have to use the same value.
    /// </summary>
    public const string USER_LEADERBOARD_SOURCE = "leaderboard_event_user";
    public const string TEAM_LEADERBOARD_SOURCE = "leaderboard_event_team";

    /// <summary>
    /// All teams of a bucket meet on this one board, each as an entry under its own name.
    /// </summary>
    private const string TeamBoardKey = "team";

    public TeamLeaderboardEvent(
        TeamLeaderboardEvents depot,
        RDTeamLeaderboardEvent record,
        LeaderboardController leaderboardController
    )
        : base(record, depot)
    {
        m_leaderboardEventData = record;
        m_leaderboardController = leaderboardController;
        // These lookups may leave null, which the methods below allow for: without a team set
        // there are no teams, without a prize table no estimate.
        m_eventTeamConfig = depot.m_eventTeamConfigs.Get(record.eventTeamConfig);
        m_rewards = m_game.m_rewardScaleSets.Get(record.rewards, 1.0f);
        m_userScaleSet = m_game.m_scaleSets.Get(record.userScaleSet);
    }

    public RDTeamLeaderboardEvent m_leaderboardEventData { get; }
    public EventTeamConfig? m_eventTeamConfig { get; }
    public RewardScaleSet? m_rewards { get; set; }
    public ScaleSet? m_userScaleSet { get; set; }

    /// <summary>-1 until the team service has answered in this run of the app.</summary>
    public int m_userTeamIndex { get; private set; } = -1;

    /// <summary>
    /// Takes the service's answer in AssignTeam. The lobby clears it on greeting the player, so
    /// that the welcome is not repeated.
    /// </summary>
    public bool m_newTeamAssignment { get; set; } = true;

    /// <summary>Set when a finished slot's results arrive; the lobby clears it when it shows them.</summary>
    public bool m_eventEnded { get; set; }

    /// <summary>
    /// The start time of the finished slot taken in last, or -1 while none has arrived.
    /// </summary>
    public int m_lastEventStartTime { get; private set; } = -1;
    public LeaderboardController m_leaderboardController { get; }
    /// <summary>
    /// Set once the standings have really been shown, so an arrival that finds no entries leaves it
    /// false and a later one tries again.
    /// </summary>
    public bool m_hasShownComparinsonPopup { get; set; }

    public string m_hudIconReference => m_leaderboardEventData.hudIconReference ?? "";
    public string m_assetBundle => m_leaderboardEventData.assetBundle ?? "";
    public string m_visualizationPrefab => m_leaderboardEventData.visualizationPrefab ?? "";
    public string m_backgroundImage => m_leaderboardEventData.backgroundImage ?? "";
    public string m_eventName => m_leaderboardEventData.eventName ?? "";
    public string m_objectiveDisplayName => m_leaderboardEventData.objectiveDisplayName ?? "";
    public string m_eventTeamConfigReference => m_leaderboardEventData.eventTeamConfig ?? "";

    public override bool IsEnabled(bool ignoreLevelGate = false) =>
        m_game.IsFacebookConnected()
        && m_leaderboardController.CanPostToLeaderboards()
        && base.IsEnabled(ignoreLevelGate);

    /// <summary>
    /// An event without a bundle has nothing to fetch and counts as ready.
    /// </summary>
    public override bool DownloadAssetBundles() =>
        string.IsNullOrEmpty(m_assetBundle) || DownloadAssetBundle(m_assetBundle);

    public override string GetTitle() => m_eventName;

    public override string GetBackgroundImage() => m_backgroundImage;

    protected override string? StartNotificationReference => m_leaderboardEventData.startNotification;

    protected override string? EndNotificationReference => m_leaderboardEventData.endNotification;

    /// <summary>A player who cannot take part, not being linked to the social network, is not told of it.</summary>
    public override List<EventNotificationData> GetLocalNotifications(int currentTime) =>
        IsEnabled(ignoreLevelGate: true) ? base.GetLocalNotifications(currentTime) : [];

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetItem<GameEventMetaItem>($"{resourceType}_{m_reference}");

    public void AssignTeam(Action<bool>? callback)
    {
        // A known team is kept, so the service is asked only until it has answered.
        if (m_userTeamIndex >= 0)
        {
            callback?.Invoke(true);
            return;
        }
        if (GetSchedule() is null || m_eventTeamConfig is not { } config)
            return;
        // The iteration is part of the ID, so each slot of a recurring event gets its own
        // assignment, as in "spring|3". The expiry time stays 0 here, and TeamsController derives
        // it from the end time.
        var info = new TeamEventInfo
        {
            eventId = $"{m_reference}|{GetIteration().ToString(CultureInfo.InvariantCulture)}",
            teamCount = config.m_teamCount,
            maxEntityCount = config.m_fillInBucketSize,
            strategy = config.m_strategy,
            endTime = End(),
        };
        m_game.m_teams.GetTeamAssignment(
            info,
            m_game.GetUserID(),
            (code, response) =>
            {
                // InvalidTeam comes with a response too, so the code has to be tested as well as
                // the null.
                if (code != TeamErrorCode.Ok || response is null)
                {
                    // Offline or a busy service is no fault of the game: the next lobby visit asks again.
                    Log.Warning($"No team for {m_reference}: {code}");
                    m_newTeamAssignment = true;
                    m_userTeamIndex = -1;
                    callback?.Invoke(false);
                    return;
                }
                // Both values are stored before the callback, because the lobby reads them there
                // to choose between greeting and standings.
                m_newTeamAssignment = response.newAssignment;
                m_userTeamIndex = response.teamIndex;
                callback?.Invoke(true);
            }
        );
    }

    public EventTeam? GetTeamForUser() => m_userTeamIndex == -1 ? null : GetTeam(m_userTeamIndex);

    /// <summary>
    /// Takes the remainder by the team count in a fill-in event: with four teams, index 13 is the
    /// team at position 1. Otherwise the index is the position itself, and 13 gives null. An empty
    /// team set gives null too, the zero test keeping the remainder from throwing.
    /// </summary>
    public EventTeam? GetTeam(int index)
    {
        if (m_eventTeamConfig is not { } config)
            return null;
        var count = config.m_teamCount;
        var position = config.m_isFillIn && count != 0 ? index % count : index;
        return position >= 0 && position < count ? config.GetTeams()[position] : null;
    }

    public List<EventTeam>? GetTeams() => m_eventTeamConfig?.GetTeams();

    /// <summary>
    /// Dividing by the team count gives the bucket: with four teams, index 13 yields "_3". Events
    /// that do not fill buckets have no postfix, so their boards are shared by everyone.
    /// </summary>
    public string GetLeaderboardPostfix(int teamIndex)
    {
        if (m_eventTeamConfig is not { m_isFillIn: true } config)
            return "";
        var bucket = config.m_teamCount == 0 ? 0 : teamIndex / config.m_teamCount;
        return "_" + bucket.ToString(CultureInfo.InvariantCulture);
    }

    public string GetLeaderboardKey(string key, int teamIndex) => key + GetLeaderboardPostfix(teamIndex);

    public LeaderboardDefinition? GetUserLeaderboardDefinition(int startTimeOverride) =>
        GetTeamForUser() is { } team ? GetLeaderboardDefinitionForTeam(team, startTimeOverride) : null;

    /// <summary>
    /// Does not check that the player has a team; callers test GetTeamForUser first, since the
    /// postfix needs a real index.
    /// </summary>
    public LeaderboardDefinition GetTeamLeaderboardDefinition(int startTimeOverride) =>
        Definition(GetLeaderboardKey(TeamBoardKey, m_userTeamIndex), TEAM_LEADERBOARD_SOURCE, startTimeOverride);

    /// <summary>
    /// The bucket comes from the player's index and not from the team passed in, so a rival's board
    /// is the one in the player's own bucket.
    /// </summary>
    public LeaderboardDefinition GetLeaderboardDefinitionForTeam(EventTeam team, int startTimeOverride) =>
        Definition(GetLeaderboardKey(team.m_teamName, m_userTeamIndex), USER_LEADERBOARD_SOURCE, startTimeOverride);

    /// <summary>
    /// A start of -1 stands for the current iteration; any other value picks that slot.
    /// </summary>
    private LeaderboardDefinition Definition(string key, string source, int startTimeOverride) =>
        new(m_reference, key, startTimeOverride == -1 ? GetIteration() : startTimeOverride, source, GetSchedule());

    /// <summary>The prize estimate: the team rank's group, scaled by the player's place within the team.</summary>
    public RewardGroup? GetRewardForUser(int teamRank, int userRank) =>
        m_rewards?.GetForBoundsValue(teamRank) is { } group
            ? group.CreateScaledClone(m_userScaleSet?.GetScalarForBoundsValue(userRank, 1) ?? 1)
            : null;

    /// <summary>
    /// Posts the same cherries twice, under the user ID on the team's member board and under the
    /// team's name on the board of teams. A round played before the team is known is not posted.
    /// </summary>
    internal void PostRound(int cherriesWon)
    {
        if (GetTeamForUser() is not { } team || GetUserLeaderboardDefinition(-1) is not { } user)
            return;
        m_leaderboardController.PostEvent(user, m_game.GetUserID(), m_game.GetScoreboardUserData(), cherriesWon);
        // Sends the position within the team set, 1 in the example of index 13, and not the index
        // with its bucket.
        var data = new TeamScoreboardData(m_eventTeamConfigReference, team.m_teamIndex).Serialize();
        m_leaderboardController.PostEvent(GetTeamLeaderboardDefinition(-1), team.m_teamName, data, cherriesWon);
    }
}
