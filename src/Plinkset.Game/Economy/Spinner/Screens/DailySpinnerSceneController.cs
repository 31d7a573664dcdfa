/*
 * Connects the daily spinner of the running game to the scene that shows its wheel. Initialize
 * fetches the active spinner, which the members below then question on behalf of the view
 * controller; where there is none they answer with neutral values. DailySpinnerViewController
 * calls these members instead of touching the spinner itself. Leaving goes through
 * HandleBackButtonPress, whether the player asks for it or OnUpdate finds that the scene can't go
 * on.
 */
namespace Plinkset.Game.Economy.Spinner.Screens;

public sealed partial class DailySpinnerSceneController : PXSceneController
{
    public const string sceneName = "DailySpinnerWheel";

    private DailySpinnerViewController m_viewController = null!;
    /// <summary>
    /// False until the scene has loaded, and false again once a scene change is under way.
    /// </summary>
    private bool m_canLeave;

    public DailySpinner? m_dailySpinner { get; private set; }

    public float PurchasedSpinScalar => m_dailySpinner?.PurchasedSpinScalar ?? 1;

    public bool IsFreeSpinAvailable() => m_dailySpinner?.IsFreeSpinAvailable() == true;

    public bool CanPurchaseSpin() => m_dailySpinner?.CanPurchaseSpin() == true;

    public bool VIPScalingEnabled() => m_dailySpinner?.VIPScalingEnabled() == true;

    public int FreeSpinCooldownRemaining() => m_dailySpinner?.FreeSpinCooldownRemaining() ?? 0;

    public int PaidSpinCooldownRemaining() => m_dailySpinner?.PaidSpinCooldownRemaining() ?? 0;

    public float GetVIPScalar() => m_dailySpinner?.GetVIPScalar() ?? 1;

    public string GetFormattedIAPPrice() => m_dailySpinner?.GetFormattedIAPPrice() ?? "";

    public RewardGroup GetReelRewardGroup(bool isPaidSpin) =>
        m_dailySpinner?.GetReelRewardGroup(isPaidSpin) ?? new RewardGroup();

    public void CheckForRollover() => m_dailySpinner?.CheckForRollover();

    public void PurchaseSpin(Action<TovanPurchaseResult, string> onComplete)
    {
        // The callback runs in either case, so a caller that opened a waiting window gets to close
        // it.
        if (m_dailySpinner is { } spinner)
            spinner.PurchaseSpin(onComplete);
        else
            onComplete(TovanPurchaseResult.Failed, "");
    }

    public DailySpinner.SpinResult? GetLastSpinResult() => m_dailySpinner?.LastSpinResult;

    /// <summary>Draws and grants the prize, which the wheel then turns to.</summary>
    public void DoFreeSpin() => m_dailySpinner?.DoSpin(isPaidSpin: false);

    /// <summary>The window is open, but no round has earned its spin yet.</summary>
    public bool ShouldShowStagePopup() => !IsFreeSpinAvailable() && FreeSpinCooldownRemaining() < 1;

    /// <summary>A free spin is far off and one can be bought: the golden wheel.</summary>
    public bool ShouldShowIAPState() => FreeSpinCooldownRemaining() >= 1 && m_dailySpinner?.HasIAP() == true;

    public override void Initialize()
    {
        // The view controller's Initialize asks this scene which wheel to show, so the spinner
        // must be in place before that runs.
        m_dailySpinner = Game.m_dailySpinners.GetActive();
        base.Initialize();
        if (m_dailySpinner is not null)
            m_viewController.Setup();
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        m_canLeave = true;
    }

    public override void HandleBackButtonPress()
    {
        // GoToScene's answer is inverted: an accepted change blocks further requests, a refused
        // one leaves the way open to try again.
        if (m_canLeave && !m_viewController.IsSpinning)
            m_canLeave = !GoToScene(Game.lobbyController.GetLastLobbyScene(), GetActiveBackground());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // This repeats on each update, so an exit held up by a turning wheel happens once the
        // wheel has stopped.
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
