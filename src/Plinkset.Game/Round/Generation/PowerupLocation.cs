namespace Plinkset.Game.Round.Generation;

public sealed class PowerupLocation : TileLocation
{
    public readonly int powerupType;

    /// <summary>The number of calls after which the power-up has fired.</summary>
    public int calledAfter;

    /// <summary>Not placed yet.</summary>
    public PowerupLocation(int type, int after) => (powerupType, calledAfter) = (type, after);

    public PowerupLocation(int type, int after, Coordinate coords, int pattern)
        : base(coords, pattern) => (powerupType, calledAfter) = (type, after);
}
