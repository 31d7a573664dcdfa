/*
 * Builds the spinning gift's page: the two balance counters, the rays, and the framed prizes with
 * the spin button. The parts that change later are written into the view's fields through out
 * arguments, and Setup, OnSpin and OnUpdate rely on them.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class LapseSpenderGiftView
{
    private LapseSpenderGiftPrizesView m_prizesView = null!;
    /// <summary>
    /// Locked by OnSpin, which also checks the state before it accepts a press.
    /// </summary>
    private PXUIButton m_spinButton = null!;
    /// <summary>
    /// Shows the quantity of ItemConstants.Tokens, as m_coinsView shows that of ItemConstants.Cash.
    /// </summary>
    private ManualHudItemView m_cherriesView = null!;
    private ManualHudItemView m_coinsView = null!;
    /// <summary>
    /// Built hidden; OnSpin shows it, and nothing in this class hides it again.
    /// </summary>
    private Node m_background = null!;

    public static Node Build()
    {
        var view = new LapseSpenderGiftView().SlidingFromTop();
        return Ui.Page(
                // Each counter's coin stands out past its left end, so the two keep some room between them.
                Ui.Row(
                        Space.Huge,
                        ManualHudItemView.Build(CurrencyArt.Cherry).Into(out view.m_cherriesView),
                        ManualHudItemView.Build(CurrencyArt.Coin).Into(out view.m_coinsView)
                    )
                    .At(Anchor.Top, 0, -Space.Medium),
                // Rays that light up behind the prizes while the spotlight runs.
                Kit.Sunburst(900, Palette.GoldTop.WithAlpha(0.85f))
                    .Spinning(6)
                    .FadingIn(0.4f)
                    .At(Anchor.Center, 0, -20)
                    .Hidden()
                    .Into(out view.m_background),
                Kit.Frame(
                        Kit.Banner("PX#We Missed You!", 40),
                        Kit.Body("PX#Spin to win a gift to welcome you back.").AtMostWide(520),
                        LapseSpenderGiftPrizesView.Build().Into(out view.m_prizesView),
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
