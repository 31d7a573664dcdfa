namespace Plinkset.Game.UI.Dialogs;

/// <summary>
/// A popup made from a template: instantiate, set up, show. Unless its template says otherwise it slides up in the
/// normal frame, and its close button and the back key close it.
/// </summary>
public class WindowController : DialogController
{
    private OnlinePoll m_onlinePoll;
    private Action? m_onHide;

    public WindowController()
    {
        showCloseButton = ConditionalBool.True;
        showAnimation = DialogView.Animation.MoveUp;
        hideAnimation = DialogView.Animation.MoveDown;
    }

    public event Action? OnShowComplete_Event;

    public enum HudVisibility
    {
        None,

        /// <summary>The wallets stay in front of the window.</summary>
        StoreHud,
    }

    public WindowView windowView => (WindowView)view;
    public WindowView.Style windowStyle { get; set; }
    public HudVisibility showHUDItems { get; set; }
    public List<Node> objectsForForegroundOnInstantiate { get; } = [];
    public bool RequiresInternet { get; private set; }
    public bool isHiding { get; private set; }

    public static WindowController? InstantiateWindowController(string contentPrefab, int overrideSiblingIndex = -1) =>
        InstantiateWindowController<WindowController>(contentPrefab, overrideSiblingIndex);

    /// <summary>The window in its frame, neither set up nor shown; null, and logged, when the template is unusable.</summary>
    public static T? InstantiateWindowController<T>(string contentPrefab, int overrideSiblingIndex = -1)
        where T : WindowController
    {
        if (Templates.Create(contentPrefab) is not { } node)
            return null;
        if (
            node.Get<T>() is not { } window
            || WindowView.InstantiateWindowView(window, window.windowStyle, overrideSiblingIndex) is null
        )
        {
            Log.Error($"Controller for prefab not created: {contentPrefab}");
            node.Destroy();
            return null;
        }
        window.objectsForForegroundOnInstantiate.ForEach(window.AddToForeground);
        return window;
    }

    /// <summary>Instantiates, sets up and shows a window that needs no arguments.</summary>
    public static T? OpenWindow<T>(string contentPrefab)
        where T : WindowController
    {
        var window = InstantiateWindowController<T>(contentPrefab);
        window?.Setup();
        window?.Show();
        return window;
    }

    /// <summary>Instantiates a window, sets it up with what the caller gives it, and shows it.</summary>
    public static T? OpenWindow<T>(string contentPrefab, Action<T> setUp)
        where T : WindowController
    {
        var window = InstantiateWindowController<T>(contentPrefab);
        if (window is null)
            return null;
        setUp(window);
        window.Show();
        return window;
    }

    /// <summary>Shows a window for a caller that waits for it. One that cannot be built counts as hidden at once.</summary>
    public static void ShowThen<T>(string path, Action<T> setUp, Action onHidden)
        where T : WindowController
    {
        if (InstantiateWindowController<T>(path) is not { } window)
        {
            onHidden();
            return;
        }
        setUp(window);
        window.SetOnHidden(onHidden);
        window.Show();
    }

    /// <summary>For a template: chooses the frame and its title.</summary>
    public void UseFrame(WindowView.Style style, string? title = null, bool canClose = true)
    {
        windowStyle = style;
        showCloseButton = canClose ? ConditionalBool.True : ConditionalBool.False;
        SetTitle(title, true);
    }

    public void SetOnlineOnly(bool onlineOnly) => RequiresInternet = onlineOnly;

    /// <summary>Runs once, when hiding begins.</summary>
    public void SetOnHide(Action? callback) => m_onHide = callback;

    public override void Show(float delay)
    {
        // An online-only window that is hidden here still goes through its show, which its leaving cuts short.
        if (Plinkset.Find() is { } game)
        {
            RefreshOnlineStatus(true);
            if (showHUDItems == HudVisibility.StoreHud)
                game.hudItemController.BringItemsToFront();
        }
        base.Show(delay);
    }

    /// <param name="forceRefresh">Tells the state even when it has not changed.</param>
    public void RefreshOnlineStatus(bool forceRefresh)
    {
        if (m_onlinePoll.Refresh() || forceRefresh)
            NetworkStatusChanged(m_onlinePoll.IsOnline);
    }

    public override void Hide(float delay)
    {
        if (isHiding)
            return;
        isHiding = true;
        Log.Guard(m_onHide);
        base.Hide(delay);
    }

    /// <summary>For an answer that may come after the window, or its scene, has gone.</summary>
    public void HideIfOpen()
    {
        if (Exists)
            Hide();
    }

    // The window is gone after this, so the hiding flag stays set: a late Hide must not run OnHide again.
    protected override void OnHideComplete()
    {
        Plinkset.Find()?.hudItemController.SendItemsToBack();
        base.OnHideComplete();
    }

    public override void OnViewShown(DialogView shownView)
    {
        base.OnViewShown(shownView);
        OnShowComplete_Event?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (m_onlinePoll.HasChanged(Clock.Delta))
            NetworkStatusChanged(m_onlinePoll.IsOnline);
    }

    protected virtual void NetworkStatusChanged(bool isOnline)
    {
        if (isOnline || !RequiresInternet)
            return;
        OfflineWarningHelper.ShowInternetRequiredMessage();
        Hide(0);
    }
}
