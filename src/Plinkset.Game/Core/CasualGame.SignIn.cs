/*
 * Signs the player in and links the account to Facebook or Apple. Login loads the stored
 * credential, sends the query and, on the answer, starts the services, sets the clock and
 * registers the privacy identifiers before it calls back. Both link methods go through ConnectTo,
 * which either signs in to an account that is already linked or reports the new link.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    /// <summary>Signs in. The completion runs whatever the outcome; the load steps deal with a failure.</summary>
    public void Login(Action? onLoginComplete)
    {
        // The stored credential is needed now, ahead of the content load.
        m_authenticator.LoadContent();

        // Taken before the query goes out, so that the clock is configured with both the send and
        // the receive time.
        var querySentTime = Clock.RealTime;
        // The status is ignored, so these steps run after a failed login too.
        m_authenticator.Login(_ =>
        {
            StartServices();
            SetClockFromLogin(querySentTime);
            StartPrivacyChecks();
            onLoginComplete?.Invoke();
        });
    }

    /// <param name="onComplete">True when the account was linked, or the player now plays the account that already was.</param>
    public void ConnectToFacebook(Action<bool>? onComplete) =>
        ConnectTo(SSOProvider.Facebook, "FB Link Error unknown", onComplete);

    /// <inheritdoc cref="ConnectToFacebook"/>
    public void ConnectToApple(Action<bool>? onComplete) =>
        ConnectTo(SSOProvider.Apple, "Apple SSO Link Error unknown", onComplete);

    private void ConnectTo(SSOProvider provider, string errorText, Action<bool>? onComplete) =>
        m_authenticator.ConnectToSSO(
            provider,
            (_, link) =>
            {
                if (link is SSOLinkStatus.NotLinked_AccountAlreadyLinked)
                {
                    // Signs in through the provider instead of linking. The callback gets true
                    // only for Authenticated, and ReportLink is skipped because no new link was
                    // made.
                    m_authenticator.Login(
                        status => onComplete?.Invoke(status is AuthenticationStatus.Authenticated),
                        provider
                    );
                    return;
                }

                var isLinked = link is SSOLinkStatus.Linked;
                if (!isLinked)
                    Log.Error(errorText);
                ReportLink(provider, isLinked);
                onComplete?.Invoke(isLinked);
            }
        );

    private void ReportLink(SSOProvider provider, bool isLinked)
    {
        // A link made while offline or with an invalid time matches no case below, so nothing is
        // logged for it and no friends are queried.
        var isUsable = isLinked && IsOnlineAndTimeValid();
        switch (provider)
        {
            // Only Facebook records a failed link; a failed Apple link matches no case.
            case SSOProvider.Facebook when !isLinked:
                m_cvAnalytics.LogFacebookLink(false, "");
                break;
            case SSOProvider.Facebook when isUsable && IsFacebookConnected():
                m_cvAnalytics.LogFacebookLink(true, m_facebook.GetFacebookId());
                QueryLinkedFriends();
                break;
            case SSOProvider.Apple when isUsable && m_siwa.IsSignedIn():
                m_cvAnalytics.LogAppleLink(m_siwa.GetUserID());
                break;
        }
    }

    // The friends of a new link would otherwise wait for the next start.
    private void QueryLinkedFriends() =>
        m_facebook.QueryFriendsList(
            (success, friends) =>
            {
                // A failed query leaves the friends as they were; the link itself has already been
                // reported.
                if (!success || friends is null)
                    return;
                m_friendsController.RegisterFriends(friends);
                m_friendsController.ProcessAndQueryForFriendData();
            }
        );

    private void StartServices()
    {
        StartSdks();
        m_facebook.LogAppActivated();
        if (m_adjust is null)
            Log.Error("Error Adjust gameobject not connected to CasualGame instance");
        else
            m_adjust.Initialize(GetUserID, m_tovanDevice, m_cvCommon.GetApplicationCD().ToString(), GetZuli());
    }

    private void SetClockFromLogin(float querySentTime)
    {
        // A login time of 0 means that the server sent none, and the clock is left unconfigured.
        // Otherwise milliseconds become seconds, so 5000 gives 5.
        if (m_authenticator.GetLoginTime() is not 0 and var milliseconds)
            m_time.Configure(querySentTime, Clock.RealTime, TovanMath.ToInt(milliseconds / 1000));
        else
            Log.Error("No server time");
    }

    private void StartPrivacyChecks()
    {
        m_ccpa.RegisterID(IdentifierType.UserID, GetUserID());
        // The Facebook identifier is registered only for a connected account; the user ID always
        // is.
        if (m_authenticator.IsConnectedToFacebook())
            m_ccpa.RegisterID(IdentifierType.FacebookID, m_authenticator.FacebookID);
        // Without an instance this step is skipped silently. Login does not wait for the outcome,
        // as both callbacks only log.
        CasualConsentManager
            .GetInstance()
            ?.Initialize(
                status => Log.Info($"Consent manager initialized: {status}"),
                error => Log.Error($"Consent manager failed to initialize: {error}")
            );
    }
}
