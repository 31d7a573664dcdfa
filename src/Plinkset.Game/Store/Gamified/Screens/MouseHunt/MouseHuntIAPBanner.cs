using Plinkset.Game.Store.Gamified.Screens.BoardGame;

namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>The mouse hunt's pack: a tin of sweets, its lid in the pack's colours over a darker band.</summary>
public sealed class MouseHuntIAPBanner : BoardGameSaleStyledIAPBanner<MouseHuntIAPBanner.MouseHuntIAPBannerStyle>
{
    public sealed record MouseHuntIAPBannerStyle(
        Color m_backgroundColour,
        Color m_innerBackgroundTopColour,
        Color m_innerBackgroundBottomColour,
        Color m_innerBackgroundOutline,
        ButtonColor m_multiplierChip
    );

    private static readonly MouseHuntIAPBannerStyle[] m_bannerStyles =
    [
        new(Color.Hex(0x8A4A10), Color.Hex(0xFFE27A), Color.Hex(0xF5B82E), Color.Hex(0xB05A00), ButtonColor.Amber),
        new(Color.Hex(0x9C1030), Color.Hex(0xFFB3C0), Color.Hex(0xE0567A), Color.Hex(0x9C1030), ButtonColor.Red),
        new(Color.Hex(0x5A1DA8), Color.Hex(0xD9B3FF), Color.Hex(0x9A5CE8), Color.Hex(0x5A1DA8), ButtonColor.Purple),
    ];

    private static readonly MouseHuntIAPBannerStyle m_deactivatedStyle = new(
        Color.Hex(0x5A5A52),
        Color.Hex(0xD6D2C4),
        Color.Hex(0xA8A498),
        Color.Hex(0x6E6A60),
        ButtonColor.Blue
    );

    public static Node Build(int index)
    {
        var style = m_bannerStyles[index % m_bannerStyles.Length];
        return Build(new MouseHuntIAPBanner(), index, style, style.m_multiplierChip);
    }

    protected override MouseHuntIAPBannerStyle DeactivatedStyle => m_deactivatedStyle;

    protected override Plate Look(MouseHuntIAPBannerStyle style) =>
        new(style.m_innerBackgroundTopColour, style.m_innerBackgroundBottomColour)
        {
            Radius = 18,
            Edge = style.m_innerBackgroundOutline,
            EdgeWidth = 3,
            Lip = style.m_backgroundColour,
            LipHeight = 6,
            Shadow = 3,
        };
}
