/*
 * Brings a scene in and out and keeps two background paths, the current one and the one before it.
 * TransitionIn and TransitionOut end in their Complete methods, which run the caller's completion;
 * on the way in, an account and version check may follow. FadeToBackground records the new path
 * before it loads the picture, so that a late answer can be matched against the path still wanted.
 */
namespace Plinkset.Game.Lobby.Stack;

/// <summary>A scene with a background and transitions, which may check the account and the version as it comes in.</summary>
public class StackableViewController : PXSceneController
{
    public const string DefaultBackgroundSpritePath = "Sprites/Lobby/";
    public const string DefaultBackgroundSpriteName = "standardLobbyBG";
    public const string DefaultBackgroundSprite = DefaultBackgroundSpritePath + DefaultBackgroundSpriteName;

    public bool checkForUpdatesInTransitionIn { get; set; }
    /// <summary>
    /// Gates the maintenance notice in CheckForUpdates as well as the forced update.
    /// </summary>
    public bool showForcedUpdatePopupOnLoad { get; set; } = true;
    public bool showSuggestedUpdatePopupOnLoad { get; set; }
    public GameSceneState gameSceneID { get; set; } = GameSceneState.GameIntro;

    private string m_lastBackgroundSprite = "";
    private string m_currentBackgroundSprite = "";
    private Vector3 m_backgroundOffset;

    /// <summary>Until it is set it names no picture, and the scene starts from the one that it was handed.</summary>
    public virtual string LastBackgroundSprite
    {
        // The fallback goes straight to the field, so OnLastBackgroundSet does not run for it. It
        // is only the folder, which LoadBackground refuses to load.
        get =>
            m_lastBackgroundSprite.Length > 0
                ? m_lastBackgroundSprite
                : m_lastBackgroundSprite = DefaultBackgroundSpritePath;
        set
        {
            m_lastBackgroundSprite = value;
            OnLastBackgroundSet();
        }
    }

    public string CurrentBackgroundSprite
    {
        get => m_currentBackgroundSprite;
        set
        {
            m_currentBackgroundSprite = value;
            OnCurrentBackgroundSet();
        }
    }

    public virtual Vector3 BackgroundOffset
    {
        get => m_backgroundOffset;
        set => m_backgroundOffset = value;
    }

    public Vector3 DefaultBackgroundOffset => Vector3.Zero;

    protected virtual void OnLastBackgroundSet() { }

    protected virtual void OnCurrentBackgroundSet() { }

    /// <summary>Lets a scene take back what it saved when it was left.</summary>
    public virtual void Configure(Dictionary<string, object?>? savedState) { }

    /// <summary>
    /// An override that animates must still finish in TransitionInComplete, or the completion and
    /// the update check do not run.
    /// </summary>
    public virtual void TransitionIn(Action? completion = null, bool animated = true)
    {
        Node.Active = true;
        TransitionInComplete(completion);
    }

    public virtual void TransitionOut(Action? completion = null, bool animated = true) =>
        TransitionOutComplete(completion);

    protected virtual void TransitionInComplete(Action? completion)
    {
        // Runs first, so a game flow that the completion starts already holds back the update
        // check.
        completion?.Invoke();
        if (checkForUpdatesInTransitionIn && !Game.GameFlow.CurrentGameFlowExists())
            CheckForUpdates();
    }

    protected virtual void TransitionOutComplete(Action? completion)
    {
        Node.Active = false;
        Node.Destroy();
        // The node is destroyed by now, so the completion must not count on it.
        completion?.Invoke();
    }

    /// <summary>Cross-fades from whatever shows now.</summary>
    protected void FadeToBackground(string path, float duration)
    {
        // Going from A to B and then to B again keeps A as the last picture.
        if (path != CurrentBackgroundSprite && CurrentBackgroundSprite.Length > 0)
            LastBackgroundSprite = CurrentBackgroundSprite;
        CurrentBackgroundSprite = path;
        LoadBackground(
            path,
            sprite =>
            {
                // If A is asked for and then B, A's late answer finds B as the current path and is
                // dropped.
                if (CurrentBackgroundSprite == path)
                    AnimateToActiveBackground(sprite, duration);
            }
        );
    }

    protected void LoadBackground(string path, Action<Sprite?> onLoaded)
    {
        // Neither value names a picture, so onLoaded is not called.
        if (path is "" or DefaultBackgroundSpritePath)
            return;

        Game.Resources.LoadSprite(
            path,
            (success, sprite) =>
            {
                if (success && Exists)
                    onLoaded(sprite);
            }
        );
    }

    /// <summary>
    /// Shows one notice at most, the first that applies. The token check comes first and heeds
    /// neither popup flag; the inventory check comes last and needs a valid connection and time.
    /// </summary>
    private void CheckForUpdates()
    {
        var updates = Game.updatesController;
        if (Game.deviceMutexController.HasViolatedToken())
            updates.ShowForcedLogout(
                UpdatesController.LogNames.MutexViolation,
                UpdatesController.mutexViolationMessage
            );
        else if (showForcedUpdatePopupOnLoad && updates.AreForceUpdatesAvailable())
            updates.ShowForcedUpdates();
        else if (showForcedUpdatePopupOnLoad && updates.IsForcedMaintenanceMode())
            updates.ShowMaintenence();
        else if (showSuggestedUpdatePopupOnLoad && updates.AreSuggestedUpdatesAvailable())
            updates.ShowSuggestedUpdates();
        else if (Game.m_inventory.IsInventoryOutOfDate() && Game.IsOnlineAndTimeValid())
            updates.ShowForcedLogout("IsInventoryOutOfDate", UpdatesController.contentUpdateMessage);
    }
}
