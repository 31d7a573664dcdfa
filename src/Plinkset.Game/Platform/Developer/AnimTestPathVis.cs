/*
 * Launches that call each other on completion carry the node from the path's first point to its
 * third and back, with the second as control point. The points are read again at each launch, and
 * the path needs three.
 */
namespace Plinkset.Game.Platform.Developer;

/// <summary>Moves its node to and fro along a path's curve.</summary>
public sealed class AnimTestPathVis(AnimTestPathObject b) : Behaviour
{
    public TovanAnimEaseType t { get; set; }

    public void launchUp() => Launch(0, 2, launchDown);

    public void launchDown() => Launch(2, 0, launchUp);

    protected override void OnStart() => launchUp();

    private void Launch(int from, int to, Action then) =>
        TovanAnim.Get().TranslatePathBezier(Node, Point(from), Point(1), Point(to), 2, then, curveType: t);

    private Vector2 Point(int index) => b.TestPath[index].LocalPosition;
}
