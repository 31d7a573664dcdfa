/*
 * Adds the creation rows for notifications, sharing, ads, push messages and deep links, and holds
 * what they build. Create calls AddPlatformRows while it fills the table; the properties stay null
 * until the table runs and reaches their rows. Row numbers, not the order of lines here, decide
 * when each build happens.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public LocalNotifications m_localNotifications { get; set; } = null!;
    public LocalNotificationEvents m_localNotificationEvents { get; set; } = null!;
    public CasualMobileNotifications m_notificationsController { get; set; } = null!;
    public CasualNativeShare m_nativeShare { get; set; } = null!;
    public ToasterNotifications m_toasterManager { get; set; } = null!;
    public AdsController m_adController { get; set; } = null!;
    public AdConfigs m_adConfigs { get; set; } = null!;
    public AdUnits m_adUnits { get; set; } = null!;
    public PushMessagingController m_pushMessaging { get; set; } = null!;
    public DeepLinks m_deepLinks { get; set; } = null!;

    public virtual bool CanShowInterstitials() => false;

    /// <summary>-2 keeps the system's own screen-sleep setting.</summary>
    public virtual int GetScreenSleepTimeInSeconds() => -2;

    public virtual void SetupAdProvider(string? newProvider) { }

    /// <summary>
    /// Lets a subclass supply its own controller; row 56 calls it, so the environment must be set
    /// by a lower row.
    /// </summary>
    protected virtual CasualMobileNotifications CreateNotificationsController() =>
        new(this, m_environment.EnableLocalNotifications);

    /// <summary>
    /// The lambdas read the root's properties when their row runs, so whatever a row passes on must
    /// come from a lower row.
    /// </summary>
    private void AddPlatformRows(CreationTable table)
    {
        table.Register(54, () => m_localNotifications = new(m_dataStoreController));
        table.Register(55, () => m_localNotificationEvents = new(this));
        table.Register(56, () => m_notificationsController = CreateNotificationsController());
        table.Register(
            62,
            () =>
                m_deepLinks = new(
                    m_dataStoreController,
                    m_environment.deepLinkServiceURL,
                    WebSend,
                    m_environment.deepLinkHost,
                    m_environment.deepLinkCustomScheme,
                    this
                )
        );
        // Build rather than Register: the root holds the sharing object, but the hub never gets it
        // as a controller to load.
        table.Build(58, () => m_nativeShare = new(Services.Sharing, m_environment.publicInviteURL));
        table.Register(90, () => m_toasterManager = new(this));
        table.Register(105, () => m_adController = new(this));
        table.Register(106, () => m_adConfigs = new(this));
        table.Register(107, () => m_adUnits = new(m_dataStoreController, m_userSegments, m_userProfiler));
        table.Register(108, () => m_pushMessaging = new(WebSend, this));
    }
}
