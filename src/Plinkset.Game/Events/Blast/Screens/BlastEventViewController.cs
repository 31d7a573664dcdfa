namespace Plinkset.Game.Events.Blast.Screens;

/// <summary>Connects the blast scene to its screen, and opens the help.</summary>
public sealed class BlastEventViewController : CasualViewController
{
    private BlastEventSceneController m_BlastEventSceneController = null!;
    private HelpWindowController? m_helpPopup;
    private BlastEventView m_BlastEventView = null!;

    public static Node Build()
    {
        var controller = new BlastEventViewController();
        return Ui.Page(BlastEventView.Build().Into(out controller.m_BlastEventView)).With(controller);
    }

    public BlastEventSceneController Scene => m_BlastEventSceneController;

    public BlastEventView View => m_BlastEventView;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        if (parentController is not BlastEventSceneController scene)
        {
            Log.Error("Blast puzzle scene controller is null");
            return;
        }
        if (!scene.HasEvent)
            return;
        if (m_BlastEventView is null)
        {
            Log.Error("Blast puzzle view is null");
            return;
        }
        m_BlastEventSceneController = scene;
        ActivateView(m_BlastEventView, setPrevious: false);
        m_BlastEventView.Setup(this);
    }

    public void OnBackButtonPressed()
    {
        if (m_BlastEventSceneController is not null)
            m_BlastEventView.OnBackButtonPressed();
    }

    public void ShowHelp() =>
        m_helpPopup = HelpWindowController.ShowIfClosed(m_BlastEventSceneController.GetHelp(), m_helpPopup);
}
