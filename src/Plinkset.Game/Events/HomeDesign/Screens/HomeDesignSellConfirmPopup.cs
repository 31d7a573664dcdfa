/*
 * Holds back the sale of a house until the player confirms it. The page is built hidden, ShowPopup
 * stores the controller and reveals it, and both the confirm and close buttons end in HidePopup.
 * Confirming hands the sale to the controller and ignores any result here.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>Asks before a house is sold, since its furniture goes with it.</summary>
public sealed class HomeDesignSellConfirmPopup : Behaviour
{
    private HomeDesignViewController m_viewController = null!;

    public static Node Build()
    {
        var popup = new HomeDesignSellConfirmPopup();
        return Ui.Page(
                Kit.Dim(),
                Kit.Window(
                    "PX#Sell House",
                    popup.OnCloseButtonClicked,
                    Kit.Hero("Sprites/HomeDesign/HelpSell", 110),
                    Kit.Body(
                            "PX#Sell this house for its tier's prize? Its furniture goes with it, and the next house stands empty."
                        )
                        .AtMostWide(400),
                    Kit.Button("PX#Sell", ButtonColor.Green, popup.OnConfirmButtonClicked).Named("ConfirmSell")
                )
            )
            .Named("SellConfirm")
            .With(popup)
            .Hidden();
    }

    /// <summary>
    /// The only place that sets the controller, so the popup has to be opened through here and not
    /// by activating its node, or confirming would find no controller.
    /// </summary>
    public void ShowPopup(HomeDesignViewController homeDesignViewController)
    {
        m_viewController = homeDesignViewController;
        Node.Active = true;
    }

    public void OnConfirmButtonClicked()
    {
        // The sale runs while the popup is still open, and the popup closes afterwards.
        m_viewController.SellHouse();
        HidePopup();
    }

    public void OnCloseButtonClicked() => HidePopup();

    public void HidePopup() => Node.Active = false;
}
