namespace Plinkset.Game.Analytics;

public sealed partial class PXAnalyticsAV2
{
    /// <summary>Unlike the framework's form, the old id always goes in, so that a missing one shows in the log.</summary>
    public void LogUserIDChange(string? oldUserID) =>
        m_analytics.Interaction(
            "update",
            "application",
            "user_id",
            ("new_user", string.IsNullOrEmpty(oldUserID)),
            ("language", m_game.m_tovanDevice.Native.LocaleIdentifier),
            ("old_user_id", oldUserID)
        );

    public void LogScratcherOpen() => m_analytics.Interaction("open", "lobby", "scratcher");

    public void LogStageOpen(string? stageReference) => m_analytics.Interaction("open", "lobby", stageReference);

    public void LogGoalsOpen() => m_analytics.Interaction("open", "lobby", "goals");

    public void LogLobbyDrawerOpen() => m_analytics.Interaction("open", "lobby", "drawer_lobby_banners");

    public void LogMoreLobbiesOpen() => m_analytics.Interaction("open", "lobby", "high_stakes_path_button");

    public void LogPopupClosed() => m_analytics.Interaction("close", "application", "generic_popup");

    public void LogTapPlayButton() => m_analytics.Interaction("tap", "application", "play_button");

    public void LogTapAppleLoginButton() => m_analytics.Interaction("tap", "application", "apple_login_button");

    public void LogTapFBLoginButton() => m_analytics.Interaction("tap", "application", "facebook_login_button");

    public void LogTapMenuExit() => m_analytics.Interaction("tap", "match", "agree_exit");

    public void LogTapRoundEnd() => m_analytics.Interaction("tap", "match", "round_end");

    public void LogTapShareButton(string? subFeature) => m_analytics.Interaction("tap", "share_button", subFeature);

    public void LogFacebookShare(string? sharableActionReference) => LogTapShareButton(sharableActionReference);

    public void LogLinkOpen(string? url) => m_analytics.Interaction("click", "link", url);

    public void LogButtonAlertShow(string? alertRef) => m_analytics.Interaction("show", "alert", alertRef);

    public void LogButtonAlertTap(string? alertRef) => m_analytics.Interaction("tap", "alert", alertRef);

    public void LogButtonAlertClose(string? alertRef) => m_analytics.Interaction("close", "alert", alertRef);

    public void LogReportChatMessage(string? reportedUserID, string? message, string? reportType) =>
        m_analytics.Interaction(
            "report",
            "chat",
            "",
            ("reported_user_id", reportedUserID),
            ("message", message),
            ("report_type", reportType)
        );

    public void LogDebugProgressRevert(string? persistentPath, string? privatePersistentPath) =>
        m_analytics.Custom(
            "debug_file_paths",
            ("persistent_path", persistentPath),
            ("private_persistent_path", privatePersistentPath)
        );
}
