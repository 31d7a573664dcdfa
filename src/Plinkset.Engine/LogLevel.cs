/*
 * Ranks a LogEntry; Log's Info, Warning and Error each write with one.
 */
namespace Plinkset.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
