using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>Connects the lockbox scene to its screen.</summary>
public sealed class LockBoxViewController : CasualViewController
{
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
        if (parentController is not LockBoxSceneController { HasEvent: true } scene)
            return;
        m_lockBoxSceneController = scene;
        m_view.Setup(this);
        ActivateView(m_view, setPrevious: false);
    }

    public RewardGroup GetSetRewardGroup() => m_lockBoxSceneController.GetSetDisplayRewards();

    public bool ReachedMaxSetCompletion() => m_lockBoxSceneController.ReachedMaxSetClaimed();

    public void RefreshLetters() => m_view.RefreshLetters();

    public void SetsClaimedSuccessfully(int count, List<FinalizedReward> rewards) =>
        m_view.SetsClaimedSuccessfully(count, rewards);

    public void OnLetterSendClick(Lockbox.Letter letter, Friend friend) =>
        m_lockBoxSceneController.SendLetter(letter, friend);

    public void OnCardSendComplete() => m_view.SendViewOnSendComplete();

    public void OnLeaderboardButtonPress()
    {
        if (m_lockBoxSceneController.IsLeaderboardAvailable())
            m_lockBoxSceneController.QueryLeaderboard(OnLeaderboardQueryComplete);
    }

    public void OnLeaderboardQueryComplete(
        Leaderboard? leaderboard,
        RewardScaleSet? rewardScaleSet,
        Dictionary<string, object?>? prevSceneParams
    ) => LeaderboardWindowView.ShowEventBoard("Letters Earned", leaderboard, rewardScaleSet, prevSceneParams);

    public void OnBackButtonClick() => m_lockBoxSceneController.HandleBackButtonPress();
}
