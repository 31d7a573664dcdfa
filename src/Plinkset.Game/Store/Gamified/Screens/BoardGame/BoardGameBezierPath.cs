namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>Places nodes evenly in time along a spline of cubic curves; the last sample falls short of the end.</summary>
public sealed class BoardGameBezierPath(IReadOnlyList<Vector2> controlPoints)
{
    private readonly Vector2[] points = [.. controlPoints];

    public IReadOnlyList<Vector2> m_nodes { get; private set; } = [];

    /// <summary>Only the x of each, which tells whether the track runs right or left there.</summary>
    public IReadOnlyList<float> m_directions { get; private set; } = [];

    /// <summary>
    /// Whether each node is turned by the angle back to the node before it, so that a space drawn pointing left points
    /// on along the curve.
    /// </summary>
    public bool m_useRotateToDirection { get; init; }

    /// <summary>Degrees anticlockwise, one a node; all 0 unless the nodes turn.</summary>
    public IReadOnlyList<float> m_rotationAngles { get; private set; } = [];

    public Vector2 End => points[^1];

    public void CalculateNodePositions(int lineSegments)
    {
        var segments = Math.Max(1, lineSegments);
        List<Vector2> nodes = [];
        List<float> directions = [];
        List<float> angles = [];
        var previous = points[0];
        for (var k = 0; k < segments; k++)
        {
            var position = GetPosition((float)k / segments);
            var step = position - previous;
            directions.Add(step.Length() < 0.00001f ? 0 : step.X / step.Length());
            var back = previous - position;
            angles.Add(m_useRotateToDirection ? MathF.Atan2(back.Y, back.X) * 180 / MathF.PI : 0);
            nodes.Add(position);
            previous = position;
        }
        // The first node stands on the first control point, so it has no way back: it faces as the next one does.
        if (angles.Count > 1 && (nodes[0] - points[0]).Length() < 0.00001f)
            angles[0] = angles[1];
        (m_nodes, m_directions, m_rotationAngles) = (nodes, directions, angles);
    }

    public Vector2 GetPosition(float t) => TovanAnimTraversal.BezierSplineVector(points, t);
}
