/*
 * Wraps the attribution service for the game. Initialize starts the service; CheckInitComplete,
 * called with the elapsed time, then polls until both the device id and the user id exist and
 * raises InitCompleted. Events are registered under a number and sent by it, and purchases go out
 * as revenue events. Attributions arrive through a callback and are gathered, cleaned, in a
 * dictionary. Calls to the service run inside Log.Guard. A subclass supplies the tokens.
 */
using System.Text;

namespace Plinkset.Game.Core.Attribution;

/// <summary>Reports sessions, milestones and revenue to the attribution service. Nothing it does can stop the game.</summary>
public abstract class TovanAdjust
{
    public const string ADJUST_ATTRIBUTE_NETWORK = "network";
    public const string ADJUST_ATTRIBUTE_ADGROUP = "adgroup";
    public const string ADJUST_ATTRIBUTE_CAMPAIGN = "campaign";
    public const string ADJUST_ATTRIBUTE_CREATIVE = "creative";
    public const string ADJUST_ATTRIBUTE_CLICKLABEL = "clickLabel";
    public const string ADJUST_ATTRIBUTE_TRACKERNAME = "trackerName";
    public const string ADJUST_ATTRIBUTE_TRACKERTOKEN = "trackerToken";

    private const float InitCheckSeconds = 1;

    /// <summary>
    /// Maps the game's event numbers to the service's tokens, filled by RegisterEvent.
    /// </summary>
    private readonly Dictionary<int, string> adjustEvents = [];
    private readonly Dictionary<string, string> m_attributionDictionary = [];
    /// <summary>
    /// Asked anew at each use, because the player may sign in only after Initialize.
    /// </summary>
    private Func<string?>? m_GetUserID;
    private bool m_bIsInitStarted;
    private bool m_bIsInitComplete;
    private float m_initCompleteTimer;

    /// <summary>The last attribution the service sent, as it sent it.</summary>
    public InstallAttribution? m_attribution { get; private set; }

    /// <summary>Raised once, when both the service and the game know who the player is.</summary>
    public event Action? InitCompleted;

    private readonly IAttributionService service;

    /// <summary>The game reports for real, and the service itself keeps quiet.</summary>
    protected TovanAdjust(IAttributionService service)
    {
        // The body runs after the property initializers, so Production and Suppress replace the
        // Sandbox and Info given below.
        this.service = service;
        DetermineEnvironment();
        logLevel = AttributionLogLevel.Suppress;
    }

    /// <summary>
    /// Initialize copies this and the settings below into the configuration, so a change made after
    /// it does not reach the service.
    /// </summary>
    public AttributionEnvironment environment { get; set; } = AttributionEnvironment.Sandbox;
    public AttributionLogLevel logLevel { get; set; } = AttributionLogLevel.Info;
    public bool eventBuffering { get; set; }
    public bool sendInBackground { get; set; }
    public bool launchDeferredDeeplink { get; set; } = true;

    public void DetermineEnvironment() => environment = AttributionEnvironment.Production;

    public virtual void Initialize(Func<string?> getUserID, Device device, string appCD, string zuli) =>
        Log.Guard(() =>
        {
            m_GetUserID = getUserID;
            var session = new Dictionary<string, string>();
            // The Android id is optional; without one its key is left out of the session.
            if (device.Identifiers.TryGetValue("android_id", out var androidId))
                session["cv_android_id"] = androidId;
            session["application_cd"] = appCD;
            session["zuli"] = zuli;

            var config = new AttributionConfig(
                GetAppToken(),
                environment,
                logLevel,
                AllowSuppressLogLevel: logLevel is AttributionLogLevel.Suppress,
                sendInBackground,
                eventBuffering,
                launchDeferredDeeplink
            );
            // Attributions come back through this callback, which may be overridden.
            service.Start(config, session, OnAttributionChanged);
            service.CheckForNewAttStatus();
            // Set last, so if an earlier step throws, CheckInitComplete stays idle.
            m_bIsInitStarted = true;
        });

    public void CheckInitComplete(float deltaTime)
    {
        // Time counts only between start and completion. With steps of 0.4 seconds the sum goes
        // 0.4, 0.8, 1.2, so the third call is the first to check.
        if (!m_bIsInitStarted || m_bIsInitComplete || (m_initCompleteTimer += deltaTime) < InitCheckSeconds)
            return;

        m_initCompleteTimer = 0;
        // Both ids are needed. If either is still empty, the next try comes after another full
        // interval.
        m_bIsInitComplete = GetAdid() != "" && !string.IsNullOrEmpty(m_GetUserID?.Invoke());
        // The flag is already set here, so a handler that calls CheckInitComplete again does not
        // raise the event twice.
        if (m_bIsInitComplete)
            InitCompleted?.Invoke();
    }

    public string GetAdid()
    {
        // Remains the answer if reading the id fails inside the guard.
        var adid = "";
        Log.Guard(() => adid = service.Adid);
        return adid;
    }

