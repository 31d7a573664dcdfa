namespace Plinkset.Game.Store.Screens;

public sealed partial class DynamicOfferStoreItemView
{
    // Within what a 4:3 window's tab leaves between the arrows, and as high as a 16:9 window's: a sale of three goods
    // then shrinks little enough for its captions to stay legible.
    private const float Width = 830;
    private const float Height = 370;
    private const float BorderRoom = 25;

    private Node m_offerContainer = null!;
    private Node m_border = null!;

    public static Node Build()
    {
        var view = new DynamicOfferStoreItemView();
        return Ui.Box(
                Width,
                Height,
                Ui.Layers()
                    .OnSurface(Looks.GoldFrame with { Radius = 34 })
                    .Fill(new Insets(-BorderRoom, -BorderRoom, -BorderRoom, -BorderRoom))
                    .Floating()
                    .Hidden()
                    .Named("SaleBorder")
                    .Into(out view.m_border),
                Ui.Page()
                    .Fill(new Insets(BorderRoom, BorderRoom, BorderRoom, BorderRoom))
                    .Into(out view.m_offerContainer)
            )
            .Named("Sale")
            .With(view);
    }
}
