using System.Collections.Concurrent;
using Plinkset.Engine.Audio;
using Plinkset.Engine.Input;
using Plinkset.Engine.Scenes;
using Plinkset.Engine.Web;

namespace Plinkset.Engine;

/// <summary>
/// One running game and all of its contact with the outside. Whoever owns the host (the window or a test) calls
/// <see cref="Tick"/>; everything else reaches it through <see cref="Current"/>.
/// </summary>
public sealed class Host : IDisposable
{
    private static readonly AsyncLocal<Host?> s_current = new();

    private readonly HostOptions m_options;
    private readonly ConcurrentQueue<Action> m_posted = new();
    private readonly Dictionary<Type, object> m_shared = [];
    private readonly int m_mainThread = Environment.CurrentManagedThreadId;

    // Set when another thread leaves the next frame something to do. Never disposed: an answer may come after the end.
    private readonly ManualResetEventSlim m_delivered = new();
    private int m_backgroundJobs;

    /// <summary>Creates the host and makes it the current one.</summary>
    public Host(HostOptions options)
    {
        m_options = options;
        MakeCurrent();
        Folders = new HostFolders(options.DataFolder);
        Clock = new FrameClock(options.Time);
        GameRandom = new Rng(options.Seed);
        DecorRandom = new Rng(~options.Seed);
        Preferences = new PreferenceStore(Path.Combine(Folders.Data, "preferences.json"));
        Resources = new ResourceIndex(options.ContentFolder);
        Web = new WebGateway(Clock, m_delivered.Set);
        Scenes = new SceneTree();
        Input = new InputRouter(Scenes);
        Resize(options.ScreenSize);
    }

    public static Host Current => s_current.Value ?? throw new InvalidOperationException("No host is running.");

    public static Host? CurrentOrNull => s_current.Value;

    /// <summary>Raised on the thread that logged.</summary>
    public event Action<LogEntry>? Logged;

    public HostFolders Folders { get; }
    public FrameClock Clock { get; }
    public Rng GameRandom { get; }
    public Rng DecorRandom { get; }
    public PreferenceStore Preferences { get; }
    public ResourceIndex Resources { get; }
    public WebGateway Web { get; }
    public SceneTree Scenes { get; }
    public InputRouter Input { get; }
    public Mixer Mixer { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public IDesktop Desktop => m_options.Desktop;

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 PixelSize { get; private set; }

    /// <summary>The part of the window that the canvas fills, centred: bands lie beyond the aspects laid out for.</summary>
    public Vector2 ViewPixelSize { get; private set; }

    public float PixelsPerUnit { get; private set; }
    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>Entries below this level are dropped.</summary>
    public LogLevel LeastLogLevel { get; set; }
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; private set; }
    public bool IsDisposed { get; private set; }
    public bool IsMainThread => Environment.CurrentManagedThreadId == m_mainThread;

    /// <summary>Whether this frame has asked for the next one at once.</summary>
    public bool IsHurried { get; private set; }

    /// <summary>How many jobs of <see cref="RunInBackground"/> are still running.</summary>
    public int BackgroundJobs => Volatile.Read(ref m_backgroundJobs);

    /// <summary>Switches between hosts that take turns on one thread.</summary>
    public void MakeCurrent()
    {
        if (s_current.Value != this)
            s_current.Value = this;
    }

    /// <summary>The host's one instance of a type, in place of a mutable static. It is disposed with the host.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        lock (m_shared)
        {
            if (!m_shared.TryGetValue(typeof(T), out var instance))
                m_shared[typeof(T)] = instance = new T();
            return (T)instance;
        }
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Callable from any thread.</summary>
    public void Post(Action action)
    {
        m_posted.Enqueue(action);
        if (Environment.CurrentManagedThreadId != m_mainThread)
            m_delivered.Set();
    }

    /// <summary>
    /// Waits at most a while before the next frame, and less once another thread has left it something: work posted
    /// from a background job or an answer from the web.
    /// </summary>
    /// <returns>Whether something came.</returns>
    public bool AwaitDelivery(TimeSpan most) => m_delivered.Wait(most);

