/*
 * Carries an account deletion through a chain of steps, each started by the success of the one
 * before. CleanupSIWAData has the player sign in with Apple again and sends the authorization code
 * off to be revoked, CheckSupportDesk may pause for the support desk, and FinalizeDataDeletion has
 * the backend delete the user and then clears the local data. The caller's callback travels along
 * the chain and is called by the step that fails or by the last one. Apart from that chain, a
 * stored flag remembers whether a deletion still awaits confirmation.
 */
namespace Plinkset.Game.Net.SignIn;

/// <summary>Deletes an account that signed in with Apple, whose token must be revoked first.</summary>
public sealed class AppleAccountDeletion(
    PXSupportDesk supportDesk,
    Localizations localization,
    SIWAManager siwa,
    TovanAuth authenticator
) : TovanController, ISupportDeskEvents
{
    private const string AwaitingDeletionKey = "SupportDeskAwaitingDeletion";

    private readonly PXSupportDesk m_supportDesk = supportDesk;
    private readonly Localizations m_localizations = localization;
    private readonly SIWAManager m_siwa = siwa;

    /// <summary>The sign-in whose account a deletion ends.</summary>
    public TovanAuth m_authenticator { get; } = authenticator;

    // The deletion that waits on the support desk's answer.
    private AppleAccountDeletionCallback? m_pendingCallback;
    private string? m_pendingAppleUserID;

    /// <summary>
    /// The dialog texts are looked up at each read, with the English wording as the fallback.
    /// </summary>
    public string m_step1DialogBodyLoc =>
        Text("siwa_dialog_1_body", "Deleting your account is permanent and cannot be undone or reversed.");
    public string m_step2DialogBodyLoc =>
        Text("siwa_dialog_2_body", "You will be logged out of the game, and your data deleted.");
    public string m_step3DialogBodyLoc =>
        Text("siwa_dialog_3_body", "Are you sure you want to permanently delete your account for this game?");
    public string m_nextButtonLoc => Text("siwa_dialog_button_next", "Next");
    public string m_exitButtonLoc => Text("siwa_dialog_button_exit", "Exit");
    public string m_yesButtonLoc => Text("siwa_dialog_button_yes", "Yes");
    public string m_ticketPrefillLoc =>
        Text("siwa_support_desk_prefill", "Delete account request. Please tap the arrow to continue.");

    /// <summary>Fails at once, with no message, where the platform has no such sign-in.</summary>
    public void CleanupData(AppleAccountDeletionCallback onComplete)
    {
        // Tested first, because the chain starts with an Apple sign-in and cannot go on without
        // one.
        if (m_siwa.IsAvailable())
            CleanupSIWAData(onComplete);
        else
            onComplete(false, null);
    }

    /// <summary>
    /// The new sign-in supplies both the authorization code for the revocation and the user id for
    /// the later steps.
    /// </summary>
    public void CleanupSIWAData(AppleAccountDeletionCallback onComplete)
    {
        // Neither e-mail nor name is requested, as the deletion uses neither.
        m_siwa.SignInWithScopesDirect(askEmail: false, askFullName: false, OnSignIn);

        void OnSignIn(bool success, int statusCode, SIWAUser? user)
        {
            // A success without a user counts as a failure, since there would be no code to
            // revoke.
            if (success && user is not null)
                CasualGame
                    .Get()
                    .WebSend(
                        new CVGSSIWACleanupRequest(user.authorizationCode, (response, _) => OnRevoked(response, user))
                    );
            else
                onComplete(false, "You must sign into your Apple account to continue!");
        }

        // A failed revocation ends the chain here, before the backend is asked to delete anything.
        void OnRevoked(WebResponse response, SIWAUser user)
        {
            if (response.Success)
                CheckSupportDesk(user.userid, onComplete);
            else
                onComplete(false, "SIWA Cleanup Failed!");
        }
    }

    /// <summary>With the support desk in place, the deletion waits on its answer about an open conversation.</summary>
    public void CheckSupportDesk(string appleUserID, AppleAccountDeletionCallback onComplete)
    {
        if (!m_supportDesk.m_enabled)
        {
            FinalizeDataDeletion(onComplete);
            return;
        }
        (m_pendingCallback, m_pendingAppleUserID) = (onComplete, appleUserID);
        // The pending fields are filled before this call, so that even an answer given during it
        // finds the callback.
        m_supportDesk.CheckForActiveConversation();
    }

    // The support desk's conversations lead nowhere further on this platform.
    public void OnConversationStarted() { }

    public void OnUserRepliedToConversation(string message) { }

    public void OnConversationEnded() { }

    /// <summary>Whatever the answer, the waiting deletion goes on: left there, it would never finish nor fail.</summary>
    public void OnActiveConversation(bool isActive)
    {
        // An answer that comes while no deletion is waiting is ignored.
        if (m_pendingCallback is not { } onComplete)
            return;
        Log.Info($"Account deletion of {m_pendingAppleUserID} goes on after the support desk's answer");
        (m_pendingCallback, m_pendingAppleUserID) = (null, null);
        // The pending fields are already empty here, so a second answer cannot start the deletion
        // twice.
        FinalizeDataDeletion(onComplete);
    }

    public void FinalizeDataDeletion(AppleAccountDeletionCallback onComplete)
    {
        // Logged before the request goes out, so the confirmation is recorded even if the deletion
        // then fails.
        CasualGame.Get().m_cvAnalytics.LogGDPRConfirm();
        CasualGame.Get().WebSend(new WebRequest("/delete_user", OnDeleted));

        void OnDeleted(WebResponse response, WebRequest _)
        {
            // Local data goes only after the backend has agreed, so a failed request leaves the
            // player's data on the device. The clearing also comes before the callback, which
            // therefore runs with the data already deleted.
            if (response.Success)
                CasualGame.Get().DeleteAllUserData();
            onComplete(response.Success, response.Success ? null : "Delete User Request Failed!");
        }
    }

    /// <summary>
    /// The flag is stored as a number, where 1 means waiting.
    /// </summary>
    public bool IsAwaitingDeletionConfirmation() => Prefs.GetInt(AwaitingDeletionKey) == 1;

    public void AwaitDeletionConfirmation() => SetAwaiting(true);

    public void FinishAwaitingDeletionConfirmation() => SetAwaiting(false);

    private static void SetAwaiting(bool awaiting)
    {
        Prefs.SetInt(AwaitingDeletionKey, awaiting ? 1 : 0);
        // Saved at once, so the flag does not depend on a later save if the game ends before the
        // confirmation.
        Prefs.Save();
    }

    private string Text(string key, string fallback) => m_localizations.TranslateString(key, fallback);
}
