/*
 * Carries the settings and callbacks of one dialog's content and hands them to the DialogView
 * frame that holds it. The frame must be attached through SetChildView, and Setup must have run,
 * before Show copies the wishes onto the frame and starts its animation. The frame reports back
 * through OnViewShown and OnViewHidden when its slides end; the second of these runs the hidden
 * callback and destroys the content. The close button's default action and the back key both go
 * through CloseDialog into Hide.
 */
namespace Plinkset.Game.UI.Dialogs;

/// <summary>A dialog's content, which drives the frame round it. A hidden dialog is gone; each showing makes a new one.</summary>
public class DialogController : Behaviour
{
    private Action? onDialogHidden;
    private string? m_title;
    private bool m_isTitleLocalized;
    private bool bIsSetup;

    /// <summary>
    /// Three states, since a plain bool could not say that the content has no wish; Resolve turns
    /// Unset into the frame's present value.
    /// </summary>
    public enum ConditionalBool
    {
        /// <summary>The frame's own setting holds.</summary>
        Unset = -1,
        False,
        True,
    }

    /// <summary>How many dialogs this game root has shown.</summary>
    public static int g_totalViewCount => Plinkset.Find()?.DialogsShown ?? 0;

    public DialogView view { get; private set; } = null!;
    public ConditionalBool showOverlay { get; set; } = ConditionalBool.Unset;
    public ConditionalBool showCloseButton { get; set; } = ConditionalBool.Unset;
    public ConditionalBool showBackButton { get; set; } = ConditionalBool.Unset;
    public ConditionalBool showBackgroundFrame { get; set; } = ConditionalBool.Unset;
    public ConditionalBool animateOverlayOnShow { get; set; } = ConditionalBool.Unset;
    public ConditionalBool animateOverlayOnHide { get; set; } = ConditionalBool.Unset;
    public ConditionalBool autoSeamlessOverlay { get; set; } = ConditionalBool.Unset;
    public DialogView.Animation showAnimation { get; set; }
    public DialogView.Animation hideAnimation { get; set; }
    public float showAnimationDuration { get; set; } = DialogView.DefaultAnimationDuration;
    public bool bDisableSoundEvents { get; set; }

    /// <summary>The flow step that opened this window, if one did.</summary>
    public GameFlowStep? activeGameFlowStep { get; private set; }

    private bool HasView => view is not null;

    /// <summary>
    /// An override has to call this base method, or IsSetup stays false and both Show and OnStart
    /// log an error.
    /// </summary>
    public virtual void Setup() => bIsSetup = true;

    public bool IsSetup() => bIsSetup;

    /// <summary>Whether a flow that was about to show this window goes on without it.</summary>
    public virtual bool ShouldSkip() => false;

    public void SetActiveGameFlow(GameFlowStep? step) => activeGameFlowStep = step;

    public bool IsGameFlowStep() => activeGameFlowStep is not null;

    public void SetChildView(DialogView frame) => view = frame;

    /// <summary>
    /// This overload raises the count behind g_totalViewCount; a direct call to Show(float) leaves
    /// it as it is.
    /// </summary>
    public virtual void Show()
    {
        Plinkset.Find()?.DialogsShown += 1;
        Show(0);
    }

    public virtual void Show(float delay)
    {
        if (!bIsSetup)
            Log.Error($"Setup not called on DialogController: {Node}");
        RefreshTitle();
        // The wishes are written to the frame before view.Show, because with no delay the frame
        // reads them inside that call.
        view.showOverlay = Resolve(showOverlay, view.showOverlay);
        view.showCloseButton = Resolve(showCloseButton, view.showCloseButton);
        view.showBackButton = Resolve(showBackButton, view.showBackButton);
        view.showBackgroundFrame = Resolve(showBackgroundFrame, view.showBackgroundFrame);
        view.animateOverlayOnShow = Resolve(animateOverlayOnShow, view.animateOverlayOnShow);
        view.autoSeamlessOverlay = Resolve(autoSeamlessOverlay, view.autoSeamlessOverlay);
        view.Show(showAnimation, delay, showAnimationDuration);
        // Has to come after view.Show, which sets IsWaitingTurn. A frame held back behind other
        // windows plays this sound itself in TakeTurn, when its turn comes.
        if (!bDisableSoundEvents && !view.IsWaitingTurn)
            Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
    }

    /// <summary>Shows the dialog at once; dialogs have no queue, so the key orders nothing.</summary>
    public static void ShowInQueue(DialogController controller, string? queueKey) => controller.Show();

    public void Hide() => Hide(0);

