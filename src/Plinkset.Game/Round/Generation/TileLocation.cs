namespace Plinkset.Game.Round.Generation;

/// <summary>The cell that the generator chose for something, once it has.</summary>
public class TileLocation
{
    /// <summary>Not placed yet.</summary>
    public TileLocation() { }

    public TileLocation(Coordinate coords, int pattern) => (coordinate, bitPattern) = (coords, pattern);

    public Coordinate coordinate { get; private set; } = new(-1, -1);

    public int bitPattern { get; private set; }

    public bool IsPlaced => bitPattern != 0;

    public void Place(Coordinate cell, CardGrid grid) => (coordinate, bitPattern) = (cell, grid.GetBitMask(cell));
}
