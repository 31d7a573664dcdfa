/*
 * Lays out the standard offer window and fills the view's widget fields on the way. Two templates,
 * told apart by prefab path, share one builder and differ only in a flag for the closing bonus
 * tile. Texts start out empty and m_rows has no children; Initialize later fills them from the
 * sale, so the template must be built before Initialize runs.
 */
namespace Plinkset.Game.Store.Offers.Screens;

public sealed partial class StandardOfferView
{
    /// <summary>
    /// Assigned through the out arguments in Build; until then the widget fields are null, whatever
    /// their types say.
    /// </summary>
    private PXText m_subtitle = null!;
    private PXText m_description = null!;
    private Node m_timeRow = null!;
    private PXText m_timeRemaining = null!;
    private PXText m_timeDescription = null!;
    private Node m_badge = null!;
    private PXText m_badgeText = null!;
    private Node m_rows = null!;
    private PXUIButton m_buyButton = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;
    private Node m_noticeRow = null!;
    /// <summary>
    /// Makes AddItems count one more slot. With eight items the tile is the ninth slot, so a third
    /// row is made that holds it alone.
    /// </summary>
    private bool m_addGenericBonusTile;

    public const string BonusPrefabPath = "Prefabs/Sales2019/StandardOfferBonusPrefab";

    [Template(DynamicOfferSet.StandardPrefabPath)]
    private static Node Build(StandardOfferView view) => Build(view, addsGenericBonusTile: false);

    /// <summary>The same window, closed by a tile that promises bonus items.</summary>
    [Template(BonusPrefabPath)]
    private static Node BuildWithBonusTile(StandardOfferView view) => Build(view, addsGenericBonusTile: true);

    private static Node Build(StandardOfferView view, bool addsGenericBonusTile)
    {
        view.UseFrame(WindowView.Style.LTO, "");
        view.m_addGenericBonusTile = addsGenericBonusTile;
        // The ribbon is taken twice, as text and as node, so that Initialize can set the words
        // through one and hide the whole badge through the other.
        return Ui.Layers(
            view.Backdrop(),
            Ui.Column(
                    Space.Medium,
                    Kit.Heading("", 26).AtMostWide(640).Into(out view.m_subtitle),
                    Kit.Body().AtMostWide(600).Into(out view.m_description),
                    Kit.Ribbon("", ButtonColor.Amber).Into(out view.m_badgeText).Into(out view.m_badge),
                    Ui.Column(Space.Medium).Into(out view.m_rows),
                    TimeRow(out view.m_timeDescription, out view.m_timeRemaining).Into(out view.m_timeRow),
                    Kit.Button("", ButtonColor.Green, view.OnBuy, height: 64)
                        .Wide(300)
                        .Named("Buy")
                        .Into(out view.m_buyButton),
                    Kit.Caption().Into(out view.m_priceLabel),
                    Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 26), Kit.Caption().Into(out view.m_notice))
                        .Into(out view.m_noticeRow)
                )
                .Padded(Space.Medium, Space.Small)
        );
    }
}
