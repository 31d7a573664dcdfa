namespace Corvane.CommonSdk.Platform;

public interface IPlatformIdentifiersFactory
{
    event IdentifiersChangedHandler? IdentifiersChanged;

    DeviceId DeviceId { get; }

    IFuture<PlatformIdentifiers> GetPlatformIdentifiers();

    /// <summary>Has the advertising id read again.</summary>
    void Refresh();
}
