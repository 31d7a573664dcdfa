using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>The running prize box: pulls for its currency or from the store, each shown and then paid out.</summary>
public sealed partial class BuyoutBoxEventSceneController : PXSceneController
{
    public const string SCENE_NAME = "BuyoutBoxEvent";
    public const float ONLINE_CHECK_INTERVAL = 1;
    private const string SomethingWentWrong = "Sprites/Dialogs/Modals/somethingWentWrong";
    private const string TransactionFailed = "Transaction failed, please try again.";

    private BuyoutBoxEventViewController m_viewController = null!;
    private List<FinalizedReward> m_finalizedRewards = [];
    private List<int> m_prizeIndicesToUpdate = [];
    private float m_onlineCheckTimer = -1;

    public BuyoutBoxEvent? ActiveEvent { get; private set; }

    public static bool Open(BuyoutBoxEvent box, string previousScene) =>
        Plinkset.Get().m_sceneManager.LoadScene(SCENE_NAME, null, new() { [PARAM_PREV_SCENE] = previousScene });

    // Without a running box the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        ActiveEvent = Game.m_buyoutBoxEvents.GetActiveEvent();
        m_onlineCheckTimer = ONLINE_CHECK_INTERVAL;
        base.Initialize();
        if (ActiveEvent is { } box)
            AnimateToActiveBackground(Art.Load(box.BackgroundPath), 0.3f);
    }

    public override void HandleBackButtonPress()
    {
        if (!BeginExit())
            return;
        m_viewController.OnSceneExit();
        GoToPrevScene();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExiting)
            return;
        if (ActiveEvent is null)
        {
            HandleBackButtonPress();
            return;
        }
        if ((m_onlineCheckTimer -= Clock.Delta) > 0)
            return;
        if (MustLeaveOffline())
            HandleBackButtonPress();
        else
            m_onlineCheckTimer = ONLINE_CHECK_INTERVAL;
    }

    public void OnOpenPrizeBoxPress()
    {
        if (ActiveEvent?.PurchasePullWithCurrency(out var rewards) is >= 0 and var index)
        {
            (m_finalizedRewards, m_prizeIndicesToUpdate) = (rewards, [index]);
            m_viewController.OnOpenPrizeBoxSuccess();
        }
        else
        {
            ShowErrorPopup(TransactionFailed, SomethingWentWrong);
            m_viewController.OnPurchasePrizeBoxFail();
        }
    }

    public void OnPurchasePrizeBoxPress(int purchaseOptionIndex)
    {
        if (ActiveEvent is not { } box || purchaseOptionIndex < 0 || purchaseOptionIndex >= box.m_purchaseOptions.Count)
            return;
        box.PurchaseIAPPulls(
            box.m_purchaseOptions[purchaseOptionIndex],
            (result, indexes, rewards) =>
            {
                if (!Exists)
                    return;
                if (result == TovanPurchaseResult.Success)
                {
                    (m_finalizedRewards, m_prizeIndicesToUpdate) = (rewards, indexes);
                    m_viewController.OnPurchasePrizeBoxSuccess();
                    return;
                }
                if (result == TovanPurchaseResult.Failed)
                    ShowErrorPopup(TransactionFailed, SomethingWentWrong);
                m_viewController.OnPurchasePrizeBoxFail();
            }
        );
    }

    public void OnBoxPullAnimationComplete() => ShowRewardScreen();

    public void ShowRewardScreen()
    {
        var indexes = m_prizeIndicesToUpdate;
        RewardScreenView
            .InstantiateWindowView(
                m_finalizedRewards,
                ScreenType.Default,
                () => m_viewController.OnRewardScreenClose(indexes)
            )
            .Show();
    }

    public static void ShowErrorPopup(string message, string iconPath) =>
        GenericWindowView.ShowMessage(message, iconPath);

    public int GetUserEventCurrencyQuantity() => ActiveEvent?.GetCurrencyQuantity() ?? 0;

    public Help? GetHelp() => ActiveEvent?.GetHelp();

    public StreamingVideo? GetHelpVideo() => ActiveEvent?.GetHelpVideo();

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(BuyoutBoxEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            BuyoutBoxEventViewController.Build().Into(out scene.m_viewController)
        );
}
