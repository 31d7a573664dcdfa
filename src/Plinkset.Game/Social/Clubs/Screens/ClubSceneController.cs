/*
 * Checks the player's club with the service when the scene starts, then gathers its league, tier
 * and booster before telling the view controller that the data is ready. The work is a chain of
 * callbacks, and each one stops if the node is gone or the scene is exiting. A failed step shows a
 * popup, and closing it leaves the scene. If the club has changed, the game is told and the scene
 * exits. The remaining methods mostly pass calls to the club service or read the cached league
 * objects, with fallback values while those are null.
 */
using Plinkset.Game.Social.Leagues;
using Plinkset.Game.Social.Profiles.Screens;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>
/// The clubs' scene: confirms the player's club with the service on the way in, keeps its league at hand and
/// leaves when the game can no longer reach the service. Its views belong to <see cref="ClubViewController"/>.
/// </summary>
public sealed partial class ClubSceneController : PXSceneController
{
    public const string SCENE_NAME = "ClubScene";
    public static string sceneName => SCENE_NAME;

    /// <summary>Scene states that a scene returning here may ask for.</summary>
    public const int STATE_JOIN_REQUESTS = 1;
    public const int STATE_SEARCH = 3;
    public const string STATE_PREV_VIEWED_CLUB_ID = "prevViewedClubID";

    private ClubViewController m_viewController = null!;
    /// <summary>
    /// Set before the season, scoreboard and division answers arrive, so a league may be present
    /// while the tier is still null.
    /// </summary>
    private League? m_leagueCache;
    /// <summary>
    /// The last piece of the chain, filled just before the view is told that the data is ready.
    /// </summary>
    private LeagueTier? m_leagueTierCache;
    /// <summary>
    /// Fetched after the season step has answered; the booster getters give their fallback values
    /// while it is null.
    /// </summary>
    private LeaguePointBooster? m_leaguePointsBooster;

    public bool exiting => IsExiting;
    public ClubViewController ViewController => m_viewController;

    private CasualClubs Clubs => Game.m_casualClubs;

    public override void Initialize()
    {
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Clubs/Background"), 0.3f);
        Clubs.SetJustJoinedClub(false);
        // Taken before the query goes out, so the answer is compared with the club the game held
        // at that time. No club is written as an empty id.
        var previousClubID = Clubs.GetCurrentClub()?.ClubID ?? "";
        Clubs.QueryUserClub((success, club, _) => OnUserClubAnswered(success, club, previousClubID));
    }

    // A club other than the one this game loaded with, or none where there was one, means a reload of everything.
    private void OnUserClubAnswered(bool success, CasualClub? club, string previousClubID)
    {
        if (!Node.Exists || IsExiting)
            return;
        if (!success)
        {
            FailStart();
            return;
        }
        // Done ahead of the branches below, so the local profile gets the answered club's name, or
        // an empty one for no club, whichever way the scene goes on.
        if (Game.m_userAnalytics.m_localProfile is PXPublicUserProfile profile)
            profile.club_name = club?.Name ?? "";
        // With "A" held before, the answer "A" confirms the club, while "B" or no club falls
        // through to the change at the end. With none held before, no club makes the view ready
        // without a league, and "B" counts as a change.
        if (club is not null && club.ClubID == previousClubID)
        {
            ConfirmClub();
            return;
        }
        if (club is null && previousClubID.Length == 0)
        {
            m_viewController.OnClubDataReady();
            return;
        }
        // Reached for a new club and for a lost one; the flag is true when the answer holds a
        // club.
        Game.OnClubChanged(club is not null);
        BeginExit();
    }

