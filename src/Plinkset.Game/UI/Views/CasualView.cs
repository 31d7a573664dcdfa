/*
 * Adds to CasualViewBase the links to neighbouring views and to a parent controller. Initialize
 * stores them before the base set-up runs, so OnInitialized can already use them. Showing ends
 * with HandleSceneState, and hiding begins by giving the controller the active view's background.
 */
namespace Plinkset.Game.UI.Views;

/// <summary>A full-screen view of a scene.</summary>
public class CasualView : CasualViewBase
{
    public Image? Background;

    public CasualView? m_nextView { get; set; }
    public CasualView? m_previousView { get; private set; }
    public CasualViewController? m_parentController { get; private set; }

    public void Initialize(
        CasualViewController? parentController,
        CasualView? previousView = null,
        bool setPreviousView = true
    )
    {
        m_parentController = parentController;
        // With false the earlier link is kept; by default, leaving out previousView clears it.
        if (setPreviousView)
            m_previousView = previousView;
        Initialize();
    }

    public void OnCloseClicked() => Hide();

    /// <summary>Runs once the view is visible, for a scene that was opened in a given state.</summary>
    protected virtual void HandleSceneState() { }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Checked after the base call, since the completion callback that runs there may have
        // removed the view.
        if (Exists)
            HandleSceneState();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        if (m_parentController is null)
            Log.Info("Null parent controller");
        // Comes before the base call, which can finish the whole hide, completion callback
        // included, before it returns.
        m_parentController?.SetPreviousViewBackground(m_parentController.GetActiveViewBackground());
        base.OnHideStart(onHideComplete);
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        if (m_parentController is null)
            Log.Info("No parent controller");
    }
}
