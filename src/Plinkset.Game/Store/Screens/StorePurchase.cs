using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Screens;

/// <summary>The purchase that every store item runs: wait for the store, then show what came, or why nothing did.</summary>
public static class StorePurchase
{
    private const float ActivationCheckDelay = 4;

    /// <param name="onPurchased">Marks the store scene as having sold something.</param>
    /// <param name="refreshPanel">Rebuilds the item's panel at once.</param>
    /// <param name="onRewardsHidden">Runs once the player has closed the reward screen.</param>
    public static void Buy(
        Plinkset game,
        PXUIButton button,
        OfferSetItem item,
        Behaviour view,
        Action onPurchased,
        Action refreshPanel,
        Action onRewardsHidden
    ) =>
        Run(
            game,
            button,
            view,
            finished => game.m_paymentProvider.Purchase(item.VendorID, item.GetCustomPayload(), finished),
            () =>
            {
                item.OnPurchaseComplete();
                if (view.Exists)
                    refreshPanel();
                onPurchased();
            },
            onRewardsHidden
        );

    /// <param name="purchase">Asks the store, and answers through the given completion.</param>
    /// <param name="view">Without it, the lobby's check waits only on the lobby.</param>
    /// <param name="onSuccess">Runs after the reward screen has opened.</param>
    /// <param name="failureLog">Begins the error line of a fault in handling the result.</param>
    public static void Run(
        Plinkset game,
        PXUIButton button,
        Behaviour? view,
        Action<TovanPaymentProvider.PurchaseFinished> purchase,
        Action onSuccess,
        Action? onRewardsHidden = null,
        string failureLog = "Store purchase result handling failed: "
    ) =>
        Start(
            button,
            purchase,
            (result, _, rewards) => Finish(game, button, view, result, rewards, onSuccess, onRewardsHidden, failureLog)
        );

    /// <summary>Holds the button and shows that the store is being asked, until the store answers.</summary>
    public static void Start(
        PXUIButton button,
        Action<TovanPaymentProvider.PurchaseFinished> purchase,
        TovanPaymentProvider.PurchaseFinished onFinished
    )
    {
        button.SetState(false, PXButtonColors.Green);
        var waiting = GenericWindowView.ShowTransactionStarted();
        purchase(
            (result, product, rewards) =>
            {
                waiting.HideIfOpen();
                onFinished(result, product, rewards);
            }
        );
    }

    /// <summary>Shows what the store's answer brought, or why nothing came, and frees the button.</summary>
    public static void Finish(
        Plinkset game,
        PXUIButton button,
        Behaviour? view,
        TovanPurchaseResult result,
        List<FinalizedReward> rewards,
        Action onSuccess,
        Action? onRewardsHidden = null,
        string failureLog = "Store purchase result handling failed: "
    )
    {
        try
        {
            if (result != TovanPurchaseResult.Success)
                GenericWindowView.ShowTransactionFailed(result);
            if (button.Exists)
                button.SetState(true, PXButtonColors.Green);
            if (result == TovanPurchaseResult.Cancelled)
                game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.CancelStorePurchase, 0, 0);
            if (result != TovanPurchaseResult.Success)
                return;
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.IAPRewards, onRewardsHidden).Show();
            // What was bought may have started events, whose icons the lobby then shows.
            PXTimerController.ScheduleTimer(
                ActivationCheckDelay,
                () =>
                {
                    if (
                        (view is null || view.Exists)
                        && game.lobbyController.lobbySceneController is { Exists: true } lobby
                    )
                        lobby.CheckForEventActivations();
                },
                label: "_timer"
            );
            onSuccess();
        }
        catch (Exception exception)
        {
            // The store stays usable, but a fault here must not pass unseen.
            Log.Error(failureLog + exception);
        }
    }
}
