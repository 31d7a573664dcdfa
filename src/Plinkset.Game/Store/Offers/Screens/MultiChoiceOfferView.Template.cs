/*
 * Builds the node tree of the multi-choice window and keeps the nodes that change in the view's
 * fields. The panels are made first, then placed in a column over the backdrop. Texts start empty,
 * and Initialize fills them and hides the rows that have nothing to say.
 */
namespace Plinkset.Game.Store.Offers.Screens;

public sealed partial class MultiChoiceOfferView
{
    /// <summary>
    /// Also sets how many current sales a set needs, since IsValid compares the choices with the
    /// panels built: at 3, a set with two sales is not valid.
    /// </summary>
    private const int PanelCount = 3;

    private readonly List<MultiChoiceSalesView> m_salesViews = [];
    private PXText m_subtitle = null!;
    private Node m_timeRow = null!;
    private PXText m_timeRemaining = null!;
    private PXText m_timeDescription = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;
    private Node m_noticeRow = null!;

    [Template(PrefabPath)]
    private static Node Build(MultiChoiceOfferView view)
    {
        view.UseFrame(WindowView.Style.LTO, "");
        var panels = Ui.Row(Space.Large);
        for (var index = 0; index < PanelCount; index++)
        {
            var panel = MultiChoiceSalesView.Build(index);
            // The order counts, because Initialize pairs the panel and the choice of the same
            // index.
            view.m_salesViews.Add(panel.Get<MultiChoiceSalesView>()!);
            panels.AddChild(panel);
        }
        return Ui.Layers(
            view.Backdrop(),
            Ui.Column(
                    Space.Medium,
                    Kit.Heading("", 26).AtMostWide(640).Into(out view.m_subtitle),
                    panels,
                    TimeRow(out view.m_timeDescription, out view.m_timeRemaining).Into(out view.m_timeRow),
                    Kit.Caption().Into(out view.m_priceLabel),
                    Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 26), Kit.Caption().Into(out view.m_notice))
                        .Into(out view.m_noticeRow)
                )
                .Padded(Space.Medium, Space.Small)
        );
    }
}
