using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>
/// A list of triangles, three vertices each. A quad is six: its corners 0, 1, 2, 2, 3, 0. Of a picture's quad,
/// positions 0, 1, 5 are the left edge and 1, 2, 3 the top; of a letter's, 0, 1, 5 are the top.
/// </summary>
public sealed class VertexMesh
{
    private readonly List<Vertex> m_vertices = [];

    /// <summary>To be changed in place only while the mesh is being built.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);

    public int QuadCount => m_vertices.Count / 6;

    /// <summary>Skia's form of the mesh for each <see cref="MeshPass"/>, kept until the mesh is cleared.</summary>
    internal (SKVertices? Triangles, Raster? Raster, Rect Bounds)[] Copies { get; } =
        new (SKVertices?, Raster?, Rect)[3];

    public Span<Vertex> Quad(int index) => Vertices.Slice(index * 6, 6);

    public void Clear()
    {
        m_vertices.Clear();
        foreach (var (triangles, _, _) in Copies)
            triangles?.Dispose();
        Array.Clear(Copies);
    }

    public void AddTriangle(Vertex a, Vertex b, Vertex c) => m_vertices.AddRange(a, b, c);

    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => m_vertices.AddRange(a, b, c, c, d, a);

    public void AddRect(Rect rect, Color color) => AddRect(rect, color, color, color, color);

    public void AddRect(Rect rect, Color bottomLeft, Color topLeft, Color topRight, Color bottomRight)
    {
        Vertex Corner(Vector2 uv, Color color) => new(rect.At(uv), color, uv);

        AddQuad(
            Corner(Vector2.Zero, bottomLeft),
            Corner(Vector2.UnitY, topLeft),
            Corner(Vector2.One, topRight),
            Corner(Vector2.UnitX, bottomRight)
        );
    }
}
