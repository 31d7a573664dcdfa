/*
 * Gives a pack's card its colours, multiplier chip and arrows from a fixed table of styles chosen
 * by the pack's index. Build picks the style and passes its look to the shared layout in the base
 * class. The base Setup then calls SetIAPBannerVisuals, and later changes between buyable and
 * dimmed come in through ToggleDeactivatedState, which repaints the card and arrows without
 * touching the stored style.
 */
namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The board game's pack: a card tinted by its pack, its multiplier in the pack's colour and, on the larger packs, arrows that flash.</summary>
public sealed class BoardGameSaleIAPBanner : BoardGameSaleIAPBannerBase
{
    public sealed record StarSpinIAPBannerStyle(
        Color m_backgroundColour,
        Color m_gradientDarkColour,
        Color m_shadowColour,
        Color m_lightColour,
        int m_numFlashingArrows,
        ButtonColor m_multiplierChip
    );

    private static readonly StarSpinIAPBannerStyle[] m_bannerStyles =
    [
        new(Color.Hex(0x5B49D6), Color.Hex(0x3A1F8F), Color.Hex(0x0F4FA3), Color.Hex(0x4FC8FF), 0, ButtonColor.Blue),
        new(Color.Hex(0x5F45C4), Color.Hex(0x33207F), Color.Hex(0x1D7419), Color.Hex(0x8CE63F), 2, ButtonColor.Green),
        new(Color.Hex(0x7A3FC8), Color.Hex(0x4A1F86), Color.Hex(0xB05A00), Color.Hex(0xFFC53D), 3, ButtonColor.Amber),
    ];

    /// <summary>A pack that cannot be bought now: its card and arrows greyed.</summary>
    private static readonly StarSpinIAPBannerStyle m_deactivatedStyle = new(
        Color.Hex(0x6E6690),
        Color.Hex(0x47416A),
        Color.Hex(0x47416A),
        Color.Hex(0x9A94B8),
        0,
        ButtonColor.Purple
    );

    private StarSpinIAPBannerStyle m_bannerStyle = m_bannerStyles[0];
    private BoardGameSaleArrowFlicker m_arrowFlicker = null!;

    public BoardGameSaleArrowFlicker ArrowFlicker => m_arrowFlicker;

    public static Node Build(int index)
    {
        // The index wraps round the table: with three styles, pack 3 takes style 0 again. The
        // style is set before the layout is built, as the look and the chip are read from it.
        var view = new BoardGameSaleIAPBanner { m_bannerStyle = m_bannerStyles[index % m_bannerStyles.Length] };
        return Build(
            view,
            index,
            view.m_bannerStyle.m_multiplierChip,
            Look(view.m_bannerStyle),
            BoardGameSaleArrowFlicker
                .Build(BoardGameTheme.BoardGame.Art("Arrow"))
                .Named("PackArrows")
                .Into(out view.m_arrowFlicker)
        );
    }

    private static Plate Look(StarSpinIAPBannerStyle style) =>
        Looks.Card with
        {
            Top = style.m_backgroundColour,
            Bottom = style.m_gradientDarkColour,
            Radius = 20,
        };

    protected override void SetIAPBannerVisuals()
    {
        // The base call paints the pack's own colours through ToggleDeactivatedState; the arrows
        // are then hidden for a style with none, or set up with that number.
        base.SetIAPBannerVisuals();
        var arrows = m_bannerStyle.m_numFlashingArrows;
        if (arrows < 1)
            m_arrowFlicker.Hide();
        else
            m_arrowFlicker.Setup(m_bannerStyle.m_lightColour, m_bannerStyle.m_shadowColour, arrows);
    }

    /// <summary>The arrows take the painted style's light colour lit and its shadow colour dimmed.</summary>
    public override void ToggleDeactivatedState(bool isActive) =>
        SetIAPBannerColours(isActive ? m_bannerStyle : m_deactivatedStyle);

    /// <summary>
    /// Only the colours of the given style are applied. Its arrow count and chip are not read, so a
    /// dimmed pack keeps its arrows and chip colour.
    /// </summary>
    public void SetIAPBannerColours(StarSpinIAPBannerStyle style)
    {
        Paint(Look(style));
        m_arrowFlicker.SetColours(style.m_lightColour, style.m_shadowColour);
    }
}
