/*
 * Opens an engine host that tests drive by hand: Step runs the frames, and Click and Drag feed the
 * pointer and step as they go. Errors belongs to the TestHost rather than to the host inside, so
 * it goes on collecting across Reopen.
 */
namespace Plinkset.Engine.Tests;

/// <summary>A host on a scratch folder whose canvas is 1024 by 768 units.</summary>
public sealed class TestHost : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-engine-");

    public TestHost() => Host = Open();

    public Host Host { get; private set; }
    public List<string> Errors { get; } = [];
    public Node Scene => Host.Scenes.Active;

    public void Step(int frames = 1, float seconds = 0.02f)
    {
        while (frames-- > 0)
            Host.Tick(seconds);
    }

    public void Click(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        Host.Input.MovePointer(from);
        Host.Input.PressPointer();
        // Five moves with a frame after each, then the release with its own: a drag, and so a
        // click, takes six frames or 0.12 seconds.
        for (var step = 1; step <= 5; step++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, step / 5f));
            Step();
        }
        Host.Input.ReleasePointer();
        Step();
    }

    /// <summary>Closes the host and opens another on the same folder.</summary>
    public void Reopen()
    {
        Host.Close();
        Host = Open();
    }

    public void Dispose()
    {
        // The host goes first, since it works in the folder that is deleted next.
        Host.Dispose();
        m_folder.Delete(recursive: true);
    }

    private Host Open() =>
        new(
            new HostOptions(m_folder.FullName)
            {
                Seed = 7,
                ScreenSize = Screen.ReferenceSize,
                LogSink = entry =>
                {
                    if (entry.Level == LogLevel.Error)
                        Errors.Add(entry.Message);
                },
            }
        );
}
