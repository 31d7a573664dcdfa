namespace Plinkset.Game.Platform.Support;

/// <summary>Opens the support service's help and conversations, with what its staff needs to know of the player.</summary>
public sealed class PXSupportDesk(Plinkset game) : TovanController
{
    private const int DEFAULT_VIP_SUPPORT_USD_SPENDING_THRESHOLD = 5000;

    private ISupportService? m_service;

    public bool m_enabled => m_service is not null;

    public void Install()
    {
        var settings = game.BingoEnvironment.support;
        if (
            m_enabled
            || string.IsNullOrEmpty(settings.appID)
            || string.IsNullOrEmpty(settings.apiKey)
            || string.IsNullOrEmpty(settings.domain)
        )
            return;
        m_service = game.Services.Support;
    }

    public bool ShowFAQ()
    {
        m_service?.ShowFAQs();
        return m_enabled;
    }

    public bool ShowConversation()
    {
        m_service?.ShowConversation(GetCustomIssueFields());
        return m_enabled;
    }

    public bool HasVIPSupport() =>
        game.m_userProfiler.IAPTotal()
        >= game.m_gameSettings.GetInt("vip_support_spending_threshold", DEFAULT_VIP_SUPPORT_USD_SPENDING_THRESHOLD);

    public string GetPlayerTier() => HasVIPSupport() ? "Tier 5" : "Tier 1";

    public List<IssueField> GetCustomIssueFields()
    {
        var (profiler, device) = (game.m_userProfiler, game.m_tovanDevice);
        var vipTier = game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true)?.Tier ?? -1;
        return
        [
            .. Identity(),
            new("level", $"{profiler.Level()}"),
            new("total_spend_amount", $"{profiler.IAPTotal()}", "n"),
            new("spend_amount_in_past_30_days", $"{profiler.TotalSpend30Day()}", "n"),
            new("player_tier", GetPlayerTier()),
            new("game", "Plinkset"),
            new("game_version", game.GetVersion()),
            new("device_model", device.Native.DeviceMachineType),
            new("platform", game.GetPlatform()),
            new("os", $"{device.Native.SystemName} {device.Native.SystemVersion}"),
            new("category", "General Inquiry"),
            new("extra_data", $"{device.UserAgent}; VIP Tier: {vipTier}"),
        ];
    }

    public void CreateAppleAccountDeletionMessage(string? siwaId, string prefillText)
    {
        IssueField[] account = string.IsNullOrEmpty(siwaId) ? [] : [new("siwa_id", siwaId)];
        m_service?.ShowConversation(
            [
                new("category", "Account Deletion Request"),
                .. account,
                .. Identity(),
                new("device_id", ""),
                new("cvid", ""),
            ],
            prefillText,
            "ios_account_deletion_request"
        );
    }

    private IssueField[] Identity() =>
        [new("client_id", game.GetUserID()), new("facebook_id", game.m_facebook.GetFacebookId())];
}
