/*
 * Builds the node tree of the store bonus screen and fills the view's fields while doing so. The
 * fields stay null until Build has run, so Setup relies on the view coming from here. The back and
 * store buttons call the view's own handlers, which pass the tap on to its controller.
 */
namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class IAPBonusItemUpgradingEventView
{
    private PXText m_headerText = null!;
    private HudTimer m_timeRemainingText = null!;
    private IAPBonusItemsView m_bonusItemsView = null!;
    private IAPBonusItemUpgradingEventProgressBar m_progressView = null!;
    private IAPBonusItemUpgradingEventDescriptionView m_eventDescriptionView = null!;

    public static Node Build()
    {
        // The view is created before its nodes, because the buttons need its methods and Into
        // writes to its fields; With attaches it to the finished page at the end.
        var view = new IAPBonusItemUpgradingEventView { ShowAnimationDuration = 0.35f, HideAnimationDuration = 0.25f };
        return Ui.Page(
                Kit.BackButton(view.OnBackButtonPressed).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.Frame(
                        Kit.Banner("", 40).Into(out view.m_headerText),
                        HudTimer.Build().Into(out view.m_timeRemainingText),
                        Kit.Heading("PX#Bonus items with every cherry pack", 22),
                        IAPBonusItemsView.Build().Into(out view.m_bonusItemsView),
                        IAPBonusItemUpgradingEventProgressBar.Build().Into(out view.m_progressView),
                        IAPBonusItemUpgradingEventDescriptionView.Build().Into(out view.m_eventDescriptionView),
                        Kit.Button("PX#Go to the store", ButtonColor.Green, view.ShowStoreScene).Named("ShowStore")
                    )
                    .At(Anchor.Center, 0, -Space.Small)
            )
            .With(view);
    }
}
