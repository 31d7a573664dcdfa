using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>
/// Gathers pictures from one page of the atlas into a single draw call. Skia would merge them too, but spends longer
/// on that than on drawing them, and starts a new call at each change of tint or sampling.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int MostQuads = 2048;
    private const string Skia = "libSkiaSharp";

    private static readonly ushort[] s_indices =
    [
        .. from quad in Enumerable.Range(0, MostQuads)
        from corner in (int[])[0, 1, 2, 2, 1, 3]
        select (ushort)(4 * quad + corner),
    ];

    private readonly Vector2[] m_positions = new Vector2[4 * MostQuads];
    private readonly Vector2[] m_texels = new Vector2[4 * MostQuads];
    private readonly uint[] m_colors = new uint[4 * MostQuads];
    private readonly SKPaint m_paint = new();
    private RasterAtlas.Page? m_page;
    private int m_count;
    private bool m_isSharp = true;

    public bool IsEmpty => m_count == 0;

    public bool Takes(RasterAtlas.Page page) => IsEmpty || (page == m_page && m_count < MostQuads);

    public void Add(
        Raster raster,
        RasterAtlas.Page page,
        in Matrix3x2 toPixels,
        SKColor color,
        bool smoothsEdges,
        bool isSmooth
    )
    {
        m_page = page;
        // Software GL reads four texels a pixel to smooth; a batch of pictures on whole pixels needs one.
        m_isSharp &= !isSmooth;

        // Reaching into the clear gap round the raster lets the sampling fade its edges.
        var rim = new Vector2(smoothsEdges ? 0.5f : 0);
        var (near, far) = (raster.Content.Min - rim, raster.Content.Max + rim);
        ReadOnlySpan<Vector2> corners = [near, new(far.X, near.Y), new(near.X, far.Y), far];
        var vertex = 4 * m_count++;
        foreach (var corner in corners)
        {
            m_positions[vertex] = Vector2.Transform(corner, toPixels);
            m_texels[vertex] = new Vector2(raster.Cell.Left, raster.Cell.Top) + corner;
            m_colors[vertex++] = (uint)color;
        }
    }

    /// <summary>Empties the batch onto a canvas whose units are pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        m_paint.Shader = m_isSharp ? m_page!.SharpShader : m_page!.Shader;
        var vertices = CopyVertices(
            SKVertexMode.Triangles,
            4 * m_count,
            in m_positions[0],
            in m_texels[0],
            in m_colors[0],
            6 * m_count,
            in s_indices[0]
        );
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, m_paint.Handle);
        ReleaseVertices(vertices);
        m_paint.Shader = null;
        m_count = 0;
        m_isSharp = true;
    }

    public void Dispose() => m_paint.Dispose();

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
