namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>
/// Places nodes evenly in time along a spline of cubic curves, one made from its template at each place; the last
/// sample falls short of the end.
/// </summary>
public sealed class BoardGameBezierPath(IReadOnlyList<Vector2> controlPoints)
{
    private readonly Vector2[] points = [.. controlPoints];
    private readonly List<Node> m_nodes = [];

    /// <summary>What each place is made from; a space of the board is turned and faced as the path runs.</summary>
    public Func<Node> nodeTemplate { get; init; } = () => new Node();

    /// <summary>The sampled places, in the path's space.</summary>
    public IReadOnlyList<Vector2> m_positions { get; private set; } = [];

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

    /// <summary>Samples <paramref name="numSegments"/> places and makes a node on each, under <paramref name="parent"/>.</summary>
    public void Setup(int numSegments, Node parent)
    {
        CalculateNodePositions(numSegments);
        InstantiateObjectOnPath(parent);
    }

    /// <summary>A node from the template on each sampled place, anchored at the parent's lower left.</summary>
    public void InstantiateObjectOnPath(Node parent)
    {
        foreach (var node in m_nodes)
            node.Destroy();
        m_nodes.Clear();
        for (var k = 0; k < m_positions.Count; k++)
        {
            var node = parent.AddChild(nodeTemplate().On(Anchor.BottomLeft, m_positions[k].X, m_positions[k].Y));
            if (node.Get<BoardGamePathNode>() is { } space)
            {
                space.m_direction = m_directions[k];
                space.ApplyRotation(m_rotationAngles[k]);
            }
            m_nodes.Add(node);
        }
    }

    public IReadOnlyList<Node> GetPathNodes() => m_nodes;

    /// <summary>Node k shows picture k, round again when the pictures run out.</summary>
    public void SetNodeImage(IReadOnlyList<string> sprites)
    {
        if (sprites.Count == 0)
            return;
        for (var k = 0; k < m_nodes.Count; k++)
        {
            if (m_nodes[k].Get<BoardGamePathNode>() is { } space)
                space.SetNodeIcon(sprites[k % sprites.Count]);
            else
                m_nodes[k].Get<Image>()?.Load(sprites[k % sprites.Count]);
        }
    }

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
        (m_positions, m_directions, m_rotationAngles) = (nodes, directions, angles);
    }

    public Vector2 GetPosition(float t) => TovanAnimTraversal.BezierSplineVector(points, t);
}
