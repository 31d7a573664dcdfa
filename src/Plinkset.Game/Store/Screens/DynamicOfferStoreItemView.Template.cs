namespace Plinkset.Game.Store.Screens;

public sealed partial class DynamicOfferStoreItemView
{
    private PXText m_title = null!;
    private PXText m_subtitle = null!;
    private Node m_badge = null!;
    private PXText m_badgeText = null!;
    private Node m_items = null!;
    private Node m_timeRow = null!;
    private PXText m_timeRemaining = null!;
    private PXUIButton m_buyButton = null!;

    public static Node Build()
    {
        var view = new DynamicOfferStoreItemView();
        return Ui.Column(
                Space.Small,
                Kit.Ribbon("", ButtonColor.Red).Into(out view.m_title),
                Ui.Row(
                    Space.Small,
                    Kit.Heading("", 22).AtMostWide(300).Into(out view.m_subtitle),
                    Kit.Chip("", ButtonColor.Amber).Into(out view.m_badgeText).Into(out view.m_badge)
                ),
                Ui.Row(Space.Small).Into(out view.m_items),
                Ui.Row(Space.Small, Kit.Icon("icon/stopwatch", 24), Kit.Heading("", 20).Into(out view.m_timeRemaining))
                    .Into(out view.m_timeRow),
                Kit.Button("", ButtonColor.Green, view.OnBuy, height: 54)
                    .Wide(240)
                    .Named("Buy")
                    .Into(out view.m_buyButton)
            )
            .Padded(Space.Large, Space.Small)
            .AtLeast(420)
            .OnSurface(Looks.Panel)
            .Named("Sale")
            .With(view);
    }
}
