/*
 * Sends the game's web requests and creates the objects for sign-in, time, network status and
 * real-time messages. Services receive WebSend as a delegate; it picks how to treat the access
 * token and passes the request to Transmit, which adds the headers and handles the answer. Because
 * WebSend needs m_authenticator and m_tovanWebController, services may hold the delegate early but
 * must not send before rows 4 and 15 have run. The remaining methods answer questions about
 * identity, time and connection for the other controllers.
 */
using Plinkset.Game.Net.SignIn.Requests;

namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public TovanWebController m_tovanWebController { get; set; } = null!;
    public DrumoCCPA m_ccpa { get; private set; } = null!;
    public CasualConsentManager m_consent { get; set; } = null!;
    public TovanTimeController m_time { get; set; } = null!;
    public NetworkStatusCentre m_networkStatus { get; set; } = null!;
    public CasualFacebook m_facebook { get; set; } = null!;
    public SIWAManager m_siwa { get; set; } = null!;
    public TovanAuth m_authenticator { get; set; } = null!;
    public MetricsController m_metricsController { get; set; } = null!;
    public RealTimeManager m_realTimeManager { get; set; } = null!;
    public StompManager m_stompManager { get; set; } = null!;
    public PIIController m_piiController { get; set; } = null!;

    /// <summary>The send action of every service: adds the bearer token while there is one, and sends.</summary>
    public void WebSend(WebRequest request)
    {
        // The server would refuse a lapsed token, so the renewal that is due goes first.
        if (TovanAuth.OpensSession(request))
            Transmit(request, mayRetry: false);
        else if (m_authenticator.MustRenewBefore(GetTime()))
            m_authenticator.SendAfterRenewal(() => Transmit(request, mayRetry: false));
        else
            Transmit(request, mayRetry: true);
    }

    /// <summary>
    /// Sends once and, if mayRetry allows it, once more after a refused token. On a lasting 401 the
    /// order is send, renew, send again, and the second 401 goes to the caller, because the repeat
    /// is made with mayRetry false.
    /// </summary>
    private void Transmit(WebRequest request, bool mayRetry)
    {
        // A fresh dictionary for each send, so the bearer token never enters the request's own
        // headers. Otherwise a repeat would find the old token there and keep it.
        var headers = request.m_headers.ToDictionary(header => header.Key, header => $"{header.Value}");
        // Stays null when nobody is authenticated or the caller has set its own Authorization
        // header. A null token also rules out the repeat below.
        var token =
            m_authenticator.m_authenticationStatus == AuthenticationStatus.Authenticated
            && !headers.ContainsKey("Authorization")
                ? m_authenticator.GetAccessToken()
                : null;
        if (token is not null)
            headers["Authorization"] = $"Bearer {token}";
        m_tovanWebController.Send(
            request.endpointUrl,
            request.sendType,
            request.m_parameters,
            Complete,
            headers,
            false
        );

        void Complete(bool success, TovanRequest? sent)
        {
            // A token refused before its time (the server no longer knows it) is renewed, and the request goes once more.
            if (mayRetry && token is not null && sent?.m_Www?.Www.Status == (int)System.Net.HttpStatusCode.Unauthorized)
            {
                // The refused token goes along, so the authenticator knows which one to replace.
                // The caller's OnComplete is left for the repeated send to call.
                m_authenticator.SendAfterRefusal(token, () => Transmit(request, mayRetry: false));
                return;
            }
            if (request.OnComplete is null)
                return;
            // The callback gets text and bytes even when there is no request object: a fixed
            // message and an empty array.
            var text = sent is null ? "Null request object returned" : sent.Text;
            request.OnComplete(new WebResponse(success, text, sent?.GetBytes() ?? []), request);
        }
    }

    public virtual string GetUserID() => m_authenticator.GetUserID();

    /// <summary>The server's time in Unix seconds.</summary>
    public virtual int GetTime() => m_time.CurrentUnixTime();

    public virtual DateTime GetCurrentTime() => m_time.UtcNow();

    public bool IsOnline() => m_networkStatus.GetNetworkReachability();

    public virtual bool IsOnlineAndTimeValid() => m_networkStatus.IsOnlineAndTimeValid();

    public void RequestNetworkRefresh() => m_networkStatus.RequestRefresh();

    /// <summary>Offline, it is enough to have signed in once.</summary>
    public virtual bool IsSignedIn() =>
        m_authenticator is not null
        && m_time is not null
        && (IsOnline() ? m_authenticator.IsAuthenticated(GetTime()) : m_authenticator.IsSignedIn());

    public virtual bool IsFacebookConnected() => m_facebook.IsFacebookLoggedIn();

    public string GetSiwaID() => m_siwa.GetUserID();

    public bool IsSharedInventoryOnline() => m_sharedInventory.m_bIsOnline;

    public virtual void OnUserIDChanged(string oldUserID, string newUserID)
    {
        // Called with an unchanged id, this logs nothing.
        if (oldUserID != newUserID)
            m_cvAnalytics.LogUserIDChange(oldUserID);
    }

    /// <summary>
    /// Reads m_environment, so it can be called only after row 3.
    /// </summary>
    protected virtual TovanWebConfig GetWebConfig() => new("casual", m_environment.networkStatusURL);

    protected abstract ILostPlayerQuestions CreateLostPlayerQuestions();

    private void AddNetRows(CreationTable table)
    {
        // BuildGateways fills two properties and yields no object, hence Build and not Register.
        table.Build(4, BuildGateways);
        table.Register(5, () => m_ccpa = new DrumoCCPA(WebSend));
        table.Register(11, () => m_time = new TovanTimeController(WebSend));
        // Takes the time controller of row 11, and row 13 takes both; these rows must keep their
        // order.
        table.Register(12, () => m_networkStatus = new(m_time));
        table.Register(13, () => m_facebook = new CasualFacebook(m_networkStatus, m_time, Services.SocialNetwork));
        table.Register(14, () => m_siwa = new SIWAManager(Services.AppleSignIn));
        // Takes m_facebook and m_siwa from rows 13 and 14. LostPlayer is set before the new object
        // is assigned to m_authenticator, so CreateLostPlayerQuestions cannot use that property
        // yet.
        table.Register(
            15,
            () =>
                m_authenticator = new(
                    m_environment.authServiceURL,
                    WebSend,
                    GetZarnCredentialPath(),
                    m_facebook,
                    m_siwa
                )
                {
                    LostPlayer = CreateLostPlayerQuestions(),
                }
        );
        // The key is settled once, when this row runs. Row 28 hands the controller to the
        // inventory, so it has to come first.
        table.Register(27, () => m_metricsController = new(m_environment.clientMetricsServiceUrl, MetricsApiKey()));
        // The token and the sign-in state are passed as methods, so the manager gets current
        // values after a renewal or a new login.
        table.Register(
            69,
            () =>
                m_realTimeManager = new(m_environment.realTimeHandshakeURL, m_authenticator.GetAccessToken, IsSignedIn)
        );
        table.Register(70, () => m_stompManager = new StompManager(m_realTimeManager));
        table.Register(113, () => m_piiController = new PIIController(m_environment.piiServiceURL, WebSend));
    }

    private void BuildGateways()
    {
        // IsOnline is passed as a method because row 12 fills m_networkStatus only later.
        m_tovanWebController = new TovanWebController(GetWebConfig(), IsOnline);
        m_consent = new(
            Services.Consent,
            Services.AdConsent,
            m_environment.consentSettingsId,
            m_environment.consentLogoURL
        );
    }

    /// <summary>
    /// A null or empty key in the environment falls back to the one from Services.
    /// </summary>
    private string MetricsApiKey() =>
        m_environment.clientMetricsAPIKey is { Length: > 0 } key ? key : Services.MetricsApiKey();
}
