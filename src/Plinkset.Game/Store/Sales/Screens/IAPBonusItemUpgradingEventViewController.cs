/*
 * Connects the scene to its view and carries out the view's navigation. Initialize keeps the scene
 * only if it is the expected kind and has an event, then activates the view and sets it up.
 * Leaving goes through the view's Hide, with the next step as its callback.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>Hands the scene's answers to its view.</summary>
public sealed class IAPBonusItemUpgradingEventViewController : CasualViewController
{
    private IAPBonusItemUpgradingEventView m_iapBonusItemEventView = null!;
    private IAPBonusItemUpgradingEventSceneController m_iapBonusEventSceneController = null!;

    public static Node Build()
    {
        var controller = new IAPBonusItemUpgradingEventViewController();
        return Ui.Page(IAPBonusItemUpgradingEventView.Build().Into(out controller.m_iapBonusItemEventView))
            .With(controller);
    }

    public IAPBonusItemUpgradingEventSceneController Scene => m_iapBonusEventSceneController;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // Without an event the view is neither activated nor set up, and Scene stays null.
        if (parentController is not IAPBonusItemUpgradingEventSceneController { HasEvent: true } scene)
            return;
        // Must be set before Setup, which reads Scene and GetLevel.
        m_iapBonusEventSceneController = scene;
        ActivateView(m_iapBonusItemEventView, setPrevious: false);
        m_iapBonusItemEventView.Setup(this);
    }

    /// <summary>Levels are shown from 1.</summary>
    public int GetLevel() => m_iapBonusEventSceneController.GetEventLevel() + 1;

    public void OnBackButtonPressed() =>
        m_iapBonusItemEventView.Hide(m_iapBonusEventSceneController.HandleBackButtonPress);

    public void ShowStoreScene() =>
        m_iapBonusItemEventView.Hide(() => Plinkset.Get().lobbyController.ShowStoreScene(StoreType.Tokens));
}
