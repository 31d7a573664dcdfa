using System.Text.RegularExpressions;

namespace Plinkset.Game.Platform.DeepLinks;

/// <summary>
/// Links from outside that open the game with a gift: it reads the opening link, asks the service about it, and has
/// the service pay it once into the player's inbox.
/// </summary>
public sealed partial class DeepLinks : DepotController<RDDeepLink, DeepLink>
{
    public const string DEEPLINK_METAITEM = "deeplink";
    public const string DEEPLINK_URL_PREFIX = "link";
    public const string CUSTOM_SCHEME_HOST = "deep";
    private const string RecordPrefix = "deeplink_record_";
    private const float PollInterval = 1;

    private readonly CasualGame m_game;
    private readonly string m_endpoint;
    private readonly Action<WebRequest> m_webSend;
    private readonly string m_publicLinkHost;
    private readonly string m_customScheme;
    private bool m_hasNewResult;
    private string m_lastSeenAccess = "";
    private float m_sincePoll;

    public DeepLinks(
        DataStoreController dataStore,
        string endpoint,
        Action<WebRequest> webSend,
        string publicLinkHost,
        string customScheme,
        CasualGame game
    )
        : base(dataStore)
    {
        (m_endpoint, m_webSend, m_publicLinkHost, m_customScheme, m_game) = (
            endpoint,
            webSend,
            publicLinkHost,
            customScheme,
            game
        );
    }

    public enum Result
    {
        VALID = 0,
        INVALID = 1,
        ALREADY_CLAIMED = 2,
        NOT_ACTIVE = 3,
        NOT_QUALIFIED = 4,
        OTHER_FAILURES = 5,
    }

    public bool HasNewResult => m_hasNewResult;

    /// <summary>What the last opening came to; it stays after the lobby has told the player.</summary>
    public Result m_lastResult { get; private set; }

    /// <summary>How many openings have come to a result the lobby tells.</summary>
    public int m_resultCount { get; private set; }

