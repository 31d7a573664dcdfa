using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Plinkset.Desktop.Windowing;
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Scenes;
using Plinkset.Game;
using Plinkset.Game.Core;
using Plinkset.StandIns;
using Plinkset.StandIns.Devices;

namespace Plinkset.Desktop;

internal static class Application
{
    /// <summary>Plays until the window is closed.</summary>
    public static void Run(CommandLine options)
    {
        WarmUp.StartSettings();
        var folder = options.DataFolder;
        IDisposable folderLock;
        try
        {
            folderLock = FolderLock.Take(folder);
        }
        catch (CopyRunningException) when (options.OpenUrl is { } link)
        {
            LinkDrop.Hand(folder, link);
            Console.WriteLine("Plinkset: the link went to the copy that is already running.");
            return;
        }
        using var heldLock = folderLock;
        // Most of a start is compiling. With the record of the last one, spare cores compile ahead of need.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("start-up.profile");
        var log = new LogFile(Path.Combine(folder, "plinkset.log"))
        {
            LeastLevel = options.IsVerbose ? LogLevel.Info : LogLevel.Warning,
        };
        void LogFailure(object failure) => log.Write(new LogEntry(LogLevel.Error, $"{failure}"));
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => LogFailure(failure.ExceptionObject);

        using var backend = new BackendLink(
            options,
            LogFailure,
            line => log.Write(new LogEntry(LogLevel.Warning, line))
        );
        _ = Art.PreloadAsync();
        var desktop = new SdlDesktop();

        // A folder of its own, because the game wipes it when the player deletes their data.
        using var host = new Host(
            new HostOptions(Path.Combine(folder, "game"))
            {
                ScreenSize = GameWindow.PreferredSize,
                Desktop = desktop,
                LogSink = log.Write,
            }
        );
        var services = DesktopServices.Create(desktop.Locale, Path.Combine(folder, "accounts"));
        services.MetricsApiKey = () => backend.MetricsApiKey;
        using var links = WatchLinks(services, folder, options.OpenUrl);
        GameLauncher.Start(() => backend.Address, services);
        Play(host, desktop, backend);
    }

    private static IDisposable? WatchLinks(PlatformServices services, string folder, string? openUrl)
    {
        if (services.Device is not DesktopDevice device)
            return null;
        device.AccessFrom = openUrl ?? "";
        return LinkDrop.Watch(folder, link => device.AccessFrom = link);
    }

    private static void Play(Host host, SdlDesktop desktop, BackendLink backend)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);

        // With the first scene already up, it is painted and the start-up delay runs while the window opens.
        for (var frame = 0; frame < SceneTree.FramesToLoad; frame++)
            host.Tick(0);
        var launched = Stopwatch.GetTimestamp();
        var painting = Task.Run(() => PaintAhead(host));
        using var window = new GameWindow("Plinkset") { Desktop = desktop };
        WarmUp.Start();
        using var loop = new FrameLoop(host, window, painting.Result);

        // The picture comes first: catching up may end the delay, and building the game takes a while.
        var missed = Stopwatch.GetElapsedTime(launched);
        loop.RunFrame();
        host.CatchUp((float)missed.TotalSeconds);

        using (AudioDevice.Open(host.Mixer))
        {
            while (!host.IsQuitRequested)
            {
                backend.ThrowIfFailed();
                loop.RunFrame();
            }
        }
        host.Close();
    }

    private static Renderer PaintAhead(Host host)
    {
        var renderer = new Renderer(host);
        renderer.Prepare(host.Scenes.Active);
        return renderer;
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
}
