/*
 * Runs the consent platform and keeps the last list of consents it gave. Initialize leads to
 * OnReady, which either shows the banner or takes the given consents as they are; both ways end in
 * StoreConsents, which saves the list, passes it to the ad SDKs and reports it to analytics. Calls
 * to the platform go through Guarded, so an exception is logged and the caller gets null or no
 * effect. The ad SDKs are optional, and without them consents are still stored and reported.
 */
using System.Runtime.CompilerServices;

namespace Plinkset.Game.Net.Privacy;

/// <summary>Collects the player's consents through the consent platform and passes them on to the ad SDKs.</summary>
public sealed class CasualConsentManager(IConsentPlatform platform, IAdConsent? ads, string settingsId, string logoUrl)
{
    /// <summary>
    /// The list is replaced as a whole and not edited here, so a caller that holds an earlier one
    /// does not see later consents.
    /// </summary>
    private IReadOnlyList<ServiceConsent> m_serviceConsents = [];
    private IDisposable? m_consentUpdatedSubscription;
    private IDisposable? m_consentMediationSubscription;

    public static CasualConsentManager? GetInstance() => CasualGame.Find()?.m_consent;

    /// <summary>The platform answers through this manager's own handlers; <paramref name="onReady"/> and <paramref name="onError"/> are not called.</summary>
    public void Initialize(Action<bool>? onReady = null, Action<string>? onError = null) =>
        Guarded(() => platform.Initialize(settingsId, OnReady, OnError));

    /// <summary>
    /// True only when the first published app has this settings ID. Missing data, as after a failed
    /// call, and an empty list both give false.
    /// </summary>
    public bool IsCmpRegion() => GetCmpData()?.PublishedApps is [var first, ..] && first == settingsId;

    public CmpData? GetCmpData() => Guarded(platform.GetCmpData);

    public string? GetControllerId() => Guarded(() => platform.ControllerId);

    public IReadOnlyList<ServiceConsent> GetAllConsents() => m_serviceConsents;

    public ServiceConsent? GetConsent(string templateId) =>
        m_serviceConsents.FirstOrDefault(consent => consent.TemplateId == templateId);

    /// <summary>
    /// Does nothing when IsCmpRegion is false. Choices made on the second layer go through
    /// StoreConsents, so they are applied and reported like the first ones.
    /// </summary>
    public void ShowSettings()
    {
        if (IsCmpRegion())
            ShowSecondLayer(StoreConsents);
    }

    /// <summary>
    /// The guard covers the call alone; an exception in a callback that runs later is not caught
    /// here.
    /// </summary>
    public void ShowFirstLayer(ConsentBanner banner, Action<IReadOnlyList<ServiceConsent>> onDismissed) =>
        Guarded(() => platform.ShowFirstLayer(banner, onDismissed));

