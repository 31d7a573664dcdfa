using Plinkset.Game.Net.Privacy;

namespace Plinkset.StandIns.Consent;

/// <summary>Asks players in Europe one question for all services, and keeps the answer in the preferences.</summary>
public sealed class LocalConsentPlatform(string country) : IConsentPlatform
{
    private const string ChoiceKey = "LocalConsent.Granted";
    private const string ControllerKey = "LocalConsent.ControllerId";
    private const string Question = "May the ad and social services use your data to personalise what they show you?";
    private const string ConsentCountries =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    private readonly bool m_isConsentRegion = ConsentCountries.Split(' ').Contains(country);

    public string Name => "local";

    public string ControllerId
    {
        get
        {
            if (!Prefs.Has(ControllerKey))
                Prefs.SetString(ControllerKey, Guid.NewGuid().ToString());
            return Prefs.GetString(ControllerKey);
        }
    }

    private CmpData? m_cmpData;

    public CmpData? GetCmpData() => m_cmpData;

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
        m_cmpData = new CmpData(m_isConsentRegion ? [settingsId] : []);
        onReady(m_isConsentRegion && !Prefs.Has(ChoiceKey), Consents);
    }

    public void ShowFirstLayer(ConsentBanner banner, Action<IReadOnlyList<ServiceConsent>> onDismissed) =>
        Ask(Question, banner.BackButtonDisabled, onDismissed);

    public void ShowSecondLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) =>
        Ask($"{Question} You have {(IsGranted ? "allowed" : "denied")} this so far.", ignoresBack: true, onDismissed);

    public void AcceptAll() => Prefs.SetInt(ChoiceKey, 1);

    public void DenyAll() => Prefs.SetInt(ChoiceKey, 0);

    public void Reset() => Prefs.Delete(ChoiceKey);

    public void GetTcfString(Action<string> onString) => onString(IsGranted ? "granted" : "denied");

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

        StandInDialog.Choice Answer(string label, Action keep) => new(label, keep + (() => onDismissed(Consents)));
    }
}
