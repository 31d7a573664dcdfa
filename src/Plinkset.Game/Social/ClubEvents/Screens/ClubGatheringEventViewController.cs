/*
 * Runs the gathering screen from two leaderboard reads that Setup starts and that answer through
 * callbacks. The club board drives nearly everything: its score is stored, passed tiers are
 * redeemed, and the bar, the prize queue and the view are set from the result before the view is
 * shown and the purchase gate is checked. The user board only fills the best members. Collected
 * rewards wait in m_finalizedRewards until OnTierCompletedAnimationComplete shows them. Initialize
 * must run first, since it supplies the event; without one, reads do nothing and getters give
 * defaults.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Store.Sales.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>
/// The gathering's screen: reads the club's score, collects what it has passed, and sets the bar, the prizes, the tank
/// and the best members from it; offers the event's gate when it is closed.
/// </summary>
public sealed class ClubGatheringEventViewController : CasualViewController
{
    private ClubGatheringEventView m_clubEventView = null!;
    private ClubGatheringEventSceneController m_clubEventGatheringSceneController = null!;
    private ClubGatheringEvent? m_clubGatheringEvent;
    /// <summary>
    /// The club's score from the last board read; 0 until one arrives, or when the board has no
    /// entry for the club.
    /// </summary>
    private int m_currentPoints;
    /// <summary>
    /// Turns true when a redeem grants something and stays true after the rewards are shown, unlike
    /// m_finalizedRewards, which is emptied then.
    /// </summary>
    private bool m_hasRewards;
    private bool m_isMaxTier;
    private List<FinalizedReward> m_finalizedRewards = [];
    /// <summary>
    /// Refilled by SetRewardsForTiers with four entries in tier order; a null entry holds the place
    /// of a tier without a reward, so positions stay fixed.
    /// </summary>
    private readonly Queue<Reward?> m_rewardsForProgressBar = new();
    private IapGatePopup? m_iapGatePopup;

    public static Node Build(Action onBack, out ClubGatheringEventViewController controller)
    {
        var views = controller = new ClubGatheringEventViewController();
        // The body comes first because it creates the view that the top bar is then built around.
        var body = ClubGatheringEventView.Build(out views.m_clubEventView);
        return Ui.Page(body, ClubGatheringEventView.TopBar(views.m_clubEventView, onBack)).With(views);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // The cast ties this controller to the gathering scene; any other parent throws here,
        // before Setup can read the event.
        m_clubEventGatheringSceneController = (ClubGatheringEventSceneController)parentController;
        m_clubGatheringEvent = m_clubEventGatheringSceneController.ClubGatheringEvent;
        Setup();
    }

    public string GetEventTitle() => m_clubGatheringEvent?.GetTitle() ?? "";

    public int GetEventEndTime() => m_clubGatheringEvent?.End() ?? 0;

    /// <summary>The tier worked on at the club's score; the last one once all are passed.</summary>
    public ClubGatheringEvent.Tier? GetTier() =>
        m_clubGatheringEvent is { } gathering ? gathering.GetTier(m_currentPoints) ?? gathering.GetFinalTier() : null;

    public int CurrentPoints => m_currentPoints;

    public string? GetTexturePath() => m_clubGatheringEvent?.m_tierProgressImagePath;

    public string? GetTankImagePath() => m_clubGatheringEvent?.m_tankImagePath;

    public string? GetTankDecorationImagePath() => m_clubGatheringEvent?.m_tankDecorationImagePath;

    public void ShowClubEventView() => ActivateView(m_clubEventView, false);

    /// <summary>Reads both boards again.</summary>
    public void Setup()
    {
        GetClubLeaderboardData();
        GetTopMembers();
    }

    /// <summary>Reads the club's score, collects what it has passed, and sets the bar and bubbles from it.</summary>
    private void GetClubLeaderboardData()
    {
        if (m_clubGatheringEvent is not { } gathering)
            return;
        gathering.GetClubLeaderboard(board =>
        {
            // The answer can come after the player has left, when there is no view left to fill.
            if (!Exists)
                return;
            m_clubEventView.Initialize(this);
            if (board?.Self is { } self)
            {
                // The score must be stored before RedeemRewards, which reads the field to decide
                // what has been passed.
                m_currentPoints = self.Score;
                RedeemRewards();
            }
            else
                m_currentPoints = 0;
            m_isMaxTier = gathering.IsEventComplete(m_currentPoints);
            // Runs after the redeem, because a fresh reward shifts the queue back by one tier.
            SetRewardsForTiers();
            var current = m_isMaxTier ? gathering.GetFinalTier() : gathering.GetTier(m_currentPoints);
            var number = current?.m_tierNumber ?? 0;
            // Tier numbers double as indexes here, so tier 0 has no predecessor and its bar counts
            // from zero points.
            var previous = number > 0 ? gathering.GetTierByIndex(number - 1) : null;
            // The bar measures only the stretch between two tiers. If the previous tier needs 100
            // points and the current one 250, a score of 160 gives 60 of 150, a progress of 0.4.
            // Once all tiers are passed both numbers are the final requirement, so the bar is
            // full.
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
            // A stretch of zero points counts as full, which also avoids the division; the clamp
            // keeps the bar within its ends.
            var progress = maximum > 0 ? Math.Clamp(points / (float)maximum, 0, 1) : 1;
            m_clubEventView.Setup(this, progress);
            m_clubEventView.SetupProgressBar(
                number - 1,
                points,
                maximum,
                m_rewardsForProgressBar,
                m_hasRewards,
                m_isMaxTier
            );
            ShowClubEventView();
            TryToShowIapGatePopup();
        });
    }

    private void RedeemRewards()
    {
        if (m_clubGatheringEvent is not { } gathering)
            return;
        gathering.RedeemRewards(m_currentPoints, out var granted);
        // Returning here leaves an earlier list alone, so rewards still waiting to be shown are
        // not replaced by an empty one.
        if (granted.Count == 0)
            return;
        m_finalizedRewards = granted;
        m_hasRewards = true;
    }

    private void SetRewardsForTiers()
    {
        if (m_clubGatheringEvent is not { } gathering)
            return;
        var tier = GetTier()?.m_tierNumber ?? 0;
        // With fresh rewards the queue starts one tier earlier, so the tier just passed is still
        // in it. At tier 3 it normally holds tiers 2 to 5, and after a collection 1 to 4. A
        // completed event keeps the final tier as its base.
        if (m_hasRewards && !gathering.IsEventComplete(m_currentPoints))
            tier--;
        m_rewardsForProgressBar.Clear();
        for (var offset = -1; offset <= 2; offset++)
            m_rewardsForProgressBar.Enqueue(GetRewardForTier(tier + offset));
    }

    /// <summary>
    /// Only the first reward of the tier's group is used; a missing event, tier or group gives
    /// null.
    /// </summary>
    public Reward? GetRewardForTier(int tier) =>
        m_clubGatheringEvent?.GetTierByIndex(tier)?.GetRewardGroup()?.GetRewards().FirstOrDefault();

    /// <summary>Shows what this visit collected, once.</summary>
    public void OnTierCompletedAnimationComplete()
    {
        if (m_finalizedRewards.Count == 0)
            return;
        RewardScreenView.InstantiateWindowView(m_finalizedRewards, ScreenType.Default).Show();
        // A new list is assigned rather than the old one cleared, because the reward window was
        // given that same list.
        m_finalizedRewards = [];
    }

    private void GetTopMembers() =>
        m_clubGatheringEvent?.GetUserLeaderboard(board =>
        {
            if (Node.Exists)
                m_clubEventView.SetupTopMembers(board);
        });

    /// <summary>
    /// Reads the user board again on each tap instead of keeping the one from Setup, and hands the
    /// window this scene's name and parameters as the previous scene.
    /// </summary>
    public void ShowClubEventLeaderboard() =>
        m_clubGatheringEvent?.GetUserLeaderboard(board =>
        {
            if (!Node.Exists)
                return;
            // A board that could not be read says so rather than leave the tap unanswered.
            if (board is null)
            {
                LeaderboardWindowView.ShowRetrievalFailed();
                return;
            }
            LeaderboardWindowView.CreateWindow(
                [new("", "Points", null, "Player", board, null, null, null, true)],
                new()
                {
                    [CasualSceneController.PARAM_PREV_SCENE] = ClubGatheringEventSceneController.sceneName,
                    [CasualSceneController.PARAM_PREV_SCENE_STATE] = m_clubEventGatheringSceneController.m_parameters,
                }
            );
        });

    public void HandleBackButtonPress() => m_clubEventGatheringSceneController.GoToPrevScene();

    /// <summary>
    /// Called after each club board read, so a gated event offers its purchase again until the gate
    /// is unlocked.
    /// </summary>
    public void TryToShowIapGatePopup()
    {
        if (m_clubGatheringEvent is { } gathering && gathering.IsIAPGated() && !gathering.IAPGateUnlocked())
            ShowIapPopup();
    }

    public void ShowIapPopup()
    {
        if (m_clubGatheringEvent is not { } gathering)
            return;
        m_iapGatePopup = IapGatePopup.Instantiate();
        // Refusing the offer is wired to leaving the scene, so the popup gives no way to stay
        // behind a closed gate.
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
            m_clubEventGatheringSceneController.GoToPrevScene,
            -1,
            -1
        );
        m_iapGatePopup?.Show();
    }

    private void OnGatePurchase() =>
        m_clubGatheringEvent?.UnlockIAPGate(success =>
        {
            if (!Exists)
                return;
            if (success)
            {
                m_iapGatePopup?.Hide();
                // Buying the gate redeems at the score already read, without asking for the board
                // again, and shows the rewards directly instead of waiting for the bar's
                // animation.
                RedeemRewards();
                OnTierCompletedAnimationComplete();
                return;
            }
            GenericWindowView.ShowMessage(
                "PX#Transaction failed, please try again.",
                "Sprites/Dialogs/Modals/somethingWentWrong"
            );
            // The popup was not hidden on this path, so it is told of the failure and the player
            // can still answer it.
            m_iapGatePopup?.OnPurchaseFail();
        });
}