    protected override DeepLink? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, m_game) : null;

    /// <summary>A link handed over while the game runs is taken up at the next check, as one that opened it.</summary>
    public override void Update(float deltaTime)
    {
        if ((m_sincePoll += deltaTime) < PollInterval)
            return;
        m_sincePoll = 0;
        var access = m_game.m_tovanDevice.GetAccessFromUrl();
        if (access == m_lastSeenAccess || !m_game.IsGameReady())
            return;
        m_lastSeenAccess = access;
        CheckDeepLinkAccess();
    }

    public void CheckDeepLinkAccess()
    {
        if (!m_game.IsOnlineAndTimeValid())
            return;
        var url = m_game.m_tovanDevice.GetAccessFromUrl();
        if (string.IsNullOrEmpty(url))
            return;
        var custom = url.StartsWith(m_customScheme, StringComparison.OrdinalIgnoreCase);
        if (!custom && !url.StartsWith("http", StringComparison.OrdinalIgnoreCase))
            return;
        var expected = custom ? CUSTOM_SCHEME_HOST : m_publicLinkHost;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return;
        Log.Warning("Setting URL host: " + expected);
        Log.Warning("Given URL host: " + uri.Host);
        if (!string.Equals(expected, uri.Host, StringComparison.OrdinalIgnoreCase))
            return;
        if (m_game.m_inventory.GetItem<DeepLinkMetaItem>(DEEPLINK_METAITEM) is not { } meta || meta.LastURL == url)
            return;
        meta.SetLastURL(url);
        ProcessDeepLink(url);
    }

    public bool CheckDeeplinkResult(out Result lastResult)
    {
        lastResult = m_lastResult;
        var isNew = m_hasNewResult;
        m_hasNewResult = false;
        return isNew;
    }

    /// <summary>
    /// The segment after "link". Only letters, digits, "-" and "_" make an id: it goes into a request's route, where
    /// ".." or an escaped "/" would lead elsewhere.
    /// </summary>
    public static string GetLinkID(string urlString)
    {
        if (!Uri.TryCreate(urlString, UriKind.Absolute, out var uri))
            return "";
        var segments = uri.Segments;
        for (var i = 1; i < segments.Length; i++)
        {
            if (
                !string.Equals(
                    segments[i - 1].Replace("/", ""),
                    DEEPLINK_URL_PREFIX,
                    StringComparison.OrdinalIgnoreCase
                )
            )
                continue;
            var id = segments[i].Replace("/", "");
            if (ValidId().IsMatch(id))
                return id;
            Log.Warning("Refused the link ID: " + id);
            return "";
        }
        return "";
    }

    private void ProcessDeepLink(string url)
    {
        var linkID = GetLinkID(url);
        Log.Warning("link ID: " + linkID);
        if (linkID.Length == 0)
        {
            LogLinkOpen(linkID, url, Result.INVALID, "");
            return;
        }
        if (GetLinkRecordFor(linkID) is not null)
        {
            LogLinkOpen(linkID, url, Result.ALREADY_CLAIMED, "");
            return;
        }
        QueryLinkStatus(linkID, (success, response) => OnLinkStatus(linkID, url, success, response));
    }

    public void QueryLinkStatus(string link, Action<bool, DeepLinkStatusResponse?>? onComplete)
    {
        if (onComplete is null)
            return;
        if (string.IsNullOrEmpty(m_endpoint) || string.IsNullOrEmpty(link))
        {
            onComplete(false, null);
            return;
        }
        m_webSend(
            new DeepLinkStatusRequest(
                m_endpoint,
                link,
                (response, _) =>
                {
                    onComplete(
                        response.Success,
                        response.Success ? JSONHelper.Parse<DeepLinkStatusResponse>(response.ResponseText) : null
                    );
                }
            )
        );
    }

    private void OnLinkStatus(string linkID, string url, bool success, DeepLinkStatusResponse? response)
    {
        if (!success || response is null)
        {
            LogLinkOpen(linkID, url, Result.INVALID, "");
            return;
        }
        if (response.status_code != (int)DeepLinkStatusCode.LINK_VALID)
        {
            var notActive =
                response.status_code
                is (int)DeepLinkStatusCode.LINK_NOT_STARTED
                    or (int)DeepLinkStatusCode.LINK_EXPIRED;
            LogLinkOpen(linkID, url, notActive ? Result.NOT_ACTIVE : Result.INVALID, "");
            return;
        }
        var config = response.config_reference ?? "";
        if (Get(config) is not { } link)
        {
            LogLinkOpen(linkID, url, Result.OTHER_FAILURES, "");
            ForgetURL();
            return;
        }
        if (!link.Evaluates())
        {
            LogLinkOpen(linkID, url, Result.NOT_QUALIFIED, config);
            return;
        }
        link.SendRewardsToInbox(
            linkID,
            m_endpoint,
            claim => OnClaimed(linkID, url, config, response.expires_at_in_seconds, claim)
        );
    }

    /// <summary>The claim is recorded once the service has paid it, or says that it paid it before.</summary>
    private void OnClaimed(string linkID, string url, string config, int expiry, WebResponse claim)
    {
        if (!claim.Success)
        {
            ForgetURL();
            LogLinkOpen(linkID, url, Result.OTHER_FAILURES, config);
            return;
        }
        if (GetOpenLinkRecord() is not { } record)
        {
            Log.Error("RewardedDeepLinks - Too many active link records!!");
            return;
        }
        record.SetLinkID(linkID);
        record.SetLinkExpiry(expiry);
        var paid = JSONHelper.Parse<ClaimResponse>(claim.ResponseText)?.claimed ?? true;
        LogLinkOpen(linkID, url, paid ? Result.VALID : Result.ALREADY_CLAIMED, config);
        if (paid)
            m_game.m_casualInbox.QueryInbox(null);
    }

    private void ForgetURL() => m_game.m_inventory.GetItem<DeepLinkMetaItem>(DEEPLINK_METAITEM)?.SetLastURL("");

    private void LogLinkOpen(string linkId, string url, Result result, string linkConfig)
    {
        if (result != Result.OTHER_FAILURES)
        {
            m_hasNewResult = true;
            m_lastResult = result;
            m_resultCount++;
        }
        m_game.m_cvAnalytics.LogDeeplinkOpen(linkId, (DeepLinkResult)result, url, linkConfig);
    }

    public static string GetLinkRecordReference(int slot) => RecordPrefix + slot.AsString();

    public DeepLinkRecord? GetLinkRecordFor(string link)
    {
        if (
            string.IsNullOrEmpty(link)
            || m_game.m_inventory.GetItem<DeepLinkMetaItem>(DEEPLINK_METAITEM) is not { } meta
        )
            return null;
        for (var slot = 0; slot < meta.MaxRecords; slot++)
        {
            var reference = GetLinkRecordReference(slot);
            if (
                m_game.m_inventory.HasItem(reference)
                && m_game.m_inventory.GetItem<DeepLinkRecord>(reference) is { } record
                && record.LinkID == link
            )
                return record;
        }
        return null;
    }

    /// <summary>The first slot free or expired, else one after the last; null only when the inventory has none to give.</summary>
    public DeepLinkRecord? GetOpenLinkRecord()
    {
        if (m_game.m_inventory.GetItem<DeepLinkMetaItem>(DEEPLINK_METAITEM) is not { } meta)
            return null;
        var now = m_game.GetTime();
        int highest = -1,
            chosen = -1;
        for (var slot = 0; slot < meta.MaxRecords; slot++)
        {
            var reference = GetLinkRecordReference(slot);
            if (!m_game.m_inventory.HasItem(reference))
            {
                if (chosen < 0)
                    chosen = slot;
                continue;
            }
            highest = slot;
            if (
                chosen < 0
                && m_game.m_inventory.GetItem<DeepLinkRecord>(reference) is { } record
                && (record.LinkID.Length == 0 || record.Expiry < now)
            )
                chosen = slot;
        }
        if (chosen < 0)
            chosen = highest + 1;
        meta.SetMaxRecords(Math.Max(chosen, highest) + 1);
        return m_game.m_inventory.GetItem<DeepLinkRecord>(GetLinkRecordReference(chosen));
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex ValidId();

    private sealed class ClaimResponse
    {
        public bool claimed { get; set; } = true;
    }
}
