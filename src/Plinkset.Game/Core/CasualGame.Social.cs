namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public ScoreboardController m_scoreboards { get; set; } = null!;
    public LeaderboardController m_leaderboardController { get; set; } = null!;
    public TeamsController m_teams { get; set; } = null!;
    public EventTeamConfigs m_eventTeamConfigs { get; set; } = null!;
    public TeamLeaderboardEvents m_teamLeaderboardEvents => Events.Get<TeamLeaderboardEvents>();
    public PlatformInbox m_platformInbox { get; set; } = null!;
    public CasualInbox m_casualInbox { get; set; } = null!;
    public Gifts m_gifts { get; set; } = null!;
    public FriendsController m_friendsController { get; set; } = null!;
    public CVFriendsController m_cvFriendsController { get; set; } = null!;
    public ClubsController m_clubsController { get; set; } = null!;
    public CasualClubs m_casualClubs { get; set; } = null!;
    public ClubLevels m_clubLevels { get; set; } = null!;
    public ChatManager m_chatManager { get; set; } = null!;
    public ChatConfigs m_chatConfigs { get; set; } = null!;
    public CannedMessageGroups m_cannedMessageGroups { get; set; } = null!;
    public ClubConfigurations m_clubConfigs { get; set; } = null!;
    public Leagues m_leagues => Events.Get<Leagues>();
    public ClubIcons m_clubIcons { get; set; } = null!;
    public ClubGatheringEvents m_clubGatheringEvents => Events.Get<ClubGatheringEvents>();
    public ClubHarmonyEvents m_clubHarmonyEvents => Events.Get<ClubHarmonyEvents>();

    /// <summary>For a root that builds its club levels elsewhere; the creation table builds them directly.</summary>
    protected virtual ClubLevels CreateClubLevels() => new(m_dataStoreController, m_features);

    /// <summary>The player joined or left a club: the lobby hears of it once.</summary>
    public virtual void OnClubChanged(bool joinedClub) => m_casualClubs.SetJustJoinedClub(joinedClub);

    /// <summary>Hands finished boards to the events that own them.</summary>
    public virtual void OnLeaderboardResultsReceived(List<LeaderboardResult> results)
    {
        foreach (var depot in m_eventsControllers)
            depot.LeaderboardResultsReceived(results);
    }

    /// <summary>Those who asked while the root's own query was on its way; null while none is.</summary>
    private List<Action<bool>>? m_waitingForResults;

    /// <summary>Asks which boards of the player and the club finished since the last answer, and pays them.</summary>
    public virtual void QueryScoreboardResults(Action<bool>? onComplete)
    {
        // A query on its way pays the same boards: who asks meanwhile hears when it ends, rather than asking twice.
        if (m_waitingForResults is { } waiting)
        {
            if (onComplete is not null)
                waiting.Add(onComplete);
            return;
        }
        // A lobby visit during the start's query leaves it to that one, which pays the same boards.
        if (onComplete is null && m_scoreboards.IsQueryingResults)
            return;
        m_waitingForResults = [];
        m_scoreboards.QueryResults(
            // A player without a club sends none for it, which the service skips.
            [GetUserID(), GetClubID()],
            (success, response) =>
            {
                var waited = m_waitingForResults ?? [];
                m_waitingForResults = null;
                if (success && response is not null)
                {
                    m_leaderboardController.OnScoreboardResultsReceived(response.leaderboards);
                    m_leagues?.OnScoreboardResultsReceived(response.leaderboards ?? []);
                }
                onComplete?.Invoke(success);
                foreach (var waiter in waited)
                    waiter(success);
            }
        );
    }

    // The start need not wait for the finished boards either; they are paid when they come.
    public virtual void LoadScoreboardSaveData(Action<bool>? onComplete)
    {
        m_scoreboards?.LoadSaveData();
        onComplete?.Invoke(true);
    }

    /// <summary>Whether an inventory change is a score rather than an item; then posts it and names its entity.</summary>
    public virtual bool ProcessForScoreboard(
        string reference,
        int delta,
        string? event_name,
        string? source_sink,
        string? tx_seq,
        out string? entityID
    )
    {
        entityID = null;
        return false;
    }

    /// <summary>The league that an entity of this kind plays in; only clubs play in one. Null when none is set.</summary>
    public virtual string? GetLeagueRef(Social.Leaderboards.EntityType entityType) =>
        entityType == Social.Leaderboards.EntityType.Club ? m_gameSettings.GetString("active_club_league") : null;

    /// <summary>The player's entity text on boards; the game names the player and the dauber.</summary>
    public virtual string GetScoreboardUserData() => "";

    /// <summary>Keeps when the player's finished boards were last paid.</summary>
    protected abstract void SaveScoreboardData(ScoreboardSaveData data);

    protected abstract ScoreboardSaveData LoadScoreboardData();

    /// <summary>
    /// Reports once the inbox has answered, whatever the answer: the gifts and commands of the start are known before
    /// the lobby opens. A failed or slow request ends through the web layer's own time-out.
    /// </summary>
    protected virtual void QueryInbox(Action<bool> onComplete)
    {
        m_casualInbox.QueryInbox(_ =>
        {
            m_gifts.ProcessGiftMessages();
            m_casualInbox.ProcessInboxCommands();
            onComplete(true);
        });
    }

    private void QueryFriendData(Action<bool> onComplete)
    {
        if (m_casualClubs.GetCurrentClub()?.GetMembers() is { Count: > 0 } members)
            m_friendsController.RegisterFriends(members.ConvertAll(member => member.m_memberData));
        m_facebook.QueryFriendsList(
            (success, friends) =>
            {
                if (success && friends is not null)
                    m_friendsController.RegisterFriends(friends);
            }
        );
        // The list may come after the lobby's first look at it, which would leave it unread until the next visit.
        m_cvFriendsController.QueryCVFriendData(code =>
        {
            if (code == CVFriendResponseCode.OK)
                m_friendsController.ProcessAndQueryForFriendData();
        });
        onComplete(true);
    }

    private void AddSocialRows(CreationTable table)
    {
        table.Register(
            42,
            () =>
                m_scoreboards = new(
                    WebSend,
                    m_environment.scoreboardURL,
                    SaveScoreboardData,
                    LoadScoreboardData,
                    m_time.CurrentUnixTime
                )
        );
        table.Register(43, () => m_leaderboardController = new(m_scoreboards));
        table.Register(63, () => m_teams = new(m_environment.teamsURL, GetUserID, WebSend));
        table.Register(
            76,
            () =>
                m_clubsController = new(
                    m_environment.clubsURL,
                    GetUserID,
                    GetUserLevel,
                    m_time,
                    m_platformInbox,
                    WebSend
                )
        );
        table.Register(75, () => m_clubLevels = new(m_dataStoreController, m_features));
        table.Register(71, () => m_cannedMessageGroups = new(m_dataStoreController));
        table.Register(72, () => m_chatConfigs = new(m_dataStoreController, m_cannedMessageGroups));
        table.Register(73, () => m_chatManager = new(m_stompManager));
        table.Register(74, () => m_clubIcons = new(m_dataStoreController));
        table.Register(77, () => m_clubConfigs = new(m_dataStoreController, () => m_levelGates));
        table.Register(
            78,
            () =>
                m_casualClubs = new(
                    this,
                    m_clubsController,
                    m_clubLevels,
                    m_clubIcons,
                    m_clubConfigs,
                    m_chatManager,
                    m_chatConfigs
                )
        );
        table.Register(64, () => m_eventTeamConfigs = new(m_dataStoreController));
        table.Register(67, () => m_platformInbox = new(m_environment.platformInboxURL, GetUserID, GetTime, WebSend));
        table.Register(68, () => m_casualInbox = new(m_platformInbox, m_userAnalytics));
        table.Register(88, () => m_gifts = new(this, m_dataStoreController, m_goalEvents));
        table.Register(101, () => m_friendsController = new(this, m_authenticator, m_userAnalytics));
        table.Register(102, () => m_cvFriendsController = new(WebSend, m_friendsController));
    }
}
