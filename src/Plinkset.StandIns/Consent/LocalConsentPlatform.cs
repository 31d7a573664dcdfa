/*
 * Holds one yes-or-no privacy answer in the preferences and presents it as the consent of three
 * services. Initialize publishes the settings and tells the caller whether to ask; the two layers
 * then ask through Ask, whose buttons lead to AcceptAll or DenyAll. Both go through Choose, which
 * stores the answer before telling the update and mediation listeners. Everything that reports
 * consent reads the stored answer anew, falling back on the country when there is none.
 */
using Plinkset.Game.Net.Privacy;

namespace Plinkset.StandIns.Consent;

/// <summary>Asks players in Europe one question for all services, and keeps the answer in the preferences.</summary>
public sealed class LocalConsentPlatform(string country) : IConsentPlatform
{
    private const string ChoiceKey = "LocalConsent.Granted";
    private const string ControllerKey = "LocalConsent.ControllerId";
    private const string VariantKey = "LocalConsent.Variant";
    private const string Question = "May the ad and social services use your data to personalise what they show you?";
    private const string ConsentCountries =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    /// <summary>
    /// Matches whole, upper-case codes: "DE" is in the region, "US" and "de" are not.
    /// </summary>
    private readonly bool m_isConsentRegion = ConsentCountries.Split(' ').Contains(country);

    public string Name => "local";

    /// <summary>
    /// The id is created on first read and stays the same until RestoreUserSession replaces it.
    /// </summary>
    public string ControllerId
    {
        get
        {
            if (!Prefs.Has(ControllerKey))
                Prefs.SetString(ControllerKey, Guid.NewGuid().ToString());
            return Prefs.GetString(ControllerKey);
        }
    }

    private readonly List<Action<IReadOnlyList<ServiceConsent>>> m_updateListeners = [];
    private readonly List<Action<IReadOnlyList<ServiceConsent>>> m_mediationListeners = [];
    /// <summary>
    /// Null means that Initialize has not run. Outside the consent region it becomes an empty list
    /// instead, so GetCmpData and GetUSPData answer there too.
    /// </summary>
    private IReadOnlyList<string>? m_publishedApps;
    private int m_cmpId;
    private ConsentBanner? m_firstLayer;

    public CmpData? GetCmpData() => m_publishedApps is null ? null : new CmpData(m_publishedApps, m_cmpId);

    /// <summary>
    /// Without a stored choice, "DE" defaults to 0 and counts as denied, while "US" defaults to 1
    /// and counts as granted.
    /// </summary>
    private bool IsGranted => Prefs.GetInt(ChoiceKey, m_isConsentRegion ? 0 : 1) == 1;

    private ServiceConsent[] Consents =>
        [
            new(ServiceConsent.AdMediation, IsGranted),
            new(ServiceConsent.AdNetwork, IsGranted),
            new(ServiceConsent.SocialNetwork, IsGranted),
        ];

    public void Initialize(
        string settingsId,
        Action<bool, IReadOnlyList<ServiceConsent>> onReady,
        Action<string> onError
    )
    {
        m_publishedApps = m_isConsentRegion ? [settingsId] : [];
        // The first argument is true only in the consent region and only while no choice is
        // stored.
        onReady(m_isConsentRegion && !Prefs.Has(ChoiceKey), Consents);
    }

    public void ShowFirstLayer(ConsentBanner banner, Action<IReadOnlyList<ServiceConsent>> onDismissed)
    {
        m_firstLayer = banner;
        Ask(Question, banner.BackButtonDisabled, onDismissed);
    }

    public void ShowSecondLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) =>
        Ask($"{Question} You have {(IsGranted ? "allowed" : "denied")} this so far.", ignoresBack: true, onDismissed);

    public void AcceptAll() => Choose(1);

    public void DenyAll() => Choose(0);

    /// <summary>
    /// Deleting the choice brings back the country's default. Update listeners are told, mediation
    /// listeners are not.
    /// </summary>
    public void Reset()
    {
        Prefs.Delete(ChoiceKey);
        Tell(m_updateListeners);
    }

    public void GetTcfString(Action<string> onString) => onString(IsGranted ? "granted" : "denied");

    // Notice given; "Y" in third place opts out of the sale of personal data; no agreement signed.
    public UspData? GetUSPData() => m_publishedApps is null ? null : new UspData(IsGranted ? "1YNN" : "1YYN");

    public ConsentBanner? GetFirstLayerSettings() => m_firstLayer;

    /// <summary>
    /// Only the id is taken over; the stored choice stays as it was. A blank id is reported as an
    /// error and changes nothing.
    /// </summary>
    public void RestoreUserSession(string controllerId, Action onSuccess, Action<string> onError)
    {
        if (string.IsNullOrWhiteSpace(controllerId))
        {
            onError("There is no consent record without a controller id.");
            return;
        }
        Prefs.SetString(ControllerKey, controllerId);
        onSuccess();
    }

    public IDisposable SubscribeOnConsentUpdated(Action<IReadOnlyList<ServiceConsent>> onUpdated) =>
        Listen(m_updateListeners, onUpdated);

    public IDisposable SubscribeOnConsentMediation(Action<IReadOnlyList<ServiceConsent>> onMediated) =>
        Listen(m_mediationListeners, onMediated);

    public void Track(string eventType) => Log.Info($"Consent event: {eventType}");

    public void SetCmpId(int id) => m_cmpId = id;

    public void SetABTestingVariant(string variant) => Prefs.SetString(VariantKey, variant);

    public string? GetABTestingVariant() => Prefs.Has(VariantKey) ? Prefs.GetString(VariantKey) : null;

    /// <summary>
    /// The choice must be stored first, because Tell builds the consents from the preferences.
    /// </summary>
    private void Choose(int granted)
    {
        Prefs.SetInt(ChoiceKey, granted);
        Tell(m_updateListeners);
        Tell(m_mediationListeners);
    }

    private void Tell(List<Action<IReadOnlyList<ServiceConsent>>> listeners)
    {
        // One array is built for the whole round, so all listeners in it get the same answer. The
        // list is copied because a listener may subscribe or dispose while it is being called,
        // which would otherwise break the loop.
        var consents = Consents;
        foreach (var listener in listeners.ToArray())
            listener(consents);
    }

    private static IDisposable Listen(
        List<Action<IReadOnlyList<ServiceConsent>>> listeners,
        Action<IReadOnlyList<ServiceConsent>> listener
    )
    {
        listeners.Add(listener);
        return new Subscription(() => listeners.Remove(listener));
    }

    private sealed class Subscription(Action end) : IDisposable
    {
        private Action? m_end = end;

        public void Dispose()
        {
            // Clearing the action makes a second Dispose harmless. Without that it could remove
            // another registration of the same listener, since Remove takes the first equal one.
            m_end?.Invoke();
            m_end = null;
        }
    }

    private void Ask(string question, bool ignoresBack, Action<IReadOnlyList<ServiceConsent>> onDismissed)
    {
        StandInDialog.Show(
            "Your privacy",
            "icon/shield",
            question,
            Answer("Allow", AcceptAll),
            Answer("Deny", DenyAll),
            ignoresBack
        );

        // The combined delegate runs in order: the choice is stored and the listeners told before
        // onDismissed receives the consents.
        StandInDialog.Choice Answer(string label, Action keep) => new(label, keep + (() => onDismissed(Consents)));
    }
}
