/*
 * Moves a scene from view to view. Initialize must come first: it stores the scene controller and
 * its state, then shows the starting view if one is set. ShowNext and ShowPrev pick a view and
 * pass it to SwitchTo, which calls ActivateView at once or as the completion of the current view's
 * hide. ActivateView alone changes m_activeView.
 */
namespace Plinkset.Game.UI.Views;

/// <summary>Shows one view of a scene at a time, with a queue ahead and a chain back.</summary>
public class CasualViewController : Behaviour
{
    public Image? previousSceneBackground;
    public CasualView? m_startingView;

    private readonly Queue<CasualView> m_queuedViews = new();
    private CasualSceneController m_sceneController = null!;
    private bool m_bInitialized;

    public CasualView? m_activeView { get; private set; }
    public CasualSceneState? m_sceneState { get; private set; }

    public virtual void Initialize(CasualSceneController parentController)
    {
        m_sceneController = parentController;
        m_sceneState = parentController.GetSceneState();
        m_bInitialized = true;
        if (m_startingView is not null)
            ShowNext(true);
    }

    /// <summary>A scene state is acted on once, by the first view that reads it.</summary>
    public void ClearSceneState() => m_sceneState = null;

    public CasualGame Game() => m_sceneController.m_ActiveGame;

    public CasualSceneController GetSceneController() => m_sceneController;

    public void LoadView(CasualView view) => m_queuedViews.Enqueue(view);

    public void ShowNext(bool hideCurrent)
    {
        // The starting view wins and is used up below; then come the active view's own next view,
        // the queue, and last the active view's previous view. A queued view therefore waits as
        // long as the active view names a next one.
        var next =
            m_startingView
            ?? m_activeView?.m_nextView
            ?? (m_queuedViews.TryDequeue(out var queued) ? queued : m_activeView?.m_previousView);
        m_startingView = null;
        SwitchTo(next, hideCurrent, setPrevious: true);
    }

    public bool ShowPrev(bool hideCurrent)
    {
        if (m_activeView?.m_previousView is not { } previous)
            return false;
        // Going back passes false, so the view is not asked to take the one being left as its
        // previous.
        SwitchTo(previous, hideCurrent, setPrevious: false);
        return true;
    }

    public void ActivateView(CasualView? nextView, bool setPrevious, Action? onShown = null)
    {
        if (!m_bInitialized)
            Log.Error($"Error CasualViewController not initialized! {Name}");
        if (nextView is null)
            return;
        // Runs before m_activeView changes, so the new view is handed the one being left.
        nextView.Initialize(this, m_activeView, setPrevious);
        m_activeView = nextView;
        nextView.Show(onShown);
    }

    public Sprite? GetActiveViewBackground() => (m_activeView?.Background ?? previousSceneBackground)?.Sprite;

    public void SetPreviousViewBackground(Sprite? sprite)
    {
        if (previousSceneBackground is null || sprite is null)
            return;
        previousSceneBackground.Sprite = sprite;
        previousSceneBackground.Color = Color.White;
    }

    private void SwitchTo(CasualView? view, bool hideCurrent, bool setPrevious)
    {
        // With no view to follow, the current one still hides, and ActivateView then leaves
        // m_activeView as it was.
        if (hideCurrent && m_activeView is not null)
            m_activeView.Hide(() => ActivateView(view, setPrevious));
        else if (view is not null)
            ActivateView(view, setPrevious);
    }
}
