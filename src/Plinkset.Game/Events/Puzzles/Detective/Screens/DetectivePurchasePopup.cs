/*
 * Provides the layout and the button handling for popups that sell one thing, leaving the purchase
 * itself to the subclass. Build creates the controls and Setup then fills in the price and the
 * store notice. A click disables the button and calls Purchase, and OnPurchaseFail enables it for
 * another try.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>What the clue and the level offers share: a price on one button, and the store's own notice.</summary>
public abstract class DetectivePurchasePopup : WindowController
{
    protected PXUIButton m_purchaseButton = null!;
    protected PXText m_purchaseButtonText = null!;
    protected PXText m_priceLabel = null!;
    protected PXText m_notice = null!;
    protected DetectiveHomeView m_parentView = null!;

    protected static Node Build(DetectivePurchasePopup view, string title, string hero, string body)
    {
        view.UseFrame(WindowView.Style.Normal, title);
        return Ui.Column(
            Space.Medium,
            Kit.Hero(hero, 130),
            Kit.Body(body).AtMostWide(420),
            Kit.Button("", ButtonColor.Green, view.OnPurchaseButtonClick)
                .Named("BuyDetective")
                .Into(out view.m_purchaseButton)
                .Into(out view.m_purchaseButtonText),
            TowerStoreNotice.Build(out view.m_priceLabel, out view.m_notice)
        );
    }

    protected void Setup(DetectiveHomeView parentView, string costString)
    {
        m_parentView = parentView;
        m_purchaseButtonText.SetText(costString, false);
        // Enabled again at each opening, since a purchase that went through leaves the button off.
        m_purchaseButton.SetState(true, PXButtonColors.Green);
        TowerStoreNotice.Fill(m_priceLabel, m_notice);
        // The parameterless setup comes last, when the labels are already filled.
        Setup();
    }

    public void OnPurchaseButtonClick()
    {
        // Disabled before Purchase, so a second click can't start another purchase, and so a
        // failure reported straight from within Purchase still ends with the button enabled.
        m_purchaseButton.SetState(false, PXButtonColors.Green);
        Purchase();
    }

    public void OnPurchaseFail() => m_purchaseButton.SetState(true, PXButtonColors.Green);

    protected abstract void Purchase();
}
