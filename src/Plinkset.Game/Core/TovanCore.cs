/*
 * Keeps the list of controllers and passes each phase of the game's life to them through Walk,
 * which logs a controller's exception and goes on to the next. Create registers the subroutine
 * controller, and later registrations follow it in every walk. Updates, pauses and quits are
 * ignored until Initialize has run and again after ShutDown. The current hub sits in a slot shared
 * through the host, set in OnCreate and cleared by a posted action after OnDestroy.
 */
using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core;

/// <summary>The hub: drives every controller in registration order, and lets none of them stop the others.</summary>
public class TovanCore : Behaviour
{
    private readonly List<TovanController> m_baseControllers = [];
    private bool m_bInitialized;
    private bool m_isShutDown;

    /// <summary>The hub, or none once it has ended.</summary>
    public static TovanCore? Instance =>
        Current is { m_isShutDown: false } hub ? hub : ReportMissing("Error TovanCore has not been created yet!");

    public bool m_bDebugStartup { get; set; }

    public TovanSubroutineController? m_tovanSubroutineController { get; private set; }

    public IReadOnlyList<TovanController> Controllers => m_baseControllers;

    /// <summary>
    /// Unlike Instance, this still gives the hub after it has shut down, and logs nothing when
    /// there is none.
    /// </summary>
    internal static TovanCore? Current => Host.Current.Shared<Slot>()._self;

    public bool IsInitialized() => m_bInitialized;

    /// <summary>True once every controller has been cleaned up: the hub drives none of them any more.</summary>
    public bool HasEnded() => m_isShutDown;

    public virtual void Create()
    {
        m_tovanSubroutineController = new TovanSubroutineController();
        RegisterController(m_tovanSubroutineController);
    }

    public virtual void RegisterController(TovanController controller)
    {
        if (m_baseControllers.Contains(controller))
            Log.Info($"Duplicate controller was not registered: {controller}");
        else
            m_baseControllers.Add(controller);
    }

    public virtual bool Initialize()
    {
        Walk(static (controller, _) => controller.Initialize());
        m_bInitialized = true;
        return true;
    }

    public virtual bool LoadContent(Action? onLoadComplete)
    {
        // False when a controller threw; the callback runs either way.
        var success = Walk(static (controller, _) => controller.LoadContent());
        onLoadComplete?.Invoke();
        return success;
    }

    public virtual bool UpdateGame(float deltaTime)
    {
        if (!m_bInitialized || m_isShutDown)
            return false;
        // The time step is passed as an argument so that the lambda can stay static and capture
        // nothing each frame.
        Walk(static (controller, step) => controller.Update(step), deltaTime);
        return true;
    }

    public void OnDataUpdated() => Walk(static (controller, _) => controller.OnDataUpdated());

    public virtual void Cleanup() => Walk(static (controller, _) => controller.Cleanup());

    public virtual void OnGamePaused(bool paused) { }

    public virtual void OnGameQuit() { }

    public virtual void OnGameFocus(bool focus) { }

    protected static TovanCore? ReportMissing(string message)
    {
        var slot = Host.Current.Shared<Slot>();
        if (!slot.m_errorShown)
            Log.Info(message);
        // The flag lives in the host's slot, so repeated lookups of a missing hub log only the
        // first message.
        slot.m_errorShown = true;
        return null;
    }

    protected override void OnCreate()
    {
        Host.Current.Shared<Slot>()._self = this;
    }

    protected override void OnUpdate()
    {
        if (m_bInitialized && !m_isShutDown)
            UpdateGame(Clock.Delta);
    }

    protected override void OnPause(bool paused)
    {
        if (m_bInitialized && !m_isShutDown)
            OnGamePaused(paused);
    }

    protected override void OnQuit()
    {
        if (m_bInitialized && !m_isShutDown)
            OnGameQuit();
    }

    protected override void OnDestroy()
    {
        ShutDown();

        // Views that end in this same frame still reach the root, to unsubscribe.
        var slot = Host.Current.Shared<Slot>();
        // Cleared only if the slot still holds this hub, so a newer one that has taken its place
        // is kept.
        Host.Current.Post(() => slot._self = slot._self == this ? null : slot._self);
    }

    /// <summary>Cleans every controller up, once. None is updated after this, not even later in the same frame.</summary>
    protected void ShutDown()
    {
        if (m_isShutDown)
            return;

        // Must come before the flag is set: Walk stops at once when m_isShutDown is true, and no
        // controller would be cleaned up.
        Cleanup();
        m_isShutDown = true;
    }

    private bool Walk(Action<TovanController, float> step, float deltaTime = 0)
    {
        var success = true;
        // Controllers must not be registered during a walk, because changing the list makes this
        // foreach throw outside the try.
        foreach (var controller in m_baseControllers)
        {
            // A step may itself shut the hub down. If the second of five controllers does so, the
            // nested walk cleans up all five and this one stops before the third.
            if (m_isShutDown)
                break;

            try
            {
                step(controller, deltaTime);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                success = false;
            }
        }
        return success;
    }

    private sealed class Slot
    {
        public TovanCore? _self { get; set; }
        public bool m_errorShown { get; set; }
    }
}
