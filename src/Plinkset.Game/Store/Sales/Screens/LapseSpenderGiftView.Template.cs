namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class LapseSpenderGiftView
{
    private Node m_rows = null!;
    private PXUIButton m_spinButton = null!;
    private PXText m_cherries = null!;
    private PXText m_coins = null!;

    public static Node Build()
    {
        var view = new LapseSpenderGiftView().SlidingFromTop();
        return Ui.Page(
                Ui.Row(
                        Space.Medium,
                        Kit.Amount("icon/cherries").Into(out view.m_cherries),
                        Kit.Amount("icon/coin").Into(out view.m_coins)
                    )
                    .At(Anchor.Top, 0, -Space.Medium),
                Kit.Frame(
                        Kit.Banner("PX#We Missed You!", 40),
                        Kit.Body("PX#Spin to win a gift to welcome you back.").AtMostWide(520),
                        Ui.Column(Space.Small).Into(out view.m_rows),
                        Kit.Button("PX#Spin", ButtonColor.Green, view.OnSpin, height: 64)
                            .Wide(300)
                            .Named("Spin")
                            .Into(out view.m_spinButton)
                    )
                    .At(Anchor.Center, 0, -20)
            )
            .With(view);
    }
}
