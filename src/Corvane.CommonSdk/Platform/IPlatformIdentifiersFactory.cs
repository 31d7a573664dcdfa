namespace Corvane.CommonSdk.Platform;

public interface IPlatformIdentifiersFactory
{
    IFuture<PlatformIdentifiers> GetPlatformIdentifiers();

    DeviceId DeviceId { get; }

    /// <summary>Has the advertising id read again.</summary>
    void Refresh();

    event IdentifiersChangedHandler? IdentifiersChanged;
}
