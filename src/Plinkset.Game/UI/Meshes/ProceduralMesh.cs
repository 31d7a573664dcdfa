namespace Plinkset.Game.UI.Meshes;

/// <summary>Collects up to a fixed number of quads into a mesh.</summary>
/// <param name="useColours">The corners start transparent, to be coloured in the mesh; otherwise they are white.</param>
public sealed class ProceduralMesh(int numQuads, bool useColours)
{
    private readonly Vertex[] m_verts = new Vertex[4 * numQuads];

    public int quadIndex { get; private set; }
    public VertexMesh? mesh { get; private set; }

    public void AddQuad(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) => AddQuadUVOverride(p1, p2, p3, p4, 0, 1);

    public void AddQuadUVOverride(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, float LowUV, float HighUV)
    {
        if (quadIndex == numQuads)
            throw new InvalidOperationException($"The mesh has room for only {numQuads} quads.");
        var color = useColours ? Color.Clear : Color.White;
        ReadOnlySpan<Vertex> corners =
        [
            new(p1, color, new(0, LowUV)),
            new(p2, color, new(1, LowUV)),
            new(p3, color, new(1, HighUV)),
            new(p4, color, new(0, HighUV)),
        ];
        corners.CopyTo(m_verts.AsSpan(4 * quadIndex++));
    }

    public VertexMesh BuildMesh()
    {
        mesh = new VertexMesh();
        for (var v = 0; v < 4 * quadIndex; v += 4)
            mesh.AddQuad(m_verts[v], m_verts[v + 1], m_verts[v + 2], m_verts[v + 3]);
        return mesh;
    }
}
