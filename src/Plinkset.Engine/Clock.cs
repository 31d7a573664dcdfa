/*
 * Forwards static calls to the clock of whichever host is current and stores nothing itself, so
 * the same property can give another value once Host.Current changes. Scale can also be set, which
 * writes through to that host's clock.
 */
namespace Plinkset.Engine;

/// <summary>The current host's clocks. All spans are in seconds.</summary>
public static class Clock
{
    public const float FixedStep = FrameClock.FixedStep;

    public static long Frame => Host.Current.Clock.Frame;
    public static float Delta => Host.Current.Clock.Delta;
    public static float RealDelta => Host.Current.Clock.RealDelta;
    public static float Time => (float)Host.Current.Clock.Time;
    public static float RealTime => (float)Host.Current.Clock.RealTime;
    /// <summary>
    /// Subtracts before narrowing to float, so a short span late in a long session is not lost to
    /// rounding.
    /// </summary>
    public static float SinceSceneLoad => (float)(Host.Current.Clock.Time - Host.Current.Clock.SceneLoadTime);
    public static DateTime UtcNow => Host.Current.Clock.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Host.Current.Clock.Calendar.GetLocalNow().DateTime;

    public static float Scale
    {
        get => Host.Current.Clock.Scale;
        set => Host.Current.Clock.Scale = value;
    }
}
