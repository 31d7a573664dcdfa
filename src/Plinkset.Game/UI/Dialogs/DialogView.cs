/*
 * Frames one dialog and takes it from showing to destruction. Show and Hide pass through Schedule
 * for the delay; a show then waits in ShowInTurn if the overlay manager holds it back, and DoShow
 * or DoHide handles the overlay and starts Slide. When the slide ends, the completion method tells
 * parentController, and after a hide the frame destroys itself. SetController links frame and
 * content and belongs before the first Show. m_isLeaving is set once and not cleared, so a frame
 * that has begun to hide cannot be shown again.
 */
namespace Plinkset.Game.UI.Dialogs;

/// <summary>The frame round a dialog's content: it dims the screen, slides in and out, and destroys itself when hidden.</summary>
public class DialogView : Behaviour
{
    public const float DefaultAnimationDuration = 0.3f;

    public PXText? title;
    public PXUIButton? closeButton;
    public PXUIButton? backButton;
    public Graphic? backgroundFrame;

    /// <summary>The panel that slides.</summary>
    public Node dialog = null!;

    public Node content = null!;
    public Node foreground = null!;

    private Graphic? m_overlay;
    private TovanAnimBase? m_slide;
    private Routine? m_delayedShow;
    private Routine? m_delayedHide;
    private bool m_isLeaving;

    /// <summary>The direction in which the panel moves.</summary>
    public enum Animation
    {
        None,
        MoveLeft,
        MoveRight,
        MoveUp,
        MoveDown,
    }

    public bool showOverlay { get; set; } = true;
    public bool showCloseButton { get; set; } = true;
    public bool showBackButton { get; set; }
    public bool showBackgroundFrame { get; set; } = true;
    public bool animateOverlayOnShow { get; set; } = true;
    public bool animateOverlayOnHide { get; set; } = true;
    public bool autoSeamlessOverlay { get; set; }
    public Color overlayColor { get; set; } = new(0, 0, 0, 0.7f);
    public float titlePadding { get; set; } = 110;
    public int dialogLayer { get; set; }
    public DialogController? parentController { get; private set; }
    public Action? m_closeButtonCallback { get; set; }
    public Action? m_backButtonCallback { get; set; }
    public string ContentName => content.Children is [var first, ..] ? first.Name : "";

    /// <summary>
    /// Null without a game root; the frame then shows without waiting for a turn, and its overlay
    /// is not registered.
    /// </summary>
    private static OverlayManager? Overlays => Plinkset.Find()?.overlayManager;

    public void SetController(DialogController contentController)
    {
        contentController.SetChildView(this);
        SetParentController(contentController);
        contentController.Node.SetParent(content);
    }

    public void SetParentController(DialogController parent)
    {
        parentController = parent;
        // A callback set earlier is kept, so a caller can choose another closing action before the
        // controller is attached.
        m_closeButtonCallback ??= parent.CloseDialog;
    }

    /// <summary>
    /// A null or empty text hides the title. The text is shown as given, since RefreshTitle has
    /// already translated it where needed.
    /// </summary>
    public virtual void SetTitle(string? titleText)
    {
        title?.Node.Active = !string.IsNullOrEmpty(titleText);
        title?.SetText(titleText, false);
        // The title's box is as wide as its text plus this room, shared by both ends.
        if (title?.Node.Parent?.Get<Arranger>() is { } box)
            box.Padding = box.Padding with { Left = titlePadding / 2, Right = titlePadding / 2 };
    }

    public void OnCloseButtonClicked() => m_closeButtonCallback?.Invoke();

    public void OnBackbuttonClicked() => m_backButtonCallback?.Invoke();

    public virtual void Show(Animation animation, float delay, float animationDuration)
    {
        if (!IsRunning)
            Log.Warning($"THIS SHOULD HAVE BEEN FIXED PROPERLY!: {Node}");
        Schedule(ref m_delayedShow, delay, () => ShowInTurn(animation, animationDuration));
    }

    public virtual void Hide(Animation animation, float delay, float animationDuration) =>
        Schedule(ref m_delayedHide, delay, () => DoHide(animation, animationDuration));

    protected override void OnCreate()
    {
        title?.Node.Active = false;
        // DoShow takes an active panel as the sign that the frame is already shown, so the panel
        // must start inactive.
        dialog.Active = false;
    }

    protected override void OnDestroy()
    {
        // Covers a frame that is destroyed without going through Hide.
        Overlays?.UnregisterDialog(this);
        ReleaseOverlay(0);
    }

    protected virtual void OnShowComplete()
    {
        if (Exists)
            parentController?.OnViewShown(this);
    }

    protected virtual void OnHideComplete()
    {
        if (!Exists)
            return;
        if (parentController is null)
            Log.Warning($"View does not have a parent controller! - {Name}");
        // Runs before Destroy, so the controller's handler still finds the frame.
        Log.Guard(() => parentController?.OnViewHidden(this));
        ReleaseOverlay(0);
        Node.Destroy();
    }

