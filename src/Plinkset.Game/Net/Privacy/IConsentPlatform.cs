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
}

/// <param name="PublishedApps">The settings ids of the apps that the player's region has consent rules for.</param>
public sealed record CmpData(IReadOnlyList<string>? PublishedApps);
