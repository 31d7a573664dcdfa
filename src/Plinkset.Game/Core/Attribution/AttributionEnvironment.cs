/*
 * TovanAdjust passes one of these on in its start configuration.
 */
namespace Plinkset.Game.Core.Attribution;

public enum AttributionEnvironment
{
    Sandbox = 0,
    Production = 1,
}
