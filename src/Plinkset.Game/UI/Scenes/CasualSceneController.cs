namespace Plinkset.Game.UI.Scenes;

/// <summary>
/// The one controller of a scene, on the top node of its template "Scenes/NAME". The scene stays hidden until the
/// manager has handed it its parameters and calls <see cref="Initialize"/>.
/// </summary>
public class CasualSceneController : Behaviour
{
    public const string PARAM_PREV_SCENE = "prevSceneName";
    public const string PARAM_PREV_SCENE_STATE = "prevSceneState";
    public const string PARAM_CURR_SCENE_STATE = "sceneState";

    /// <summary>Found in the template unless it is set.</summary>
    public CasualSceneBackgroundController? m_Background;

    /// <inheritdoc cref="m_Background"/>
    public CasualViewController? m_uiController;

    /// <summary>The seconds that the scene needs to hide.</summary>
    public float sceneHideDelay { get; set; }

    public CasualGame m_ActiveGame { get; private set; } = null!;
    public Dictionary<string, object?> m_parameters { get; private set; } = [];
    protected bool m_bInitialized { get; private set; }

    public virtual void Initialize()
    {
        Node.Active = true;
        m_bInitialized = true;
        m_Background?.Init();
        m_uiController?.Initialize(this);
        // A desktop screen either stays awake or follows the system: only "never" (-1) keeps it on.
        Host.Current.Desktop.KeepsScreenAwake =
            ShouldPreventScreenSleep() || m_ActiveGame?.GetScreenSleepTimeInSeconds() == -1;
    }

    public virtual Sprite? GetActiveBackground()
    {
        if (m_Background is null)
            Log.Info("Trying to get a Background where none exists.");
        return m_Background?.GetActiveBackground();
    }

    public virtual bool Show() => true;

    public virtual bool Exit(bool bForced) => true;

    public virtual bool CanExit() => true;

    public virtual bool IsInitialized() => m_bInitialized;

    /// <summary>The first moment at which the scene may ask for another.</summary>
    public virtual void OnSceneLoaded()
    {
        if (!IsInitialized())
            Log.Error($"Error CasualScene not initialized! {Name}");
    }

    /// <summary>The back key, when no dialog has taken it.</summary>
    public virtual void HandleBackButtonPress() { }

    public virtual bool ShouldPreventScreenSleep() => false;

    public virtual string? GetPrevSceneName() => Parameter<string>(PARAM_PREV_SCENE);

    /// <returns>How long the next scene has to wait.</returns>
    public virtual float OnSceneHide() => sceneHideDelay;

    public virtual void Cleanup() { }

    /// <summary>The parent of the scene's windows.</summary>
    public Node GetCanvas() => Node;

    /// <summary>A parameter that is absent or of another type gives the type's default.</summary>
    public T? Parameter<T>(string name) => m_parameters.GetValueOrDefault(name) is T value ? value : default;

    public CasualSceneState? GetSceneState() => Parameter<CasualSceneState>(PARAM_CURR_SCENE_STATE);

    public void SetSceneParameters(Dictionary<string, object?>? parameters) => m_parameters = parameters ?? [];

    public void SetActiveGame(CasualGame game) => m_ActiveGame = game;

    public void SetActiveBackground(Sprite? sprite)
    {
        if (sprite is not null)
            m_Background?.SetActiveBackground(sprite);
    }

    /// <param name="onComplete">Runs once the new picture shows, at once when there is nothing to fade.</param>
    public void AnimateToActiveBackground(Sprite? sprite, float duration, Action? onComplete = null)
    {
        if (sprite is not null && m_Background is { } background)
            background.AnimateToNewBackground(sprite, duration, onComplete);
        else
            onComplete?.Invoke();
    }

    /// <summary>The scene's picture, which a scene may slide to line up with the one it came from.</summary>
    public Node? BackgroundNode => m_Background?.Node;

    public void DimActiveBG(Color color) => m_Background?.DimActiveBG(color);

    public bool GoToScene(
        string? scene,
        Sprite? previousBackground = null,
        Dictionary<string, object?>? parameters = null
    ) => m_ActiveGame.m_sceneManager.LoadScene(scene, previousBackground, parameters);

    public void GoToPrevScene()
    {
        var name = GetPrevSceneName();
        if (!string.IsNullOrEmpty(name))
            GoToScene(name, GetActiveBackground());
    }

    protected override void OnCreate()
    {
        m_Background ??= Node.Find<CasualSceneBackgroundController>();
        m_uiController ??= Node.Find<CasualViewController>();
        Node.Active = false;
    }
}
