/*
 * Hands the inherited pack banner one fixed theme through the Theme override and gets its node
 * from the generic Build of the base, closed over this type.
 */
using Plinkset.Game.Store.Gamified.Screens.BoardGame;

namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>The mouse hunt's pack: a tin of sweets, its lid in the pack's colours over a darker band.</summary>
public sealed class MouseHuntIAPBanner : PlatePackIAPBanner
{
    /// <summary>
    /// Static, so all banners of this type share the one theme and a change here shows on each of
    /// them.
    /// </summary>
    private static readonly PlatePackTheme s_theme = new(
        [
            new(Color.Hex(0xB05A00), Color.Hex(0xFFE27A), Color.Hex(0xF5B82E), Color.Hex(0x8A4A10), ButtonColor.Amber),
            new(Color.Hex(0x9C1030), Color.Hex(0xFFB3C0), Color.Hex(0xE0567A), Color.Hex(0x9C1030), ButtonColor.Red),
            new(Color.Hex(0x5A1DA8), Color.Hex(0xD9B3FF), Color.Hex(0x9A5CE8), Color.Hex(0x5A1DA8), ButtonColor.Purple),
        ],
        new(Color.Hex(0x6E6A60), Color.Hex(0xD6D2C4), Color.Hex(0xA8A498), Color.Hex(0x5A5A52), ButtonColor.Blue),
        18,
        3,
        6
    );

    public static Node Build(int index) => Build<MouseHuntIAPBanner>(index);

    protected override PlatePackTheme Theme => s_theme;
}
