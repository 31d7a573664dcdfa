namespace Plinkset.Game.Net.SignIn;

/// <summary>Deletes an account that signed in with Apple, whose token must be revoked first.</summary>
public sealed class AppleAccountDeletion(Localizations localization, SIWAManager siwa) : TovanController
{
    private const string AwaitingDeletionKey = "SupportDeskAwaitingDeletion";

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
        if (siwa.IsAvailable())
            CleanupSIWAData(onComplete);
        else
            onComplete(false, null);
    }

    public void CleanupSIWAData(AppleAccountDeletionCallback onComplete)
    {
        siwa.SignInWithScopesDirect(askEmail: false, askFullName: false, OnSignIn);

        void OnSignIn(bool success, int statusCode, SIWAUser? user)
        {
            if (success && user is not null)
                CasualGame.Get().WebSend(new CVGSSIWACleanupRequest(user.authorizationCode, OnRevoked));
            else
                onComplete(false, "You must sign into your Apple account to continue!");
        }

        void OnRevoked(WebResponse response, WebRequest _)
        {
            if (response.Success)
                FinalizeDataDeletion(onComplete);
            else
                onComplete(false, "SIWA Cleanup Failed!");
        }
    }

    public void FinalizeDataDeletion(AppleAccountDeletionCallback onComplete)
    {
        CasualGame.Get().m_cvAnalytics.LogGDPRConfirm();
        CasualGame.Get().WebSend(new WebRequest("/delete_user", OnDeleted));

        void OnDeleted(WebResponse response, WebRequest _)
        {
            if (response.Success)
                CasualGame.Get().DeleteAllUserData();
            onComplete(response.Success, response.Success ? null : "Delete User Request Failed!");
        }
    }

    public bool IsAwaitingDeletionConfirmation() => Prefs.GetInt(AwaitingDeletionKey) == 1;

    public void AwaitDeletionConfirmation() => SetAwaiting(true);

    public void FinishAwaitingDeletionConfirmation() => SetAwaiting(false);

    private static void SetAwaiting(bool awaiting)
    {
        Prefs.SetInt(AwaitingDeletionKey, awaiting ? 1 : 0);
        Prefs.Save();
    }

    private string Text(string key, string fallback) => localization.TranslateString(key, fallback);
}
