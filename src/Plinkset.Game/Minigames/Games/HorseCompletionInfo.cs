namespace Plinkset.Game.Minigames.Games;

/// <summary>How far one horse has run, as a share of the race distance; the running places sort these.</summary>
public sealed class HorseCompletionInfo(int horseIndex = -1)
{
    public int HorseIndex { get; } = horseIndex;
    public float DistanceCompletionPercentage { get; set; }
}
