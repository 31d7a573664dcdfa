/*
 * Moves the maze's walking figure and, while it holds one, the prize beside it. Walk turns a list
 * of points into a single timed animation, and each of its steps goes through PlaceAt, which is
 * what keeps a carried prize in tow between Grab and Release.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The one who walks the maze, carrying the prize out once it is reached.</summary>
public sealed class MazeCollectorView : Behaviour
{
    private Node m_collectorTransform = null!;
    private Node? m_carried;
    private MazeProgressPathView m_parentView = null!;

    public static Node Build(out MazeCollectorView view)
    {
        view = new MazeCollectorView();
        return Kit.Icon("", 72).Into(out view.m_collectorTransform).With(view);
    }

    public PXDynamicImage? Image => m_collectorTransform.Find<PXDynamicImage>();

    public void Setup(MazeProgressPathView parent) => m_parentView = parent;

    public void PlaceAt(Vector2 point)
    {
        Node.Position = point;
        // The prize gets a position of its own and is not made a child of the collector, so both
        // must share one parent for the offset to hold.
        if (m_carried is not null)
            m_carried.Position = point + new Vector2(30, 20);
    }

    /// <summary>Linear steps from node to node after a delay, then the callback.</summary>
    public void Walk(IReadOnlyList<Vector2> path, float stepSeconds, float delay, Action onArrived)
    {
        // The path needs at least one point, since the end of the walk reads the last one. The
        // whole part of t picks the target and the rest is the way towards it: with three points,
        // t = 1.5 is halfway from path[0] to path[1], and t = 3 is held to the last index.
        var anim = TovanAnim.Get();
        var from = Node.Position;
        var steps = path.Count;
        anim.AnimateFloat(
            0,
            steps,
            stepSeconds * steps,
            t =>
            {
                var index = Math.Min(steps - 1, (int)t);
                var start = index == 0 ? from : path[index - 1];
                PlaceAt(Vector2.Lerp(start, path[index], t - index));
            },
            () =>
            {
                PlaceAt(path[^1]);
                onArrived();
            },
            delay,
            TovanAnimEaseType.Linear
        );
    }

    public void Grab(Node prize) => m_carried = prize;

    public void Release(Node prize, Vector2 home)
    {
        m_carried = null;
        prize.Position = home;
    }
}
