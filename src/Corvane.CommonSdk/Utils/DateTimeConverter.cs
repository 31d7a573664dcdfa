namespace Corvane.CommonSdk.Utils;

/// <summary>Milliseconds since the Unix epoch.</summary>
public sealed class DateTimeConverter()
    : ScalarConverter<DateTime, long>(time => time.EpochMillis(), millis => millis.ToDateTime());
