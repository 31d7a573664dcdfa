using Plinkset.Backend;
using Plinkset.Game;
using Plinkset.Game.Core;
using Plinkset.StandIns;

namespace Plinkset.Testing;

/// <summary>
/// Runs the real game on the real backend, with virtual clocks and no window. An error in the log that the test did
/// not expect fails it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly DriverOptions m_options;
    private readonly IGameWorld m_world;
    private Host? m_host;
    private int m_launches;

    /// <summary>A device with an empty data folder, on which nothing runs yet.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        m_options = options ?? new DriverOptions();
        m_world = m_options.World ?? new TestWorld(firstTimeLobby: m_options.FirstTimeLobby);
        m_world.BackendFailed += exception => Log.Write(new LogEntry(LogLevel.Error, $"Backend: {exception}"));
        DataFolder = m_options.DataFolder ?? m_world.NewInstallation();
        foreach (var fallback in s_dealFallbacks)
            Log.Expect(fallback);
        // The clubs service answers a player who is in no club with an empty list, which the game logs as an error.
        Log.Expect(Plinkset.Game.Social.Clubs.ClubsController.InvalidClubList);
    }

    public const string EventHubFeature = "event_hub";

    // A deal whose room asks more of a column than it holds logs these and plays on, a little off its plan.
    private static readonly string[] s_dealFallbacks =
    [
        "invalid column index",
        "No number to put in an instant bingo daubbed cell",
        "No valid cell for a powerup",
        "Not enough cells being daubed to insert all bingo recipes",
    ];

    /// <summary>The world whose backend runs in this process; most tests reach into it.</summary>
    public TestWorld World =>
        m_world as TestWorld ?? throw new DriverException("This game's backend runs in another process.");

    public BackendServer Backend => World.Backend;
    public string DataFolder { get; }
    public LogWatch Log { get; } = new();
    public HeadlessDesktop Desktop { get; } = new();
    public bool IsRunning => m_host is not null;

    /// <summary>Asking for the host also makes it the current one, so that two games can take turns in a test.</summary>
    public Host Host
    {
        get
        {
            var host = m_host ?? throw new DriverException("The game is not running.");
            host.MakeCurrent();
            return host;
        }
    }

    public Game.Plinkset Root
    {
        get
        {
            Host.MakeCurrent();
            return Game.Plinkset.Get();
        }
    }

    /// <summary>The stand-ins of the present launch.</summary>
    public PlatformServices Services { get; private set; } = null!;

    public string SceneName => Host.Scenes.Active.Name;

    /// <summary>A new player whose game has loaded.</summary>
    public static GameDriver Boot(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        try
        {
            game.Start();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A new player whose game has loaded without the age question, for a test whose rounds were tuned to the clock
    /// of such a start: answering shifts the clock that seeds them.
    /// </summary>
    public static GameDriver BootWithoutAgeQuestion()
    {
        var game = new GameDriver();
        try
        {
            game.PutFeature("user_age_check", false);
            game.Start();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Opens a host with no game on it, for trying a widget alone.</summary>
    public void OpenHost()
    {
        var host = new Host(
            new HostOptions(DataFolder)
            {
                Time = m_world.Time,
                Seed = m_options.Seed + m_launches++,
                ScreenSize = m_options.ScreenSize,
                Desktop = Desktop,
                LogSink = Log.Write,
            }
        );
        if (m_options.IsExact)
            host.Web.Sending += _ => AwaitEarlierRequests(host);
        m_host = host;
    }

    /// <summary>Starts the program; no frame has run when this returns.</summary>
    public void Launch()
    {
        OpenHost();
        Services = DesktopServices.Create(m_options.Locale, m_options.AccountsFolder);
        Services.MetricsApiKey = () => m_world.MetricsApiKey;
        GameLauncher.Start(() => new Uri(m_world.BackendAddress), Services);
    }

    /// <summary>Launches the game and takes it through loading.</summary>
    public void Start()
    {
        Launch();
        FinishLoading();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        var linked = LinkedUser();
        Host.Close();
        m_host = null;
        AwaitLinksClosed(linked);
        Log.ThrowIfErrors();
    }

    /// <summary>Ends the process without warning: only what is already on disk or on the server remains.</summary>
    public void Kill()
    {
        var linked = LinkedUser();
        m_host?.Dispose();
        m_host = null;
        AwaitLinksClosed(linked);
    }

    public void Restart()
    {
        Quit();
        Start();
    }

    public void Minimise() => Host.SetPaused(true);

    public void Restore() => Host.SetPaused(false);

    public void ExpectError(string fragment) => Log.Expect(fragment);

    public void Dispose()
    {
        Kill();
        if (m_options.World is null)
            World.Dispose();
        Log.ThrowIfErrors();
    }
}
