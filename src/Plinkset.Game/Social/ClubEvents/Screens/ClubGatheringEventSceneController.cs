using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Store.Sales.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>
/// The club's gathering: its progress through the current tier, the fish that the tiers have bought, and its best
/// members. Entering collects every tier that the club has passed since the player last looked.
/// </summary>
public sealed partial class ClubGatheringEventSceneController : EventSceneController
{
    public const string sceneName = "ClubEventGathering";
    public new const string PARAM_EVENT_REF = "ClubGatheringEvent";

    private ClubGatheringEvent? m_clubGatheringEvent;
    private bool m_transitionInProgress;
    private int m_currentPoints;
    private bool m_hasRewards;
    private bool m_isMaxTier;
    private List<FinalizedReward> m_finalizedRewards = [];
    private readonly Queue<Reward?> m_rewardsForProgressBar = new();
    private IapGatePopup? m_iapGatePopup;

    public ClubGatheringEvent? ClubGatheringEvent => m_clubGatheringEvent;

    public static bool Open(ClubGatheringEvent gathering, string previousSceneName) =>
        OfflineWarningHelper.RequireOnline()
        && OpenEventScene(sceneName, gathering.m_reference, previousSceneName, PARAM_EVENT_REF);

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_clubGatheringEvent;

    public override void Initialize()
    {
        base.Initialize();
        if (Parameter<string>(PARAM_EVENT_REF) is null)
            Log.Error("No club gathering event data!");
        m_clubGatheringEvent = OpenedEvent<ClubGatheringEvents, ClubGatheringEvent>();
        if (m_clubGatheringEvent is not { } gathering)
            return;
        AnimateToActiveBackground(Art.Load(gathering.m_backgroundImagePath), 0.2f);
        m_title.SetText(gathering.GetTitle());
        m_timer.Initialize(gathering.End(), true, "PX#COMPLETE!");
        m_aquarium.Setup(gathering);
        GetClubLeaderboardData();
        GetTopMembers();
    }

    public override void HandleBackButtonPress() => LeaveToPrevScene();

    /// <summary>Back to the scene that opened this one; without one, it stays.</summary>
    public void LeaveToPrevScene()
    {
        if (m_transitionInProgress)
            return;
        if (Parameter<string>(PARAM_PREV_SCENE) is not { } previous)
        {
            Log.Error("No prevSceneName passed as scene parameter");
            return;
        }
        m_transitionInProgress = true;
        BeginExit();
        GoToScene(previous, GetActiveBackground());
    }

    /// <summary>
    /// Offline, it leaves once the player has closed its warning; at once without its event, or when another warning
    /// is already up. Online it stays, even when its event is gone, until the player leaves.
    /// </summary>
    protected override bool MustLeave()
    {
        if (m_transitionInProgress || Game.IsOnlineAndTimeValid())
            return false;
        if (m_clubGatheringEvent is null)
            return true;
        // A warning that is already up says it for us, and would never tell us that it closed.
        m_transitionInProgress = OfflineWarningHelper.ShowInternetRequiredMessage(
            "loc_0856",
            onHiddenCallback: () =>
            {
                m_transitionInProgress = false;
                LeaveToPrevScene();
            }
        );
        return !m_transitionInProgress;
    }

    /// <summary>Reads the club's score, collects what it has passed, and sets the bar and bubbles from it.</summary>
    private void GetClubLeaderboardData()
    {
        if (m_clubGatheringEvent is not { } gathering)
            return;
        gathering.GetClubLeaderboard(board =>
        {
            if (!Node.Exists)
                return;
            if (board?.Self is { } self)
            {
                m_currentPoints = self.Score;
                RedeemRewards();
            }
            else
                m_currentPoints = 0;
            m_isMaxTier = gathering.IsEventComplete(m_currentPoints);
            SetRewardsForTiers();
            var current = m_isMaxTier ? gathering.GetFinalTier() : gathering.GetTier(m_currentPoints);
            var number = current?.m_tierNumber ?? 0;
            var previous = number > 0 ? gathering.GetTierByIndex(number - 1) : null;
            int points,
                maximum;
            if (m_isMaxTier)
                points = maximum = current?.GetPointsRequired() ?? 1;
            else if (previous is not null && current is not null)
                (points, maximum) = (
                    m_currentPoints - previous.GetPointsRequired(),
                    current.GetPointsRequired() - previous.GetPointsRequired()
                );
            else
                (points, maximum) = (m_currentPoints, current?.GetPointsRequired() ?? 1);
            var progress = maximum > 0 ? Math.Clamp(points / (float)maximum, 0, 1) : 1;
            m_aquarium.SetProgress(number, progress);
            m_clubScore.SetText(
                m_currentPoints.ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
                false
            );
            m_progressBar.Setup(
                number - 1,
                points,
                maximum,
                m_rewardsForProgressBar,
                m_hasRewards,
                m_isMaxTier,
                OnTierCompletedAnimationComplete,
                m_aquarium.EmitProgressBarParticles
            );
            Game.audioManager.FireSoundEvent(PXSoundEvents.EventKey.ClubGatheringEventReward);
            TryToShowIapGatePopup();
        });
    }

