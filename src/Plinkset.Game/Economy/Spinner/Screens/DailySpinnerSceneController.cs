namespace Plinkset.Game.Economy.Spinner.Screens;

public sealed partial class DailySpinnerSceneController : PXSceneController
{
    public const string sceneName = "DailySpinnerWheel";

    private DailySpinnerViewController m_viewController = null!;
    private bool m_canLeave;

    public DailySpinner? m_dailySpinner { get; private set; }

    /// <summary>The window is open, but no round has earned its spin yet.</summary>
    public bool ShouldShowStagePopup() =>
        m_dailySpinner is { } spinner && !spinner.IsFreeSpinAvailable() && spinner.FreeSpinCooldownRemaining() < 1;

    /// <summary>A free spin is far off and one can be bought: the golden wheel.</summary>
    public bool ShouldShowIAPState() =>
        m_dailySpinner is { } spinner && spinner.FreeSpinCooldownRemaining() >= 1 && spinner.HasIAP();

    public DailySpinner.SpinResult? GetLastSpinResult() => m_dailySpinner?.LastSpinResult;

    /// <summary>Draws and grants the prize, which the wheel then turns to.</summary>
    public void DoFreeSpin() => m_dailySpinner?.DoSpin(isPaidSpin: false);

    public override void Initialize()
    {
        m_dailySpinner = Game.m_dailySpinners.GetActive();
        base.Initialize();
        if (m_dailySpinner is not null)
            m_viewController.Setup(this);
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        m_canLeave = true;
    }

    public override void HandleBackButtonPress()
    {
        if (m_canLeave && !m_viewController.IsSpinning)
            m_canLeave = !GoToScene(Game.lobbyController.GetLastLobbyScene(), GetActiveBackground());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_dailySpinner is null || !Game.IsOnlineAndTimeValid())
            HandleBackButtonPress();
    }

    [Template("Scenes/" + sceneName)]
    private static Node Build(DailySpinnerSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Cover("Sprites/DailySpinner/Background"),
            DailySpinnerViewController.Build(scene.HandleBackButtonPress).Into(out scene.m_viewController)
        );
}
