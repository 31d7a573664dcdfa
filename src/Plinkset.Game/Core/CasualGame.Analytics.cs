/*
 * Holds the analytics, advertising and crash reporting objects and enters their rows in the
 * creation table. The factories fill the properties when the table runs them, so nothing here may
 * be used before that. StartSdks then initialises four of the objects, and
 * InitializeCrashReporting serves as a step of the network load.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public CVZuli m_cvZuli { get; set; } = null!;
    public CVAppleAdNetwork m_CVAppleAdNetwork { get; set; } = null!;
    public CVCommon m_cvCommon { get; set; } = null!;
    public CVAnalytics m_cvAnalytics { get; set; } = null!;
    public CVGameResources m_cvGameResources { get; set; } = null!;
    public CrashReporterController m_crashReporting { get; set; } = null!;
    public MarketingAnalyticsController m_marketingAnalytics { get; set; } = null!;

    public string GetZuli() => m_cvZuli.GetZuli();

    protected abstract CVCommon CreateCVCommon();

    protected virtual CasualGameState CreateGameState() => new();

    /// <summary>The game is playable without its SDKs, so their failure does not stop the sign-in.</summary>
    private void StartSdks() =>
        Log.Guard(() =>
        {
            // An exception skips the calls below it, so their order decides which SDKs still
            // start. The Facebook id is read here, which needs m_facebook to exist.
            m_cvCommon.Init(m_facebook.GetFacebookId());
            m_cvZuli.Init();
            m_cvAnalytics.Init(CreateGameState());
            m_CVAppleAdNetwork.Init(GetCVRTSGameName());
            m_CVAppleAdNetwork.ShowIDFAConsentDialog();
        });

    private void InitializeCrashReporting(Action<bool> onComplete)
    {
        // Registered ahead of the other load steps, so reports about those already carry both ids.
        m_crashReporting.SetUserID(GetUserID());
        m_crashReporting.SetZuli(GetZuli());
        onComplete(true);
    }

    private void AddAnalyticsRows(CreationTable table)
    {
        table.Register(6, () => m_cvZuli = new CVZuli());
        table.Register(7, () => m_CVAppleAdNetwork = new CVAppleAdNetwork());
        table.Register(8, () => m_cvCommon = CreateCVCommon());
        table.Register(9, () => m_cvAnalytics = new CVAnalytics(this));
        // Passes the method, not the model, because the data store is only made in row 17.
        table.Build(10, () => m_cvGameResources = new CVGameResources(GetCasualDataStoreModel));
        table.Register(109, () => m_crashReporting = new CrashReporterController(Services.CrashReporter));
        table.Register(110, () => m_marketingAnalytics = new MarketingAnalyticsController(Services.Marketing));
    }
}
