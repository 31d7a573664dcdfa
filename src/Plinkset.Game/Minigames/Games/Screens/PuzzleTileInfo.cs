namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>Which puzzle a wheel tile, or a spin, stands for, and that puzzle's colour.</summary>
public sealed class PuzzleTileInfo(float puzzleID, Color colour)
{
    public float puzzleID { get; private set; } = puzzleID;
    public Color colour { get; private set; } = colour;

    public void SetTile(PuzzleTileInfo tile) => (puzzleID, colour) = (tile.puzzleID, tile.colour);
}