    /// <summary>
    /// Runs only when the answered club is the one already held. Season, scoreboard and division
    /// are then asked for one after another, each from the callback of the one before, and the view
    /// hears nothing until the last has succeeded.
    /// </summary>
    private void ConfirmClub()
    {
        Clubs.GetCurrentClub()?.SubmitPendingClubXp(null);
        // Without a league there is nothing to join or score, so this counts as a failed start.
        if (Game.m_leagues.GetCurrentLeague(EntityType.Club) is not { } league)
        {
            FailStart();
            return;
        }
        m_leagueCache = league;
        // A club just joined, or one whose season is over, takes its place in the running season first.
        league.EnsureSeasonJoined(_ =>
        {
            if (!Node.Exists || IsExiting)
                return;
            // The result of joining the season is not looked at; the scoreboard's answer decides
            // whether the start goes on.
            league.QueryScoreboardService(OnScoreboardAnswered);
            CheckForBattleRoyaleIteration();
            m_leaguePointsBooster = Clubs.GetLeaguePointBooster();
            // Nothing waits for this refresh, so the view may be told that the data is ready
            // before it has finished.
            m_leaguePointsBooster?.Refresh(null);
        });

        void OnScoreboardAnswered(bool success)
        {
            if (!Node.Exists || IsExiting)
                return;
            if (!success)
            {
                FailStart();
                return;
            }
            league.GetCurrentDivision(tier =>
            {
                if (!Node.Exists || IsExiting)
                    return;
                // A missing tier is treated like a failed query, since the league cannot be shown
                // without its division.
                if (tier is null)
                {
                    FailStart();
                    return;
                }
                // Must be stored before the view is told, because IsLeagueEnabled stays false
                // while the tier is null.
                m_leagueTierCache = tier;
                m_viewController.OnClubDataReady();
            });
        }
    }

    // The scene leaves once the player has closed the window that says why.
    private void FailStart() => m_viewController.ShowUnknownErrorPopup().SetOnHidden(HandleBackButtonPress);

    /// <summary>
    /// Does nothing unless a battle royale is active.
    /// </summary>
    public void CheckForBattleRoyaleIteration()
    {
        if (Game.m_battleRoyales.GetActive() is not null)
            Game.m_battleRoyales.CheckSharedItemIteration();
    }

    // Its items were asked for and the answer was an error.
    private bool IsSharedInventoryOnline() =>
        Game.m_sharedInventory is not { } shared || !shared.IsReadyForInternalUse() || shared.m_bIsOnline;

    /// <summary>Leaves for the last lobby, whoever opened the scene, once, and only when no window stands above it.</summary>
    public override void HandleBackButtonPress()
    {
        // The order of the two tests matters: a press refused because of a window above must not
        // begin the exit, or a later press could no longer leave. BeginExit's result then decides
        // whether the transition starts.
        if (Game.overlayManager.IsObjectInFrontOfAllOverlays(Node) && BeginExit())
            Game.viewStackController.TransitionTo(Game.lobbyController.GetLastLobbyScene(), animated: true);
    }

    public CasualClub? GetCurrentClub() => Clubs.GetCurrentClub();

    public ClubConfiguration? GetClubConfig() => Clubs.GetClubConfig();

    public List<ClubIcon> GetClubIcons() => Clubs.GetChoosableClubIcons();

    public void SendInboxClubInvites(string facebookInviteMessage, string subject, string message) =>
        Clubs.SendInboxClubInvites(facebookInviteMessage, subject, message);

    public void CreateClub(
        string name,
        string description,
        string iconReference,
        string lang,
        string region,
        bool isPrivate,
        int maxMemberCount,
        int minimumMemberLevel,
        Action<bool, string> onComplete,
        bool freeTutorialClub
    ) =>
        Clubs.CreateClub(
            name,
            description,
            iconReference,
            lang,
            region,
            isPrivate,
            maxMemberCount,
            minimumMemberLevel,
            onComplete,
            freeTutorialClub
        );

    /// <summary>
    /// Makes the same service call as ApplyPrivateClub; only the flag differs, false here and true
    /// there.
    /// </summary>
    public void JoinPublicClub(string clubID, Action<bool, string> onComplete) =>
        Clubs.JoinClub(clubID, false, onComplete);

    public void ApplyPrivateClub(string clubID, Action<bool, string> onComplete) =>
        Clubs.JoinClub(clubID, true, onComplete);

    public void QueryClubApplications(Action<bool, int> onComplete) => Clubs.QueryClubApplications(onComplete);

    public void QueryClub(string clubID, Action<bool, CasualClub?, string> onComplete) =>
        Clubs.QueryClub(clubID, onComplete);

    public void RecommendFriendClubs(Action<bool, List<CasualClub>, string> onComplete) =>
        Clubs.RecommendFriendClubs(onComplete);

    public void SearchClubsByName(string name, Action<bool, List<CasualClub>, string> onComplete) =>
        Clubs.SearchClubsByName(name, onComplete);

    public void LeaveClub(Action<bool, string> onComplete) => Clubs.LeaveClub(onComplete);

    public bool UseNewHomeView() => Game.m_features.GetValue("new_club_home_view");

