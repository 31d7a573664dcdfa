/*
 * Turns the stored credential or a provider's token into a session. Login picks the way, the
 * Facebook and Apple ways fetch a token first, and each answer from the server goes through
 * ApplyLogin, which updates the credential, sets the status and schedules the first refresh.
 * LoadContent has to run before. Two cases stop to ask the player through LostPlayer: an
 * unreadable credential file, and a server that answers a guest with another account.
 */
using Plinkset.Game.Net.SignIn.Requests;

namespace Plinkset.Game.Net.SignIn;

public sealed partial class TovanAuth
{
    /// <summary>
    /// Signs in. <see cref="SSOProvider.Guest"/> lets the stored credential choose the way, and a linked sign-in that
    /// fails falls back on the device's guest account.
    /// </summary>
    public void Login(Action<AuthenticationStatus>? onComplete, SSOProvider preferredProvider = SSOProvider.Guest)
    {
        // Ends HasSession at once, so links and tokens are refused until the sign-in settles, also
        // while a question is open.
        m_authenticationStatus = AuthenticationStatus.Authenticating;
        if (!m_bContentLoaded)
        {
            Log.Error("Error, cannot authenticate before LoadContent");
            m_authenticationStatus = AuthenticationStatus.AuthenticationFailed;
            Report();
            return;
        }
        // Nothing is sent while a file is unreadable, and onComplete does not run unless the
        // player chooses to start anew.
        if (m_authenticationCredential.UnreadableFile is { } file)
        {
            LostPlayer.AskAboutFile(
                file,
                isKey: file == FileEncryption.KeyFilePath(),
                () =>
                {
                    // Has to come before the second Login, which would ask again while
                    // UnreadableFile is still set.
                    m_authenticationCredential.ForgetUnreadableFile();
                    Login(onComplete, preferredProvider);
                }
            );
            return;
        }

        // Read now because ApplyLogin replaces the user id. It stays empty when a link is stored,
        // so only a guest who moves to a linked account is logged as a ghost.
        var guestUserID = StoredProvider() == SSOProvider.Guest ? GetUserID() : "";
        // Guest means no preference: with a stored Facebook link it leads to Facebook, while a
        // preferred Apple leads to Apple whatever is stored.
        switch (preferredProvider == SSOProvider.Guest ? StoredProvider() : preferredProvider)
        {
            case SSOProvider.Facebook:
                Log.Info("Logging in via facebook");
                LoginWithFacebook(OnLinkedLogin);
                break;
            case SSOProvider.Apple:
                LoginWithApple(OnLinkedLogin);
                break;
            default:
                Log.Info("Logging in as guest");
                LoginAsGuest(Report, mustFindPlayer: true);
                break;
        }

        void OnLinkedLogin(bool success)
        {
            if (!success)
            {
                // The known id may be the linked account's here, so a guest id that differs raises
                // no question.
                LoginAsGuest(Report);
                return;
            }
            if (guestUserID.Length > 0)
                CasualGame.Find()?.m_cvAnalytics.LogGhostAccount(guestUserID);
            Report();
        }

        void Report() => onComplete?.Invoke(m_authenticationStatus);
    }

    /// <summary>
    /// Facebook wins when both links are set.
    /// </summary>
    private SSOProvider StoredProvider() =>
        m_authenticationCredential switch
        {
            { is_facebook_connected: true } => SSOProvider.Facebook,
            { is_apple_connected: true } => SSOProvider.Apple,
            _ => SSOProvider.Guest,
        };

    /// <param name="mustFindPlayer">
    /// Asks the player before a stored guest credential leads to an account other than the stored one, which is what a
    /// server that lost its accounts answers.
    /// </param>
    private void LoginAsGuest(Action onComplete, bool mustFindPlayer = false)
    {
        var (credential, knownUserID) = (m_authenticationCredential.credential, GetUserID());
        Send(
            new TovanAuthGuestLoginRequest(credential),
            response =>
            {
                // Null when the request failed or its answer is unusable; no question is asked
                // then, and ApplyLogin handles the failure.
                var answeredUserID =
                    response.Success
                    && JSONHelper.Parse<TovanAuthLoginResponse>(response.ResponseText) is { } reply
                    && reply.IsValid()
                        ? reply.GetUserID()
                        : null;
                // A stored id "17" answered by "42" asks the player. An empty stored id, as on a
                // first start, does not.
                if (
                    mustFindPlayer
                    && credential.Length > 0
                    && knownUserID.Length > 0
                    && answeredUserID is { Length: > 0 }
                    && answeredUserID != knownUserID
                )
                    LostPlayer.AskAboutServer(knownUserID, StartAnew);
                else
                    Apply();

                // Nothing of the lost player is loaded yet, so there is nothing to log out of.
                void StartAnew()
                {
                    // ApplyLogin takes this as the old id, so OnUserIDChanged sees a change from
                    // nobody rather than from the lost player.
                    m_authenticationCredential.user_id = "";
                    Apply();
                }

                void Apply()
                {
                    m_facebookID = mc_invalidFacebookID;
                    ApplyLogin(response, SSOProvider.Guest);
                    onComplete();
                }
            }
        );
    }

    private void LoginWithFacebook(Action<bool> onComplete)
    {
        WithFacebookToken(
            "Can't get facebook token",
            () => onComplete(false),
            (token, id) => Send(new TovanAuthFacebookLoginRequest(token, id), OnAnswer)
        );

        void OnAnswer(WebResponse response)
        {
            ApplyLogin(response, SSOProvider.Facebook);
            // Login left the status at Authenticating, so HasSession now tells whether ApplyLogin
            // accepted the answer.
            if (!HasSession)
            {
                m_facebookID = mc_invalidFacebookID;
                m_casualFacebook.LogOut();
            }
            onComplete(HasSession);
        }
    }

    private void LoginWithApple(Action<bool> onComplete)
    {
        // Skips Finish, so a missing platform does not cost the player the stored Apple link.
        if (!m_siwaManager.IsAvailable())
        {
            onComplete(false);
            return;
        }

        // Uses the check that asks nothing, so signing in never opens Apple's prompt; linking may.
        m_siwaManager.CheckCredentials(
            (success, _, user) =>
            {
                if (success && user is not null)
                    Send(new TovanAuthAppleLoginRequest(user.token), OnAnswer);
                else
                    Finish(false);
            }
        );

        void OnAnswer(WebResponse response)
        {
            ApplyLogin(response, SSOProvider.Apple);
            Finish(HasSession);
        }

        void Finish(bool success)
        {
            if (!success)
                ForgetApple();
            onComplete(success);
        }
    }

    private void ApplyLogin(WebResponse response, SSOProvider provider)
    {
        var oldUserID = GetUserID();
        // A failed request never reaches ApplyCredential, so the stored credential is not touched
        // by it.
        if (!response.Success || !m_authenticationCredential.ApplyCredential(response.ResponseText, provider))
        {
            if (response.Success)
                Log.Warning("Authentication failed");
            m_authenticationStatus = AuthenticationStatus.AuthenticationFailed;
            return;
        }

        // Runs before the status changes, so HasSession is still false inside OnUserIDChanged.
        if (oldUserID != GetUserID())
            CasualGame.Get().OnUserIDChanged(oldUserID, GetUserID());
        Log.Info("Authentication complete");
        // RefreshWhenDue gives up without this flag, so it is set before the refresh is scheduled.
        m_RefreshTokenValid = true;
        m_authenticationStatus = AuthenticationStatus.Authenticated;
        ScheduleRefresh();
    }
}
