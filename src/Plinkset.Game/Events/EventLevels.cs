namespace Plinkset.Game.Events;

/// <summary>How a player's level in an event moves, and what it scales. Only whole levels count.</summary>
public static class EventLevels
{
    public const int Top = 5;

    private const float GainOnWin = 1;
    private const float DropOnLoss = 0.5f;

    public static float After(float level, float completion, RDEventLevelData settings)
    {
        float change =
            completion >= settings.winPercent ? GainOnWin
            : completion < settings.losePercent ? -DropOnLoss
            : 0;
        return Math.Clamp(level + change, 0, Top);
    }

    /// <summary>Rises evenly from <paramref name="minimum"/> at level 0 to 1 at the top.</summary>
    public static float Scale(float level, float minimum) => float.Lerp(minimum, 1, MathF.Floor(level) / Top);
}
