/*
 * Runs the daily spinner screen between the scene controller, which answers for the spinner's
 * state, and the main view, which shows the wheels. Build creates the views, Initialize ties them
 * to the scene, and Setup then fills and shows them. A bought spin goes from OnIAPButtonClick
 * through the store to OnSpinPurchased, which turns the golden wheel or reports the failure. After
 * a spin, the reward summary leads back to the main view through OnRewardSummaryHidden.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Economy.Spinner.Screens;

public sealed class DailySpinnerViewController : CasualViewController
{
    private DailySpinnerMainView m_dailySpinnerMainView = null!;
    private DailySpinnerInstructionPopup m_instructionPopup = null!;
    private DailySpinnerSceneController m_dailySpinnerSceneController = null!;
    /// <summary>
    /// Set only while a purchase is waiting for its answer.
    /// </summary>
    private GenericWindowView? m_transactionWindow;
    private Action m_onBack = () => { };

    public bool IsSpinning => m_dailySpinnerMainView.IsSpinning;

    public float PurchasedSpinScalar => m_dailySpinnerSceneController.PurchasedSpinScalar;

    public static Node Build(Action onBack)
    {
        // The controller is created before the page, because the main view takes its back handler
        // and both children are stored in its fields.
        var controller = new DailySpinnerViewController { m_onBack = onBack };
        return Ui.Page(
                DailySpinnerMainView
                    .Build(controller.HandleBackButtonPress)
                    .Into(out controller.m_dailySpinnerMainView),
                Templates.Create(DailySpinnerInstructionPopup.Prefab)!.Into(out controller.m_instructionPopup)
            )
            .With(controller);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        // The parent must be a DailySpinnerSceneController, or the cast throws. ShowGoldenState on
        // the next line already reads through this field.
        m_dailySpinnerSceneController = (DailySpinnerSceneController)parentController;
        ShowGoldenState();
        m_dailySpinnerMainView.Initialize(this);
        base.Initialize(parentController);
    }

    public void Setup()
    {
        // The rollover comes first, so that the main view is set up from the state it leaves.
        CheckForRollover();
        m_dailySpinnerMainView.Setup();
        ActivateView(m_dailySpinnerMainView, setPrevious: false);
        m_instructionPopup.Initialize(this);
        var hasRoom = m_instructionPopup.Setup();
        // The popup needs both a true result from its own Setup and a free spin that has no
        // cooldown left but isn't available.
        if (hasRoom && m_dailySpinnerSceneController.ShouldShowStagePopup())
            m_instructionPopup.Show();
    }

    public void HandleBackButtonPress() => m_onBack();

    public bool IsFreeSpinAvailable() => m_dailySpinnerSceneController.IsFreeSpinAvailable();

    public bool CanPurchaseSpin() => m_dailySpinnerSceneController.CanPurchaseSpin();

    public bool VIPScalingEnabled() => m_dailySpinnerSceneController.VIPScalingEnabled();

    public int FreeSpinCooldownRemaining() => m_dailySpinnerSceneController.FreeSpinCooldownRemaining();

    public int PaidSpinCooldownRemaining() => m_dailySpinnerSceneController.PaidSpinCooldownRemaining();

    public float GetVIPScalar() => m_dailySpinnerSceneController.GetVIPScalar();

    public string GetFormattedIAPPrice() => m_dailySpinnerSceneController.GetFormattedIAPPrice();

    public RewardGroup GetReelRewardGroup(bool isPaidSpin) =>
        m_dailySpinnerSceneController.GetReelRewardGroup(isPaidSpin);

    public void CheckForRollover() => m_dailySpinnerSceneController.CheckForRollover();

    public DailySpinner.SpinResult? GetLastSpinResult() => m_dailySpinnerSceneController.GetLastSpinResult();

    public bool ShouldShowIAPState() => m_dailySpinnerSceneController.ShouldShowIAPState();

    public void DoFreeSpin() => m_dailySpinnerSceneController.DoFreeSpin();

    /// <summary>The store is asked first; the golden wheel turns only for a spin that was paid.</summary>
    public void OnIAPButtonClick()
    {
        // The window is stored before the purchase starts, since the answer can come within the
        // call: with no spinner, PurchaseSpin reports Failed at once.
        m_transactionWindow = GenericWindowView.ShowTransactionStarted();
        m_dailySpinnerSceneController.PurchaseSpin(OnSpinPurchased);
    }

    public void OnSpinPurchased(TovanPurchaseResult result, string transactionId)
    {
        // The window is closed before the check of Exists, so it goes away even when this screen
        // was left during the purchase. The main view is only touched after that check.
        if (m_transactionWindow is { Exists: true } pending)
            pending.Hide();
        m_transactionWindow = null;
        if (!Exists)
            return;
        if (result == TovanPurchaseResult.Success)
        {
            m_dailySpinnerMainView.SpinIAPWheel();
            return;
        }
        GenericWindowView.ShowTransactionFailed(result);
        m_dailySpinnerMainView.OnTransactionFailed();
    }

    public void ShowRewardSummary()
    {
        // With no spin result the summary opens on an empty list.
        var summary = RewardScreenView.InstantiateWindowView(
            GetLastSpinResult()?.m_rewards ?? [],
            ScreenType.Default,
            null
        );
        summary.Setup(ScreenType.Default, OnRewardSummaryHidden);
        summary.Show();
    }

    private void OnRewardSummaryHidden()
    {
        if (!Exists)
            return;
        // The spin may have changed the cooldown, so the choice between the wheels is made again
        // before the main view carries on.
        ShowGoldenState();
        m_dailySpinnerMainView.OnRewardViewClosed();
    }

    // Between a wheel of free spins and the golden one of bought spins.
    private void ShowGoldenState() => m_dailySpinnerMainView.SetGolden(ShouldShowIAPState());
}
