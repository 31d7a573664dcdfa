/*
 * Turns the command line into options and runs the server in one of two ways: handed to GameChild,
 * or hosted here until a signal arrives. Main returns 2 for a command line it cannot read, 1 when
 * a failure that IsStartFailure recognises ends the hosting, and 0 after a signal. Parse does no
 * more than build the options, so nothing has started when the usage is printed.
 */
using System.Data.Common;
using System.Runtime.InteropServices;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend;

/// <summary>Runs the backend alone, for several players, or beside the game that started it.</summary>
internal static class Program
{
    private const string ChildOption = "--child";

    private const string Usage =
        "Usage: Plinkset.Backend [--url http://127.0.0.1:5170] [--data FOLDER] [--content FOLDER] [--sign-ups-per-minute N] [--connections-per-address N] [--no-simulated-players] [--child]"
        + "\n  --child: for the game that starts it; reports on standard output and ends when standard input closes";

    private static async Task<int> Main(string[] args)
    {
        // The child option is taken out first, because Parse refuses words it does not know. It
        // may therefore stand anywhere on the line.
        if (Parse(args.Where(arg => arg != ChildOption)) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        if (args.Contains(ChildOption))
            return await GameChild.RunAsync(options);

        try
        {
            await using var server = await BackendServer.StartAsync(options);
            // Declared after the server, so it is disposed before it.
            using var giveBack = new Hosting.GiveBackWhenQuiet();
            server.RequestReceived += giveBack.Count;
            Console.WriteLine($"Listening on {server.Address}; data in {options.DataFolder}");
            await WaitForInterruptAsync();
            return 0;
        }
        catch (Exception e) when (IsStartFailure(e))
        {
            Console.Error.WriteLine($"The backend could not start: {e.Message}");
            return 1;
        }
    }

    /// <summary>A database or folder that cannot be used; anything else is a fault of the program.</summary>
    public static bool IsStartFailure(Exception e) =>
        e is IOException or InvalidDataException or FormatException or UnauthorizedAccessException or DbException;

    private static BackendOptions? Parse(IEnumerable<string> args)
    {
        // Without DoNotVerify, a folder that does not exist yet comes back as an empty path, and
        // the data would land in the working directory.
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        // Nullable because null marks a word that could not be read, which ends the loop and makes
        // Main print the usage.
        BackendOptions? options = new(Path.Combine(home, "PlinksetBackend"))
        {
            Url = "http://127.0.0.1:5170",
            MetricsApiKey = Environment.GetEnvironmentVariable("PLINKSET_METRICS_KEY"),
        };
        var words = new Queue<string>(args);
        while (options is not null && words.TryDequeue(out var option))
        {
            // The second part tells whether a word follows, so an option that lacks its value
            // falls to the last case and gives null. The guards take the number off the queue even
            // when they fail, which is harmless since parsing then ends: "--sign-ups-per-minute 0"
            // parses but is not above 0. When an option is repeated, the last one counts.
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

    /// <param name="heedsInterrupt">Whether SIGINT stops it; SIGTERM always does.</param>
    /// <param name="orEnd">Also returns when this ends.</param>
    public static async Task WaitForInterruptAsync(bool heedsInterrupt = true, Task? orEnd = null)
    {
        var interrupted = new TaskCompletionSource();
        // When SIGINT is not heeded it still needs a handler, since setting Cancel is what keeps
        // the runtime from ending the process.
        using var sigint = PosixSignalRegistration.Create(
            PosixSignal.SIGINT,
            heedsInterrupt ? Handle : signal => signal.Cancel = true
        );
        using var sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle);
        // Without orEnd the same task stands in twice. WhenAny does not rethrow, so this also
        // returns quietly when orEnd fails.
        await Task.WhenAny(interrupted.Task, orEnd ?? interrupted.Task);

        void Handle(PosixSignalContext signal)
        {
            // Cancels the default exit, so that the caller resumes after its wait and can dispose
            // what it holds.
            signal.Cancel = true;
            // A second signal may come before the handlers are removed, and SetResult would throw
            // on it.
            interrupted.TrySetResult();
        }
    }
}
