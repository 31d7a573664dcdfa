using System.Diagnostics;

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

    /// <summary>Does nothing while there is no window yet.</summary>
    public void Click(Vector2 pixel)
    {
        var commands =
            $"search --all --onlyvisible --pid {m_process.Id} --name Plinkset mousemove --window %1 {pixel.X:0} {pixel.Y:0} click 1";
        using var xdotool = Start("xdotool", commands.Split(' '));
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
