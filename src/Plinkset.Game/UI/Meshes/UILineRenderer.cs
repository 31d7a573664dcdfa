/*
 * Draws a stroke as a strip of quads along Bézier curves. Setting a property invalidates the mesh
 * through Change, and PopulateMesh then gathers the points in local space and joins neighbouring
 * cross sections. CrossSection takes place, direction, width and colour from how far along the
 * line it lies, and PointAt evaluates the curve. Both read m_points, so it must be filled first.
 */
using System.Runtime.InteropServices;

namespace Plinkset.Game.UI.Meshes;

/// <summary>A stroke along cubic curves of four points each. Three points make one curve; fewer, a plain rectangle.</summary>
public sealed class UILineRenderer : LayoutGraphic
{
    /// <summary>
    /// A buffer reused by each rebuild and cleared at its start; its points are local, not shares
    /// of the rectangle.
    /// </summary>
    private readonly List<Vector2> m_points = [];

    /// <summary>
    /// Assign a list to cause a rebuild: changing the old list in place does not pass through the
    /// setter.
    /// </summary>
    public IReadOnlyList<Vector2> LinePositions
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Nodes whose places are the points instead.</summary>
    public IReadOnlyList<Node> m_obsoleteLinePositions
    {
        get;
        set => Change(ref field, value);
    } = [];
    public float m_LineWidth
    {
        get;
        set => Change(ref field, value);
    } = 4;
    public int m_LineSegments
    {
        get;
        set => Change(ref field, value);
    } = 30;

    /// <summary>Replaces the graphic's colour while <see cref="m_UseGradient"/> is on.</summary>
    public Gradient? m_Gradient
    {
        get;
        set => Change(ref field, value);
    } = new(Color.White, Color.White);
    public bool m_UseGradient
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Scales the width along the line while <see cref="m_UseSizeCurve"/> is on.</summary>
    public Key[]? m_SizeCurve
    {
        get;
        set => Change(ref field, value);
    } = [(0, 1)];
    public bool m_UseSizeCurve
    {
        get;
        set => Change(ref field, value);
    }
    public float m_VisibleFraction
    {
        get;
        set => Change(ref field, value);
    } = 1;

    protected override void PopulateMesh(VertexMesh mesh)
    {
        m_points.Clear();
        for (var i = 0; i < m_obsoleteLinePositions.Count; i++)
            m_points.Add(Node.ToLocal(m_obsoleteLinePositions[i].WorldPosition));
        // Layout points count only when no nodes are given; the two sources are never mixed.
        for (var i = 0; m_obsoleteLinePositions.Count == 0 && i < LinePositions.Count; i++)
            m_points.Add(ConvertFromLayoutToLocal(LinePositions[i]));
        if (m_points.Count < 3)
        {
            base.PopulateMesh(mesh);
            return;
        }

        // Doubling the middle point turns a, b, c into a, b, b, c, the four points that a cubic
        // needs.
        if (m_points.Count == 3)
            m_points.Insert(1, m_points[1]);
        for (var i = 0; i < m_LineSegments; i++)
        {
            var (start, end) = (CrossSection(i), CrossSection(i + 1));
            mesh.AddQuad(start.Right, start.Left, end.Left, end.Right);
        }
    }

    private (Vertex Left, Vertex Right) CrossSection(int index)
    {
        // Sections beyond the visible fraction all stop at its end, so their quads have no length.
        // With 30 segments and a fraction of 0.5, sections 15 to 30 coincide.
        var along = MathF.Min((float)index / m_LineSegments, Maths.Clamp01(m_VisibleFraction));
        var point = PointAt(along);
        // The direction comes from a second point half a segment further on, 1/60 of the line at
        // 30 segments.
        var forward = Maths.Unit(PointAt(along + 0.5f / m_LineSegments) - point);
        var size = m_UseSizeCurve && m_SizeCurve is { } curve ? Key.Evaluate(curve, along) : 1;
        // A quarter turn of the direction: (1, 0) gives (0, 1). Each side gets half the width, so
        // a width of 4 reaches 2 either way.
        var side = new Vector2(-forward.Y, forward.X) * size * m_LineWidth / 2;
        var color = VertexColors.To8Bit(m_UseGradient && m_Gradient is { } gradient ? gradient.Evaluate(along) : Color);
        return (new Vertex(point + side, color), new Vertex(point - side, color));
    }

    /// <summary>
    /// Only whole groups of four are used: of 10 points, 10 / 4 * 4 = 8 count and the last two are
    /// ignored.
    /// </summary>
    private Vector2 PointAt(float along) =>
        TovanAnimTraversal.BezierSplineVector(CollectionsMarshal.AsSpan(m_points)[..(m_points.Count / 4 * 4)], along);
}
