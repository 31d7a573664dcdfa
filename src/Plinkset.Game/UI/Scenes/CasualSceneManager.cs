/*
 * Carries a scene change through three stages that Update drives. LoadScene records the request
 * and starts a countdown with the delay that the leaving controller asks for. When that runs out,
 * StartSceneLoad begins the load, and a later Update finds it done and calls OnSceneLoaded, which
 * cleans up the old controller, then fills and initialises the new one. A pending name marks a
 * change under way, a pending operation a load that has started. SetParentGame has to come before
 * LoadScene, which reaches the analytics through the game.
 */
namespace Plinkset.Game.UI.Scenes;

/// <summary>Switches scenes: waits for the leaving one to hide, loads the next, and hands it parameters and background.</summary>
public class CasualSceneManager : TovanController
{
    private const float Idle = -1;

    /// <summary>
    /// Seconds left before the load starts. Negative means that nothing is counted down, so 0 is
    /// still a real request, served by the next Update.
    /// </summary>
    private float sceneLoadDelayCount = Idle;

    public CasualSceneController? m_ActiveSceneController { get; protected set; }

    /// <summary>Empty when no change of scene is under way.</summary>
    public string m_PendingSceneName { get; private set; } = "";

    protected SceneLoad? m_PendingSceneOperation { get; private set; }
    protected Dictionary<string, object?>? m_sceneParameters { get; set; }
    protected Sprite? m_previousBackgroundSprite { get; private set; }
    protected CasualGame m_parentGame { get; private set; } = null!;

    /// <summary>Where windows open: the top node of the active scene.</summary>
    public static Node GetCanvas() =>
        CasualGame.Find()?.m_sceneManager?.m_ActiveSceneController is { Exists: true } scene
            ? scene.GetCanvas()
            : Host.Current.Scenes.Active;

    /// <summary>The node that places the windows; it is its own rectangle.</summary>
    public static Node GetCanvasTransform() => GetCanvas();

    public void SetParentGame(CasualGame game) => m_parentGame = game;

    public string GetActiveSceneName() => Host.Current.Scenes.Active.Name;

    public float GetSceneLoadingProgress() => m_PendingSceneOperation?.Progress ?? 1;

    public bool IsSceneLoading() => m_PendingSceneOperation is not null;

    public bool IsSceneLoadingComplete() => m_PendingSceneOperation?.IsDone ?? true;

    /// <summary>Replaces an earlier request that is still waiting for the scene to hide; refused once a load runs.</summary>
    public bool LoadScene(
        string? sceneName,
        Sprite? previousBackground = null,
        Dictionary<string, object?>? parameters = null
    )
    {
        if (string.IsNullOrEmpty(sceneName) || IsSceneLoading())
            return false;

        // The floor of 0 keeps a negative delay from being taken for Idle, which would leave the
        // request waiting forever.
        sceneLoadDelayCount = MathF.Max(0, m_ActiveSceneController?.OnSceneHide() ?? 0);
        m_PendingSceneName = sceneName;
        m_sceneParameters = parameters;
        // Read now, while the leaving controller can still hand over its picture.
        m_previousBackgroundSprite = previousBackground ?? m_ActiveSceneController?.GetActiveBackground();
        m_parentGame.m_cvAnalytics.LogSceneLoaded(sceneName, GetActiveSceneName());
        return true;
    }

    public bool StartSceneLoad()
    {
        if (m_PendingSceneName.Length == 0 || IsSceneLoading())
            return false;
        m_PendingSceneOperation = Host.Current.Scenes.Load(m_PendingSceneName);
        return true;
    }

    public override void Update(float deltaTime)
    {
        // Comes before the countdown, so a load started below is looked at in the next Update at
        // the earliest.
        if (m_PendingSceneOperation is { IsDone: true })
            OnSceneLoaded();
        if (sceneLoadDelayCount >= 0)
        {
            sceneLoadDelayCount -= deltaTime;
            if (sceneLoadDelayCount <= 0)
            {
                // Reset before the load, as a count that lands on exactly 0 would pass the test
                // above again in the next Update.
                sceneLoadDelayCount = Idle;
                StartSceneLoad();
            }
        }
        base.Update(deltaTime);
    }

    public virtual bool OnSceneLoaded()
    {
        if (m_PendingSceneOperation is not { IsDone: true })
        {
            Log.Error(
                IsSceneLoading() ? "Error scene loading still in progress." : "Error no scene was available to activate"
            );
            return false;
        }
        // A controller whose node is already gone gets no Cleanup.
        if (m_ActiveSceneController is { Exists: true } previous)
            previous.Cleanup();

        m_ActiveSceneController = GetSceneController(Host.Current.Scenes.Active);
        if (m_ActiveSceneController is not { } scene)
        {
            Log.Error($"Error, loaded scene does not contain a valid SceneController: {m_PendingSceneName}");
            // Clearing the pending state on failure too lets the next LoadScene through; otherwise
            // IsSceneLoading would refuse every request.
            CleanupSceneLoading();
            return false;
        }

        scene.SetActiveGame(m_parentGame);
        scene.SetSceneParameters(m_sceneParameters);
        m_sceneParameters = null;
        scene.SetActiveBackground(m_previousBackgroundSprite);
        // A scene that throws here would otherwise be initialised again every frame and never be left.
        Log.Guard(scene.Initialize);
        // Has to precede the scene's OnSceneLoaded: from there the scene may call LoadScene, which
        // is refused as long as the operation is set, as it still is during Initialize.
        CleanupSceneLoading();
        scene.OnSceneLoaded();
        return true;
    }

    public CasualSceneController? GetSceneController(Node scene)
    {
        // Looks only at the scene's direct children and takes the first controller of each, so one
        // deeper in the tree is not found.
        var controllers = scene
            .Children.Select(top => top.Behaviours.OfType<CasualSceneController>().FirstOrDefault())
            .OfType<CasualSceneController>()
            .ToList();
        if (controllers.Count > 1)
            Log.Info($"Warning: Multiple SceneControllers present in: {m_PendingSceneName}");
        return controllers.FirstOrDefault();
    }

    public void CleanupSceneLoading()
    {
        m_PendingSceneOperation = null;
        m_PendingSceneName = "";
    }
}
