namespace Plinkset.Game.Core;

/// <summary>The services of the device that the game runs on. They outlive a logout.</summary>
public sealed class PlatformServices
{
    public required IDeviceInformation Device { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required IRatingLibrary Rating { get; init; }
}
