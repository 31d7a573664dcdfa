using System.Data.Common;
using System.Runtime;
using System.Runtime.InteropServices;
using Plinkset.Backend;
using Plinkset.Backend.Metrics;
using Plinkset.Desktop.Windowing;
using Plinkset.Engine.Drawing;
using Plinkset.Game;
using Plinkset.StandIns;

namespace Plinkset.Desktop;

internal static class Application
{
    /// <summary>Plays until the window is closed.</summary>
    public static void Run(CommandLine options)
    {
        var folder = options.DataFolder;
        using var folderLock = FolderLock.Take(folder);
        // Most of a start is compiling. With the record of the last one, spare cores compile ahead of need.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("start-up.profile");
        var log = new LogFile(Path.Combine(folder, "plinkset.log"))
        {
            LeastLevel = options.IsVerbose ? LogLevel.Info : LogLevel.Warning,
        };
        void LogFailure(object exception) => log.Write(new LogEntry(LogLevel.Error, $"{exception}"));
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => LogFailure(failure.ExceptionObject);

        var startingBackend = Task.Run(() =>
            options.Backend is null ? StartBackend(Path.Combine(folder, "server"), LogFailure) : null
        );
        _ = Art.PreloadAsync();
        using var window = new GameWindow("Plinkset");
        var backend = startingBackend.GetAwaiter().GetResult();
        try
        {
            // A folder of its own, because the game wipes it when the player deletes their data.
            using var host = new Host(
                new HostOptions(Path.Combine(folder, "game"))
                {
                    ScreenSize = window.PixelSize,
                    Desktop = window.Desktop,
                    LogSink = log.Write,
                }
            );
            var services = DesktopServices.Create(window.Desktop.Locale, Path.Combine(folder, "accounts"));
            services.MetricsApiKey =
                backend?.Service<MetricsService>().ApiKey
                ?? Environment.GetEnvironmentVariable("PLINKSET_METRICS_KEY")
                ?? "";
            GameLauncher.Start(options.Backend ?? new Uri(backend!.Address), services);
            Play(host, window);
        }
        finally
        {
            backend?.Stop();
        }
    }

    private static void Play(Host host, GameWindow window)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using (AudioDevice.Open(host.Mixer))
        using (var loop = new FrameLoop(host, window))
        {
            while (!host.IsQuitRequested)
                loop.RunFrame();
        }
        host.Close();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal ends a program that is stuck.
                context.Cancel = !host.IsQuitRequested;
                host.Quit();
            }
        );

    private static BackendServer StartBackend(string folder, Action<Exception> onError)
    {
        try
        {
            return BackendServer.Start(new BackendOptions(folder) { OnError = onError });
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or DbException or InvalidDataException)
        {
            onError(e);
            throw new StartUpException($"cannot start the backend in {folder}: {e.Message}");
        }
    }
}
