/*
 * Opens a real window, sizes a host to it and joins the two in a frame loop, whose frames the
 * caller runs. The host gets a fresh temporary folder, deleted on disposal. Its log goes to
 * standard error, and entries at error level are counted for the caller's verdict.
 */
using Plinkset.Desktop.Windowing;

namespace Plinkset.Tools.Window;

/// <summary>The real window round a host with no game on it.</summary>
internal sealed class BareWindow : IDisposable
{
    private readonly DirectoryInfo m_folder;

    public BareWindow(bool usesRaster, bool isPaced)
    {
        Window = new GameWindow(Title, triesOpenGl: !usesRaster);
        m_folder = Directory.CreateTempSubdirectory("plinkset-");
        Host = new Host(
            new HostOptions(m_folder.FullName)
            {
                ScreenSize = Window.PixelSize,
                Desktop = Window.Desktop,
                LogSink = Write,
            }
        );
        Loop = new FrameLoop(Host, Window) { IsPaced = isPaced };
    }

    public static string Title => $"Plinkset tools {Environment.ProcessId}";

    public GameWindow Window { get; }
    public Host Host { get; }
    public FrameLoop Loop { get; }
    public int Errors { get; private set; }

    public void Dispose()
    {
        // Disposal runs from the loop back to what it was built on, and the folder goes last
        // because the host was given its path.
        Loop.Dispose();
        Host.Dispose();
        Window.Dispose();
        m_folder.Delete(recursive: true);
    }

    private void Write(LogEntry entry)
    {
        Console.Error.WriteLine(entry);
        if (entry.Level == LogLevel.Error)
            Errors++;
    }
}