    /// <summary>
    /// One screen length along the animation's axis. On a screen 1000 wide, MoveLeft gives (-1000,
    /// 0): a show starts 1000 to the right of home and moves left, and a hide from home ends 1000
    /// to its left.
    /// </summary>
    private static Vector2 Travel(Animation animation) =>
        Screen.Size
        * animation switch
        {
            Animation.MoveLeft => -Vector2.UnitX,
            Animation.MoveRight => Vector2.UnitX,
            Animation.MoveUp => Vector2.UnitY,
            Animation.MoveDown => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

    /// <summary>
    /// A new call replaces the one pending in the same slot. Show and Hide have a slot each, so
    /// Hide(3) followed by Show() opens now and still closes after three seconds. A delay of zero
    /// or less runs the action within the call.
    /// </summary>
    private void Schedule(ref Routine? pending, float delay, Action action)
    {
        pending?.Stop();
        if (delay > 0)
            pending = Invoke(action, delay);
        else if (Exists)
            action();
    }

    /// <summary>Whether the frame waits for the windows before it to close.</summary>
    public bool IsWaitingTurn { get; private set; }

    private void ShowInTurn(Animation animation, float duration)
    {
        // A true result means the callback is kept for later. Without a delay this is settled
        // before Show returns, which lets the controller leave the opening sound to TakeTurn.
        IsWaitingTurn = Overlays?.HoldBack(this, () => TakeTurn(animation, duration)) == true;
        if (!IsWaitingTurn)
            DoShow(animation, duration);
    }

    // Its sound was held back with it.
    private void TakeTurn(Animation animation, float duration)
    {
        IsWaitingTurn = false;
        if (parentController is { bDisableSoundEvents: false })
            Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        DoShow(animation, duration);
    }

    /// <summary>Draws in front of the other dialogs, dimming them.</summary>
    public void BringToFront()
    {
        Node.BringToFront();
        Overlays?.BringToFront(this, m_overlay);
    }

    private void DoShow(Animation animation, float duration)
    {
        // A second show would add another overlay and take the wrong position for home, so it is
        // ignored.
        if (m_isLeaving || dialog.Active)
            return;
        Overlays?.RegisterDialog(this);
        if (showOverlay)
        {
            // A seamless overlay gets a duration of 0 when more than one dialog is counted;
            // without a game root the comparison is false.
            var isSeamless = autoSeamlessOverlay && Plinkset.Find()?.dialogManager.DialogCount() > 1;
            m_overlay = Node.AddChild(Kit.Dim().Named("_overlay").Colored(overlayColor).Hidden()).Graphic!;
            // The overlay shares the frame's node with the panel and has to lie behind it.
            m_overlay.Node.SendToBack();
            Overlays?.RegisterOverlay(
                m_overlay,
                animation != Animation.None && animateOverlayOnShow && !isSeamless ? duration : 0
            );
        }
        closeButton?.Node.Active = showCloseButton;
        backButton?.Node.Active = showBackButton;
        backgroundFrame?.Enabled = showBackgroundFrame;
        dialog.Active = true;

        // Read before the panel moves off to its starting point, because the slide must end here.
        var home = dialog.Position;
        dialog.Position -= Travel(animation);
        Slide(animation, home, duration, OnShowComplete);
    }

    private void DoHide(Animation animation, float duration)
    {
        if (m_isLeaving)
            return;
        m_isLeaving = true;
        // A second tap on a window that is already leaving would run its action twice.
        dialog.GetOrAdd<Group>().Interactable = false;
        // Without the fade, the overlay stays until OnHideComplete releases it.
        if (animateOverlayOnHide)
            ReleaseOverlay(animation == Animation.None ? 0 : duration);
        Overlays?.UnregisterDialog(this);
        Slide(animation, dialog.Position + Travel(animation), duration, OnHideComplete);
    }

    private void Slide(Animation animation, Vector2 to, float duration, Action onComplete)
    {
        // A show that is cut short still reports its end, which windows rely on to have happened.
        var from = dialog.Position;
        m_slide?.SkipAnimation();
        // Skipping may have moved the panel to the old slide's end, so it is put back and the new
        // slide starts where it stood.
        dialog.Position = from;
        // Without an animation the completion runs inside this call, so the controller hears of it
        // before Slide returns.
        if (animation == Animation.None)
            onComplete();
        else
            m_slide = TovanAnim.Get().AnchoredTranslate(dialog, to, duration, onComplete);
    }

    private void ReleaseOverlay(float fadeDuration)
    {
        if (m_overlay is not null)
            Overlays?.UnregisterOverlay(m_overlay, fadeDuration);
        // Cleared so that later calls, from OnHideComplete and OnDestroy, do not release the
        // overlay again.
        m_overlay = null;
    }
}
