/*
 * Builds the content of the dauber store window: tabs beside the currency counters, two rows of
 * cells sharing their space with a message for an empty tab, the paging row and a notice. The view
 * already exists when Build receives it, and Build fills its fields with the nodes that Setup and
 * ShowContent later write to, show or hide.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class DauberStoreView
{
    private PagedStoreContent Content = null!;
    private PXText PageText = null!;
    private PXUIButton NextButton = null!;
    private PXUIButton PreviousButton = null!;
    private Node m_empty = null!;
    /// <summary>
    /// Holds the whole paging row, so one switch hides the arrows and the number together.
    /// </summary>
    private Node m_pages = null!;
    private PXText m_notice = null!;
    /// <summary>
    /// Holds the icon as well as the text, so hiding it leaves no icon without a notice.
    /// </summary>
    private Node m_noticeRow = null!;

    /// <summary>
    /// Tied to StorePrefab, the path that ShowStore instantiates, so both must keep using the same
    /// constant.
    /// </summary>
    [Template(StorePrefab)]
    private static Node Build(DauberStoreView view)
    {
        view.UseFrame(WindowView.Style.Large, "PX#Daubers");
        var rows = new[] { Ui.Row(Space.Medium), Ui.Row(Space.Medium) };
        return Ui.Column(
                Space.Medium,
                Ui.Row(
                    Space.Large,
                    StoreTabController.Build().Into(out StoreTabController tabs),
                    Ui.Row(
                        Space.Tiny,
                        HudItemView.Build(HudItemView.HudItemType.Cherries, 130),
                        HudItemView.Build(HudItemView.HudItemType.Coins, 130)
                    )
                ),
                Ui.Layers(
                    Ui.Column(Space.Medium, rows).With(view.Content = new PagedStoreContent(rows)),
                    Ui.Column(
                            Space.Medium,
                            Kit.Hero("Assets/Bundles/Auto/Sprites/Daubs/dauberClassic.png"),
                            Kit.Heading("PX#The daubers you win or buy wait here.", 24),
                            Kit.Caption("PX#The Buy Daubers tab has more to choose from.")
                        )
                        .Hidden()
                        .Into(out view.m_empty)
                ),
                PagedStoreContent
                    .PageRow(
                        view.PreviousPage,
                        view.NextPage,
                        out view.PreviousButton,
                        out view.PageText,
                        out view.NextButton
                    )
                    .Into(out view.m_pages),
                Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 24), Kit.Caption().Into(out view.m_notice))
                    .Into(out view.m_noticeRow)
            )
            .Set<StoreTabController>(controller => view.TabController = controller);
    }
}
