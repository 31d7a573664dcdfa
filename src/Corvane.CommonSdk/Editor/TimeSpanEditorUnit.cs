/*
 * Lists the units for TimeSpanEditorProperty, where a bound left unset is Milliseconds, the zero
 * value.
 */
namespace Corvane.CommonSdk.Editor;

public enum TimeSpanEditorUnit
{
    Milliseconds,
    Seconds,
    Minutes,
    Hours,
}
