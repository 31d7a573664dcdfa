/*
 * Shows one pack as a card with its number of pulls and a buy button priced by the payment
 * provider. The main view builds it, then calls Initialize and Setup in turn. A press sends the
 * pack's index back to the main view, which does the buying.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>A pack of pulls sold in the store.</summary>
public sealed class BuyoutBoxEventIapView : PXAnimatedViewItem
{
    private PXUIButton m_button = null!;
    private PXText m_titleText = null!;
    private BuyoutBoxEventMainView m_mainView = null!;

    public int PurchaseOptionIndex { get; private set; }

    public static Node Build(out BuyoutBoxEventIapView view)
    {
        view = new BuyoutBoxEventIapView();
        var face = Ui.Column(
                Space.Tiny,
                Kit.Heading("", 20).Into(out view.m_titleText),
                Kit.Button("", ButtonColor.Green, view.OnButtonPress, height: 56).Wide(150).Into(out view.m_button)
            )
            .Padded(Space.Small)
            .OnSurface(Looks.Card);
        return view.Popping(face);
    }

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        // The parent has to be the main view: another type fails the cast here, and the button has
        // nothing to call without it.
        m_mainView = (BuyoutBoxEventMainView)parentView!;
    }

    public void Setup(int purchaseOptionIndex, BuyoutBoxEvent.PurchaseOption purchaseOption)
    {
        // The position in the event's purchase options, used for the press and to look up the
        // pack's pulls when the buttons are locked or unlocked.
        PurchaseOptionIndex = purchaseOptionIndex;
        m_titleText.SetText(string.Format(LM.Text("PX#Buy Box x{0}"), purchaseOption.pulls.AsString()), false);
        // A pack without a product gets a blank price.
        var price = purchaseOption.iapProduct is { } product
            ? Plinkset.Get().m_paymentProvider.GetFormattedPrice(product.VendorID)
            : "";
        m_button.SetText(price, false);
        m_button.Node.Name = "BuyBox" + purchaseOption.pulls.AsString();
    }

    public void SetInteractableState(bool isInteractable) => m_button.SetState(isInteractable, PXButtonColors.Green);

    public void OnButtonPress() => m_mainView.OnPurchaseButtonPress(PurchaseOptionIndex);

    // It stays in place after hiding, so that the next show finds it.
    protected override void OnHideFinished(Action? onHideComplete) => onHideComplete?.Invoke();
}