    public void CheckForNewAttStatus() => Log.Guard(service.CheckForNewAttStatus);

    public void ClearGpdrData() => Log.Guard(service.ForgetDevice);

    /// <summary>
    /// This is the live dictionary, not a copy, so later attributions show up in it.
    /// </summary>
    public IReadOnlyDictionary<string, string> GetAttributionDictionary() => m_attributionDictionary;

    /// <summary>
    /// Null when the service has sent no usable value for the key.
    /// </summary>
    public string? GetAttributionString(string key) => m_attributionDictionary.GetValueOrDefault(key);

    public void RegisterEvent(int eventID, string adjustEventID)
    {
        // The first token registered for a number stays; a second is logged and ignored.
        if (!adjustEvents.TryAdd(eventID, adjustEventID))
            Log.Error($"Error adjust eventID already exists: {eventID}");
    }

    public void SendAdjustEvent(int eventID, IReadOnlyDictionary<string, string>? partnerParameters = null)
    {
        // An unregistered number gets a warning and an empty token an error; in neither case is
        // anything sent.
        if (!adjustEvents.TryGetValue(eventID, out var token))
            Log.Warning($"Couldn't find definition for AdjustEvent: {eventID}");
        else if (token == "")
            Log.Error($"Error invalid ajdust event string for: {eventID}");
        else
            SendAdjustEvent(
                new AttributionEvent(token)
                {
                    PartnerParameters =
                        partnerParameters?.Where(pair => !string.IsNullOrEmpty(pair.Value)).ToDictionary() ?? [],
                }
            );
    }

    public void SendAdjustEvent(AttributionEvent adjustEvent) =>
        Log.Guard(() =>
        {
            // Without a user id the event is dropped silently and not queued. That covers calls
            // made before Initialize, when there is no function to ask.
            if (m_GetUserID?.Invoke() is not { Length: > 0 } userId)
                return;
            adjustEvent.CallbackParameters["user_id"] = userId;
            service.Track(adjustEvent);
        });

    /// <summary>
    /// Everything is checked before anything goes out, so a purchase with incomplete data reports
    /// no band either.
    /// </summary>
    public void SendAdjustRevenueEvent(string? transactionId, double currencyAmount, string? currencyCode)
    {
        if (GetRevenueEventString() is not { Length: > 0 } token)
        {
            Log.Warning("Cannot Log Adjust Revenue Event, as no Adjust Event string was defined");
            return;
        }

        if (string.IsNullOrEmpty(transactionId) || string.IsNullOrEmpty(currencyCode))
        {
            Log.Error("Failed To Send Adjust Revenue Event due to incomplete transaction data.");
            return;
        }

        SendAdjustRevenueValueEvent(transactionId, currencyAmount, currencyCode);
        // This goes straight to the service with its own token, bypassing the registered event
        // numbers.
        SendAdjustEvent(new AttributionEvent(token) { Revenue = (currencyAmount, currencyCode, transactionId) });
    }

    protected virtual string GetAppToken() => "";

    protected virtual string GetRevenueEventString() => "";

    /// <summary>Runs before the revenue itself is sent; a game may report the purchase's band.</summary>
    protected virtual void SendAdjustRevenueValueEvent(
        string transactionId,
        double currencyAmount,
        string currencyCode
    ) { }

    // The first value of an attribute stands; a later attribution only fills gaps.
    protected virtual void OnAttributionChanged(InstallAttribution? attribution)
    {
        // Replaced each time, even by null, while the dictionary keeps what it has gathered. If
        // network "A" is followed by network "B" with campaign "C", this holds B and C, but the
        // dictionary holds A and C.
        m_attribution = attribution;
        if (attribution is null)
            return;

        Keep(ADJUST_ATTRIBUTE_NETWORK, attribution.Network);
        Keep(ADJUST_ATTRIBUTE_ADGROUP, attribution.AdGroup);
        Keep(ADJUST_ATTRIBUTE_CAMPAIGN, attribution.Campaign);
        Keep(ADJUST_ATTRIBUTE_CREATIVE, attribution.Creative);
        Keep(ADJUST_ATTRIBUTE_CLICKLABEL, attribution.ClickLabel);
        Keep(ADJUST_ATTRIBUTE_TRACKERNAME, attribution.TrackerName);
        Keep(ADJUST_ATTRIBUTE_TRACKERTOKEN, attribution.TrackerToken);

        void Keep(string key, string? value)
        {
            // An empty value must not be added, as it would take the key and shut out a real value
            // sent later.
            if (!string.IsNullOrEmpty(value) && TrySanitizeAttribute(value, out var sanitized))
                m_attributionDictionary.TryAdd(key, sanitized);
        }
    }

    /// <summary>Every character outside ASCII becomes "?", which the analytics and the traits take as they are.</summary>
    private static bool TrySanitizeAttribute(string value, out string sanitized)
    {
        try
        {
            // The round trip through bytes does the replacing: "Café" becomes "Caf?".
            sanitized = Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(value));
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            sanitized = "";
            return false;
        }
    }
}
