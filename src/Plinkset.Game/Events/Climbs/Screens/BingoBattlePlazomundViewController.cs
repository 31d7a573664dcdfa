/*
 * Holds the map view back until its picture bundle is ready, then activates it and lets it build
 * its cards. Initialize takes the scene controller, and OnUpdate polls through it for the battle,
 * asking for the bundle while it is missing. Once the map is set up, polling stops for good.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Waits for the map's pictures, then lays out its lands.</summary>
public sealed class BingoBattlePlazomundViewController : CasualViewController
{
    public const float DOWNLOAD_UPDATE_INTERVAL = 0.5f;

    private BingoBattlePlazomundSceneController m_sceneController = null!;
    private bool m_bIsInitialized;
    /// <summary>
    /// Starts at the full interval, so the first update checks at once instead of waiting half a
    /// second.
    /// </summary>
    private float m_bundleCurrentWaitTime = DOWNLOAD_UPDATE_INTERVAL;
    private bool m_areAllBundlesComplete;
    private BingoBattlePlazomundView m_plazomundView = null!;
    private bool m_isPlazomundSetup;

    public static Node Build()
    {
        var controller = new BingoBattlePlazomundViewController();
        return Ui.Page(BingoBattlePlazomundView.Build().Into(out controller.m_plazomundView)).With(controller);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_sceneController = (BingoBattlePlazomundSceneController)parentController;
        // Without a battle this stays false, which keeps OnUpdate from reaching the null battle
        // while the scene leads back.
        m_bIsInitialized = m_sceneController.Battle is not null;
    }

    protected override void OnUpdate()
    {
        if (!m_bIsInitialized || m_areAllBundlesComplete)
            return;
        // Time adds up until 0.5 s is reached; each check that finds the bundle missing requests
        // it again.
        if ((m_bundleCurrentWaitTime += Clock.Delta) < DOWNLOAD_UPDATE_INTERVAL)
            return;
        m_bundleCurrentWaitTime = 0;
        var battle = m_sceneController.Battle!;
        if (m_isPlazomundSetup)
            m_areAllBundlesComplete = true;
        // A battle without map bundles draws its map from the shipped art.
        else if (battle.PlazomundBundles.Count == 0 || battle.IsPlazomundBundleReady(0))
        {
            ActivateView(m_plazomundView, setPrevious: false);
            m_plazomundView.Setup(m_sceneController);
            m_isPlazomundSetup = true;
            m_areAllBundlesComplete = true;
        }
        else
            battle.LoadPlazomundBundle(0);
    }
}
