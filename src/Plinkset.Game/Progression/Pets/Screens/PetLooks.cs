/*
 * Holds the looks that tell pets apart by rarity: a plate for frames and a colour theme for cards.
 * Both run in the same order, bronze, silver, gold, so an index means the same rarity in Frame and
 * in Themes.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>The frames of bronze, silver and gold pets.</summary>
public static class PetLooks
{
    public static readonly Plate Bronze = Looks.Card with { Edge = Color.Hex(0xF0B07A), EdgeWidth = 4 };
    public static readonly Plate Silver = Looks.Card with { Edge = Color.Hex(0xE4E9F5), EdgeWidth = 4 };
    public static readonly Plate Gold = Looks.Card with { Edge = Palette.GoldTop, EdgeWidth = 5 };

    /// <summary>The pet cards' colours by rarity: bronze, silver, gold.</summary>
    public static readonly List<PetViewItemTheme> Themes =
    [
        Theme(Color.Hex(0xF0B07A), Color.Hex(0xB06A34), Color.Hex(0xF0B07A).WithAlpha(0.5f)),
        Theme(Color.Hex(0xE4E9F5), Color.Hex(0x9AA3C0), Color.Hex(0xE4E9F5).WithAlpha(0.5f)),
        Theme(Palette.GoldTop, Palette.GoldBottom, Palette.GoldTop.WithAlpha(0.6f)),
    ];

    /// <summary>
    /// Rarities differ in edge, edge shadow and glow; the rest is shared, so a change here reaches
    /// all three themes.
    /// </summary>
    private static PetViewItemTheme Theme(Color edge, Color edgeShadow, Color glow)
    {
        var (green, greenBottom, _) = Palette.Of(ButtonColor.Green);
        // The last text style is a copy of this one in dark ink with a white outline, which leaves
        // the shared heading style as it is.
        var text = TextStyles.Heading;
        return new(
            edge,
            edgeShadow,
            Looks.Card.Top,
            Looks.Card.Bottom,
            glow,
            text,
            Palette.Hollow,
            Color.Clear,
            green,
            greenBottom,
            text,
            Palette.Hollow,
            Palette.GoldTop,
            Palette.GoldTop,
            Palette.GoldBottom,
            text with
            {
                Color = Palette.Ink,
                OutlineColor = Color.White,
                Shadow = 0,
            }
        );
    }

    /// <summary>
    /// Rarities outside 0 to 2 get the plain card plate instead of an exception.
    /// </summary>
    public static Plate Frame(int rarity) =>
        rarity switch
        {
            0 => Bronze,
            1 => Silver,
            2 => Gold,
            _ => Looks.Card,
        };
}
