namespace Plinkset.Game.Minigames.Games;

/// <summary>One horse of a race; its index is also its track's.</summary>
public sealed class HorseInfo(int horseIndex, string horseSprite, string iconSprite, Func<float, float> raceCurve)
{
    public int HorseIndex { get; } = horseIndex;

    /// <summary>Seconds from the start to the finish line.</summary>
    public float RaceTime { get; set; }

    /// <summary>0 is first; -1 until drawn.</summary>
    public int Placement { get; set; } = -1;

    public int CurrentPlace { get; set; } = horseIndex;
    public bool IsSelected { get; set; }
    public bool IsFinished { get; set; }
    public string HorseSprite { get; } = horseSprite;
    public string IconSprite { get; } = iconSprite;

    /// <summary>From the share of its own race time to the share of the distance.</summary>
    public Func<float, float> RaceCurve { get; } = raceCurve;
}
