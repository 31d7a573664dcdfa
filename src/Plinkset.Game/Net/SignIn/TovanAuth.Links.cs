/*
 * Links the signed-in account to Facebook or Apple and removes guest and Facebook links. Each
 * public method first checks the loaded content, the stored links and the session, then gets a
 * provider token where one is needed and sends a request. ApplyLink writes the answer to a link
 * request into the shared credential, and the callbacks then report the outcome. A failed link
 * drops the provider's login but leaves the session alone.
 */
using Plinkset.Game.Net.SignIn.Requests;

namespace Plinkset.Game.Net.SignIn;

public sealed partial class TovanAuth
{
    public void ConnectToSSO(SSOProvider provider, Action<AuthenticationStatus, SSOLinkStatus> onComplete)
    {
        // The stored links are tested before the session, so a provider that is already linked
        // answers Linked without a request even when no session is open.
        if (!RequireContent())
        {
            Fail();
        }
        else if (provider == SSOProvider.Facebook && m_authenticationCredential.is_facebook_connected)
        {
            ReportLinked("already facebook connected");
        }
        else if (provider == SSOProvider.Apple && m_authenticationCredential.is_apple_connected)
        {
            ReportLinked("already apple connected");
        }
        else if (!RequireSession("Can't link facebook") || provider is not (SSOProvider.Facebook or SSOProvider.Apple))
        {
            // Guest ends here too, since only Facebook and Apple can be linked.
            Fail();
        }
        else if (provider == SSOProvider.Facebook)
        {
            WithFacebookToken("Cannot get facebook token", Fail, (token, id) => LinkFacebook(token, id, Report));
        }
        else
        {
            LinkApple(Report);
        }

        // Linking does not change the authentication status, so Authenticated can arrive together
        // with NotLinked_Error.
        void Report(SSOLinkStatus link) => onComplete(m_authenticationStatus, link);

        void Fail() => onComplete(AuthenticationStatus.AuthenticationFailed, SSOLinkStatus.NotLinked_Error);

        void ReportLinked(string message)
        {
            Log.Info(message);
            onComplete(AuthenticationStatus.Authenticated, SSOLinkStatus.Linked);
        }
    }

    public void UnlinkGuest(Action<bool> onComplete)
    {
        // Needs no provider token, because the stored guest credential is what the server is
        // given.
        if (RequireContent() && RequireSessionToUnlink())
            Send(
                new TovanAuthGuestUnlinkRequest(m_authenticationCredential.credential),
                response => onComplete(response.Success)
            );
        else
            onComplete(false);
    }

    public void UnlinkFacebook(Action<bool> onComplete)
    {
        // The checks stop at the first that fails, so only that one is logged.
        if (!RequireContent() || !RequireFacebookLink() || !RequireSessionToUnlink())
        {
            onComplete(false);
            return;
        }

        WithFacebookToken(
            "Cannot get facebook token",
            () => onComplete(false),
            (token, id) => Send(new TovanAuthFacebookUnlinkRequest(token, id), OnAnswer)
        );

        void OnAnswer(WebResponse response)
        {
            if (response.Success)
            {
                // The stored link goes only once the server has agreed; after a refusal the
                // account still counts as connected.
                m_authenticationCredential.RemoveFacebookLink(response.ResponseText);
                Log.Info($"Facebook Unlink result: {!m_authenticationCredential.is_facebook_connected}");
                m_facebookID = mc_invalidFacebookID;
            }
            else
            {
                Log.Error($"UNLINK FAILED: \n{response.ResponseText}");
            }
            onComplete(response.Success);
        }
    }

    private void LinkFacebook(string token, long id, Action<SSOLinkStatus> onComplete) =>
        Send(
            new TovanAuthFacebookLinkRequest(token, id),
            response =>
            {
                var link = ApplyLink(response, SSOProvider.Facebook);
                // WithFacebookToken has already stored the id, so any result but Linked must take
                // it back. Facebook itself is logged out only on an error, not when the account is
                // already linked.
                if (link != SSOLinkStatus.Linked)
                    m_facebookID = mc_invalidFacebookID;
                if (link == SSOLinkStatus.NotLinked_Error)
                    m_casualFacebook.LogOut();
                onComplete(link);
            }
        );

    private void LinkApple(Action<SSOLinkStatus> onComplete)
    {
        // Without a platform the manager never calls back, so this case has to be answered here or
        // onComplete would never run.
        if (m_siwaManager.IsAvailable())
            m_siwaManager.SignInWithScopes(askEmail: true, askFullName: false, OnSignIn);
        else
            onComplete(SSOLinkStatus.NotLinked_Error);

        void OnSignIn(bool success, int statusCode, SIWAUser? user)
        {
            // An authorized answer can still lack a user, when its token was empty.
            if (success && user is not null)
                Send(new TovanAuthAppleLinkRequest(user.token), OnAnswer);
            else
                onComplete(SSOLinkStatus.NotLinked_Error);
        }

        void OnAnswer(WebResponse response)
        {
            var link = ApplyLink(response, SSOProvider.Apple);
            if (link == SSOLinkStatus.NotLinked_Error)
                ForgetApple();
            onComplete(link);
        }
    }

    private SSOLinkStatus ApplyLink(WebResponse response, SSOProvider provider)
    {
        // The link status comes from the response text alone, which is read even when the request
        // failed; that lets a refusal be told apart as an account already linked.
        var link = m_authenticationCredential.ApplySSOLink(response.ResponseText, provider);
        if (!response.Success)
            Log.Error($"LINK FAILED: \n{response.ResponseText}");
        return link;
    }

    private bool RequireContent()
    {
        if (!m_bContentLoaded)
            Log.Error("Controller Not initialized");
        return m_bContentLoaded;
    }

    private bool RequireSession(string complaint)
    {
        if (!HasSession)
            Log.Error(complaint);
        return HasSession;
    }

    private bool RequireSessionToUnlink() => RequireSession("Can't unlink un-authenticated account");

    private bool RequireFacebookLink()
    {
        if (!m_authenticationCredential.is_facebook_connected)
            Log.Info("Not connected to facebook");
        return m_authenticationCredential.is_facebook_connected;
    }
}
