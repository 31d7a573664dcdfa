using System.Diagnostics;
using Plinkset.Backend;
using Plinkset.Desktop.Windowing;
using Plinkset.Game.Lobby;
using Plinkset.Game.Social.Clubs;
using Plinkset.Game.Social.Leaderboards;
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Store.Screens;
using Plinkset.Game.Tests.Social;
using Plinkset.Game.Tests.Social.Clubs;
using Plinkset.Game.UI.Scenes;
using Plinkset.Testing.Rounds;
using SkiaSharp;

namespace Plinkset.Tools.Bench;

/// <summary>An experienced player's game, with its backend, drawn in the real window while the driver moves the clock.</summary>
internal sealed class GameBench : IDisposable
{
    private const float FrameSeconds = 1f / 60;

    // Drawing every frame of a hundred rounds would take an hour; twice a second still meets every picture.
    private const int FramesPerPicture = 15;

    private static readonly TimeSpan IdleSpan = TimeSpan.FromSeconds(10);

    private static readonly string[] s_firstNames =
    [
        "Ada",
        "Bruno",
        "Chloe",
        "Dmitri",
        "Elena",
        "Femi",
        "Greta",
        "Hiro",
        "Ines",
        "Jonas",
        "Kaya",
        "Luca",
        "Maya",
        "Nils",
        "Omar",
        "Priya",
        "Quinn",
        "Rosa",
        "Sami",
        "Tess",
    ];

    private const int ChatLines = 50;
    private const int BoardRows = 100;

    private readonly GameWindow m_window;
    private readonly Targets m_targets;
    private readonly IGameWorld m_world;
    private readonly GameDriver m_game;
    private readonly Renderer m_renderer;
    private readonly Action<SKCanvas> m_draw;

    /// <param name="backendApart">
    /// Whether the backend runs in a process of its own, as the program's does, so that this one holds the game alone;
    /// otherwise it runs in this one, where a frame's figures need no message to another process to move its clock.
    /// </param>
    public GameBench(GameWindow window, Targets targets, bool backendApart)
    {
        (m_window, m_targets) = (window, targets);
        _ = Art.PreloadAsync();
        m_world = backendApart
            ? new WorldProcess()
            // The leaderboard's other players sign up from this one address.
            : new TestWorld(configure: options => options with { SignUpsPerMinute = 1_000_000 });
        m_game = GameDriver.Boot(new DriverOptions { ScreenSize = window.PixelSize, World = m_world });
        m_renderer = new Renderer(m_game.Host);
        m_draw = m_renderer.Draw;
        m_game.OpenLobbyAtLevel(40);
        m_game.Root.m_inventory.Transaction("tokens", 1_000_000, "bench", "bench");
    }

    public void MeasureLobby(int frames)
    {
        m_game.OpenLobby();
        m_game.DismissPopups();
        m_game.Wait(5);
        Race("lobby", Frame, frames);
    }

    /// <summary>
    /// The lobby left alone in the window's own pacing, as a player leaves it: what share of a core the process
    /// takes, the backend in it included, with the window focused and in the background.
    /// </summary>
    public void MeasureIdle()
    {
        m_game.OpenLobby();
        m_game.DismissPopups();
        m_game.Wait(5);
        foreach (var isFocused in new[] { true, false })
        {
            using var loop = new FrameLoop(m_game.Host, m_window) { IsFocused = () => isFocused };
            RunFor(loop, TimeSpan.FromSeconds(2));
            using var process = Process.GetCurrentProcess();
            var (cpu, started) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
            var frames = RunFor(loop, IdleSpan);
            process.Refresh();
            var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
            var share = (process.TotalProcessorTime - cpu).TotalSeconds / seconds;
            var name = isFocused ? "idle lobby, focused" : "idle lobby, in the background";
            Console.WriteLine(
                $"{name}: {frames / seconds:0.0} frames a second, {share:0.00} of a core (load {Targets.Load()})"
            );
            if (!isFocused)
            {
                m_targets.AtMost($"{name}: share of a core", share, 0.3, " cores");
                m_targets.AtMost($"{name}: frames a second", frames / seconds, 15, "");
            }
        }
    }

