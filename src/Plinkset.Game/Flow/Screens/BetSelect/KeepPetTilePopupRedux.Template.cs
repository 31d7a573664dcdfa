/*
 * Builds the popup's node tree and hands the parts that change to the view's fields. The heading
 * and the button are built without text, so the name and price appear only once Setup has filled
 * them in.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect;

public sealed partial class KeepPetTilePopupRedux
{
    /// <summary>
    /// Build assigns these fields, so Setup may only run on a view whose template has been built.
    /// </summary>
    private ItemVis m_itemVis = null!;
    private PXText m_petName = null!;
    private PXUIButton m_buttonText = null!;
    /// <summary>
    /// Taken from the same button as m_buttonText; Setup replaces its sprite with the currency that
    /// the cards cost.
    /// </summary>
    private Image m_currencyIcon = null!;

    [Template(PrefabPath)]
    private static Node Build(KeepPetTilePopupRedux view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Keep your pet tile?");
        return Ui.Column(
            Space.Large,
            Ui.Layers(Kit.Glow(200), ItemVis.Build(140).Into(out view.m_itemVis)).PoppingIn(0.3f),
            Kit.Heading("", 28).Into(out view.m_petName),
            Kit.Body("PX#Play your next round with the same pet tile on every card.", 22).AtMostWide(460),
            // The cost comes on top of the card prices, so it shows their currency.
            Kit.Button("", ButtonColor.Green, view.OnAcceptButtonClicked, CurrencyArt.Cherry)
                .Named("Keep")
                .Into(out view.m_buttonText)
                .Into(out view.m_currencyIcon)
        );
    }
}
