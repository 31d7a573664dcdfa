/*
 * Carries a version that passes when it equals or exceeds the minimum.
 */
namespace Plinkset.Game.Round.Rooms.Styles;

public record SerializableData(float version)
{
    public bool IsCompatibleVersion(float minVersion) => version >= minVersion;
}
