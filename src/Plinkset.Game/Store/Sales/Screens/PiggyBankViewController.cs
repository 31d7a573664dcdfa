/*
 * Connects the piggy bank's scene and view, which do not call each other directly. Figures, break
 * requests and back taps go from the view to the scene; the purchase's outcome and the reset after
 * the payout go from the scene to the view. All of this starts in Initialize, and only when the
 * scene has a bank.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>Passes the piggy bank's figures from the scene to its view, and the view's taps back.</summary>
public sealed class PiggyBankViewController : CasualViewController
{
    private PiggyBankSceneController m_PiggyBankSceneController = null!;
    private PiggyBankView m_view = null!;

    public static Node Build()
    {
        var controller = new PiggyBankViewController();
        return Ui.Page(PiggyBankView.Build().Into(out controller.m_view)).With(controller);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // Without a bank the view is neither activated nor initialised, and its OnUpdate returns
        // at once.
        if (parentController is not PiggyBankSceneController scene || !scene.HasBank)
            return;
        // Stored first, because Setup below immediately reads title, timer, amount and price
        // through this field.
        m_PiggyBankSceneController = scene;
        ActivateView(m_view, setPrevious: false);
        // Gives the view its controller, which Setup needs in order to ask for anything.
        m_view.Initialize(this);
        m_view.Setup();
    }

    public string GetTitleText() => m_PiggyBankSceneController.GetTitleText();

    public int GetEventEndTimer() => m_PiggyBankSceneController.GetEventEndTimer();

    public bool IsPiggyFull() => m_PiggyBankSceneController.IsPiggyBankFull();

    public int GetBankAmount() => m_PiggyBankSceneController.GetBankAmount();

    public float GetPrice() => m_PiggyBankSceneController.GetPrice();

    public string GetDescriptionText() => m_PiggyBankSceneController.GetDescriptionText();

    public void BreakPiggy() => m_PiggyBankSceneController.Break();

    public void ShowRewards() => m_PiggyBankSceneController.ShowRewardScreen();

    public void OnBackButtonClick() => m_PiggyBankSceneController.HandleBackButtonPress();

    public void PiggyPurchaseSuccessful() => m_view.PiggyPurchaseSuccessful();

    public void PiggyPurchaseFailed() => m_view.PiggyPurchaseFailed();

    public void ResetPiggy() => m_view.ResetPiggy();
}
