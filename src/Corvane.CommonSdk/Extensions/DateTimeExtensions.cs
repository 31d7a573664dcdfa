/*
 * Converts between DateTime and a count of milliseconds from Epoch0Ticks.
 */
namespace Corvane.CommonSdk.Extensions;

public static class DateTimeExtensions
{
    public const long Epoch0Ticks = 621355968000000000;

    /// <summary>A time of no stated kind counts as UTC.</summary>
    public static long EpochMillis(this DateTime time) =>
        ((time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).Ticks - Epoch0Ticks)
        / TimeSpan.TicksPerMillisecond;

    public static DateTime ToDateTime(this long millis) =>
        new(Epoch0Ticks + millis * TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);

    /// <summary>
    /// Integer division cuts toward zero: 1.9 ms gives 1, and -1.9 ms gives -1.
    /// </summary>
    public static long WholeMillis(this TimeSpan span) => span.Ticks / TimeSpan.TicksPerMillisecond;
}
