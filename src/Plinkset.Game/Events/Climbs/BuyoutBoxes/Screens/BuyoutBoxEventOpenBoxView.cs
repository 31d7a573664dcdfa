/*
 * Shows the card for a single pull, with the cost and the currency's icon on its button. The main
 * view calls Initialize, then Setup, and switches the button on or off as currency and prizes
 * allow. A press goes back to the main view, which locks the buttons and passes the request on.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>One pull, paid with the box's own currency.</summary>
public sealed class BuyoutBoxEventOpenBoxView : PXAnimatedViewItem
{
    private PXUIButton m_button = null!;
    private PXText m_titleText = null!;
    private BuyoutBoxEventMainView m_mainView = null!;

    public static Node Build(out BuyoutBoxEventOpenBoxView view)
    {
        view = new BuyoutBoxEventOpenBoxView();
        var face = Ui.Column(
                Space.Tiny,
                Kit.Heading("", 20).Into(out view.m_titleText),
                Kit.Button("", ButtonColor.Green, view.OnButtonPress, BuyoutBoxEventMainView.CurrencyIcon)
                    .Wide(150)
                    .Named("OpenBox")
                    .Into(out view.m_button)
            )
            .Padded(Space.Small)
            .OnSurface(Looks.Card);
        return view.Popping(face);
    }

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        // A parent of another type fails the cast; without a parent a press would have nothing to
        // call.
        m_mainView = (BuyoutBoxEventMainView)parentView!;
    }

    public void Setup(string eventCurrencyReference, int pullCost)
    {
        m_titleText.SetText("Open Box x1", false);
        m_button.SetText(pullCost.AsString(), false);
        // Replaces the icon given in Build with the small image of the currency's item, looked up
        // by reference.
        m_button.SetIcon(Plinkset.Get().m_items.Get(eventCurrencyReference)?.SmallImage);
    }

    public void SetInteractableState(bool isInteractable) => m_button.SetState(isInteractable, PXButtonColors.Green);

    public void OnButtonPress() => m_mainView.OnOpenPrizeBoxPress();

    // It stays in place after hiding, so that the next show finds it.
    protected override void OnHideFinished(Action? onHideComplete) => onHideComplete?.Invoke();
}
