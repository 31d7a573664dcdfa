namespace Plinkset.Game.Core.Attribution;

/// <summary>The service that tells which advertisement brought the player, and learns what came of it.</summary>
public interface IAttributionService
{
    /// <summary>The service's id for this device; empty until it has started.</summary>
    string Adid { get; }

    void Start(
        AttributionConfig config,
        IReadOnlyDictionary<string, string> sessionParameters,
        Action<InstallAttribution> onAttribution
    );

    void Track(AttributionEvent attributionEvent);

    /// <summary>Reads again whether the player allows tracking.</summary>
    void CheckForNewAttStatus();

    /// <summary>Erases what the service holds about this device.</summary>
    void ForgetDevice();
}
