namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>A pack that its style paints whole, and a dimmed style when it cannot be bought.</summary>
public abstract class BoardGameSaleStyledIAPBanner<TStyle> : BoardGameSaleIAPBannerBase
    where TStyle : class
{
    private TStyle m_bannerStyle = null!;

    protected abstract TStyle DeactivatedStyle { get; }

    protected abstract Plate Look(TStyle style);

    protected static Node Build(BoardGameSaleStyledIAPBanner<TStyle> view, int index, TStyle style, ButtonColor chip)
    {
        view.m_bannerStyle = style;
        return Build(view, index, chip, view.Look(style));
    }

    public override void ToggleDeactivatedState(bool isActive) =>
        Paint(Look(isActive ? m_bannerStyle : DeactivatedStyle));
}
