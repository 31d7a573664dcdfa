namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The jungle quest's pack: a tile of leaf greens or earth browns in a dark outline.</summary>
public sealed class JungleQuestIAPBanner : BoardGameSaleStyledIAPBanner<JungleQuestIAPBanner.JungleQuestIAPBannerStyle>
{
    public sealed record JungleQuestIAPBannerStyle(
        Color m_outlineColour,
        Color m_tileLightColour,
        Color m_tileDarkColour,
        Color m_backgroundColour,
        ButtonColor m_multiplierChip
    );

    private static readonly JungleQuestIAPBannerStyle[] m_bannerStyles =
    [
        new(Color.Hex(0x1D4A12), Color.Hex(0x8CE63F), Color.Hex(0x35AD2B), Color.Hex(0x1D7419), ButtonColor.Green),
        new(Color.Hex(0x4A2A0E), Color.Hex(0xE7B36A), Color.Hex(0xB0722A), Color.Hex(0x7A4A14), ButtonColor.Amber),
        new(Color.Hex(0x0E3A4A), Color.Hex(0x6FD9C4), Color.Hex(0x1E9C8A), Color.Hex(0x13685C), ButtonColor.Blue),
    ];

    private static readonly JungleQuestIAPBannerStyle m_deactivatedStyle = new(
        Color.Hex(0x3A3A3A),
        Color.Hex(0xB5B5A8),
        Color.Hex(0x85857A),
        Color.Hex(0x5A5A52),
        ButtonColor.Purple
    );

    public static Node Build(int index)
    {
        var style = m_bannerStyles[index % m_bannerStyles.Length];
        return Build(new JungleQuestIAPBanner(), index, style, style.m_multiplierChip);
    }

    protected override JungleQuestIAPBannerStyle DeactivatedStyle => m_deactivatedStyle;

    protected override Plate Look(JungleQuestIAPBannerStyle style) =>
        new(style.m_tileLightColour, style.m_tileDarkColour)
        {
            Radius = 12,
            Edge = style.m_outlineColour,
            EdgeWidth = 4,
            Lip = style.m_backgroundColour,
            LipHeight = 5,
            Shadow = 3,
        };
}