    public void MeasureRound(int frames)
    {
        var screen = m_game.StartRound(
            new RoundChoice("stage2", 12) { AutoDaub = true, Powerups = ["coin_tile", "double_daub", "cherry_tile"] }
        );
        Frame();
        m_game.PlayBalls(screen, 12);
        Race("12-card round", Frame, frames);
        m_game.Root.GameFlow.ExitFlow();
        m_game.OpenLobby();
        m_game.DismissPopups();
    }

    public void MeasureStore(int frames)
    {
        m_game.OpenLobby();
        m_game.DismissPopups();
        m_game.TapNamed("StoreButton");
        m_game.WaitFor<UpdatedStoreView>();
        m_game.Wait(1.5f);
        var grid = m_game.FindAll<ScrollView>().Last(scroll => scroll.Node.IsActiveInTree && scroll.MaxOffset > 0);
        var flicks = new Flicks(m_game.Host.Input, grid);
        Race("store grid scrolling", () => Frame(flicks), frames);
        flicks.Release();
        m_game.PressBack();
        m_game.Wait(1);
    }

    /// <summary>Through the club home's chat button, as a player comes to it, after the player has said 50 lines.</summary>
    public void MeasureChat(int frames)
    {
        ClubShots.Home(m_game);
        var clubs = m_game.Root.m_casualClubs;
        string[] lines =
        [
            "Good luck everyone!",
            "Three bingos in Big Top just now, the extra calls paid off",
            "Who is playing tonight?",
            "Thanks for the gift!",
            "Almost at the next league tier, keep daubing",
        ];
        // Lines said before the link is up wait for it, so the player stops after enough lines and waits for the
        // last ones to come back, as one reading the chat would.
        bool Enough() => clubs.GetCachedChatMessages() is { Count: >= ChatLines };
        for (var line = 0; !Enough() && line < 2 * ChatLines; line++)
        {
            clubs.SendClubChatMessage(
                $"{lines[line % lines.Length]} ({line + 1})",
                ChatManager.USER_SENT_MESSAGE_TYPE,
                null
            );
            // The chat takes 20 lines a minute from one player.
            m_game.Wait(3.1f);
        }
        if (!m_game.TryWaitUntil(Enough, 3.1f * 2 * ChatLines))
            throw new DriverException("The club chat does not keep what the player says.");
        ClubShots.OpenChat(m_game);
        m_game.Wait(2);
        Race($"club chat of {ChatLines} lines", Frame, frames);
        m_game.PressBack();
        m_game.OpenLobby();
        m_game.DismissPopups();
    }

