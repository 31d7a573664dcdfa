/*
 * Passes calls between LockBoxView and LockBoxSceneController, so that the view does not work on
 * the event itself. Build creates the controller with its view inside, and Initialize connects
 * them to the scene, but only when that scene has an event. Reads and player actions then go down
 * to the scene, while refreshes, claimed sets and send results come back up to the view. The
 * leaderboard is the one flow with logic here: a press checks availability, the scene runs the
 * query, and the callback opens the window.
 */
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>Connects the lockbox scene to its screen.</summary>
public sealed class LockBoxViewController : CasualViewController
{
    /// <summary>
    /// Null until Initialize has found a scene with an event. The forwarding methods below rely on
    /// it and do not check.
    /// </summary>
    private LockBoxSceneController m_lockBoxSceneController = null!;
    private LockBoxView m_view = null!;

    public static Node Build()
    {
        var controller = new LockBoxViewController();
        return Ui.Page(LockBoxView.Build().Into(out controller.m_view)).With(controller);
    }

    public LockBoxSceneController Scene => m_lockBoxSceneController;

    public LockBoxView View => m_view;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // Without an event the view is neither set up nor activated, and its OnUpdate does
        // nothing, which leaves the scene free to lead the player back.
        if (parentController is not LockBoxSceneController { HasEvent: true } scene)
            return;
        // Stored before Setup, because Setup reads the title, timer, letters and rewards back
        // through this controller.
        m_lockBoxSceneController = scene;
        m_view.Setup(this);
        ActivateView(m_view, setPrevious: false);
    }

    public string GetBackgroundImage() => m_lockBoxSceneController.GetBackgroundImage();

    public string GetTitleText() => m_lockBoxSceneController.GetTitleText();

    public int GetEventEndTimer() => m_lockBoxSceneController.GetEventEndTimer();

    public RewardGroup GetSetRewardGroup() => m_lockBoxSceneController.GetSetDisplayRewards();

    public bool ReachedMaxSetCompletion() => m_lockBoxSceneController.ReachedMaxSetClaimed();

    public IReadOnlyList<Lockbox.Letter> GetLetters() => m_lockBoxSceneController.GetLetters();

    /// <summary>
    /// Looks the letter up again by its index, so the answer comes from the event and not from the
    /// instance passed in.
    /// </summary>
    public Lockbox.Letter? GetLetter(Lockbox.Letter letter) => m_lockBoxSceneController.GetLetter(letter.Index);

    public bool IsSetClaimable() => m_lockBoxSceneController.IsSetClaimable();

    public void ClaimAllSets() => m_lockBoxSceneController.ClaimAllSets();

    public void ShowRewards() => m_lockBoxSceneController.ShowRewards();

    public void OpenAllBoxes() => m_lockBoxSceneController.OpenAllBoxes();

    public List<FinalizedReward> GetRewards() => m_lockBoxSceneController.GetCachedRewards();

    public string GetBoxInventoryImage() => m_lockBoxSceneController.GetBoxInventoryImage();

    public string GetKeyInventoryImage() => m_lockBoxSceneController.GetKeyInventoryImage();

    public string GetBoxContextMessage() => LockBoxSceneController.GetBoxContextMessage();

    public int GetKeyInventoryCount() => m_lockBoxSceneController.GetKeyCount();

    public int GetSendCooldownRemaining(string? userID) => m_lockBoxSceneController.GetSendCooldownRemaining(userID);

    /// <summary>
    /// The letter is handed on, but the scene answers with the event's one cooldown whichever
    /// letter is given.
    /// </summary>
    public int GetLetterRequestCooldown(Lockbox.Letter? letter) =>
        m_lockBoxSceneController.GetLetterRequestCooldown(letter);

    public bool CanLetterBeRequested(Lockbox.Letter letter) => m_lockBoxSceneController.CanLetterBeRequested(letter);

    public void RequestLetter(Lockbox.Letter letter) => m_lockBoxSceneController.RequestLetter(letter);

    public void FailedToConnect() => m_lockBoxSceneController.FailedToConnect();

    public bool HasUserSeenHelpPrompt() => m_lockBoxSceneController.HasUserSeenHelpPrompt();

    public void SetHelpPromptAsSeen() => m_lockBoxSceneController.SetHelpPromptAsSeen();

    public bool IsLeaderboardAvailable() => m_lockBoxSceneController.IsLeaderboardAvailable();

    public void RefreshLetters() => m_view.RefreshLetters();

    public void SetsClaimedSuccessfully(int count, List<FinalizedReward> rewards) =>
        m_view.SetsClaimedSuccessfully(count, rewards);

    public void OnLetterSendClick(Lockbox.Letter letter, Friend friend) =>
        m_lockBoxSceneController.SendLetter(letter, friend);

    /// <summary>
    /// Called after a failed send as well as a successful one.
    /// </summary>
    public void OnCardSendComplete() => m_view.SendViewOnSendComplete();

    public void OnLeaderboardButtonPress()
    {
        // Checked again on the press, since the button's visibility was decided in Setup and the
        // connection may have changed since.
        if (IsLeaderboardAvailable())
            m_lockBoxSceneController.QueryLeaderboard(OnLeaderboardQueryComplete);
    }

    /// <summary>
    /// The three arguments are all null when the scene had no event to query.
    /// </summary>
    public void OnLeaderboardQueryComplete(
        Leaderboard? leaderboard,
        RewardScaleSet? rewardScaleSet,
        Dictionary<string, object?>? prevSceneParams
    ) => LeaderboardWindowView.ShowEventBoard("Letters Earned", leaderboard, rewardScaleSet, prevSceneParams);

    public void OnBackButtonClick() => m_lockBoxSceneController.HandleBackButtonPress();
}
