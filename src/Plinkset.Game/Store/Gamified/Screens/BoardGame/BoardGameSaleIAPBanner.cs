namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The board game's pack: a violet card, its multiplier in the pack's colour and, on the larger packs, arrows that flash.</summary>
public sealed class BoardGameSaleIAPBanner : BoardGameSaleIAPBannerBase
{
    public sealed record StarSpinIAPBannerStyle(
        Color m_shadowColour,
        Color m_lightColour,
        int m_numFlashingArrows,
        ButtonColor m_multiplierChip
    );

    private static readonly StarSpinIAPBannerStyle[] m_bannerStyles =
    [
        new(Color.Hex(0x0F4FA3), Color.Hex(0x4FC8FF), 0, ButtonColor.Blue),
        new(Color.Hex(0x1D7419), Color.Hex(0x8CE63F), 2, ButtonColor.Green),
        new(Color.Hex(0xB05A00), Color.Hex(0xFFC53D), 3, ButtonColor.Amber),
    ];

    private StarSpinIAPBannerStyle m_bannerStyle = m_bannerStyles[0];
    private BoardGameSaleArrowFlicker m_arrowFlicker = null!;

    public BoardGameSaleArrowFlicker ArrowFlicker => m_arrowFlicker;

    public static Node Build(int index)
    {
        var view = new BoardGameSaleIAPBanner { m_bannerStyle = m_bannerStyles[index % m_bannerStyles.Length] };
        return Build(
            view,
            index,
            view.m_bannerStyle.m_multiplierChip,
            Looks.Card with
            {
                Radius = 20,
            },
            BoardGameSaleArrowFlicker
                .Build(BoardGameTheme.BoardGame.Art("Arrow"))
                .Named("PackArrows")
                .Into(out view.m_arrowFlicker)
        );
    }

    protected override void SetIAPBannerVisuals()
    {
        base.SetIAPBannerVisuals();
        var arrows = m_bannerStyle.m_numFlashingArrows;
        if (arrows < 1)
            m_arrowFlicker.Hide();
        else
            m_arrowFlicker.Setup(m_bannerStyle.m_lightColour, m_bannerStyle.m_shadowColour, arrows);
    }

    public override void ToggleDeactivatedState(bool isActive)
    {
        m_background.GetOrAdd<Group>().Alpha = isActive ? 1 : 0.55f;
        m_arrowFlicker.SetColours(m_bannerStyle.m_lightColour, m_bannerStyle.m_shadowColour);
    }
}