    /// <summary>
    /// Asks for the next frame at once, for work that moves on a step a frame behind a screen that barely changes.
    /// It holds for the frame that asks; the window still draws no more often than the display shows.
    /// </summary>
    public void Hurry() => IsHurried = true;

    /// <summary>Runs work on a pool thread; <paramref name="then"/> follows on the main thread, also after a failure.</summary>
    public void RunInBackground(Action work, Action? then = null)
    {
        Interlocked.Increment(ref m_backgroundJobs);
        Task.Run(() =>
        {
            Log.Guard(work);
            if (then is not null)
                Post(then);
            Interlocked.Decrement(ref m_backgroundJobs);
        });
    }

    /// <summary>Shows a web page in the player's browser. Anything but an http(s) address is refused.</summary>
    public bool OpenUrl(string? url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.Warning($"Not a web address: {url}");
            return false;
        }
        Desktop.OpenUrl(address);
        return true;
    }

    /// <summary>Asks the owner to close the host after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    public void Resize(Vector2 pixels)
    {
        PixelSize = Vector2.Max(pixels, Vector2.One);
        ViewPixelSize = Screen.Fit(PixelSize);
        var ratio = ViewPixelSize / Screen.ReferenceSize;
        PixelsPerUnit = MathF.Sqrt(ratio.X * ratio.Y);
        Scenes.Root.Size = ViewPixelSize / PixelsPerUnit;
    }

    public void Tick(float realSeconds)
    {
        MakeCurrent();
        // What comes from here on is for the next frame.
        m_delivered.Reset();
        IsHurried = false;
        Clock.Advance(realSeconds);
        for (var count = m_posted.Count; count > 0 && m_posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        Web.Deliver();
        Scenes.StepLoading();
        Input.Dispatch();
        Mixer.Advance(realSeconds);

        Scenes.Hooks.RunStarts();
        while (Clock.TakeFixedStep())
            Scenes.Hooks.Run(Hook.FixedUpdate);
        Scenes.Hooks.Run(Hook.Update);
        Scheduler.Step(Scenes.Hooks);
        Scenes.Hooks.Run(Hook.LateUpdate);
        Scenes.FinishDestroying();
    }

    /// <summary>
    /// Ticks through time that passed without frames, such as the opening of the window, in steps that the clock takes
    /// whole: one tick would count no more than its longest step, and a wait such as the start-up delay would grow.
    /// </summary>
    public void CatchUp(float realSeconds)
    {
        for (; realSeconds > 0; realSeconds -= FrameClock.LongestStep)
            Tick(MathF.Min(realSeconds, FrameClock.LongestStep));
    }

    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (IsPaused == paused)
            return;
        IsPaused = Mixer.Paused = paused;
        Scenes.Hooks.Run(paused ? Hook.Pause : Hook.Resume);
        Preferences.Save();
    }

    /// <summary>The orderly end: pause, quit, then the preferences are written. <see cref="Dispose"/> alone is a kill.</summary>
    public void Close()
    {
        SetPaused(true);
        Scenes.Hooks.Run(Hook.Quit);
        Preferences.Save();
        Dispose();
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        MakeCurrent();
        IsDisposed = true;
        Web.Dispose();
        foreach (var disposable in m_shared.Values.OfType<IDisposable>().Reverse().ToList())
            Log.Guard(disposable.Dispose);
        s_current.Value = null;
    }

    internal void Write(LogEntry entry)
    {
        if (entry.Level < LeastLogLevel)
            return;
        m_options.LogSink?.Invoke(entry);
        if (Logged is not { } listeners)
            return;
        // Only warnings and errors, and only for a listener: a trace costs more than the line.
        if (entry is { Level: >= LogLevel.Warning, StackTrace: null })
            entry = entry with { StackTrace = CallerTrace() };
        listeners(entry);
    }

    private static string CallerTrace()
    {
        var frames = new System.Diagnostics.StackTrace(1, fNeedFileInfo: false).GetFrames();
        var caller = Array.FindIndex(
            frames,
            frame => frame.GetMethod()?.DeclaringType is not { } type || (type != typeof(Log) && type != typeof(Host))
        );
        return caller < 0 ? "" : new System.Diagnostics.StackTrace(frames[caller..]).ToString();
    }
}
