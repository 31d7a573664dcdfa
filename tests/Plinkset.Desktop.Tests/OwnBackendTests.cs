/*
 * Checks that the game can run a backend of its own: it answers on a loopback port, keeps its key
 * in the data folder, explains a failed start, waits until an earlier holder leaves the folder,
 * and ends with the program that started it. Four tests go through Start, which gathers reported
 * errors in m_errors; the last builds the process from OwnBackend.Command so that it can kill the
 * holder of its input alone. xUnit makes a new instance for each test, so no two share a folder.
 */
using System.Diagnostics;

namespace Plinkset.Desktop.Tests;

public sealed class OwnBackendTests : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-desktop-");
    private readonly List<string> m_errors = [];

    private string Server => Path.Combine(m_folder.FullName, "server");

    public void Dispose() => m_folder.Delete(recursive: true);

    private OwnBackend Start(string? folder = null) =>
        OwnBackend.Start(folder ?? Server, hasSimulatedPlayers: false, m_errors.Add, _ => { });

    [Fact]
    public async Task TheBackendAnswersOnItsOwnPortAndKeepsItsDatabaseForTheNextStart()
    {
        string key;
        using (var backend = Start())
        {
            using var http = new HttpClient();
            var answer = await http.GetAsync(new Uri(new Uri(backend.Address), "status"));
            Assert.True(answer.IsSuccessStatusCode);
            Assert.StartsWith("http://127.0.0.1:", backend.Address);
            key = backend.MetricsApiKey;
        }
        Assert.NotEmpty(key);
        Assert.True(File.Exists(Path.Combine(Server, Backend.Storage.FolderLock.FileName)));
        // The first backend is disposed by now, which frees the folder. A key drawn anew would
        // differ, so an equal one was kept there.
        using (var again = Start())
            Assert.Equal(key, again.MetricsApiKey);
        Assert.Empty(m_errors);
    }

    [Fact]
    public void TheMetricsKeySettingReachesTheBackend()
    {
        const string Name = "PLINKSET_METRICS_KEY";
        var before = Environment.GetEnvironmentVariable(Name);
        // The variable belongs to the whole test process, so the finally puts the earlier value
        // back; a null removes it again.
        Environment.SetEnvironmentVariable(Name, "key-from-the-setting");
        try
        {
            using var backend = Start();
            Assert.Equal("key-from-the-setting", backend.MetricsApiKey);
        }
        finally
        {
            Environment.SetEnvironmentVariable(Name, before);
        }
    }

    [Fact]
    public void ABackendThatCannotStartSaysWhy()
    {
        var file = Path.Combine(m_folder.FullName, "a-file");
        // An ordinary file stands where the backend needs a folder, so the start has to fail.
        File.WriteAllText(file, "");
        var failure = Assert.Throws<StartUpException>(() => Start(file));
        Assert.StartsWith($"cannot start the backend in {file}: ", failure.Message);
        Assert.NotEmpty(m_errors);
    }

    /// <summary>As the next start after a kill meets the backend of the killed game still stopping.</summary>
    [Fact]
    public async Task ABackendWaitsForAnEarlierOneToLeaveTheDatabase()
    {
        var earlier = Backend.Storage.FolderLock.Take(Server);
        // Start blocks its thread until the backend is up, so it runs on another one while this
        // test holds the lock.
        var starting = Task.Run(() => Start());
        await Task.Delay(500);
        Assert.False(starting.IsCompleted);
        earlier.Dispose();
        using var backend = await starting.WaitAsync(s_patience);
        Assert.NotEmpty(backend.Address);
    }

    [Fact]
    public void TheBackendEndsWhenTheProgramThatStartedItIsKilled()
    {
        // The program that started it is a process holding only the other end of its input, as the game does.
        var backend = OwnBackend.Command();
        var shell = new ProcessStartInfo("sh") { RedirectStandardOutput = true, RedirectStandardError = true };
        shell.ArgumentList.Add("-c");
        // The inner shell prints its process id and then becomes the sleep under that same id, so
        // the id names the one process that holds the backend's input open. The words after the
        // script arrive as $0, the backend's program, and $@, its arguments.
        shell.ArgumentList.Add("sh -c 'echo $$ >&2; exec sleep 600' | \"$0\" \"$@\"");
        shell.ArgumentList.Add(backend.FileName);
        foreach (
            var argument in backend.ArgumentList.Concat(["--child", "--url", "http://127.0.0.1:0", "--data", Server])
        )
            shell.ArgumentList.Add(argument);
        using var pipeline = Process.Start(shell)!;
        try
        {
            using var program = Process.GetProcessById(int.Parse(pipeline.StandardError.ReadLine()!));
            // Killing before the backend listens would test only an aborted start. A null line
            // means that its output ended.
            while (pipeline.StandardOutput.ReadLine() is { } line && !line.StartsWith("listening ")) { }
            program.Kill();
            Assert.True(pipeline.WaitForExit(s_patience), "The backend outlived the program that started it.");
        }
        finally
        {
            pipeline.Kill(entireProcessTree: true);
        }
    }
}
