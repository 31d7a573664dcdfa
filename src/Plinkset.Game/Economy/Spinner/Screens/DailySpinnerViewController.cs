namespace Plinkset.Game.Economy.Spinner.Screens;

public sealed class DailySpinnerViewController : CasualViewController
{
    private DailySpinnerMainView m_dailySpinnerMainView = null!;
    private DailySpinnerInstructionPopup m_instructionPopup = null!;

    public bool IsSpinning => m_dailySpinnerMainView.IsSpinning;

    public static Node Build(Action onClose)
    {
        var controller = new DailySpinnerViewController();
        return Ui.Page(
                DailySpinnerMainView.Build(onClose).Into(out controller.m_dailySpinnerMainView),
                Templates.Create(DailySpinnerInstructionPopup.Prefab)!.Into(out controller.m_instructionPopup)
            )
            .With(controller);
    }

    public void Setup(DailySpinnerSceneController sceneController)
    {
        sceneController.m_dailySpinner!.CheckForRollover();
        m_dailySpinnerMainView.Setup(sceneController);
        ActivateView(m_dailySpinnerMainView, setPrevious: false);
        m_instructionPopup.Initialize(this);
        if (sceneController.ShouldShowStagePopup() && m_instructionPopup.Setup())
            m_instructionPopup.Show();
    }
}
