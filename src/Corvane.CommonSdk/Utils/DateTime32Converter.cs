namespace Corvane.CommonSdk.Utils;

/// <summary>Seconds since the Unix epoch.</summary>
public sealed class DateTime32Converter()
    : ScalarConverter<DateTime, long>(time => time.EpochMillis() / 1000, seconds => (seconds * 1000).ToDateTime());
