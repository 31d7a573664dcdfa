/*
 * Groups a room's runway, board and card styles with its text fonts and colours, and adds fixed
 * card measures that do not vary by theme.
 */
namespace Plinkset.Game.Round.Rooms.Styles;

/// <summary>The fonts and measures of a room's cards, call board and ball runway.</summary>
public sealed record StageStyle(
    string theme,
    CallRunwayStyle callRunway,
    CallBoardStyle callBoard,
    FontSpecifier fontSpecifierCard,
    FontSpecifier fontSpecifierXpReward,
    FontSpecifier fontSpecifierCherryReward,
    FontSpecifier fontSpecifierCoinReward,
    string outlineMaterialName,
    Color alternateCardFontColor,
    Color mainFrameColor
)
{
    public float CardWidth() => 480;

    public float CardHeight() => 624;

    /// <summary>
    /// Row and column are ignored: all cells share one FontSpecifier object, so changing it changes
    /// the whole card.
    /// </summary>
    public FontSpecifier CellFontSpecifier(int row, int column) => fontSpecifierCard;

    public Vector3 CellLabelOffset(int row, int column) => Vector3.Zero;
}
