using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>
/// Gathers pictures from one page of the atlas into a few draw calls. Skia would merge them too, but spends longer
/// on that than on drawing them, and starts a new call at each change of tint or sampling.
/// </summary>
/// <remarks>
/// Software GL reads four texels a pixel to smooth and one to copy, so a few turning or growing pictures must not
/// have the still ones round them smoothed. The quads go out in alternate sharp and smooth calls: each in the first
/// call of its kind that comes after every earlier quad it overlaps, so that what lies on top still does.
/// </remarks>
internal sealed class QuadBatch : IDisposable
{
    private const int MostQuads = 2048;

    // Calls 0, 2, 4 copy; 1, 3, 5 smooth. A quad that would need a later one waits for the next batch.
    private const int MostCalls = 6;
    private const string Skia = "libSkiaSharp";

    // Cells of 16 pixels over the first 4096 of each side; what lies beyond shares the edge cells.
    private const int CellShift = 4;
    private const int Cells = 256;

    private static readonly ushort[] s_indices =
    [
        .. from quad in Enumerable.Range(0, MostQuads)
        from corner in (int[])[0, 1, 2, 2, 1, 3]
        select (ushort)(4 * quad + corner),
    ];

    private readonly Vertices m_quads = new();
    private readonly Vertices m_call = new();
    private readonly int[] m_calls = new int[MostQuads];

    // The quads outside the first call, kept as the latest call of each kind that lies over each cell of the window.
    // A quad that shares a cell with one lies on it, or near it; either way it goes after it, which keeps what lies
    // on top on top, without checking each quad against every one before it.
    private readonly sbyte[] m_latest = new sbyte[2 * Cells * Cells];
    private readonly int[] m_stamps = new int[Cells * Cells];
    private int m_stamp = 1;
    private bool m_isRaised;
    private readonly SKPaint m_paint = new();
    private RasterAtlas.Page? m_page;
    private int m_count;

    // Whether any quad is tinted or faded: without colours each pixel is not multiplied by the vertices' white.
    private bool m_isTinted;
    private int m_lastCall;

    public bool IsEmpty => m_count == 0;

    public bool Takes(RasterAtlas.Page page) => IsEmpty || (page == m_page && m_count < MostQuads);

    /// <returns>False when the quad would need more calls than a batch makes, and the batch must be drawn first.</returns>
    /// <param name="content">The part of the raster to draw, in its pixels.</param>
    public bool Add(
        Raster raster,
        Rect content,
        RasterAtlas.Page page,
        in Matrix3x2 toPixels,
        SKColor color,
        bool smoothsEdges,
        bool isSmooth
    )
    {
        // Reaching into the clear gap round the raster lets the sampling fade its edges.
        var rim = new Vector2(smoothsEdges ? 0.5f : 0);
        var (near, far) = (content.Min - rim, content.Max + rim);
        ReadOnlySpan<Vector2> corners = [near, new(far.X, near.Y), new(near.X, far.Y), far];
        Span<Vector2> placed = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
            placed[i] = Vector2.Transform(corners[i], toPixels);
        var bounds = Rect.Between(
            Vector2.Min(Vector2.Min(placed[0], placed[1]), Vector2.Min(placed[2], placed[3])),
            Vector2.Max(Vector2.Max(placed[0], placed[1]), Vector2.Max(placed[2], placed[3]))
        );

        var kind = isSmooth ? 1 : 0;
        var (from, to) = (Cell(bounds.Min), Cell(bounds.Max));
        var call = m_isRaised ? Math.Max(kind, LatestUnder(from, to, kind)) : kind;
        if (call >= MostCalls)
            return false;

        m_page = page;
        var quad = m_count++;
        m_calls[quad] = call;
        if (call > 0)
            Raise(from, to, call);
        m_lastCall = Math.Max(m_lastCall, call);
        m_isTinted |= color != SKColors.White;
        var vertex = 4 * quad;
        for (var i = 0; i < 4; i++, vertex++)
        {
            m_quads.Positions[vertex] = placed[i];
            m_quads.Texels[vertex] = new Vector2(raster.Cell.Left, raster.Cell.Top) + corners[i];
            m_quads.Colors[vertex] = (uint)color;
        }
        return true;
    }

