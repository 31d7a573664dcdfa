namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>The running themed spin sale, in the screen that its record names.</summary>
public sealed partial class GamifiedSaleSceneController : PXSceneController
{
    public const string sceneName = "GamifiedSale";

    private GamifiedSaleViewController m_viewController = null!;
    private GamifiedSale? m_gamifiedSale;

    /// <summary>No reference travels: the scene takes the active sale, as its view does.</summary>
    public static bool Open(GamifiedSale sale, string previousScene) =>
        Plinkset.Get().m_sceneManager.LoadScene(sceneName, null, new() { [PARAM_PREV_SCENE] = previousScene });

    public GamifiedSale? Sale => m_gamifiedSale;

    public float SceneHideDelay
    {
        get => sceneHideDelay;
        set => sceneHideDelay = value;
    }

    public override void Initialize()
    {
        m_gamifiedSale = Game.m_gamifiedSales.GetActiveSale();
        base.Initialize();
    }

    public override void HandleBackButtonPress()
    {
        if (!BeginExit())
            return;
        GoToScene(GetPrevSceneName() ?? Game.lobbyController.GetLastLobbyScene());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExiting)
            return;
        if (MustLeaveOffline())
            HandleBackButtonPress();
        else if (m_gamifiedSale is null || !m_gamifiedSale.IsActive())
            HandleBackButtonPress();
    }

    [Template("Scenes/" + sceneName)]
    private static Node Build(GamifiedSaleSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            GamifiedSaleViewController.Build().Into(out scene.m_viewController)
        );
}
