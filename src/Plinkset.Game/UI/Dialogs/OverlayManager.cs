namespace Plinkset.Game.UI.Dialogs;

/// <summary>
/// The stack of open dialogs, and of the overlays behind them. Only the top overlay dims the screen. Windows that a
/// screen opens by itself on arrival wait in a queue, so that the player meets them one at a time, in their order.
/// </summary>
public sealed class OverlayManager : TovanController
{
    private readonly List<DialogView> m_activeDialogs = [];
    private readonly List<Overlay> overlayOrder = [];
    private readonly List<(DialogView View, Action Show)> m_waiting = [];
    private int m_queueing;

    public DialogView? TopDialog => m_activeDialogs.Count > 0 ? m_activeDialogs[^1] : null;

    private Overlay? TopOverlay => overlayOrder.Count > 0 ? overlayOrder[^1] : null;

    public void RegisterDialog(DialogView view) => m_activeDialogs.Add(view);

    public void UnregisterDialog(DialogView view) => m_activeDialogs.Remove(view);

    public bool IsTopDialog(DialogView view) => (TopDialog ?? view) == view;

    /// <summary>Windows that were asked to show while others were open, and wait their turn.</summary>
    public int WaitingCount => m_waiting.Count(entry => IsAlive(entry.View));

    /// <summary>Runs checks that may open windows unasked; each of those windows waits until the one before is gone.</summary>
    public void Queue(Action checks)
    {
        m_queueing++;
        try
        {
            checks();
        }
        finally
        {
            m_queueing--;
        }
    }

    /// <summary>An answer that arrives later and may open a window joins the same queue.</summary>
    public Action<T> Queued<T>(Action<T> answer) => value => Queue(() => answer(value));

    /// <returns>Whether the window waits; <paramref name="show"/> then runs when its turn comes.</returns>
    public bool HoldBack(DialogView view, Action show)
    {
        if (m_queueing == 0 || (TopDialog is null && WaitingCount == 0))
            return false;
        m_waiting.Add((view, show));
        return true;
    }

    public override void Update(float deltaTime)
    {
        m_waiting.RemoveAll(entry => !IsAlive(entry.View));
        if (m_waiting.Count == 0 || TopDialog is not null || Plinkset.Find()?.m_sceneManager.IsSceneLoading() == true)
            return;
        var (_, show) = m_waiting[0];
        m_waiting.RemoveAt(0);
        Log.Guard(show);
    }

    private static bool IsAlive(DialogView view) => view.Exists && !view.Node.IsBeingDestroyed;

    /// <summary>
    /// A dialog moved in front of the others takes the back key and the dimming with it; dialogs inside it, such as a
    /// reward screen's pages, stay in front of it in their order.
    /// </summary>
    public void BringToFront(DialogView view, Graphic? overlay)
    {
        var moved = m_activeDialogs.FindAll(dialog => dialog.Node.IsInside(view.Node));
        m_activeDialogs.RemoveAll(moved.Contains);
        m_activeDialogs.AddRange(moved);
        if (
            overlayOrder.FindIndex(entry => entry.Graphic == overlay) is not (>= 0 and var index)
            || index == overlayOrder.Count - 1
        )
            return;
        var raised = overlayOrder[index];
        if (TopOverlay is { FullColor.A: not 255 } previous)
            previous.Hide(0);
        overlayOrder.RemoveAt(index);
        overlayOrder.Add(raised);
        raised.Show(0);
    }

    /// <param name="overlay">In its full colour.</param>
    public void RegisterOverlay(Graphic overlay, float animationDuration)
    {
        // Only one given the alpha 255 stays under a newer one: with alphas of 0 to 1 that marks a backdrop on purpose.
        if (TopOverlay is { FullColor.A: not 255 } previous)
            previous.Hide(animationDuration);
        overlayOrder.Add(new Overlay(overlay));
        TopOverlay!.Show(animationDuration);
    }

    public void UnregisterOverlay(Graphic overlay, float animationDuration)
    {
        var top = TopOverlay;
        overlayOrder.RemoveAll(entry => entry.Graphic == overlay);
        if (top?.Graphic != overlay)
            return;
        // Without a fade it goes with its dialog.
        if (animationDuration != 0)
            top.Hide(animationDuration);
        TopOverlay?.Show(animationDuration);
    }

    public bool IsObjectInFrontOfAllOverlays(Node node)
    {
        // What counts is where the node's own picture, or its first one below it, is drawn; without one it is in front.
        if (TopOverlay is not { } top || node.FindAll<Image>().FirstOrDefault() is not { } image)
            return true;
        var drawingOrder = Host.Current.Scenes.Root.SelfAndDescendants();
        return drawingOrder.IndexOf(image.Node) > drawingOrder.IndexOf(top.Graphic.Node);
    }

    private sealed class Overlay(Graphic graphic)
    {
        private static readonly Color Clear = new(0, 0, 0, 0);

        private TovanAnimBase? m_fade;

        public Graphic Graphic => graphic;
        public Color FullColor { get; } = graphic.Color;

        public void Show(float duration)
        {
            graphic.Node.Active = true;
            if (duration != 0)
                graphic.Color = Clear;
            FadeTo(FullColor, duration, null);
        }

        public void Hide(float duration) =>
            FadeTo(Clear, duration, () => (graphic.Node.Active, graphic.Color) = (false, FullColor));

        private void FadeTo(Color color, float duration, Action? onComplete)
        {
            m_fade?.Cancel();
            m_fade = TovanAnim.Get().ChangeColor(graphic, color, duration, onComplete);
            if (duration == 0)
                m_fade.SkipAnimation();
        }
    }
}
