/*
 * Draws lists of triangles, either in plain vertex colours or textured with a sprite's raster. The
 * public methods and DrawLetters resolve the raster, and DrawTriangles draws a native copy of the
 * vertices that is kept on the mesh for each pass. Convert builds that copy through arrays shared
 * by meshes of similar size, which works because Skia copies them before the next mesh overwrites
 * them.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

public sealed partial class DrawContext
{
    // Skia takes only whole arrays, so there is one set for each power of two, padded with empty triangles.
    private readonly Dictionary<uint, (SKPoint[] Positions, SKPoint[] Texels, SKColor[] Colors)> m_buffers = [];

    /// <summary>Draws triangles in the colours of their vertices.</summary>
    public void DrawMesh(VertexMesh mesh) => DrawTriangles(mesh, null, MeshPass.Plain);

    /// <summary>Draws triangles that show a sprite, painted as it would be at <paramref name="size"/>.</summary>
    public void DrawMesh(VertexMesh mesh, RasterSlot slot, Sprite sprite, Vector2 size)
    {
        if (size is { X: > 0, Y: > 0 })
            DrawTriangles(mesh, slot.Resolve(m_cache, sprite, size, Scale, RestingScale), MeshPass.Plain);
    }

    /// <summary>Draws letters from a sheet that has their outlines in its upper half and their faces in the lower.</summary>
    internal void DrawLetters(VertexMesh mesh, RasterSlot slot, Sprite sheet)
    {
        var raster = slot.Resolve(m_cache, sheet, sheet.Size, Scale, RestingScale);
        // All outlines go down before any face, so no letter's outline covers its neighbour's
        // face.
        DrawTriangles(mesh, raster, MeshPass.Outlines);
        DrawTriangles(mesh, raster, MeshPass.Faces);
    }

    private void DrawTriangles(VertexMesh mesh, Raster? raster, MeshPass pass)
    {
        if (mesh.Vertices.IsEmpty)
            return;

        ref var copy = ref mesh.Copies[(int)pass];
        // Taken by reference, so the rebuilt copy is stored on the mesh. Changed vertices alone do
        // not cause a rebuild; only a missing copy or another raster does.
        if (copy.Triangles is null || copy.Raster != raster)
        {
            copy.Triangles?.Dispose();
            copy = (Convert(mesh.Vertices, raster, pass), raster, Bounds(mesh.Vertices));
        }

        Prepare(Color.White);
        Use(Matrix);
        m_paint.Shader = raster?.Shader;
        // The vertex colours are the destination here and the shader the source: Dst keeps the
        // colours alone, Modulate multiplies the texels by them.
        Canvas.DrawVertices(copy.Triangles, raster is null ? SKBlendMode.Dst : SKBlendMode.Modulate, m_paint);
        // The paint is shared with later drawing, which must not pick up this shader.
        m_paint.Shader = null;
        Count(copy.Bounds.Transform(Matrix));
    }

    private SKVertices Convert(ReadOnlySpan<Vertex> vertices, Raster? raster, MeshPass pass)
    {
        var (positions, texels, colors) = Buffers(vertices.Length / 3);
        // Clears what an earlier mesh left. Five triangles use the arrays for eight, and the nine
        // spare points all lie at the origin, where they cover nothing.
        Array.Clear(positions);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, color, uv) = vertices[i];
            positions[i] = new SKPoint(position.X, position.Y);
            // White keeps the outline's own colour from the sheet, while the letter's alpha still
            // fades it.
            colors[i] = (pass == MeshPass.Outlines ? Color.White.WithAlpha(color.A) : color).ToSkia();
            // Sprite coordinates count upwards and raster rows downwards. A letter's uv.Y of 0.75
            // gives 0.25 for its outline and 0.75 for its face, half a sheet lower.
            var down = 1 - uv.Y + (pass == MeshPass.Faces ? 0.5f : 0);
            if (raster is not null)
                texels[i] = new SKPoint(raster.Margin + uv.X * raster.Inner.X, raster.Margin + down * raster.Inner.Y);
        }
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
    }

    private static Rect Bounds(ReadOnlySpan<Vertex> vertices)
    {
        // The extremes start reversed, so the first vertex replaces both; DrawTriangles has
        // already turned away empty meshes.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Rect.Between(min, max);
    }

    private (SKPoint[] Positions, SKPoint[] Texels, SKColor[] Colors) Buffers(int triangles)
    {
        // Seven triangles share the arrays for eight, so few sizes are ever allocated, and those
        // are kept for reuse.
        var room = BitOperations.RoundUpToPowerOf2((uint)triangles);
        if (!m_buffers.TryGetValue(room, out var buffers))
            m_buffers[room] = buffers = (new SKPoint[room * 3], new SKPoint[room * 3], new SKColor[room * 3]);
        return buffers;
    }
}