    public void ShowSecondLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) =>
        Guarded(() => platform.ShowSecondLayer(onDismissed));

    public void GetTCFData(Action<string> onString) => Guarded(() => platform.GetTcfString(onString));

    public void AcceptAll() => Guarded(platform.AcceptAll);

    public void DenyAll() => Guarded(platform.DenyAll);

    public void Reset() => Guarded(platform.Reset);

    public UspData? GetUSPData() => Guarded(platform.GetUSPData);

    public ConsentBanner? GetFirstLayerSettings() => Guarded(platform.GetFirstLayerSettings);

    /// <summary>
    /// If the call itself throws, the exception is only logged; onError hears just what the
    /// platform passes to it.
    /// </summary>
    public void RestoreUserSession(string controllerId, Action onSuccess, Action<string> onError) =>
        Guarded(() => platform.RestoreUserSession(controllerId, onSuccess, onError));

    /// <summary>One listener at a time: a new one replaces the last.</summary>
    public void SubscribeOnConsentUpdated(Action<IReadOnlyList<ServiceConsent>> onUpdated) =>
        m_consentUpdatedSubscription = Resubscribe(
            m_consentUpdatedSubscription,
            () => platform.SubscribeOnConsentUpdated(onUpdated)
        );

    /// <summary>
    /// With no new listener to add, Resubscribe only disposes the old one and leaves the field
    /// null.
    /// </summary>
    public void DisposeOnConsentUpdatedSubscription() =>
        m_consentUpdatedSubscription = Resubscribe(m_consentUpdatedSubscription, null);

    /// <inheritdoc cref="SubscribeOnConsentUpdated"/>
    public void SubscribeOnConsentMediation(Action<IReadOnlyList<ServiceConsent>> onMediated) =>
        m_consentMediationSubscription = Resubscribe(
            m_consentMediationSubscription,
            () => platform.SubscribeOnConsentMediation(onMediated)
        );

    public void DisposeOnConsentMediationSubscription() =>
        m_consentMediationSubscription = Resubscribe(m_consentMediationSubscription, null);

    public void Track(string eventType) => Guarded(() => platform.Track(eventType));

    public void SetCmpId(int id) => Guarded(() => platform.SetCmpId(id));

    public void SetABTestingVariant(string variant) => Guarded(() => platform.SetABTestingVariant(variant));

    public string? GetABTestingVariant() => Guarded(platform.GetABTestingVariant);

    /// <summary>
    /// The list must be saved first, because ApplyConsents reads it from the field.
    /// </summary>
    public void StoreConsents(IReadOnlyList<ServiceConsent> consents)
    {
        m_serviceConsents = consents;
        ApplyConsents();
        Report();
    }

    /// <summary>
    /// The ad SDKs are told directly rather than from the list, so the denial reaches them even
    /// when the list is empty or lacks their entries. If the platform's own call fails, that is
    /// logged and the remaining steps still run.
    /// </summary>
    public void DenyAllConsents()
    {
        DenyAll();
        m_serviceConsents = [.. m_serviceConsents.Select(consent => consent with { Granted = false })];
        SetAllConsents(false);
        Report();
    }

    /// <summary>
    /// Reaches the ad SDKs only; the stored consents stay as they are and nothing is reported.
    /// </summary>
    public void SetAllConsents(bool granted)
    {
        ads?.SetMediationConsent(granted);
        SetNetworkConsent(granted);
    }

    private static T? Guarded<T>(Func<T> call, [CallerMemberName] string operation = "")
    {
        T? result = default;
        // The explicit Action picks the overload below. A bare lambda would also fit Func<T>,
        // which is preferred, and the method would call itself without end.
        Guarded(new Action(() => result = call()), operation);
        return result;
    }

    /// <summary>
    /// The old subscription is disposed before the new one is made, so the two never overlap. If
    /// either step throws, the result is null and no subscription is kept. The operation name is
    /// passed on so that the log shows the public method instead of this one.
    /// </summary>
    private static IDisposable? Resubscribe(
        IDisposable? current,
        Func<IDisposable>? subscribe,
        [CallerMemberName] string operation = ""
    ) =>
        Guarded(
            () =>
            {
                current?.Dispose();
                return subscribe?.Invoke();
            },
            operation
        );

    private static void Guarded(Action call, [CallerMemberName] string operation = "")
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Error($"The consent platform failed in {operation}: {error.Message}");
        }
    }

    private void OnReady(bool shouldCollect, IReadOnlyList<ServiceConsent> consents)
    {
        // While consent must still be collected, the given list is ignored and nothing is stored
        // until the banner is dismissed.
        if (shouldCollect)
            ShowFirstLayer(
                new ConsentBanner(logoUrl, BackButtonDisabled: true, StatusBarColor: "#000000"),
                StoreConsents
            );
        else
            StoreConsents(consents);
    }

    private void OnError(string message)
    {
        Log.Error($"The consent platform did not start: {message}");
        SetAllConsents(true);
    }

    private void ApplyConsents()
    {
        foreach (var (templateId, granted) in m_serviceConsents)
        {
            // Two templates reach the ad SDKs. Those listed as passive are stored without further
            // action, and any other is logged and not passed on.
            if (templateId == ServiceConsent.AdMediation)
                ads?.SetMediationConsent(granted);
            else if (templateId == ServiceConsent.AdNetwork)
                SetNetworkConsent(granted);
            else if (!ServiceConsent.Passive.Contains(templateId))
                Log.Warning($"The consent for {templateId} is not supported.");
        }
    }

    /// <summary>
    /// The value is spelled out because a boolean's own text would be "True" or "False", with a
    /// capital.
    /// </summary>
    private void SetNetworkConsent(bool granted) =>
        ads?.SetNetworkMetaData("gdpr", "consent", granted ? "true" : "false");

    /// <summary>
    /// The consent string comes through a callback, so the event is logged only when the platform
    /// delivers it, with the controller ID read at that moment. Without a running game nothing is
    /// logged.
    /// </summary>
    private void Report() =>
        GetTCFData(tcf => CasualGame.Find()?.m_cvAnalytics.LogConsentManagement(platform.Name, GetControllerId(), tcf));
}
