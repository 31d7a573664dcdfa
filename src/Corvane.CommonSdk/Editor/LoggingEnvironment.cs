/*
 * Keys the log levels of CommonSdkPrefs, where SetLoggers applies All before the specific
 * environment.
 */
namespace Corvane.CommonSdk.Editor;

public enum LoggingEnvironment
{
    All,
    Development,
    Qa,
    Staging,
    Production,
}
