/*
 * Reports the time of Clock in epoch milliseconds, plus a zone offset if one was passed in.
 */
namespace Corvane.CommonSdk.Utils;

/// <summary>The current host's calendar.</summary>
public sealed class TimeFunctions(TimeSpan? tzOffset = null) : ITimeFunctions
{
    public static ITimeFunctions Instance { get; } = new TimeFunctions();

    public long CurrentTimeMillis => Clock.UtcNow.EpochMillis();
    /// <summary>
    /// Null for Instance, which has no offset; an offset of minus five hours gives -18000.
    /// </summary>
    public int? TimeZoneOffsetSeconds => (int?)tzOffset?.TotalSeconds;

    public static DateTime EpochMillisToDateTime(long millis) => millis.ToDateTime();
}
