namespace Plinkset.Game.Minigames.Games;

/// <summary>
/// The frame of a horse's icon when picked and when not: its face, its outline and its shadow. No screen draws the
/// shadows yet; they travel with the set so a look can use them.
/// </summary>
public sealed record SelectionColours(
    Color SelectedColour,
    Color DefaultColour,
    Color SelectedOutlineColour,
    Color DefaultOutlineColour,
    Color SelectedShadowColour,
    Color DefaultShadowColour
)
{
    public Color FaceOf(bool isSelected) => isSelected ? SelectedColour : DefaultColour;

    public Color OutlineOf(bool isSelected) => isSelected ? SelectedOutlineColour : DefaultOutlineColour;
}
