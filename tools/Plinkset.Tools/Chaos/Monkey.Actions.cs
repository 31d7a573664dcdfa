using Plinkset.Game.Round.Logic;
using Plinkset.Game.Round.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Tools.Chaos;

internal sealed partial class Monkey
{
    private static readonly Vector2[] s_windowSizes = [new(1024, 768), new(1280, 720), new(2000, 900), new(640, 900)];
    private static readonly string[] s_texts = ["Rosa", "rosa@example.com", "1990", "7", "<b>{0}\"\\", " ", "é☃😀"];

    private readonly HashSet<string> m_drawn = [];

    // A monkey that was never patient would walk out of every round before its end.
    private GameViewController? m_roundSeen;
    private bool m_isPatient;

    private void Act()
    {
        // A new player gives an age first, as an adult would, and agrees to the terms; only then does the monkey play.
        if (m_game.AnswerAgeGateIfAsked())
        {
            Note("answer the age question");
            return;
        }
        if (m_game.AgreeToTermsIfAsked())
        {
            Note("agree to the terms");
            return;
        }
        if (m_random.Value() < 0.2f && m_drawn.Add(m_where.Place))
            Draw();
        if (m_where.Round != m_roundSeen)
            (m_roundSeen, m_isPatient) = (m_where.Round, m_random.Value() < 0.7f);

        if (m_random.Value() < (m_isPatient && m_roundSeen is not null ? 0.004f : 0.025f))
            Upset();
        else if (m_isPatient && m_roundSeen is { } round && IsCalling(round) && m_random.Value() < 0.97f)
            Daub(round);
        else
            Fiddle();
    }

    private bool IsCalling(GameViewController round) =>
        m_where.IdleActions < 15 && round.m_gameController.GetState() < PXGameLogic.GameState.RoundOver;

    private void Daub(GameViewController round)
    {
        if (round.CalledCells().Find(cell => m_game.IsReachable(cell.Node)) is { } cell)
            Tap(cell.Node.WorldRect.Center, "a called number");
        else
            m_game.Wait(1);
    }

    private void Fiddle()
    {
        if (m_game.Host.Input.Focus is not null && m_random.Value() < 0.7f)
            Type();

        Action action = m_random.Range(0, 100) switch
        {
            < 66 => () => TapControl(clicks: 1),
            < 76 => () => TapControl(clicks: 2),
            < 82 => () => Tap(m_aim.Anywhere(), "anywhere"),
            < 89 => Drag,
            < 91 => TurnWheel,
            < 97 => PressBack,
            _ => () => Wait(m_random.Range(2f, 8f)),
        };
        action();
        // Mostly a player waits for the screen that they asked for; a tap while it hides would ask for another.
        if (IsLeavingScene() && m_random.Value() < 0.9f)
        {
            Note("wait for the next scene");
            m_game.TryWaitUntil(() => !IsLeavingScene(), 10);
        }
        m_game.Wait(m_random.Pick([0, 0, 0.1f, 0.2f, 0.4f, 0.7f, 1.2f]));
    }

    private static bool IsLeavingScene() =>
        Game.Plinkset.Find()?.m_sceneManager is { } scenes
        && (scenes.m_PendingSceneName.Length > 0 || scenes.IsSceneLoading());

    private void Upset()
    {
        Action action = m_random.Range(0, m_where.IdleActions > SuspiciousIdleActions ? 15 : 100) switch
        {
            < 15 => Resize,
            < 35 => Sleep,
            < 55 => Minimise,
            < 75 => () => Note(m_outages.Begin()),
            < 93 => () => Restart(isOrderly: false),
            _ => () => Restart(isOrderly: true),
        };
        action();
    }

    private void TapControl(int clicks)
    {
        if (m_aim.AtControl() is not var (point, name))
        {
            Wait(1);
            return;
        }

        if (m_random.Value() < 0.02f)
        {
            Note("Escape, in the same frame");
            m_game.Host.Input.PressBack();
        }
        Tap(point, name);
        if (clicks == 1)
            return;
        m_game.Wait(m_random.Pick([0, 0.05f, 0.15f]));
        Tap(point, "again");
    }

    private void Tap(Vector2 point, string name)
    {
        m_taps++;
        Note($"tap {name} at {point:0}");
        m_game.TapAt(point);
    }

    private void Drag()
    {
        var (from, to) = (m_aim.AtDraggable(), m_aim.Anywhere());
        Note($"drag from {from:0} to {to:0}");
        m_game.Drag(from, to);
    }

    private void TurnWheel()
    {
        var (point, notches) = (m_aim.AtDraggable(), m_random.Range(-20, 10));
        Note($"turn the wheel by {notches} at {point:0}");
        m_game.TurnWheel(point, notches);
    }

    private void PressBack()
    {
        Note("Escape");
        m_game.PressBack();
    }

    private void Type()
    {
        var text = m_random.Pick(s_texts);
        Note($"type {text}");
        m_game.Type(text);
    }

    private void Wait(float seconds)
    {
        Note($"wait {seconds:0.0} s");
        m_game.Wait(seconds);
    }

    // Some faults, such as a picture that cannot be painted, only show when a frame is drawn.
    private void Draw()
    {
        Note("draw");
        Renderer.Capture(m_game.Host).Dispose();
    }

    private void Resize()
    {
        var size = m_random.Pick(s_windowSizes);
        Note($"resize to {size}");
        m_game.Host.Resize(size);
    }

    // The computer sleeps with the window open: events end under whatever shows them, and no pause tells the game.
    private void Sleep()
    {
        var absence = TimeSpan.FromHours(m_random.Pick([0.2, 3, 13, 25, 75]));
        Note($"sleep for {absence}");
        m_game.Skip(absence);
    }

    // No frame runs while the window is minimised; the first one after it is as long as the absence.
    private void Minimise()
    {
        var absence = TimeSpan.FromSeconds(m_random.Pick([1, 5, 30, 200, 900, 4 * 3600, 26 * 3600, 9 * 24 * 3600]));
        Note($"minimise for {absence}");
        m_game.Minimise();
        m_game.Settle();
        m_game.World.Time.Advance(absence);
        if (m_random.Value() < 0.1f)
        {
            Restart(isOrderly: false);
            return;
        }

        m_game.Restore();
        m_game.Settle();
        m_game.Host.Tick((float)absence.TotalSeconds);
        m_game.Step();
    }

    private void Restart(bool isOrderly)
    {
        var absence = TimeSpan.FromMinutes(m_random.Pick([0, 0, 1, 90, 25 * 60]));
        Note($"{(isOrderly ? "quit" : "kill")}, and start again after {absence}");
        // Closing pauses first, and what the pause sends would race the end.
        if (isOrderly)
            m_game.Minimise();
        m_game.Settle();
        m_saves.ExpectEnd();
        if (isOrderly)
            m_game.Quit();
        else
            m_game.Kill();

        m_game.World.Time.Advance(absence);
        m_restarts++;
        m_game.Launch();
    }
}
