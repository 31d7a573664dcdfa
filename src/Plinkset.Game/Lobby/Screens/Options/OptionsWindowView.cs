/*
 * Runs the options window: it decides which controls the player sees, and carries out their
 * clicks. Setup hides the developer panel, then OnStart sets the visibility of the rest from
 * feature flags, platform and account state. A switch handler writes the flipped preference and
 * then calls RefreshSwitches, which draws from the stored value. OnUpdate polls the Google
 * sign-in, so the game services row follows changes made outside this window. The nodes used here
 * are assigned by Build in the template half, which has to run first.
 */
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Lobby.Screens.Feedback;

namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>The player's settings, accounts and ways to get help.</summary>
public sealed partial class OptionsWindowView : WindowController
{
    public const string PrefabPath = "Prefabs/LobbyView/OptionsWindowView";

    /// <summary>
    /// OnUpdate adds up Clock.Delta until it reaches this value.
    /// </summary>
    private const float GooglePlayAuthCheckInterval = 0.5f;
    /// <summary>
    /// SetLanguageButtons leaves this culture out of the grid.
    /// </summary>
    private const string RightToLeftCulture = "ar";

    private float googlePlayAuthCheckTimer;

    private static Plinkset Game => Plinkset.Get();

    public static void Open() => OpenWindow<OptionsWindowView>(PrefabPath);

    public override void Setup()
    {
        base.Setup();
        debugPanel.Active = false;
    }

    /// <summary>
    /// Offline, the window stays open and no form appears. Online, the form is opened before this
    /// window hides, the same order as in ReplaceWith.
    /// </summary>
    public void OnFeedbackButtonClicked()
    {
        if (!OfflineWarningHelper.RequireOnline())
            return;
        FeedbackWindowView.Open();
        Hide();
    }

    public static void OnRateUsButtonClicked()
    {
        if (OfflineWarningHelper.RequireOnline())
            Game.m_ratingPrompt.RateIfNetworkAvailable();
    }

    public static void OnRestorePurchasesButtonClicked()
    {
        if (OfflineWarningHelper.RequireOnline())
            Game.m_paymentProvider.RestorePurchases(null);
    }

    public void OnToasterButtonClicked()
    {
        // Writes the opposite of the stored preference. The refresh then reads it back, so the
        // button shows what was stored and not what was asked for.
        Game.m_toasterManager.SetNotificationPreference(!Game.m_toasterManager.GetNotificationPreference());
        RefreshSwitches();
    }

    public void OnFourCardSingleToggleButtonClicked()
    {
        var data = Game.m_gameDataController;
        // OnStart tests availability just once, so it is tested again at the click.
        if (!data.IsSingleFourCardViewAvailable())
            return;
        data.SetShowSingleFourCardViewPreference(!data.IsSingleFourCardViewEnabled(), isAutoSet: false);
        RefreshSwitches();
    }

    public static void OnPrivacyPolicyButtonClick() => LegalPages.OpenPrivacyPolicy();

    public static void OnTermsOfServiceButtonClick() => LegalPages.OpenTermsOfService();

    public static void ShowEmailConfirmPopup() => EmailConfirmWindow.Open();

    public void AskToDeleteUserData() => ReplaceWith(DeleteUserView.PrefabPath);

    public void ShowAppleDeleteUserDataWindow() => ReplaceWith(AppleDeleteUserView.PrefabPath);

    public static void ShowConsentManagement() => Game.m_consent.ShowSettings();

    /// <summary>
    /// Turns on one group and turns off the other, so Connect never stands beside the signed-in
    /// buttons.
    /// </summary>
    public void SetGoogleConnection(bool connected)
    {
        googlePlayConnectedElements.Active = connected;
        googlePlayDisconnectedElements.Active = !connected;
    }

    protected override void OnStart()
    {
        base.OnStart();
        var features = Game.m_features;
        // This must be set before RefreshSwitches, which reads it to decide whether to draw the
        // button.
        fourCardSingleToggleLayout.Active =
            Game.m_gameDataController.IsSingleFourCardViewAvailable() && !LayoutHelper.IsTablet();
        m_toasterLayout.Active = features.GetValue("toaster_notifications");
        RefreshSwitches();

        googlePlayRow.Active = !TovanSettings.BuildPlatformAmazon;
        if (googlePlayRow.Active)
            SetGooglePlaySectionState();
        restorePurchasesButton.Active = accountsSection.Active = false;
        // The row offers nothing but Connect, so it has no use once the account is connected.
        facebookSection.Active = !Game.IsFacebookConnected();
        appleSection.Active = appleDeleteUserButton.Active = false;

        languagesPanel.Active = features.GetValue("use_localization");
        if (languagesPanel.Active)
            SetLanguageButtons();

        feedbackButton.Active = features.GetValue("feedback");
        // Each support link needs both the desk enabled and its own feature flag.
        m_faqButton.Active = Game.m_supportDesk.m_enabled && features.GetValue("support_faq");
        m_contactButton.Active = Game.m_supportDesk.m_enabled && features.GetValue("support_conversation");
        consentManagementButton.Active = Game.m_consent.IsCmpRegion();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (TovanSettings.BuildPlatformAmazon)
            return;
        googlePlayAuthCheckTimer += Clock.Delta;
        if (googlePlayAuthCheckTimer < GooglePlayAuthCheckInterval)
            return;
        // Restarts from zero and drops the overshoot. With frames of 0.2 the timer reads 0.2, 0.4,
        // 0.6, so the check comes on the third frame and the count begins again.
        googlePlayAuthCheckTimer = 0;
        SetGooglePlaySectionState();
    }

    private void SetGooglePlaySectionState() =>
        SetGoogleConnection(Game.googlePlayController.IsAuthenticatedWithGoogleGameService());

    private void RefreshSwitches()
    {
        if (fourCardSingleToggleLayout.Active)
            fourCardSingleToggleButton.ShowSwitch(Game.m_gameDataController.IsSingleFourCardViewEnabled());
        ToasterButton.ShowSwitch(Game.m_toasterManager.GetNotificationPreference());
    }

    private void SetLanguageButtons()
    {
        // Adds buttons without clearing the grid, so a second call would list each language twice.
        // OnStart calls it once.
        foreach (
            var language in LanguageData.Selectable().Where(language => language.languageCode != RightToLeftCulture)
        )
            Templates.Create<QDLanguageSelect>(QDLanguageSelect.PrefabPath, languagesGridView)?.Setup(language);
    }

    private void ReplaceWith(string windowPath)
    {
        OpenWindow<WindowController>(windowPath);
        Hide();
    }
}
