namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>The running themed spin sale, in the screen that its record names.</summary>
public sealed partial class GamifiedSaleSceneController : EventSceneController
{
    public const string sceneName = "GamifiedSale";

    private GamifiedSaleViewController m_viewController = null!;
    private GamifiedSale? m_gamifiedSale;

    /// <summary>No reference travels: the scene takes the active sale, as its view does.</summary>
    public static bool Open(GamifiedSale sale, string previousScene) =>
        Plinkset.Get().m_sceneManager.LoadScene(sceneName, null, new() { [PARAM_PREV_SCENE] = previousScene });

    public GamifiedSale? Sale => m_gamifiedSale;

    protected override GameEvent? ActiveEvent => m_gamifiedSale;

    public float SceneHideDelay
    {
        get => sceneHideDelay;
        set => sceneHideDelay = value;
    }

    public override void Initialize()
    {
        m_gamifiedSale = Game.Events.Get<GamifiedSales>().GetActiveSale();
        base.Initialize();
    }

    // Back where it came from even while a round's flow runs.
    protected override void Leave() => GoToScene(GetPrevSceneName() ?? Game.lobbyController.GetLastLobbyScene());

    /// <summary>Offline first, with the player told; then once the sale has ended, or at once without one, which would leave the scene empty.</summary>
    protected override bool MustLeave() => MustLeaveOffline() || m_gamifiedSale?.IsActive() != true;

    [Template("Scenes/" + sceneName)]
    private static Node Build(GamifiedSaleSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            GamifiedSaleViewController.Build().Into(out scene.m_viewController)
        );
}
