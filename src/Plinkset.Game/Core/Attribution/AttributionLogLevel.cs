/*
 * Runs from most to least output; TovanAdjust's constructor chooses Suppress.
 */
namespace Plinkset.Game.Core.Attribution;

public enum AttributionLogLevel
{
    Verbose = 1,
    Debug = 2,
    Info = 3,
    Warn = 4,
    Error = 5,
    Assert = 6,
    Suppress = 7,
}
