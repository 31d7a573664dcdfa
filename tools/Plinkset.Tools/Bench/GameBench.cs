using Plinkset.Desktop.Windowing;
using Plinkset.Testing.Rounds;
using SkiaSharp;

namespace Plinkset.Tools.Bench;

/// <summary>An experienced player's game, with its backend, drawn in the real window while the driver moves the clock.</summary>
internal sealed class GameBench : IDisposable
{
    private const float FrameSeconds = 1f / 60;

    // Drawing every frame of a hundred rounds would take an hour; twice a second still meets every picture.
    private const int FramesPerPicture = 15;

    private readonly GameWindow m_window;
    private readonly Targets m_targets;
    private readonly GameDriver m_game;
    private readonly Renderer m_renderer;
    private readonly Action<SKCanvas> m_draw;

    public GameBench(GameWindow window, Targets targets)
    {
        (m_window, m_targets) = (window, targets);
        _ = Art.PreloadAsync();
        m_game = GameDriver.Boot(new DriverOptions { ScreenSize = window.PixelSize });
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
        FrameRace.Run("lobby", m_window, Frame, frames, m_targets);
    }

    public void MeasureRound(int frames)
    {
        var screen = m_game.StartRound(
            new RoundChoice("stage2", 12) { AutoDaub = true, Powerups = ["coin_tile", "double_daub", "cherry_tile"] }
        );
        Frame();
        m_game.PlayBalls(screen, 12);
        m_targets.AtMost(
            "99th-percentile frame",
            FrameRace.Run("12-card round", m_window, Frame, frames, m_targets),
            4,
            "x the floor"
        );
    }

    public void MeasureMemory(int rounds)
    {
        var rooms = m_game.Root.stages.AllStages(Game.RefData.Records.Rooms.RDStage.LobbyKey.CommonLobby);
        var early = 0d;
        m_game.Stepped += DrawNowAndThen;
        for (var round = 1; round <= rounds; round++)
        {
            var bets = m_game.OpenBetSelect(rooms[round % rooms.Count].reference);
            var cards = bets.Room.GetListOfCardOptions().MinBy(count => Math.Abs(count - 4));
            m_game.PlayRoundByTaps(cards, autoDaub: true);
            if (round == Math.Min(10, rounds))
                early = ResidentMegabytes();
        }
        m_game.Stepped -= DrawNowAndThen;
        m_game.Root.GameFlow.ExitFlow();

        var late = ResidentMegabytes();
        Console.WriteLine(
            $"resident memory: {early:0} MB after {Math.Min(10, rounds)} rounds, {late:0} MB after {rounds}"
        );
        m_targets.AtMost("resident memory", late, 450, " MB");
        m_targets.AtMost("growth", 100 * (late / early - 1), 10, "%");
    }

    public void Dispose()
    {
        m_renderer.Dispose();
        m_game.Dispose();
    }

    private static double ResidentMegabytes() => Environment.WorkingSet / (1024d * 1024);

    private void Frame()
    {
        m_game.Step(FrameSeconds);
        m_window.Show(m_draw, waitsForRefresh: false);
    }

    private void DrawNowAndThen()
    {
        if (Clock.Frame % FramesPerPicture == 0)
            m_window.Show(m_draw, waitsForRefresh: false);
    }
}
