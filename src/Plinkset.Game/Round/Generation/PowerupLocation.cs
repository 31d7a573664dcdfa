namespace Plinkset.Game.Round.Generation;

public sealed class PowerupLocation(int type, int after) : TileLocation
{
    public readonly int powerupType = type;

    /// <summary>The number of calls after which the power-up has fired.</summary>
    public int calledAfter = after;
}
