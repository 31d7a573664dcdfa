/*
 * Shapes application-level happenings, such as tutorials, scene loads, account links, crashes and
 * consent, into analytics events. Each method passes its arguments in a single call to a shared
 * sender of the class: Custom takes an event name and key-value pairs, Interaction takes three
 * leading strings before its pairs, and Progress adds a task type and a timeline. Nothing is
 * stored between calls, so the methods need no order among themselves. The names and keys are
 * literals that travel with the event, so renaming one changes what readers of the data must look
 * for.
 */
namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    /// <summary>
    /// The prefix alone separates a start from an end, as both go to LogGameTutorial as one string:
    /// "intro" becomes "start_intro" here and "end_intro" in LogTutorialEnd.
    /// </summary>
    public void LogTutorialStart(string tutorialReference) => LogGameTutorial(new("start_" + tutorialReference));

    public void LogTutorialEnd(string tutorialReference) => LogGameTutorial(new("end_" + tutorialReference));

    /// <summary>
    /// A null or empty old id marks a new user: new_user is true and old_user_id is sent as "".
    /// With "u1" the pairs are false and "u1".
    /// </summary>
    public void LogUserIDChange(string? oldUserID) =>
        Interaction(
            "update",
            "application",
            "user_id",
            ("new_user", string.IsNullOrEmpty(oldUserID)),
            ("language", m_game.m_tovanDevice.Native.LocaleIdentifier),
            ("old_user_id", oldUserID ?? "")
        );

    /// <summary>
    /// The target scene goes out twice, as the third argument and as next_scene; a null current
    /// scene becomes "".
    /// </summary>
    public void LogSceneLoaded(string next_scene, string? current_scene) =>
        Interaction("load", "scene", next_scene, ("next_scene", next_scene), ("current_scene", current_scene ?? ""));

    public void LogGhostAccount(string? userId) => Custom("ghost_account", ("user_id", userId));

    public void LogAppleLink(string? appleId) => Custom("apple_account_link", ("apple_id", appleId));

    /// <summary>
    /// Both times are passed on unconverted, so the caller decides their unit.
    /// </summary>
    public void LogFacebookAccessTokenState(long expirationTime, long lastRefreshTime) =>
        Interaction(
            "access_token_state",
            "facebook",
            "",
            ("expiration_time", expirationTime),
            ("last_refresh_time", lastRefreshTime)
        );

    public void LogFacebookAccessTokenChanged() => Custom("fb_access_token_changed");

    public void LogFacebookAccessTokenFailed() => Custom("fb_access_token_failed");

    public void LogNoMoreDRGSlots() => Custom("no_more_drg_slots");

    public void LogGameLevelUpdate(int level, float levelReal, int prevLevel, float percentComplete) =>
        Progress(
            TaskType.Other,
            "game_level",
            GameTaskTimeline.Update,
            "game_event",
            ("new_level", level),
            ("new_level_real", levelReal),
            ("previous_level", prevLevel),
            ("percent_complete", percentComplete)
        );

    public void LogCrashSignal(string? crashMessage) => Custom("signal_crash", ("stacktrace", crashMessage));

    public void LogStartGameException(string? errorMessage) =>
        Custom("start_game_exception", ("message", errorMessage));

    public void LogAdjustInit() => Custom("adjust_init_complete");

    public void LogAttributionMissing() => Custom("adjust_attribution_missing");

    public void LogGDPRConfirm() => Interaction("user_confirmed_delete", "gdpr", "");

    public void LogConsentManagement(
        string? consentManagementPlatform,
        string? controllerId,
        string? tcConsentString
    ) =>
        Custom(
            "CONSENT_MANAGEMENT",
            ("ConsentManagementPlatform", consentManagementPlatform),
            ("cmpDeviceId", controllerId),
            ("tcConsentString", tcConsentString)
        );

    public void LogAssetBundleDownload(string? assetUrl, long bytesDownloaded) =>
        Custom("asset_bundle_download", ("asset_url", assetUrl), ("bytes_downloaded", bytesDownloaded));

    /// <summary>
    /// Here notification_id carries an int, but LogPushNotificationClick sends a nullable string
    /// under the same key.
    /// </summary>
    public void LogMobileNotification(int notificationID, string? source) =>
        Interaction("last_notification", "mobile_notifications", source, ("notification_id", notificationID));

    public void LogPushNotificationClick(string? notificationID) =>
        Interaction("clicked_pn", "mobile_notifications", "", ("notification_id", notificationID));

    public void LogInboxGiftSent(string? giftReference, string? userId, bool sendBack, bool facebookCheckbox) =>
        Interaction(
            "send",
            "gifting",
            "",
            ("receiving_user", userId),
            ("gift_reference", giftReference),
            ("send_back", sendBack),
            ("facebook_checkbox", facebookCheckbox)
        );
}
