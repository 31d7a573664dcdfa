namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>Places nodes evenly in time along a spline of cubic curves; the last sample falls short of the end.</summary>
public sealed class BoardGameBezierPath(IReadOnlyList<Vector2> controlPoints)
{
    private readonly Vector2[] points = [.. controlPoints];

    public IReadOnlyList<Vector2> m_nodes { get; private set; } = [];

    /// <summary>Only the x of each, which tells whether the track runs right or left there.</summary>
    public IReadOnlyList<float> m_directions { get; private set; } = [];

    public Vector2 End => points[^1];

    public void CalculateNodePositions(int lineSegments)
    {
        var segments = Math.Max(1, lineSegments);
        List<Vector2> nodes = [];
        List<float> directions = [];
        var previous = points[0];
        for (var k = 0; k < segments; k++)
        {
            var position = GetPosition((float)k / segments);
            var step = position - previous;
            directions.Add(step.Length() < 0.00001f ? 0 : step.X / step.Length());
            nodes.Add(position);
            previous = position;
        }
        (m_nodes, m_directions) = (nodes, directions);
    }

    public Vector2 GetPosition(float t) => TovanAnimTraversal.BezierSplineVector(points, t);
}