    /// <summary>
    /// Needs membership and both cached objects, so it stays false until the division has answered,
    /// and for a player without a club.
    /// </summary>
    public bool IsLeagueEnabled() =>
        Clubs.IsMemberOfLeague() && m_leagueCache is not null && m_leagueTierCache is not null;

    public string GetLeagueDivisionName() => m_leagueTierCache?.DivisionDisplayName ?? "";

    public string GetLeagueDivisionImage() => m_leagueTierCache?.DivisionIconImagePath ?? "";

    public string GetLeagueTierText() => m_leagueTierCache?.GetRomanNumeralText() ?? "";

    /// <summary>
    /// Gives 0 while no league is cached, as do the daily bonus and the score below.
    /// </summary>
    public int GetLeagueEnd() => m_leagueCache?.End() ?? 0;

    public int GetLeagueDailyBonus() => m_leagueCache?.GetLeagueDailyBonus() ?? 0;

    public int GetLeagueBucketScore() => m_leagueCache?.GetClubScoreboardEntity().Score ?? 0;

    public List<RankedEntity> GetLeagueMemberScores() => m_leagueCache?.GetTopUserScoreboardEntities() ?? [];

    /// <summary>
    /// Without a booster the callback gets false at once, before this method returns, so a caller
    /// must be ready for it to run immediately.
    /// </summary>
    public void PurchaseLeagueBooster(Action<bool> onComplete)
    {
        if (m_leaguePointsBooster is { } booster)
            booster.Purchase(onComplete);
        else
            onComplete(false);
    }

    /// <summary>
    /// No booster gives 0 here, but -1 for the duration, cost and remaining times below. Callers
    /// should check for a negative value before showing those as a time or price.
    /// </summary>
    public float GetLeagueBoosterMultiplier() => m_leaguePointsBooster?.GetPotentialMultiplier() ?? 0;

    public int GetLeagueBoosterDuration() => m_leaguePointsBooster?.BoostDuration ?? -1;

    public int GetLeagueBoosterCostQuantity() => m_leaguePointsBooster?.CurrencyCost ?? -1;

    public string GetLeagueBoosterCostItem() => m_leaguePointsBooster?.CurrencyItem ?? "";

    public bool IsLeagueBoosterCooldownActive() => m_leaguePointsBooster?.IsOnCooldown() ?? false;

    public bool IsLeagueBoosterActive() => m_leaguePointsBooster?.IsActive() ?? false;

    public int GetLeagueBoosterCooldownTimeRemaining() => m_leaguePointsBooster?.GetCooldownTimeRemaining() ?? -1;

    public int GetLeagueBoosterTimeRemaining() => m_leaguePointsBooster?.GetBoostTimeRemaining() ?? -1;

    /// <summary>
    /// False without a booster, so it can be asked before the booster has been fetched.
    /// </summary>
    public bool IsLeagueBoosterAvailable() => m_leaguePointsBooster?.AllowPurchase ?? false;

    public bool IsLeagueBoosterIAP() => m_leaguePointsBooster?.IsIAP() ?? false;

    public string GetLeagueBoosterIAPPrice() => m_leaguePointsBooster?.GetFormattedIAPPrice() ?? "";

    /// <summary>A player's profile, whose back button returns here in the given state.</summary>
    public static void OpenProfile(string userID, CasualSceneState returnState) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                UserProfileSceneController.sceneName,
                parameters: new()
                {
                    [PARAM_PREV_SCENE] = SCENE_NAME,
                    [PARAM_PREV_SCENE_STATE] = new Dictionary<string, object?>
                    {
                        [PARAM_CURR_SCENE_STATE] = returnState,
                    },
                    [UserProfileSceneController.PARAM_USER_ID_KEY] = userID,
                }
            );

    protected override void OnUpdate()
    {
        // Once leaving, nothing more runs here, the base's tick included.
        if (IsExiting)
            return;
        // && binds tighter than ||, so the inventory matters only to a player with a club:
        // offline, or with an invalid time, the scene leaves in either case. If a window stands
        // above, the press is refused and tried again on the next update.
        if (!Game.IsOnlineAndTimeValid() || Clubs.GetCurrentClub() is not null && !IsSharedInventoryOnline())
            HandleBackButtonPress();
        // Still runs in the update that begins the exit; the check at the top stops it from the
        // next one on.
        base.OnUpdate();
    }
}
