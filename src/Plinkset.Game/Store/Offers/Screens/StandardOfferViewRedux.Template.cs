/*
 * Lays out the redesigned offer window, with a container for the item set apart beside the column
 * of tile rows. Build fills the view's fields through out arguments, and Initialize then sets the
 * texts, adds the tiles and hides what the sale doesn't need. The price caption and store notice
 * are the exception: their words are settled here.
 */
namespace Plinkset.Game.Store.Offers.Screens;

public sealed partial class StandardOfferViewRedux
{
    private PXText m_subtitle = null!;
    private PXText m_description = null!;
    private PXText m_availability = null!;
    private Node m_availabilityChip = null!;
    /// <summary>
    /// Held as a bare node because only its visibility changes later: Initialize turns it off for a
    /// free purchase.
    /// </summary>
    private Node m_priceLabel = null!;
    private Node m_timeRow = null!;
    private PXText m_timeRemaining = null!;
    private PXText m_timeDescription = null!;
    private Node m_badge = null!;
    private PXText m_badgeText = null!;
    /// <summary>
    /// TakeHighlightedItem switches this off first and on again only when it has a visible item to
    /// put in it.
    /// </summary>
    private Node m_highlightedContainer = null!;
    private Node m_rows = null!;
    private PXUIButton m_buyButton = null!;

    [Template(PrefabPath)]
    private static Node Build(StandardOfferViewRedux view)
    {
        view.UseFrame(WindowView.Style.LTO, "");
        // Find may give null, in which case both captions below are built empty.
        var store = Plinkset.Find();
        return Ui.Layers(
            view.Backdrop(),
            Ui.Column(
                    Space.Medium,
                    Kit.Heading("", 26).AtMostWide(640).Into(out view.m_subtitle),
                    Kit.Body().AtMostWide(600).Into(out view.m_description),
                    Kit.Ribbon("", ButtonColor.Amber).Into(out view.m_badgeText).Into(out view.m_badge),
                    Ui.Row(
                        Space.Large,
                        Ui.Row(Space.None).Into(out view.m_highlightedContainer),
                        Ui.Column(Space.Medium).Into(out view.m_rows)
                    ),
                    Kit.Chip("", ButtonColor.Purple).Into(out view.m_availability).Into(out view.m_availabilityChip),
                    TimeRow(out view.m_timeDescription, out view.m_timeRemaining).Into(out view.m_timeRow),
                    Kit.Button("", ButtonColor.Green, view.OnBuy, height: 64)
                        .Wide(300)
                        .Named("Buy")
                        .Into(out view.m_buyButton),
                    Kit.Caption(store?.PriceLabel ?? "").Into(out view.m_priceLabel),
                    Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 26), Kit.Caption(store?.StoreNotice ?? ""))
                )
                .Padded(Space.Medium, Space.Small)
        );
    }
}
