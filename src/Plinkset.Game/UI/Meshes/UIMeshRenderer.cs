namespace Plinkset.Game.UI.Meshes;

/// <summary>Coloured triangles. A point without a colour is white, and a triangle without its points is left out.</summary>
public sealed class UIMeshRenderer : LayoutGraphic
{
    private IReadOnlyList<Vector2> m_extraPoints = [];
    private IReadOnlyList<int> m_extraTriangles = [];
    private IReadOnlyList<Color> m_extraColors = [];

    public IReadOnlyList<Vector2> m_LayoutPoints
    {
        get;
        set => Change(ref field, value);
    } = [];
    public IReadOnlyList<Color> m_Colors
    {
        get;
        set => Change(ref field, value);
    } = [];
    public IReadOnlyList<int> m_Triangles
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Taken at the next rebuild, which the caller asks for once it has set all it changes.</summary>
    /// <param name="triangles">Their indices count on from the layout points.</param>
    public void SetExtraMeshData(
        IReadOnlyList<Vector2> verts,
        IReadOnlyList<int> triangles,
        IReadOnlyList<Color> colors
    ) => (m_extraPoints, m_extraTriangles, m_extraColors) = (verts, triangles, colors);

    protected override void PopulateMesh(VertexMesh mesh)
    {
        if (m_LayoutPoints.Count < 3)
        {
            base.PopulateMesh(mesh);
            return;
        }

        Vertex[] vertices = [.. Vertices(m_LayoutPoints, m_Colors), .. Vertices(m_extraPoints, m_extraColors)];
        foreach (var corners in m_Triangles.Chunk(3).Concat(m_extraTriangles.Chunk(3)))
        {
            if (corners is [var a, var b, var c] && corners.All(index => (uint)index < vertices.Length))
                mesh.AddTriangle(vertices[a], vertices[b], vertices[c]);
        }
    }

    private IEnumerable<Vertex> Vertices(IReadOnlyList<Vector2> points, IReadOnlyList<Color> colors) =>
        points.Select(
            (point, i) =>
                new Vertex(
                    ConvertFromLayoutToLocal(point),
                    i < colors.Count ? VertexColors.Tint(colors[i], Color) : Color
                )
        );
}
