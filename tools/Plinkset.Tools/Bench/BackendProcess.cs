/*
 * Runs the backend as a child process on loopback and learns its address from the first line it
 * prints. The constructor blocks until that line arrives, so Address is ready once it returns.
 * Kill ends the process at once, while Dispose asks it to stop and forces it after 30 seconds.
 */
using System.Diagnostics;

namespace Plinkset.Tools.Bench;

/// <summary>The backend program alone, on loopback, as a player's shared backend runs.</summary>
internal sealed class BackendProcess : IDisposable
{
    private readonly Process m_process;

    public BackendProcess(string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Plinkset.Backend.dll"),
            "--url",
            "http://127.0.0.1:0",
            "--data",
            folder,
            // The clients sign up from one address.
            "--sign-ups-per-minute",
            "1000000",
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        m_process = Process.Start(start)!;
        var line = m_process.StandardOutput.ReadLine();
        if (line is null || !line.StartsWith("Listening on "))
            throw new InvalidOperationException($"The backend did not start: {m_process.StandardError.ReadToEnd()}");
        Address = new Uri(line["Listening on ".Length..line.IndexOf(';')]);
        // Keeps emptying the error pipe, since a full one would block the backend's writes.
        _ = m_process.StandardError.ReadToEndAsync();
    }

    public Uri Address { get; }

    /// <summary>SIGKILL: no shutdown, no last copy, no checkpoint.</summary>
    public void Kill()
    {
        m_process.Kill();
        m_process.WaitForExit();
    }

    public void Dispose()
    {
        if (!m_process.HasExited)
        {
            using var signal = Process.Start("kill", ["-TERM", $"{m_process.Id}"]);
            signal.WaitForExit();
            if (!m_process.WaitForExit(TimeSpan.FromSeconds(30)))
                m_process.Kill();
        }
        m_process.Dispose();
    }
}