    /// <summary>Empties the batch onto a canvas whose units are pixels.</summary>
    /// <returns>How many draw calls it took.</returns>
    public int Draw(SKCanvas canvas)
    {
        var calls = 0;
        if (m_lastCall == 0)
            calls += Draw(canvas, m_quads, m_count, isSmooth: false);
        else
        {
            for (var call = 0; call <= m_lastCall; call++)
            {
                var count = 0;
                for (var quad = 0; quad < m_count; quad++)
                {
                    if (m_calls[quad] == call)
                        m_call.CopyQuad(count++, m_quads, quad);
                }
                if (count > 0)
                    calls += Draw(canvas, m_call, count, isSmooth: call % 2 == 1);
            }
        }
        m_count = 0;
        m_lastCall = 0;
        m_isTinted = false;
        if (m_isRaised)
            m_stamp++;
        m_isRaised = false;
        return calls;
    }

    private static (int X, int Y) Cell(Vector2 pixel)
    {
        var inside = Vector2.Clamp(pixel, Vector2.Zero, new Vector2((Cells << CellShift) - 1));
        return ((int)inside.X >> CellShift, (int)inside.Y >> CellShift);
    }

    /// <summary>The first call of this kind that comes after every raised quad in the cells.</summary>
    private int LatestUnder((int X, int Y) from, (int X, int Y) to, int kind)
    {
        var call = 0;
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
            {
                var cell = y * Cells + x;
                if (m_stamps[cell] != m_stamp)
                    continue;
                // The same kind can share the latest call; the other kind needs the one after.
                call = Math.Max(call, Math.Max(m_latest[2 * cell + kind], m_latest[2 * cell + 1 - kind] + 1));
            }
        }
        return call;
    }

    private void Raise((int X, int Y) from, (int X, int Y) to, int call)
    {
        m_isRaised = true;
        var kind = call % 2;
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
            {
                var cell = y * Cells + x;
                if (m_stamps[cell] != m_stamp)
                {
                    m_stamps[cell] = m_stamp;
                    m_latest[2 * cell] = m_latest[2 * cell + 1] = -1;
                }
                m_latest[2 * cell + kind] = (sbyte)Math.Max(m_latest[2 * cell + kind], call);
            }
        }
    }

    public void Dispose() => m_paint.Dispose();

    private int Draw(SKCanvas canvas, Vertices quads, int count, bool isSmooth)
    {
        m_paint.Shader = isSmooth ? m_page!.Shader : m_page!.SharpShader;
        ref readonly var colors = ref m_isTinted ? ref quads.Colors[0] : ref Unsafe.NullRef<uint>();
        var vertices = CopyVertices(
            SKVertexMode.Triangles,
            4 * count,
            in quads.Positions[0],
            in quads.Texels[0],
            in colors,
            6 * count,
            in s_indices[0]
        );
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, m_paint.Handle);
        ReleaseVertices(vertices);
        m_paint.Shader = null;
        return 1;
    }

    private sealed class Vertices
    {
        public readonly Vector2[] Positions = new Vector2[4 * MostQuads];
        public readonly Vector2[] Texels = new Vector2[4 * MostQuads];
        public readonly uint[] Colors = new uint[4 * MostQuads];

        public void CopyQuad(int to, Vertices from, int quad)
        {
            Array.Copy(from.Positions, 4 * quad, Positions, 4 * to, 4);
            Array.Copy(from.Texels, 4 * quad, Texels, 4 * to, 4);
            Array.Copy(from.Colors, 4 * quad, Colors, 4 * to, 4);
        }
    }

    // The managed wrapper takes only whole arrays, and allocates at each call.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint CopyVertices(
        SKVertexMode mode,
        int count,
        in Vector2 positions,
        in Vector2 texels,
        in uint colors,
        int indexCount,
        in ushort indices
    );

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);
}
