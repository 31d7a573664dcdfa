/*
 * Carries the call board's fonts and logo placement, and gives fixed spacing for its full and mini
 * forms.
 */
namespace Plinkset.Game.Round.Rooms.Styles;

public sealed record CallBoardStyle(
    Vector3 logoOffset,
    Vector3 logoScale,
    FontSpecifier fontSpecifierNormal,
    FontSpecifier fontSpecifierCalled,
    FontSpecifier fontSpecifierHighlighted,
    FontSpecifier fontSpecifierNormalMini,
    FontSpecifier fontSpecifierCalledMini,
    FontSpecifier fontSpecifierHighlightedMini
)
{
    /// <summary>
    /// NumberOffset shifts four columns by 0.13, about half of this spacing, so change the two
    /// together.
    /// </summary>
    public float ColumnSpacing() => 0.255f;

    public float ColumnSpacingMini() => 0.25f;

    public Vector3 NumberOffsetMini() => Vector3.Zero;

    /// <summary>Four columns move half a column to the right, to stay centred.</summary>
    public Vector3 NumberOffset(int numberOfColumns) => numberOfColumns == 4 ? new(0.13f, 0, 0) : Vector3.Zero;
}