    public virtual void Hide(float delay)
    {
        // Resolved here and not in Show, so the wish can still change until the dialog is told to
        // hide.
        view.animateOverlayOnHide = Resolve(animateOverlayOnHide, view.animateOverlayOnHide);
        view.Hide(hideAnimation, delay, DialogView.DefaultAnimationDuration);
        if (!bDisableSoundEvents)
            Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
    }

    /// <summary>What the close button and the back key do.</summary>
    public void CloseDialog()
    {
        Hide(0);
        Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
    }

    /// <summary>The back key, while this is the top dialog.</summary>
    public virtual void HandleBackKey()
    {
        // Reads the content's own wishes, not the frame's settings, so Unset counts as no.
        var canClose = showBackButton == ConditionalBool.True || showCloseButton == ConditionalBool.True;
        // ConsumeBack stands last, so the key press is taken only when the dialog can close. A
        // frame with no close button passes the test; one whose button is disabled does not.
        if (canClose && view.closeButton is not { Interactable: false } && Host.Current.Input.ConsumeBack())
            CloseDialog();
    }

    /// <summary>The one callback for when the dialog is gone.</summary>
    public void SetOnHidden(Action? callback)
    {
        if (onDialogHidden is not null)
            Log.Error("Error multiple OnHidden callbacks is not permitted!");
        // The newest callback replaces the old one even after the error is logged; the two are not
        // chained.
        onDialogHidden = callback;
    }

    public virtual void OnViewShown(DialogView shownView) => OnShowComplete();

    public virtual void OnViewHidden(DialogView hiddenView) => OnHideComplete();

    /// <summary>Shows a text as it is, until the stored title is applied again.</summary>
    public void SetTitle(string? title)
    {
        if (HasView)
            view.SetTitle(title);
    }

    /// <summary>
    /// Stores the title, so it survives RefreshTitle, Show and RefreshCulture, and can be set
    /// before there is a frame.
    /// </summary>
    public void SetTitle(string? title, bool localized)
    {
        (m_title, m_isTitleLocalized) = (title, localized);
        RefreshTitle();
    }

    public void RefreshTitle()
    {
        if (HasView)
            view.SetTitle(m_isTitleLocalized ? LM.Text(m_title) : m_title);
    }

    public virtual void RefreshCulture() => RefreshTitle();

    public virtual void SetTitleActive(bool active)
    {
        view.title?.Node.Active = active;
        (view as WindowView)?.titleBackground?.Active = active;
    }

    public void SetTitleBackgroundSprite(Sprite sprite) =>
        (view as WindowView)?.titleBackground?.Get<Surface>()?.Look = sprite;

    public void SetOverlayColor(Color color) => view.overlayColor = color;

    /// <summary>
    /// The frame gets a default close action in SetParentController but none for its back button,
    /// which does nothing until a callback is set, as here.
    /// </summary>
    public void SetBackButtonAsCloseButton() => view.m_backButtonCallback = CloseDialog;

    public void SetCloseButtonEnabled(bool enabled) => view?.closeButton?.Interactable = enabled;

    public void SetViewAsLastSibling() => view.BringToFront();

    /// <summary>
    /// GetOrAdd keeps repeated calls from stacking a second AlwaysOnTop on the frame.
    /// </summary>
    public void SetAlwaysOnTop() => view.Node.GetOrAdd<AlwaysOnTop>();

    public Node GetViewTransform() => view.Node;

    public Node GetContentTransform() => view.content;

    public void AddToForeground(Node node)
    {
        if (HasView)
            node.SetParent(view.foreground);
    }

    public Node? InstantiateInForground(string path) => Templates.Create(path, view.foreground);

    /// <summary>The content's backing picture shows only while its children are clipped.</summary>
    public void ToggleContentMask(bool masked)
    {
        view.content.GetOrAdd<Mask>().Enabled = masked;
        view.content.Graphic?.Enabled = masked;
    }

    protected override void OnStart()
    {
        RefreshTitle();
        if (!bIsSetup)
            Log.Error($"ERROR DIALOG CREATED WITHOUT SETUP BEING CALLED!! {Name}");
    }

    protected virtual void OnShowComplete() { }

    protected virtual void OnHideComplete()
    {
        // The callback runs before Destroy, so it still finds the content's node.
        onDialogHidden?.Invoke();
        Node.Destroy();
    }

    /// <summary>
    /// With the frame's default showCloseButton of true, Unset keeps the button and False removes
    /// it; True would show it whatever the frame says.
    /// </summary>
    private static bool Resolve(ConditionalBool wish, bool frameSetting) =>
        wish == ConditionalBool.Unset ? frameSetting : wish == ConditionalBool.True;
}
