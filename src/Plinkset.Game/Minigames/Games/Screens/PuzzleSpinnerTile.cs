namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>One tile of the wheel, whose plate and plain piece both take the colour of the puzzle it stands for.</summary>
public sealed class PuzzleSpinnerTile : Behaviour
{
    private Image m_tileImage = null!;
    private Image m_iconImage = null!;

    public Color Colour => m_tileImage.Color;

    public static Node Build()
    {
        var view = new PuzzleSpinnerTile();
        var icon = Kit.Icon("Sprites/Minigames/Puzzle/PlainPiece", 50);
        var tile = Kit.Picture("Sprites/Minigames/Puzzle/Tile", 104, 104).Holding(icon);
        (view.m_tileImage, view.m_iconImage) = ((Image)tile.Graphic!, (Image)icon.Graphic!);
        return tile.With(view);
    }

    public void SetTileColour(Color colour)
    {
        m_tileImage.Color = colour;
        m_iconImage.Color = colour;
    }
}
