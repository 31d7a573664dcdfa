using System.Diagnostics;
using System.Globalization;

namespace Plinkset.Tools.Chaos;

/// <summary>The program itself, as a process of its own on the X display.</summary>
internal sealed class RealProgram(Installation installation, params string[] options) : IDisposable
{
    public static readonly Vector2 WindowSize = new(1280, 720);

    private readonly Process m_process = Start(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Plinkset.Desktop.dll"), "--data-dir", installation.Folder, .. options]
    );

    public bool HasEnded => m_process.HasExited;

    /// <summary>What it wrote to the console before it ended by itself; null when it keeps running.</summary>
    public string? LastWords(TimeSpan patience) =>
        m_process.WaitForExit(patience) ? m_process.StandardError.ReadToEnd().Trim() : null;

    /// <summary>
    /// Clicks where a pixel of a <see cref="WindowSize"/> window is, in the window as the display sized it (it keeps
    /// that shape). Does nothing while there is no window yet.
    /// </summary>
    public void Click(Vector2 pixel) => Press(pixel, "click 1");

    /// <summary>Turns the wheel there as <see cref="Click"/> clicks; positive notches are away from the player.</summary>
    public void Scroll(Vector2 pixel, float notches) =>
        Press(pixel, $"click --repeat {Math.Max(1, (int)MathF.Round(MathF.Abs(notches)))} {(notches > 0 ? 4 : 5)}");

    /// <summary>A click, or a wheel turn when it has notches.</summary>
    public void Act((Vector2 Pixel, float Notches) action)
    {
        if (action.Notches == 0)
            Click(action.Pixel);
        else
            Scroll(action.Pixel, action.Notches);
    }

    private void Press(Vector2 pixel, string button)
    {
        if (ShownSize() is not { } shown)
            return;
        var at = pixel * (shown / WindowSize);
        var commands =
            $"search --all --onlyvisible --pid {m_process.Id} --name Plinkset mousemove --window %1 {at.X:0} {at.Y:0} {button}";
        using var xdotool = Start("xdotool", commands.Split(' '));
        xdotool.WaitForExit();
    }

    private Vector2? ShownSize()
    {
        var query = new ProcessStartInfo(
            "xdotool",
            $"search --all --onlyvisible --pid {m_process.Id} --name Plinkset getwindowgeometry --shell".Split(' ')
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var run = Process.Start(query)!;
        var lines = run.StandardOutput.ReadToEnd().Split('\n');
        run.WaitForExit();
        float? Value(string name) =>
            lines.FirstOrDefault(line => line.StartsWith(name + "=", StringComparison.Ordinal)) is { } line
            && float.TryParse(line[(name.Length + 1)..], CultureInfo.InvariantCulture, out var value)
                ? value
                : null;
        return Value("WIDTH") is { } width && Value("HEIGHT") is { } height ? new(width, height) : null;
    }

    /// <summary>Presses the back key in its window.</summary>
    public void PressBack()
    {
        using var xdotool = Start(
            "xdotool",
            $"search --all --onlyvisible --pid {m_process.Id} --name Plinkset key --window 0 Escape".Split(' ')
        );
        xdotool.WaitForExit();
    }

    /// <summary>Sends SIGKILL. Callable from any thread.</summary>
    public void Kill() => m_process.Kill();

    /// <summary>Asks it to quit, as closing its window does, and waits until it has.</summary>
    public void Close()
    {
        using var signal = Start("sh", "-c", $"kill -TERM {m_process.Id}");
        if (!m_process.WaitForExit(TimeSpan.FromMinutes(1)) || m_process.ExitCode != 0)
            throw new DriverException("The program did not close cleanly.");
    }

    public void Dispose()
    {
        Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }

    private static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
}
