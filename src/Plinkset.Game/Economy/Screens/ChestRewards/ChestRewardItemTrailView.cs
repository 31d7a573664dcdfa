/*
 * Draws a curved line from the chest to an item's place, and supplies points on that curve for the
 * item to travel along. Setup places the end nodes and samples the curve, after which Positions
 * can be read. StartReveal resets the timers and the opacity, and OnUpdate then advances the
 * reveal and, from a given offset on, the fade. The two phases have their own flags and clocks, so
 * they can overlap.
 */
using Plinkset.Game.UI.Meshes;

namespace Plinkset.Game.Economy.Screens.ChestRewards;

/// <summary>The curved streak that an item leaves on its way out of the chest.</summary>
public sealed class ChestRewardItemTrailView : Behaviour
{
    private Node m_startNode = null!;
    private Node m_startControlNode = null!;
    private Node m_destinationControlNode = null!;
    private Node m_targetNode = null!;
    private UILineRenderer m_lineRenderer = null!;
    private Group m_trailFade = null!;
    /// <summary>
    /// Number of points sampled for the item's flight: 8 gives t = 0, 0.125 and so on up to 0.875.
    /// More points also make the flight longer, as ChestRewardItemView spends a fixed time on each.
    /// </summary>
    private int m_lineSegmentFactor = 8;
    /// <summary>
    /// ChestRewardItemView multiplies its flight duration by this to get the fade duration: 0.5
    /// seconds become 1.5.
    /// </summary>
    private float m_trailFadeTimeMultiplier = 3;
    private float m_totalFadeDuration;
    private readonly List<Node> m_lineNodes = [];
    private readonly List<Vector2> m_points = [];
    private readonly List<Vector2> m_positions = [];
    private bool m_isRevealingLine;
    private float m_currentRevealInterval;
    private float m_totalRevealDuration;
    private bool m_isFadingLine;
    private float m_trailFadeOffset;
    private float m_currentFadeInterval;

    public float TrailFadeTimeMultiplier => m_trailFadeTimeMultiplier;

    /// <summary>
    /// The list itself, not a copy: the next Setup clears and refills it, so a caller that needs to
    /// keep the points must copy them.
    /// </summary>
    public IReadOnlyList<Vector2> Positions => m_positions;

    /// <param name="rise">How far above the chest the curve bends, in the item's units.</param>
    public static Node Build(float rise)
    {
        var view = new ChestRewardItemTrailView();
        // The visible fraction starts at 0, so the line waits for StartReveal.
        var line = new UILineRenderer
        {
            m_LineWidth = 10,
            m_LineSegments = 24,
            m_VisibleFraction = 0,
            m_Gradient = new Gradient(Palette.GoldTop.WithAlpha(0.1f), Palette.GoldTop),
            m_UseGradient = true,
            m_SizeCurve = [(0, 0.3f), (1, 1)],
            m_UseSizeCurve = true,
        };
        // The boxes have no size and serve as the points of the curve. The first control point
        // lies straight above the start, so the path leaves the chest upwards.
        return Ui.Page(
                Ui.Box(0, 0).Into(out view.m_startNode),
                Ui.Box(0, 0).Moved(0, rise).Into(out view.m_startControlNode),
                Ui.Box(0, 0).Into(out view.m_destinationControlNode),
                Ui.Box(0, 0).Into(out view.m_targetNode),
                Ui.Of(line).Fill().Into(out view.m_lineRenderer)
            )
            .Faded(1)
            .Into(out view.m_trailFade)
            .With(view);
    }

    public void Setup(Node target, Vector2 startPosition, Vector2 destination)
    {
        m_targetNode.LocalPosition = destination;
        // With the second control point on the target itself, the bend comes from the raised first
        // one.
        m_destinationControlNode.LocalPosition = m_targetNode.LocalPosition;
        m_lineNodes.Clear();
        m_lineNodes.AddRange([m_startNode, m_startControlNode, m_destinationControlNode, m_targetNode]);
        m_lineRenderer.m_obsoleteLinePositions = m_lineNodes;
        // Must come last, because it reads the positions of the nodes listed above.
        Sample();
    }

    public void StartReveal(float revealDuration, float fadeDuration, float fadeOffset)
    {
        (m_totalRevealDuration, m_totalFadeDuration, m_trailFadeOffset) = (revealDuration, fadeDuration, fadeOffset);
        (m_currentRevealInterval, m_currentFadeInterval) = (0, 0);
        // Undoes an earlier fade, so that a view used again starts opaque.
        m_trailFade.Alpha = 1;
        m_isRevealingLine = true;
    }

    /// <summary>The curve through the nodes at t = k / factor, k below the factor; none for a factor of 0 or less.</summary>
    public static List<Vector2> SampleCurve(IReadOnlyList<Vector2> points, int segmentFactor)
    {
        var curve = new List<Vector2>();
        // The cast matters: in whole numbers k / segmentFactor would be 0 at each step, whereas 3
        // of 8 has to give 0.375.
        for (var k = 0; segmentFactor > 0 && k < segmentFactor; k++)
            curve.Add(TovanAnimTraversal.BezierSplineVector([.. points], (float)k / segmentFactor));
        return curve;
    }

    protected override void OnUpdate()
    {
        if (m_isRevealingLine)
        {
            m_currentRevealInterval += Clock.Delta;
            if (m_currentRevealInterval < 1)
                m_lineRenderer.m_VisibleFraction = m_currentRevealInterval;
            // Checked only while the reveal is running, so an offset longer than the reveal may
            // never start the fade. ChestRewardItemView passes half the reveal, 0.25 of 0.5
            // seconds.
            if (m_currentRevealInterval >= m_trailFadeOffset)
                m_isFadingLine = true;
            if (m_currentRevealInterval > m_totalRevealDuration)
            {
                m_isRevealingLine = false;
                m_currentRevealInterval = 0;
            }
        }
        // The fade outlives the reveal, so it is handled outside that block. Begun at 0.25 seconds
        // and lasting 1.5, its timer runs until about 1.75 seconds after StartReveal.
        if (!m_isFadingLine)
            return;
        m_currentFadeInterval += Clock.Delta;
        if (m_currentFadeInterval <= m_totalFadeDuration)
            m_trailFade.Alpha = MathF.Max(0, m_trailFade.Alpha - m_currentFadeInterval);
        else
            m_isFadingLine = false;
    }

    private void Sample()
    {
        m_points.Clear();
        foreach (var node in m_lineNodes)
        {
            // A missing or destroyed node ends the collection with a warning; the curve is then
            // sampled from the nodes before it.
            if (node is not { Exists: true })
            {
                Log.Warning("Found null line node");
                break;
            }
            m_points.Add(node.LocalPosition);
        }
        m_positions.Clear();
        m_positions.AddRange(SampleCurve(m_points, m_lineSegmentFactor));
    }
}
