namespace Plinkset.Game.Net.Privacy;

/// <summary>Asks once a minute, until it gets an answer, whether the player has opted out of the sale of personal data.</summary>
public sealed class DrumoCCPA(Action<WebRequest> webSend) : TovanController
{
    private readonly Action<WebRequest> m_webSend = webSend;
    private readonly int m_refreshSeconds = 60;

    private OrderedDictionary<IdentifierType, string> Ids { get; } = [];
    private bool m_bReady;
    private bool m_queryComplete;
    private float m_timeSinceRefresh;

    /// <summary>False once the player is known to have opted out.</summary>
    public bool m_ShowAds { get; private set; } = true;

    public override void Initialize()
    {
        base.Initialize();
        RegisterID(IdentifierType.DeviceID, Android.androidId);
        RegisterID(IdentifierType.AdversitingID, Android.getAdvertisingId);
    }

    public override bool LoadContent() => m_bReady = true;

    /// <summary>The first id of each type wins.</summary>
    public void RegisterID(IdentifierType type, string id)
    {
        if (id.Length > 0)
            Ids.TryAdd(type, id);
    }

    public override void Update(float deltaTime)
    {
        if (!m_bReady || m_queryComplete || (m_timeSinceRefresh += deltaTime) <= m_refreshSeconds)
            return;
        m_timeSinceRefresh = 0;
        m_webSend(new CCPARequest(Ids.Values, OnAnswer));
    }

    private void OnAnswer(WebResponse response, WebRequest _)
    {
        if (!response.Success)
        {
            Log.Error($"Error with CCPA query: {response.ResponseText}");
            return;
        }
        m_ShowAds = JSONHelper.Parse<CCPAResponse>(response.ResponseText)?.showAds ?? m_ShowAds;
        m_queryComplete = true;
    }
}
