using System.Runtime.InteropServices;

namespace Plinkset.Backend;

/// <summary>Runs the backend alone, for several players.</summary>
internal static class Program
{
    private const string Usage =
        "Usage: Plinkset.Backend [--url http://127.0.0.1:5170] [--data FOLDER] [--content FOLDER] [--sign-ups-per-minute N] [--connections-per-address N] [--no-simulated-players]";

    private static async Task<int> Main(string[] args)
    {
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            await using var server = await BackendServer.StartAsync(options);
            using var giveBack = new Hosting.GiveBackWhenQuiet();
            server.RequestReceived += giveBack.Count;
            Console.WriteLine($"Listening on {server.Address}; data in {options.DataFolder}");
            await WaitForInterruptAsync();
            return 0;
        }
        catch (Exception e)
            when (e is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The backend could not start: {e.Message}");
            return 1;
        }
    }

    private static BackendOptions? Parse(string[] args)
    {
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        BackendOptions? options = new(Path.Combine(home, "PlinksetBackend"))
        {
            Url = "http://127.0.0.1:5170",
            MetricsApiKey = Environment.GetEnvironmentVariable("PLINKSET_METRICS_KEY"),
        };
        var words = new Queue<string>(args);
        while (options is not null && words.TryDequeue(out var option))
        {
            options = (option, words.TryPeek(out _)) switch
            {
                ("--no-simulated-players", _) => options with { SimulatedPlayers = false },
                ("--url", true) => options with { Url = words.Dequeue() },
                ("--data", true) => options with { DataFolder = words.Dequeue() },
                ("--content", true) => options with { ContentFolder = words.Dequeue() },
                ("--sign-ups-per-minute", true) when int.TryParse(words.Dequeue(), out var count) && count > 0 =>
                    options with
                    {
                        SignUpsPerMinute = count,
                    },
                ("--connections-per-address", true) when int.TryParse(words.Dequeue(), out var count) && count > 0 =>
                    options with
                    {
                        ConnectionsPerAddress = count,
                    },
                _ => null,
            };
        }
        return options;
    }

    private static async Task WaitForInterruptAsync()
    {
        var interrupted = new TaskCompletionSource();
        using var sigint = PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle);
        using var sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle);
        await interrupted.Task;

        void Handle(PosixSignalContext signal)
        {
            signal.Cancel = true;
            interrupted.TrySetResult();
        }
    }
}
