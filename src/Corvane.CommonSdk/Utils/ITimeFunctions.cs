namespace Corvane.CommonSdk.Utils;

public interface ITimeFunctions
{
    /// <summary>Since the Unix epoch. It follows the device's clock, so it can run backwards.</summary>
    long CurrentTimeMillis { get; }

    int? TimeZoneOffsetSeconds { get; }
}