    private void RedeemRewards()
    {
        if (m_clubGatheringEvent is not { } gathering)
            return;
        gathering.RedeemRewards(m_currentPoints, out var granted);
        if (granted.Count == 0)
            return;
        m_finalizedRewards = granted;
        m_hasRewards = true;
    }

    private void SetRewardsForTiers()
    {
        if (m_clubGatheringEvent is not { } gathering)
            return;
        var tier = (gathering.GetTier(m_currentPoints) ?? gathering.GetFinalTier())?.m_tierNumber ?? 0;
        if (m_hasRewards && !gathering.IsEventComplete(m_currentPoints))
            tier--;
        m_rewardsForProgressBar.Clear();
        for (var offset = -1; offset <= 2; offset++)
            m_rewardsForProgressBar.Enqueue(GetRewardForTier(tier + offset));
    }

    public Reward? GetRewardForTier(int tier) =>
        m_clubGatheringEvent?.GetTierByIndex(tier)?.GetRewardGroup()?.GetRewards().FirstOrDefault();

    /// <summary>Shows what this visit collected, once.</summary>
    private void OnTierCompletedAnimationComplete()
    {
        if (m_finalizedRewards.Count == 0)
            return;
        RewardScreenView.InstantiateWindowView(m_finalizedRewards, ScreenType.Default).Show();
        m_finalizedRewards = [];
    }

    private void GetTopMembers() =>
        m_clubGatheringEvent?.GetUserLeaderboard(board =>
        {
            if (Node.Exists)
                m_topMembers.Setup(board);
        });

    private void ShowClubEventLeaderboard() =>
        m_clubGatheringEvent?.GetUserLeaderboard(board =>
        {
            if (!Node.Exists || board is null)
                return;
            LeaderboardWindowView.CreateWindow(
                [new("", "Points", null, "Player", board, null, null, null, true)],
                new() { [PARAM_PREV_SCENE] = sceneName, [PARAM_PREV_SCENE_STATE] = m_parameters }
            );
        });

    private void ShowHelpScreen()
    {
        var popup = WindowController.InstantiateWindowController<ClubGatheringHelpPopup>(
            ClubGatheringHelpPopup.TemplatePath
        );
        popup?.Setup();
        popup?.Show();
    }

    private void TryToShowIapGatePopup()
    {
        if (m_clubGatheringEvent is not { } gathering || !gathering.IsIAPGated() || gathering.IAPGateUnlocked())
            return;
        m_iapGatePopup = IapGatePopup.Instantiate();
        m_iapGatePopup?.Initialize(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                LM.Text("PX#Play {0}"),
                LM.Text(gathering.GetTitle())
            ),
            LM.Text("PX#Limited Time Club Event!"),
            LM.Text("PX#Unlock now to start helping your club earn prizes."),
            gathering.GetFormattedIAPUnlockCost(),
            OnGatePurchase,
            "PX#Don't Play",
            LeaveToPrevScene,
            -1,
            -1
        );
        m_iapGatePopup?.Show();
    }

    private void OnGatePurchase() =>
        m_clubGatheringEvent?.UnlockIAPGate(success =>
        {
            if (!Node.Exists)
                return;
            if (success)
            {
                m_iapGatePopup?.Hide();
                RedeemRewards();
                OnTierCompletedAnimationComplete();
                return;
            }
            GenericWindowView.ShowMessage(
                "PX#Transaction failed, please try again.",
                "Sprites/Dialogs/Modals/somethingWentWrong"
            );
            m_iapGatePopup?.OnPurchaseFail();
        });
}
