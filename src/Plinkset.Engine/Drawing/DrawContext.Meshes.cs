using SkiaSharp;

namespace Plinkset.Engine.Drawing;

public sealed partial class DrawContext
{
    // Skia takes only whole arrays, so there is one set for each power of two, padded with empty triangles.
    private readonly Dictionary<uint, (SKPoint[] Positions, SKPoint[] Texels, SKColor[] Colors)> m_buffers = [];

    /// <summary>Draws triangles in the colours of their vertices.</summary>
    public void DrawMesh(VertexMesh mesh) => DrawTriangles(mesh, null, default, keepsColors: true);

    /// <summary>Draws triangles that show a sprite, painted as it would be at <paramref name="size"/>.</summary>
    public void DrawMesh(VertexMesh mesh, RasterSlot slot, Sprite sprite, Vector2 size)
    {
        if (size is { X: > 0, Y: > 0 } && Scale > 0)
            DrawTriangles(mesh, slot.Resolve(m_cache, sprite, size, Scale, RestingScale), default, keepsColors: true);
    }

    /// <summary>Draws letters from a sheet that has their outlines in its upper half and their faces in the lower.</summary>
    internal void DrawLetters(VertexMesh mesh, RasterSlot slot, Sprite sheet)
    {
        if (Scale <= 0)
            return;
        var raster = slot.Resolve(m_cache, sheet, sheet.Size, Scale, RestingScale);
        DrawTriangles(mesh, raster, default, keepsColors: false);
        DrawTriangles(mesh, raster, new Vector2(0, -0.5f), keepsColors: true);
    }

    private void DrawTriangles(VertexMesh mesh, Raster? raster, Vector2 uvShift, bool keepsColors)
    {
        var vertices = mesh.Vertices;
        if (vertices.Length < 3)
            return;

        var (positions, texels, colors) = Buffers(vertices.Length / 3);
        Array.Clear(positions);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, color, uv) = vertices[i];
            positions[i] = new SKPoint(position.X, position.Y);
            colors[i] = (keepsColors ? color : Color.White.WithAlpha(color.A)).ToSkia();
            uv += uvShift;
            if (raster is not null)
                texels[i] = new SKPoint(
                    raster.Margin + uv.X * raster.Inner.X,
                    raster.Margin + (1 - uv.Y) * raster.Inner.Y
                );
        }

        Prepare(Color.White);
        Use(Matrix);
        m_paint.Shader = raster?.Shader;
        Canvas.DrawVertices(
            SKVertexMode.Triangles,
            positions,
            texels,
            colors,
            raster is null ? SKBlendMode.Dst : SKBlendMode.Modulate,
            null,
            m_paint
        );
        m_paint.Shader = null;
    }

    private (SKPoint[] Positions, SKPoint[] Texels, SKColor[] Colors) Buffers(int triangles)
    {
        var room = BitOperations.RoundUpToPowerOf2((uint)triangles);
        if (!m_buffers.TryGetValue(room, out var buffers))
            m_buffers[room] = buffers = (new SKPoint[room * 3], new SKPoint[room * 3], new SKColor[room * 3]);
        return buffers;
    }
}
