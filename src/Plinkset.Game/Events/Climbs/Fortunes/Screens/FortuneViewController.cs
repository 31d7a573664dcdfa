/*
 * Runs the steps of a visit and stands between the prize board and the scene. Initialize keeps the
 * scene, then shows the help if it has not been viewed, then the claim popup if there are new
 * ballots, and last the board; each step starts the next from its hide callback. After that, board
 * clicks go up to the scene, while state changes and claimed rewards come down to the board. The
 * getters read from the scene on each call, so they need Initialize to have accepted it.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>Leads the visit: help the first time, then the new ballots, then the prize board.</summary>
public sealed class FortuneViewController : CasualViewController
{
    private FortuneSceneController m_fortuneSceneController = null!;
    private FortuneView m_fortuneView = null!;
    /// <summary>
    /// The last help window, handed back to ShowThen on the next request.
    /// </summary>
    private HelpWindowController? m_helpPopup;

    public static Node Build()
    {
        var controller = new FortuneViewController();
        return Ui.Page(FortuneView.Build().Into(out controller.m_fortuneView)).With(controller);
    }

    public FortuneSceneController Scene => m_fortuneSceneController;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // A scene of another type, or one without an event, ends the visit here: the scene field
        // stays unset and neither popups nor board appear.
        if (parentController is not FortuneSceneController { HasEvent: true } scene)
            return;
        m_fortuneSceneController = scene;
        // Both branches end in OnInitialHelpPopupHide, at once or when the help closes, so the
        // ballots and the board follow either way.
        if (scene.GetHelp() is { } help && !help.WasViewed())
            ShowHelpPopup(OnInitialHelpPopupHide);
        else
            OnInitialHelpPopupHide();
    }

    public void OnBackClick() => m_fortuneSceneController.HandleBackButtonPress();

    public void OnHelpClick() => ShowHelpPopup(null);

    public void OnCollectRewardsClick() => m_fortuneSceneController.OnCollectRewardsClick();

    public void OnEventStateChange(FortuneSceneController.EventState eventState) =>
        m_fortuneView.OnEventStateChange(eventState);

    public void OnRewardsClaimed(List<FinalizedReward> finalizedRewards)
    {
        m_fortuneView.OnRewardsClaimed(finalizedRewards.Count > 0);
        ShowRewardPopup(finalizedRewards);
    }

    /// <summary>
    /// Runs as a popup callback, by which time the player may already be leaving, hence the exit
    /// check. Setup must precede activation, because the board's OnShowStart reads the controller
    /// that Setup stores.
    /// </summary>
    public void ShowFortuneView()
    {
        if (m_fortuneSceneController.IsExitingScene)
            return;
        m_fortuneView.Setup(this);
        ActivateView(m_fortuneView, setPrevious: false);
    }

    public void ShowBallotClaimPopup(Action onHidden)
    {
        var popup = FortuneBallotClaimPopup.Instantiate(this);
        // Without a popup nothing would ever report a hide, so the callback is run directly to
        // keep the visit moving on to the board.
        if (popup is null)
        {
            onHidden();
            return;
        }
        popup.SetOnHide(onHidden);
        popup.Show();
    }

    public static void ShowRewardPopup(List<FinalizedReward> finalizedRewards) =>
        RewardScreenView.InstantiateWindowView(finalizedRewards, ScreenType.Default, null).Show();

    /// <summary>
    /// The help button passes null, so closing the help returns to the board; the first visit
    /// passes the next step instead.
    /// </summary>
    public void ShowHelpPopup(Action? onHide) =>
        m_helpPopup = HelpWindowController.ShowThen(m_fortuneSceneController.GetHelp(), m_helpPopup, onHide);

    public void OnInitialHelpPopupHide()
    {
        if (m_fortuneSceneController.NewBallots.Count == 0)
            ShowFortuneView();
        else
            ShowBallotClaimPopup(ShowFortuneView);
    }

    public void OnSceneHide()
    {
        // The player can leave during the popups, so a board that is not active is left alone.
        if (m_fortuneView.Node.Active)
            m_fortuneView.Hide();
    }

    public string GetEventName() => m_fortuneSceneController.GetEventName();

    public string GetBallotItemReference() => m_fortuneSceneController.GetBallotItemReference();

    public string GetBoosterItemReference() => m_fortuneSceneController.GetBoosterItemReference();

    public string GetBallotSpritePath() => m_fortuneSceneController.GetBallotSpritePath();

    public int GetEventEndTime() => m_fortuneSceneController.GetEventEndTime();

    public int GetGracePeriodStartTime() => m_fortuneSceneController.GetGracePeriodStartTime();

    public int GetTotalBallotCount() => m_fortuneSceneController.GetTotalBallotCount();

    public int GetWinsEarnedForTier(FortuneEvent.PrizeTier tier) => m_fortuneSceneController.GetWinsEarnedForTier(tier);

    public float GetBoosterValue() => m_fortuneSceneController.GetBoosterValue();

    public bool HasPrizeToCollect() => m_fortuneSceneController.HasPrizeToCollect();

    public List<int> GetWinningNumbers() => m_fortuneSceneController.GetWinningNumbers();

    public List<FortuneEvent.Ballot> GetNewBallots() => m_fortuneSceneController.NewBallots;

    /// <summary>
    /// The order counts: the board gives tier i to row i, and its last row is the one built as the
    /// top prize.
    /// </summary>
    public List<FortuneEvent.PrizeTier> GetSortedPrizeTiers() => m_fortuneSceneController.GetSortedPrizeTiers();

    public FortuneSceneController.EventState GetEventState() => m_fortuneSceneController.CurrentEventState;
}
