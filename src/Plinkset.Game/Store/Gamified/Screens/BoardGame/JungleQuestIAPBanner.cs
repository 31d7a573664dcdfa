/*
 * Gives the shared plate pack its jungle colours and measures; choosing a style, painting it and
 * dimming it are all inherited.
 */
namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The jungle quest's pack: a tile of leaf greens or earth browns in a dark outline.</summary>
public sealed class JungleQuestIAPBanner : PlatePackIAPBanner
{
    /// <summary>
    /// Each style lists outline, top, bottom, lip and chip in that order, and the closing numbers
    /// are corner radius, outline width and lip height.
    /// </summary>
    private static readonly PlatePackTheme s_theme = new(
        [
            new(Color.Hex(0x1D4A12), Color.Hex(0x8CE63F), Color.Hex(0x35AD2B), Color.Hex(0x1D7419), ButtonColor.Green),
            new(Color.Hex(0x4A2A0E), Color.Hex(0xE7B36A), Color.Hex(0xB0722A), Color.Hex(0x7A4A14), ButtonColor.Amber),
            new(Color.Hex(0x0E3A4A), Color.Hex(0x6FD9C4), Color.Hex(0x1E9C8A), Color.Hex(0x13685C), ButtonColor.Blue),
        ],
        new(Color.Hex(0x3A3A3A), Color.Hex(0xB5B5A8), Color.Hex(0x85857A), Color.Hex(0x5A5A52), ButtonColor.Purple),
        12,
        4,
        5
    );

    public static Node Build(int index) => Build<JungleQuestIAPBanner>(index);

    protected override PlatePackTheme Theme => s_theme;
}
