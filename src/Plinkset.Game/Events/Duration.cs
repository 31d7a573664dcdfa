namespace Plinkset.Game.Events;

/// <summary>Lengths of time in the unit of every event clock: seconds.</summary>
public static class Duration
{
    public const int Minute = 60;
    public const int Hour = 3_600;
    public const int Day = 86_400;
}
