using System.ComponentModel;
using System.Diagnostics;
using Plinkset.Backend.Hosting;

namespace Plinkset.Desktop;

/// <summary>
/// The backend program in a process of its own, so that its server, code and database take none of the game's memory.
/// It holds the other end of a pipe from the game, and so stops when the game ends, however that happens.
/// </summary>
internal sealed class OwnBackend : IDisposable
{
    private const string Program = "Plinkset.Backend";

    // Time to finish the requests in flight and mark its copy of the database as current.
    private static readonly TimeSpan s_stopPatience = TimeSpan.FromSeconds(10);

    private readonly Process m_process;
    private readonly Action<string> m_onError;
    private readonly Action<string> m_onNotice;
    private volatile bool m_isStopping;
    private string m_lastComplaint = "";

    private OwnBackend(Process process, Action<string> onError, Action<string> onNotice)
    {
        (m_process, m_onError, m_onNotice) = (process, onError, onNotice);
        m_process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { Length: > 0 } text)
                return;
            m_lastComplaint = text;
            m_onError($"Backend: {text}");
        };
        m_process.BeginErrorReadLine();
    }

    /// <summary>The base URL, with the port that the backend took.</summary>
    public string Address { get; private set; } = "";

    public string MetricsApiKey { get; private set; } = "";

    /// <summary>Returns once the backend listens.</summary>
    /// <exception cref="StartUpException"/>
    public static OwnBackend Start(
        string folder,
        bool hasSimulatedPlayers,
        Action<string> onError,
        Action<string> onNotice
    )
    {
        var start = Command();
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        string[] options = ["--child", "--url", "http://127.0.0.1:0", "--data", folder];
        foreach (var option in hasSimulatedPlayers ? options : [.. options, "--no-simulated-players"])
            start.ArgumentList.Add(option);
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception e)
        {
            throw new StartUpException($"cannot start the backend {start.FileName}: {e.Message}");
        }
        var backend = new OwnBackend(process, onError, onNotice);
        if (backend.ReadUntilListening() is { } failure)
        {
            backend.Dispose();
            throw new StartUpException($"cannot start the backend in {folder}: {failure}");
        }
        new Thread(backend.ReadReports) { IsBackground = true, Name = "Backend reports" }.Start();
        return backend;
    }

    public void Dispose()
    {
        m_isStopping = true;
        try
        {
            m_process.StandardInput.Close();
        }
        catch (IOException) { }
        if (!m_process.WaitForExit(s_stopPatience))
            m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }

    /// <summary>As the game itself was started: through the dotnet host, or by the launcher that stands beside the backend's.</summary>
    internal static ProcessStartInfo Command()
    {
        var folder = AppContext.BaseDirectory;
        if (Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet")
            return new ProcessStartInfo(host) { ArgumentList = { Path.Combine(folder, Program + ".dll") } };
        return new ProcessStartInfo(Path.Combine(folder, Program));
    }

    /// <returns>Why the backend did not start, or null once it listens.</returns>
    private string? ReadUntilListening()
    {
        string? failure = null;
        while (m_process.StandardOutput.ReadLine() is { } line)
        {
            switch (ChildReport.Parse(line))
            {
                case { Kind: ChildReport.Listening, Text: var address }:
                    Address = address;
                    return null;
                case { Kind: ChildReport.MetricsKey, Text: var key }:
                    MetricsApiKey = key;
                    break;
                case { Kind: ChildReport.Failed, Text: var reason }:
                    failure = reason;
                    break;
                default:
                    Take(line);
                    break;
            }
        }
        m_process.WaitForExit();
        return failure ?? $"it ended with code {m_process.ExitCode}. {m_lastComplaint}".Trim();
    }

    private void ReadReports()
    {
        while (m_process.StandardOutput.ReadLine() is { } line)
            Take(line);
        if (!m_isStopping)
            m_onError("The backend stopped while the game was running.");
    }

    private void Take(string line)
    {
        switch (ChildReport.Parse(line))
        {
            case { Kind: ChildReport.Error, Text: var error }:
                m_onError($"Backend: {error}");
                break;
            case { Text: var notice }:
                m_onNotice(notice);
                break;
            case null:
                m_onNotice(line);
                break;
        }
    }
}
