/*
 * Fills the screen's child views from the scene and runs their entrance in order. Setup only
 * prepares the children. Once the view has shown, the item page comes in and the progress bar
 * starts to play, and the end of that fill brings in the multiplier. Button taps go to the
 * controller.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The store event's bonus items and multiplier, and how far the sale's level has come towards the next.</summary>
public sealed partial class IAPBonusItemUpgradingEventView : CasualView
{
    private IAPBonusItemUpgradingEventViewController m_parentView = null!;
    private bool m_started;

    public int ShownItems => m_bonusItemsView.ShownItems;

    public int CurrentPage => m_bonusItemsView.CurrentPage;

    public int Pages => m_bonusItemsView.Pages;

    public void Setup(IAPBonusItemUpgradingEventViewController controller)
    {
        // Stored first, as the button handlers reach the controller through this field.
        m_parentView = controller;
        var scene = controller.Scene;
        m_headerText.SetText(scene.GetDisplayName());
        m_timeRemainingText.Initialize(scene.GetEventEnd(), true, "EVENT ENDED");
        m_bonusItemsView.Setup(this, scene.GetBonusItems(), scene.GetEventMultiplier());
        m_progressView.Setup(
            controller.GetLevel(),
            scene.GetVisibleNodesPerLevel(),
            scene.GetLevelProgress(),
            scene.IsGamifiedSaleComplete()
        );
        m_eventDescriptionView.Setup(scene.GetActiveGamifiedSaleHudIcon(), scene.GetActiveGamifiedSaleDisplayName());
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        m_bonusItemsView.ShowPanel();
        // The item panel is shown each time the view finishes showing, but the bar's fill and the
        // multiplier that follows it play only once.
        if (m_started)
            return;
        m_started = true;
        m_progressView.Play(m_bonusItemsView.ShowMultiplier);
    }

    private void OnBackButtonPressed() => m_parentView.OnBackButtonPressed();

    private void ShowStoreScene() => m_parentView.ShowStoreScene();
}
