using Plinkset.Engine.Drawing;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;
using SkiaSharp;

namespace Plinkset.Engine.Tests.Drawing;

/// <summary>A black screen of one pixel a unit, drawn frame by frame as the window does it.</summary>
internal sealed class Easel : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-easel-");
    private readonly SKBitmap m_pixels = new(1024, 768);
    private readonly SKCanvas m_canvas;

    public Easel(long budget = 64 << 20)
    {
        Host = new Host(
            new HostOptions(m_folder.FullName) { ScreenSize = Screen.ReferenceSize, LogSink = Entries.Add }
        );
        Renderer = new Renderer(Host, budget);
        m_canvas = new SKCanvas(m_pixels);
        Add(Ui.Of(new Solid { Color = Color.Black }).Fill());
    }

    public Host Host { get; }
    public Renderer Renderer { get; }
    public List<LogEntry> Entries { get; } = [];

    public Node Add(Node node) => Host.Scenes.Active.AddChild(node);

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Tick(1 / 60f);
            Renderer.Draw(m_canvas);
        }
    }

    /// <summary>The last frame's colour at a world position, as 0xRRGGBB.</summary>
    public uint At(int x, int y) => (uint)m_pixels.GetPixel(512 + x, 384 - y) & 0xFFFFFF;

    /// <summary>The last frame, byte for byte.</summary>
    public byte[] Pixels() => m_pixels.Bytes;

    /// <summary>Which of the four quarters round the centre are lit, in reading order: "#..." is the upper left.</summary>
    public string Quarters(int reach) =>
        string.Concat(
            new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) }.Select(side =>
                At(side.Item1 * reach, side.Item2 * reach) == 0 ? '.' : '#'
            )
        );

    public void Dispose()
    {
        Renderer.Dispose();
        Host.Dispose();
        m_canvas.Dispose();
        m_pixels.Dispose();
        m_folder.Delete(recursive: true);
    }
}
