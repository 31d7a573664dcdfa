/*
 * Connects the box event with its screen: it makes the purchases, holds what a pull gave and opens
 * the reward screen. A successful pull first stores its rewards and prize indices, then tells the
 * view controller, which starts the animation; when that ends, OnBoxPullAnimationComplete comes
 * back here and reads both fields. Closing the reward screen sends the indices on, so the prize
 * tiles change only after the rewards have been seen. The box is looked up once, in Initialize,
 * and may be null, which makes MustLeave end the scene.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>The running prize box: pulls for its currency or from the store, each shown and then paid out.</summary>
public sealed partial class BuyoutBoxEventSceneController : EventSceneController
{
    public const string SCENE_NAME = "BuyoutBoxEvent";
    public const float ONLINE_CHECK_INTERVAL = 1;
    private const string SomethingWentWrong = "Sprites/Dialogs/Modals/somethingWentWrong";
    private const string TransactionFailed = "Transaction failed, please try again.";

    private BuyoutBoxEventViewController m_viewController = null!;
    private List<FinalizedReward> m_finalizedRewards = [];
    private List<int> m_prizeIndicesToUpdate = [];
    private float m_onlineCheckTimer = -1;
    private BuyoutBoxEvent? m_box;

    /// <summary>The box that runs now; only one runs at a time, so the scene is not told which.</summary>
    public BuyoutBoxEvent? Event => m_box;

    protected override BuyoutBoxEvent? ActiveEvent => m_box;

    public static bool Open(BuyoutBoxEvent box, string previousScene) =>
        Plinkset.Get().m_sceneManager.LoadScene(SCENE_NAME, null, new() { [PARAM_PREV_SCENE] = previousScene });

    // Without a running box the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        // Set before base.Initialize, because the view controller reads Event in its own
        // Initialize and loads no screen without it.
        m_box = Game.Events.Get<BuyoutBoxEvents>().GetActiveEvent();
        m_onlineCheckTimer = ONLINE_CHECK_INTERVAL;
        base.Initialize();
        // The picture may come with the box's bundle, so it shows once it has loaded.
        if (m_box is { } box)
            Game.Resources.LoadSprite(
                box.BackgroundPath,
                (loaded, background) =>
                {
                    // The load can finish after the scene has gone, hence the check on Exists.
                    if (loaded && background is not null && Exists)
                        AnimateToActiveBackground(background, 0.3f);
                }
            );
    }

    protected override void OnLeaving() => m_viewController.OnSceneExit();

    protected override void Leave() => GoToPrevScene();

    /// <summary>At once without a box; else when a check, once a second, finds that time cannot be kept.</summary>
    protected override bool MustLeave()
    {
        if (m_box is null)
            return true;
        // Counts down by frame time and goes on to the check only when the second is used up.
        if ((m_onlineCheckTimer -= Clock.Delta) > 0)
            return false;
        // Leaving the timer unset here means that the next call checks again at once instead of a
        // second later.
        if (MustLeaveOffline())
            return true;
        m_onlineCheckTimer = ONLINE_CHECK_INTERVAL;
        return false;
    }

    public void OnOpenPrizeBoxPress()
    {
        // A missing box yields null, which fails the pattern just as a negative index does, so
        // both end in the error popup. A currency pull gives one index, wrapped in a list to match
        // what store pulls deliver.
        if (m_box?.PurchasePullWithCurrency(out var rewards) is >= 0 and var index)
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
        if (m_box is not { } box || purchaseOptionIndex < 0 || purchaseOptionIndex >= box.m_purchaseOptions.Count)
            return;
        box.PurchaseIAPPulls(
            box.m_purchaseOptions[purchaseOptionIndex],
            (result, indexes, rewards) =>
            {
                // The store may answer after the player has left, when there is no view to tell.
                if (!Exists)
                    return;
                if (result == TovanPurchaseResult.Success)
                {
                    (m_finalizedRewards, m_prizeIndicesToUpdate) = (rewards, indexes);
                    m_viewController.OnPurchasePrizeBoxSuccess();
                    return;
                }
                // Only a failure gets the popup; any other unsuccessful result passes quietly, but
                // the view is still told that the purchase did not go through.
                if (result == TovanPurchaseResult.Failed)
                    ShowErrorPopup(TransactionFailed, SomethingWentWrong);
                m_viewController.OnPurchasePrizeBoxFail();
            }
        );
    }

    public void OnBoxPullAnimationComplete() => ShowRewardScreen();

    public void ShowRewardScreen()
    {
        // The close callback keeps this pull's own list, so a later pull that replaces the field
        // cannot change which tiles are updated.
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

    public int GetUserEventCurrencyQuantity() => m_box?.GetCurrencyQuantity() ?? 0;

    public StreamingVideo? GetHelpVideo() => m_box?.GetHelpVideo();

    public void SetBackgroundMaterial(Material? material) => m_Background?.SetActiveBackgroundMaterial(material);

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(BuyoutBoxEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            BuyoutBoxEventViewController.Build().Into(out scene.m_viewController)
        );
}
