namespace Plinkset.Game.Net.Privacy;

/// <summary>The consent-management SDK. Callbacks receive the consents as they then stand.</summary>
public interface IConsentPlatform
{
    string Name { get; }

    /// <summary>Names this player's consent record.</summary>
    string ControllerId { get; }

    /// <summary>Null until the platform has started.</summary>
    CmpData? GetCmpData();

    /// <param name="onReady">Its flag says whether the player must still be asked.</param>
    void Initialize(string settingsId, Action<bool, IReadOnlyList<ServiceConsent>> onReady, Action<string> onError);

    void ShowFirstLayer(ConsentBanner banner, Action<IReadOnlyList<ServiceConsent>> onDismissed);

    void ShowSecondLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed);

    void AcceptAll();

    void DenyAll();

    void Reset();

    void GetTcfString(Action<string> onString);

    /// <summary>The player's choice in the US privacy form; null until the platform has started.</summary>
    UspData? GetUSPData();

    /// <summary>How the first layer was last shown; null before it has been.</summary>
    ConsentBanner? GetFirstLayerSettings();

    /// <summary>Takes over the consents recorded under another controller id, such as the player's on another device.</summary>
    void RestoreUserSession(string controllerId, Action onSuccess, Action<string> onError);

    /// <summary>Hears each change of the consents, until the subscription is disposed.</summary>
    IDisposable SubscribeOnConsentUpdated(Action<IReadOnlyList<ServiceConsent>> onUpdated);

    /// <summary>Hears each time the consents are passed on to the services that the platform mediates.</summary>
    IDisposable SubscribeOnConsentMediation(Action<IReadOnlyList<ServiceConsent>> onMediated);

    void Track(string eventType);

    void SetCmpId(int id);

    void SetABTestingVariant(string variant);

    string? GetABTestingVariant();
}

/// <param name="PublishedApps">The settings ids of the apps that the player's region has consent rules for.</param>
/// <param name="CmpId">The consent platform's registered id, as set on it.</param>
public sealed record CmpData(IReadOnlyList<string>? PublishedApps, int CmpId);

/// <param name="UspString">The four letters of the US privacy string: version, notice, opt-out of sale, agreement.</param>
public sealed record UspData(string UspString);
