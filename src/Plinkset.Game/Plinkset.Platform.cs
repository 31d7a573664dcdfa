/*
 * Connects the game to the platform's services for games, notifications, support and ads.
 * AddPlatformRows registers the model factories, while the ad provider is chosen later, when
 * OnLoadComplete passes in the name from the game settings.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public GooglePlayController googlePlayController { get; set; } = null!;
    public PXSupportDesk m_supportDesk { get; set; } = null!;
    public LevelAdBonuses m_levelAdBonuses { get; set; } = null!;

    public override bool CanShowInterstitials() => userController.shouldShowInterstitial && AreBasicTutorialsComplete();

    protected override CasualMobileNotifications CreateNotificationsController() =>
        new PlinksetNotifications(this, m_environment.EnableLocalNotifications);

    private void AddPlatformRows(CreationTable table)
    {
        table.Register(37, () => googlePlayController = new(Services.GameServices, BingoEnvironment.xpLeaderboardId));
        table.Register(62, () => m_supportDesk = new(m_userProfiler, m_gameSettings));
        table.Register(79, () => m_levelAdBonuses = new(this));
    }

    public override void SetupAdProvider(string? provider)
    {
        var (settings, unit) = (BingoEnvironment.ads, m_adUnits.GetValidAdUnit());
        // The older provider name also selects the engine's ads. The length test keeps a null or
        // empty name from matching an older name that is not set.
        var isEngine =
            provider == EngineAdsController.ProviderName
            || (provider is { Length: > 0 } && provider == settings.olderEngineProvider);
        // Each ad unit falls back by itself: a unit with an interstitial ID but a null rewarded ID
        // keeps the first and takes the second from the settings. An unknown name passes null as
        // the provider.
        m_adController.SetExternalProvider(
            provider switch
            {
                _ when isEngine => new EngineAdsController(Services.EngineAds, settings.gameId),
                MediationAdsController.ProviderName => new MediationAdsController(
                    Services.MediationAds,
                    settings.gameId,
                    unit?.m_interstitialAdUnitID ?? settings.interstitialUnit,
                    unit?.m_rewardedAdUnitID ?? settings.rewardedUnit,
                    m_gameSettings,
                    settings.mediationSdkKey
                ),
                _ => null,
            }
        );
        base.SetupAdProvider(provider);
    }
}
