namespace Plinkset.Game.Lobby.Screens.Banners;

/// <summary>The colours of a lobby banner.</summary>
public sealed record BannerTheme(
    TextStyle m_TitleText,
    TextStyle m_SecondaryText,
    TextStyle m_TertiaryText,
    Color m_BGColorOne,
    Color m_BGColorTwo,
    Color m_AccentColor,
    Color m_OutlineColor
)
{
    /// <summary>A theme is named by the last part of its path; one that is unknown is yellow.</summary>
    public static BannerTheme Load(string? themePath)
    {
        var isKnown = Enum.TryParse(
            Path.GetFileNameWithoutExtension(themePath),
            ignoreCase: true,
            out ButtonColor color
        );
        var (top, bottom, lip) = Palette.Of(isKnown ? color : ButtonColor.Amber);
        var heading = TextStyles.Heading with { OutlineColor = lip };
        return new(
            heading with
            {
                Size = 32,
            },
            heading with
            {
                Size = 23,
                Wraps = true,
            },
            TextStyles.Strong with
            {
                Size = 16,
            },
            top,
            bottom,
            lip,
            Palette.GoldTop
        );
    }
}
