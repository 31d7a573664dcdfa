/*
 * Connects the game to a customer-support service and tells it about the player. Initialize copies
 * the account details from the environment, and Install needs them to start the service. Only a
 * completed Install sets m_service, on which the other calls to the service depend: before that,
 * the methods that show screens report false or do nothing. The issue fields are gathered afresh
 * for each conversation.
 */
namespace Plinkset.Game.Platform.Support;

/// <summary>Opens the support service's help and conversations, with what its staff needs to know of the player.</summary>
public sealed class PXSupportDesk(UserProfiler profiler, GameSettings settings) : TovanController
{
    private const int DEFAULT_VIP_SUPPORT_USD_SPENDING_THRESHOLD = 5000;

    // The object of the engine that the service calls back.
    private const string CallbackObject = "Plinkset";

    private readonly UserProfiler m_profiler = profiler;
    private readonly GameSettings m_settings = settings;
    private ISupportService? m_service;
    private string m_apiKey = "";
    private string m_domain = "";
    private string m_appID = "";

    public bool m_enabled { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        var account = Plinkset.Get().BingoEnvironment.support;
        (m_domain, m_apiKey, m_appID) = (account.domain, account.apiKey, account.appID);
    }

    public void Install()
    {
        // Does nothing once enabled, or while any account detail is empty, as all are before
        // Initialize.
        if (m_enabled || m_appID.Length == 0 || m_apiKey.Length == 0 || m_domain.Length == 0)
            return;
        // Without a service m_enabled stays false, so a later call can try again.
        if (Plinkset.Get().Services.Support is not { } service)
            return;
        service.Install(
            m_apiKey,
            m_domain,
            m_appID,
            new Dictionary<string, string> { ["callbackObject"] = CallbackObject }
        );
        // The account deletion flow receives the events, so the answer to
        // CheckForActiveConversation arrives there and not in this class.
        service.RegisterCallbacks(Plinkset.Get().m_appleAccountDeletion);
        // Set only after both calls have returned; if one throws, the desk still counts as not
        // installed.
        m_service = service;
        m_enabled = true;
    }

    public bool ShowFAQ()
    {
        if (m_service is null)
            return false;
        m_service.ShowFAQs();
        return true;
    }

    public bool ShowConversation()
    {
        if (m_service is null)
            return false;
        m_service.ShowConversation(GetCustomIssueFields());
        return true;
    }

    public void CheckForActiveConversation() => m_service?.CheckIfConversationActive();

    public void OnApplicationQuit() => m_service?.ApplicationQuit();

    /// <summary>
    /// The threshold itself counts: at 5000, a total of 5000 gives "Tier 5" and 4999 gives "Tier
    /// 1".
    /// </summary>
    public bool HasVIPSupport() =>
        m_profiler.IAPTotal()
        >= m_settings.GetInt("vip_support_spending_threshold", DEFAULT_VIP_SUPPORT_USD_SPENDING_THRESHOLD);

    public string GetPlayerTier() => HasVIPSupport() ? "Tier 5" : "Tier 1";

    public List<IssueField> GetCustomIssueFields()
    {
        var game = Plinkset.Get();
        var device = game.m_tovanDevice;
        // A player without a current VIP tier is sent as -1. This tier is separate from
        // player_tier, which depends on spending alone.
        var vipTier = game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true)?.Tier ?? -1;
        return
        [
            .. Identity(),
            new("level", $"{m_profiler.Level()}"),
            new("total_spend_amount", $"{m_profiler.IAPTotal()}", "n"),
            new("spend_amount_in_past_30_days", $"{m_profiler.TotalSpend30Day()}", "n"),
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

    /// <summary>Prefilled with the deletion flow's own text, so that the player only has to send it.</summary>
    public void CreateAppleAccountDeletionMessage(string? siwaId)
    {
        // Without an id the spread adds nothing, so the ticket leaves out the field instead of
        // sending it blank.
        IssueField[] account = string.IsNullOrEmpty(siwaId) ? [] : [new("siwa_id", siwaId)];
        m_service?.ShowConversation(
            [
                new("category", "Account Deletion Request"),
                .. account,
                .. Identity(),
                new("device_id", ""),
                new("cvid", ""),
            ],
            Plinkset.Get().m_appleAccountDeletion.m_ticketPrefillLoc,
            "ios_account_deletion_request"
        );
    }

    /// <summary>
    /// Shared by both kinds of ticket, so a change here reaches general inquiries and deletion
    /// requests alike.
    /// </summary>
    private static IssueField[] Identity()
    {
        var game = Plinkset.Get();
        return [new("client_id", game.GetUserID()), new("facebook_id", game.m_facebook.GetFacebookId())];
    }
}
