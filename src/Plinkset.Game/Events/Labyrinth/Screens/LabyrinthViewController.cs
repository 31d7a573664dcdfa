namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>Connects the labyrinth scene to its screen, and opens the help and the error window.</summary>
public sealed class LabyrinthViewController : CasualViewController
{
    private LabyrinthSceneController m_labyrinthSceneController = null!;
    private HelpWindowController? m_helpPopup;
    private LabyrinthView m_labyrinthView = null!;

    public static Node Build()
    {
        var controller = new LabyrinthViewController();
        return Ui.Page(LabyrinthView.Build().Into(out controller.m_labyrinthView)).With(controller);
    }

    public LabyrinthSceneController Scene => m_labyrinthSceneController;

    public LabyrinthView View => m_labyrinthView;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        if (parentController is not LabyrinthSceneController scene)
        {
            Log.Error("Labyrinth scene controller is null");
            return;
        }
        if (!scene.HasEvent)
            return;
        if (m_labyrinthView is null)
        {
            Log.Error("Labyrinth view is null");
            return;
        }
        m_labyrinthSceneController = scene;
        ActivateView(m_labyrinthView, setPrevious: false);
        m_labyrinthView.Setup(this);
    }

    public void OnBackButtonPressed()
    {
        if (m_labyrinthSceneController is not null)
            m_labyrinthView.OnBackButtonPressed();
    }

    public void ShowHelp()
    {
        if (m_labyrinthSceneController.GetHelp() is not { } help || m_helpPopup is { Exists: true, isHiding: false })
            return;
        m_helpPopup = HelpWindowController.Create(help);
        m_helpPopup.Show();
    }

    public void ShowErrorPopup(string message, string iconPath) => GenericWindowView.ShowMessage(message, iconPath);
}
