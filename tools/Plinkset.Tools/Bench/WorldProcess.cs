using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Plinkset.Backend.Hosting;

namespace Plinkset.Tools.Bench;

/// <summary>
/// A world whose backend runs in a process of its own, as the program's does, so that the game's process holds none
/// of it; its clock follows the driver's through the child's standard input.
/// </summary>
internal sealed class WorldProcess : IGameWorld, IDisposable
{
    /// <summary>The option that makes the tools serve such a world's backend in place of running a verb.</summary>
    public const string ChildOption = "--serve-bench-world";

    // The child's answer once its clock reads what it was told.
    private const string ClockReport = "clock";

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-");
    private readonly Process m_process;
    private int m_installations;

    public WorldProcess()
    {
        var start =
            Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) != "dotnet"
                ? new ProcessStartInfo(host)
                : new ProcessStartInfo("dotnet")
                {
                    ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Plinkset.Tools.dll") },
                };
        start.ArgumentList.Add(ChildOption);
        // Its log goes where the bench's does, as when the backend ran in the bench's process.
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        m_process = Process.Start(start)!;
        try
        {
            BackendAddress = ReadUntil(ChildReport.Listening);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public FakeTimeProvider Time { get; } = new(TestWorld.DefaultStart);
    public string BackendAddress { get; }
    public string MetricsApiKey { get; private set; } = "";

    // Nothing sets faults on this world's backend.
    public int HangingRequests => 0;

    public event Action<Exception>? BackendFailed;

    public double ResidentMegabytes => StartBench.ResidentMegabytes(m_process.Id);

    public string NewInstallation() => Path.Combine(m_folder.FullName, $"device{++m_installations}");

    /// <summary>The backend's clock first, so that what the game sends on the new time meets it there.</summary>
    public void Advance(TimeSpan span)
    {
        var until = Time.GetUtcNow() + span;
        m_process.StandardInput.WriteLine(until.UtcTicks.ToString(CultureInfo.InvariantCulture));
        ReadUntil(ClockReport);
        Time.Advance(span);
    }

    public void Dispose()
    {
        try
        {
            m_process.StandardInput.Close();
            // Errors that it met after the last step.
            while (m_process.StandardOutput.ReadLine() is { } line)
                Take(line);
        }
        catch (IOException) { }
        if (!m_process.WaitForExit(TimeSpan.FromSeconds(30)))
            m_process.Kill();
        m_process.Dispose();
        m_folder.Delete(recursive: true);
    }

    /// <summary>Serves the backend of a world on the virtual clock until standard input closes.</summary>
    public static int Serve()
    {
        // The bench's other players sign up from this one address.
        using var world = new TestWorld(configure: options => options with { SignUpsPerMinute = 1_000_000 });
        world.BackendFailed += exception => Report(ChildReport.Error, $"{exception}");
        Report(ChildReport.MetricsKey, world.MetricsApiKey);
        Report(ChildReport.Listening, world.BackendAddress);
        while (Console.In.ReadLine() is { } line)
        {
            var until = new DateTimeOffset(long.Parse(line, CultureInfo.InvariantCulture), TimeSpan.Zero);
            world.Advance(until - world.Time.GetUtcNow());
            Report(ClockReport, line);
        }
        return 0;
    }

    // The console's writer takes one call at a time, so reports from the server's threads stay whole lines.
    private static void Report(string kind, string text) => Console.Out.WriteLine(new ChildReport(kind, text));

    /// <returns>The text of the first report of this kind.</returns>
    private string ReadUntil(string kind)
    {
        while (m_process.StandardOutput.ReadLine() is { } line)
        {
            if (Take(line) is { } report && report.Kind == kind)
                return report.Text;
        }
        throw new DriverException("The bench's backend process ended.");
    }

    private ChildReport? Take(string line)
    {
        var report = ChildReport.Parse(line);
        switch (report)
        {
            case { Kind: ChildReport.MetricsKey, Text: var key }:
                MetricsApiKey = key;
                break;
            case { Kind: ChildReport.Error, Text: var error }:
                BackendFailed?.Invoke(new ChildFailure(error));
                break;
            case null:
                Console.WriteLine(line);
                break;
        }
        return report;
    }

    /// <summary>An exception in the backend's process, as it reported it.</summary>
    private sealed class ChildFailure(string report) : Exception(report)
    {
        public override string ToString() => Message;
    }
}
