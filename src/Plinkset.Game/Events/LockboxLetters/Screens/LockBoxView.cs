/*
 * Drives the lockbox screen frame by frame. Setup fills the controls and locks them, and OnUpdate
 * then waits until no animation runs, claims full sets, shows their rewards and releases the
 * controls. OpenBox locks again and lets OnUpdate finish the opening once LockBoxUnlockView has
 * stopped playing. Two flags, m_isLetterFlowComplete and m_isBoxOpening, decide which of these
 * flows is pending, and the letter flow is finished first. Calls that need event data go through
 * LockBoxViewController to the scene.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>
/// The lockbox screen. It starts locked and opens up on its first quiet frame; full sets are claimed then, without
/// a button, and their rewards shown together once the row has played them.
/// </summary>
public sealed partial class LockBoxView : CasualView
{
    private LockBoxViewController m_viewController = null!;
    /// <summary>
    /// Keeps OnUpdate idle until Setup has finished, because without an event Setup does not run
    /// and m_viewController stays null.
    /// </summary>
    private bool m_bIsInitialized;
    /// <summary>
    /// Starts false, so the first pass through OnUpdate ends the letter flow and releases the lock
    /// that Setup left, even when there was no set to claim.
    /// </summary>
    private bool m_isLetterFlowComplete;
    /// <summary>
    /// Stays true from OpenBox until OnUpdate has shown the rewards, so it outlasts the animation
    /// itself.
    /// </summary>
    private bool m_isBoxOpening;
    /// <summary>
    /// Holds the rewards of the last claim until the letter row has played its sets; emptied after
    /// they are shown.
    /// </summary>
    private List<FinalizedReward> m_claimedSets = [];
    private HelpWindowController? m_helpPopup;
    /// <summary>
    /// Read from the friends controller in Setup, for HasFriends and the list in the send view.
    /// </summary>
    private List<Friend> m_friends = [];

    private LockBoxSceneController Scene => m_viewController.Scene;

    public LockBoxLetterContainerView LetterRow => m_letterContainer;

    public LetterSendView SendView => m_sendView;

    public void Setup(LockBoxViewController viewController)
    {
        m_viewController = viewController;
        m_leaderboardButton.Node.Active = m_viewController.IsLeaderboardAvailable();
        m_title.SetText(m_viewController.GetTitleText());
        m_friends = Plinkset.Get().m_friendsController.GetFriends();
        m_sendView.Initialize(null, null);
        m_sendView.Node.Active = false;
        m_timerPrefix.SetText("Remaining Time:", false);
        m_eventTimerDisplay.Initialize(m_viewController.GetEventEndTimer(), true, "");
        m_completeSetReward.Setup(m_viewController.GetSetRewardGroup(), m_viewController.ReachedMaxSetCompletion());
        // Guards against adding the row twice if Setup runs again.
        if (!m_childItems.Contains(m_letterContainer))
            m_childItems.Add(m_letterContainer);
        m_letterContainer.Setup(this, m_viewController.GetLetters());
        m_footer.Initialize(this);
        m_boxUnlockView.Setup(this);
        if (!m_viewController.HasUserSeenHelpPrompt())
        {
            // Marked as seen before the popup opens, so it appears by itself only once; the help
            // button still opens it.
            m_viewController.SetHelpPromptAsSeen();
            ShowHelpPrompt();
        }
        LockInteractions();
        m_bIsInitialized = true;
    }

    public void OpenBox()
    {
        // The boxes are opened first and animated after. The rewards wait in the scene until
        // OnUpdate calls ShowRewards.
        m_viewController.OpenAllBoxes();
        m_boxUnlockView.Play();
        m_isBoxOpening = true;
        LockInteractions();
    }

    public string GetBoxInventoryImage() => m_viewController.GetBoxInventoryImage();

    public string GetKeyInventoryImage() => m_viewController.GetKeyInventoryImage();

    public int GetKeyInventoryCount() => m_viewController.GetKeyInventoryCount();

    public string GetBoxContextMessage() => m_viewController.GetBoxContextMessage();

    public void RefreshLetters() => m_letterContainer.RefreshLetters();

    public bool HasFriends() => m_friends.Count > 0;

    public void FailedToConnect(Lockbox.Letter letter) => m_viewController.FailedToConnect();

    public bool CanLetterBeRequested(Lockbox.Letter letter) => m_viewController.CanLetterBeRequested(letter);

    public void RequestLetter(Lockbox.Letter letter) => m_viewController.RequestLetter(letter);

    public int GetLetterRequestCooldown(Lockbox.Letter letter) => m_viewController.GetLetterRequestCooldown(letter);

    /// <summary>Offers the friends free of their send cooldown, in friend-list order.</summary>
    public void ShowInboxTradingWindow(Lockbox.Letter letter)
    {
        // A friend qualifies at exactly 0, unlike a letter request, which needs less than 0. With
        // remaining times of 0, 300 and -5, the first and third friends are offered.
        var free = m_friends.FindAll(friend => m_viewController.GetSendCooldownRemaining(friend.m_userId) <= 0);
        m_sendView.Setup(this, free, letter);
        m_sendView.Node.Active = true;
        m_sendView.Show();
    }

    public void SendGift()
    {
        // Sends only when both a letter and a friend are chosen. The view hides either way,
        // without waiting for the result, which is reported later through SendViewOnSendComplete.
        if (m_sendView.GetLetter() is { } letter && m_sendView.GetFriend() is { } friend)
            m_viewController.OnLetterSendClick(letter, friend);
        m_sendView.Hide();
        RefreshLetters();
    }

    public void SendViewOnSendComplete() => m_sendView.OnSendComplete();

    public void OnSendHelpClick() => LockBoxSendHelpPopup.Open();

    public void OnBackButtonClick() => m_viewController.OnBackButtonClick();

    public void OnLeaderboardButtonPress() => m_viewController.OnLeaderboardButtonPress();

    public void ShowBlammo() =>
        m_completeSetReward.Setup(m_viewController.GetSetRewardGroup(), m_viewController.ReachedMaxSetCompletion());

    public void HideBlammo() => m_completeSetReward.Node.Active = false;

    public void ShowFooter()
    {
        m_footer.Node.Active = true;
        m_footer.Initialize(this);
    }

    public void HideFooter() => m_footer.Node.Active = false;

    /// <summary>
    /// Setup and OpenBox call this; OnUpdate releases the same controls when the pending flow ends.
    /// A control added here must be added to ReleaseInteractions too, or it stays locked.
    /// </summary>
    public void LockInteractions()
    {
        m_letterContainer.LockInteractions();
        m_backButton.SetInteractiveState(false);
        m_helpButton.SetInteractiveState(false);
        m_leaderboardButton.SetInteractiveState(false);
        m_footer.LockInteractions();
    }

    public void ReleaseInteractions()
    {
        m_letterContainer.ReleaseInteractions();
        m_backButton.SetInteractiveState(true);
        m_helpButton.SetInteractiveState(true);
        m_leaderboardButton.SetInteractiveState(true);
        m_footer.ReleaseInteractions();
    }

    public void ShowHelpPrompt() =>
        m_helpPopup = HelpWindowController.ShowIfClosed(Scene.GetHelp(), m_helpPopup, templatePath: HelpPopupPath);

    public void OnHelpButtonClick()
    {
        // Works as a toggle: an open popup is hidden, while one that is gone or already hiding is
        // asked to show.
        if (m_helpPopup is { Exists: true, isHiding: false })
            m_helpPopup.Hide();
        else
            ShowHelpPrompt();
    }

    public void SetsClaimedSuccessfully(int count, List<FinalizedReward> rewards)
    {
        m_claimedSets = rewards;
        m_letterContainer.StartAnimateSetCompletion(count);
        // If the row has nothing to play, the flow is marked complete here, so the OnUpdate call
        // that made the claim need not wait for an animation.
        if (!m_letterContainer.HasPendingSets() && !m_letterContainer.IsPlaying())
            m_letterContainer.SetLetterFlowComplete(true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_bIsInitialized)
            return;
        // Claiming waits for all of these, so a set filled by an opening is not claimed before the
        // boxes are done and their rewards have been shown.
        var quiet =
            !m_letterContainer.IsPlaying()
            && !m_isBoxOpening
            && !m_completeSetReward.IsSetupAnimationInProgress()
            && !m_footer.IsSetupAnimationInProgress();
        if (quiet)
        {
            if (m_viewController.IsSetClaimable())
            {
                // Both flags are reset before the claim, because SetsClaimedSuccessfully runs
                // inside it and may mark the row complete again.
                m_isLetterFlowComplete = false;
                m_letterContainer.SetLetterFlowComplete(false);
                m_viewController.ClaimAllSets();
            }
            else
                m_letterContainer.SetLetterFlowComplete(true);
        }
        if (!m_isLetterFlowComplete)
        {
            // While the row is still playing, nothing below runs, so the controls stay as they are
            // and the rewards wait.
            if (!m_letterContainer.IsFlowComplete())
                return;
            m_isLetterFlowComplete = true;
            if (m_claimedSets.Count > 0)
                RewardScreenView.InstantiateWindowView(m_claimedSets, ScreenType.Default, null).Show();
            // Emptied so that the next completed flow does not show the same rewards again.
            m_claimedSets = [];
            RefreshLetters();
            ReleaseInteractions();
        }
        else if (m_isBoxOpening && !m_boxUnlockView.IsBoxBeingOpened())
        {
            // Cleared first, so this branch runs once for each opening and the next frame can be
            // quiet and claim a set that the new letters filled.
            m_isBoxOpening = false;
            ReleaseInteractions();
            m_viewController.ShowRewards();
            Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.CardCollectionsOpenPack);
            m_footer.Refresh();
        }
    }
}