    public void MeasureLeaderboard(int frames)
    {
        m_game.OpenLobby();
        var root = m_game.Root;
        var definition = LeaderboardShots.WeekBoard(m_game);
        FillBoard(definition);

        Dictionary<string, List<Leaderboard>>? boards = null;
        var me = root.GetUserID();
        root.m_leaderboardController.QueryEntriesForLeaderboards(
            [definition],
            [me],
            answer => boards = answer,
            BoardRows
        );
        m_game.WaitUntil(() => boards is not null);
        var board = boards![me][0];
        if (board.Top.Count < BoardRows)
            throw new DriverException($"The board has {board.Top.Count} rows, not {BoardRows}.");
        LeaderboardWindowView.CreateWindow(
            [LeaderboardShots.Config(m_game, board)],
            new() { [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName }
        );
        m_game.Wait(2);
        var list = m_game.Find<LeaderboardRanksView>()!.Node.Find<ScrollView>()!;
        var flicks = new Flicks(m_game.Host.Input, list);
        Race($"leaderboard of {BoardRows} rows scrolling", () => Frame(flicks), frames);
        flicks.Release();
        m_game.PressBack();
        m_game.Wait(1);
    }

    public void MeasureMemory(int rounds)
    {
        var backend =
            m_world as WorldProcess
            ?? throw new InvalidOperationException("The memory figure wants the backend in a process of its own.");
        var rooms = m_game
            .Root.stages.AllStages(Game.RefData.Records.Rooms.RDStage.LobbyKey.CommonLobby)
            // Only rooms the player could enter: some open by stars or club level, which the bench player lacks.
            .Where(room => room.HasAutoDaub() && room.IsActive() && room.IsStageUnlocked())
            .ToList();
        MemoryUse? early = null;
        var late = early;
        m_game.Stepped += DrawNowAndThen;
        for (var round = 1; round <= rounds; round++)
        {
            var bets = m_game.OpenBetSelect(rooms[round % rooms.Count].reference);
            var cards = bets.Room.GetListOfCardOptions().MinBy(count => Math.Abs(count - 4));
            m_game.PlayRoundByTaps(cards, autoDaub: true);
            // Both at the same place, the bet screen after a round, since the lobby holds less.
            if (round == Math.Min(10, rounds))
                early = Memory();
            if (round == rounds)
                late = Memory();
        }
        m_game.Stepped -= DrawNowAndThen;
        m_game.Root.GameFlow.ExitFlow();
        m_game.OpenLobby();
        m_game.DismissPopups();

        Console.WriteLine($"memory after {Math.Min(10, rounds)} rounds: {early}");
        Console.WriteLine($"memory after {rounds} rounds: {late}");
        Console.WriteLine($"memory back in the lobby: {Memory()}");
        // Beside the game's own, so that nobody reads the game's figure as the machine's.
        Console.WriteLine($"the backend's process, apart: {backend.ResidentMegabytes:0} MB resident");
        m_targets.AtMost($"resident memory after {rounds} rounds", late!.Resident, 350, " MB");
        m_targets.AtMost($"growth from round 10 to {rounds}", 100 * (late.Resident / early!.Resident - 1), 5, "%");
    }

    public void Dispose()
    {
        m_renderer.Dispose();
        m_game.Dispose();
        ((IDisposable)m_world).Dispose();
    }

    private MemoryUse Memory()
    {
        // What the collector would give back is not what the game holds.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return MemoryUse.Now(m_renderer.RasterBytes + m_window.DrawingBytes);
    }

    /// <summary>Others who play the same week's board, each with a name and a score of their own.</summary>
    private void FillBoard(LeaderboardDefinition definition)
    {
        var root = m_game.Root;
        var board = root.m_leaderboardController.CreateScoreboardDefinition(definition);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new Uri(m_game.Backend.Address),
        };
        var wire = new
        {
            board.name,
            board.startTime,
            board.endTime,
            board.expiresAt,
            board.typeId,
            board.source,
        };
        for (var row = 1; row < BoardRows; row++)
        {
            var player = new BenchPlayer(http);
            if (
                !player.SignIn().GetAwaiter().GetResult()
                || !player.Name(PlayerName(row)).GetAwaiter().GetResult()
                || !player.PostScore(wire, 50 * row).GetAwaiter().GetResult()
            )
                throw new DriverException("The backend refused a player of the leaderboard.");
        }
        root.m_leaderboardController.PostEvent(definition, root.GetUserID(), root.GetScoreboardUserData(), 1234);
        m_game.Wait(1);
    }

    // Unnamed guests would all read "Guest", as no board of players does.
    private static string PlayerName(int row) =>
        $"{s_firstNames[row % s_firstNames.Length]} {(char)('A' + row / s_firstNames.Length)}.";

    private static int RunFor(FrameLoop loop, TimeSpan span)
    {
        var (frames, started) = (0, Stopwatch.GetTimestamp());
        for (; Stopwatch.GetElapsedTime(started) < span; frames++)
            loop.RunFrame();
        return frames;
    }

    private void Race(string name, Action frame, int frames)
    {
        FrameRace.Run(name, m_window, frame, frames, m_targets, () => m_renderer.Painted);
        var drawn = m_renderer.LastFrame;
        Console.WriteLine(
            $"  drawn: {drawn.Calls} calls, {drawn.Layers} layers, {drawn.Screens(m_window.PixelSize):0.00} screens of pixels"
        );
    }

    private void Frame()
    {
        m_game.Step(FrameSeconds);
        m_window.Show(m_draw, waitsForRefresh: false);
    }

    private void Frame(Flicks flicks)
    {
        flicks.Move();
        Frame();
    }

    private void DrawNowAndThen()
    {
        if (Clock.Frame % FramesPerPicture == 0)
            m_window.Show(m_draw, waitsForRefresh: false);
    }
}
