/*
 * Each mesh build converts the path's nodes into this node's local space and redraws everything
 * from those points. A traversal type other than Bezier gives one straight trace; Bezier gives the
 * curve, the lines and marks that construct a single point of it, or both. Trace samples a
 * position function from 0 towards 1 and joins neighbouring samples through Line.
 */
namespace Plinkset.Game.Platform.Developer;

/// <summary>Draws the path through its points, and how one point of a curve is constructed.</summary>
public sealed class AnimTestPathObject : Graphic
{
    private const float MarkRadius = 20;
    private const int MarkSides = 24;

    private static readonly Color s_yellow = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color s_cyan = new(0, 1, 1);

    /// <summary>Start, control point and end.</summary>
    public IReadOnlyList<Node> TestPath { get; init; } = [];
    public float LineDensity { get; init; } = 30;
    public float subLineTrack
    {
        get;
        init => field = Maths.Clamp01(value);
    }
    public bool DrawBezier { get; init; } = true;
    public bool DrawBuilder { get; init; }
    public TovanAnimTraversalType traversalType { get; init; }

    /// <summary>The points as last drawn.</summary>
    public List<Vector2> PathConverted { get; } = [];

    protected override void PopulateMesh(VertexMesh mesh)
    {
        // The construction reads points[2], so three points are the least that will do. With
        // fewer, nothing is drawn and PathConverted keeps the points of the previous draw.
        if (TestPath.Count < 3)
            return;
        PathConverted.Clear();
        PathConverted.AddRange(TestPath.Select(point => Node.ToLocal(point.WorldPosition)));
        Vector2[] points = [.. PathConverted];
        if (traversalType != TovanAnimTraversalType.Bezier)
        {
            Trace(mesh, time => TovanAnimTraversal.LinearVector(points, time), PXColor.Magenta, straight: true);
            return;
        }
        if (DrawBezier)
            Trace(
                mesh,
                time => TovanAnimTraversal.BezierVector(points, time),
                DrawBuilder ? Color.White : PXColor.Magenta,
                straight: false
            );
        if (!DrawBuilder)
            return;

        // Interpolating both legs, then between the results, gives the curve's point at
        // subLineTrack. For points (0,0), (2,4), (4,0) and 0.5, a is (1,2), b is (3,2) and the
        // white mark lands on (2,2).
        var (a, b) = (
            Vector2.Lerp(points[0], points[1], subLineTrack),
            Vector2.Lerp(points[1], points[2], subLineTrack)
        );
        Line(mesh, points[0], points[1], s_yellow);
        Line(mesh, points[1], points[2], s_yellow);
        Mark(mesh, a, s_cyan);
        Mark(mesh, b, s_cyan);
        Mark(mesh, Vector2.Lerp(a, b, subLineTrack), Color.White);
        Line(mesh, a, b, PXColor.Magenta);
    }

    private static void Line(VertexMesh mesh, Vector2 from, Vector2 to, Color color)
    {
        var forward = Maths.Unit(to - from);
        // The direction turned a quarter turn and scaled to 1.5, so the quad extends that far on
        // both sides and the line is 3 wide.
        var side = new Vector2(-forward.Y, forward.X) * 1.5f;
        mesh.AddQuad(new(from - side, color), new(from + side, color), new(to + side, color), new(to - side, color));
    }

    private static void Mark(VertexMesh mesh, Vector2 centre, Color color)
    {
        for (var side = 0; side < MarkSides; side++)
            mesh.AddTriangle(new(centre, color), Rim(side), Rim(side + 1));

        Vertex Rim(int side)
        {
            // Rim(MarkSides) is a full turn, which meets Rim(0) again and closes the disc.
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / MarkSides);
            return new(centre + MarkRadius * new Vector2(cos, sin), color);
        }
    }

    // A fractional density leaves the straight path one segment short of the curve.
    private void Trace(VertexMesh mesh, Func<float, Vector2> pointAt, Color color, bool straight)
    {
        // Density 30 gives 30 segments either way. At 2.5 the straight path stops after two, at 2
        // / 2.5 = 0.8, while the curve takes a third whose end is sampled at 1.2.
        for (var step = 0f; straight ? step + 1 <= LineDensity : step < LineDensity; step++)
            Line(mesh, pointAt(step / LineDensity), pointAt((step + 1) / LineDensity), color);
    }
}
