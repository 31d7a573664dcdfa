namespace Corvane.CommonSdk.Utils;

/// <summary>Whole milliseconds.</summary>
public sealed class TimeSpanConverter()
    : ScalarConverter<TimeSpan, long>(span => span.WholeMillis(), millis => TimeSpan.FromMilliseconds(millis));
