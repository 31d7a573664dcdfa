/*
 * Two tweens, each naming the other as its completion callback, keep the node moving between its
 * starting local position and a point 200 further along y, two seconds each way.
 */
namespace Plinkset.Game.Platform.Developer;

/// <summary>Bounces its node up and down for ever.</summary>
public sealed class AnimTestObject : Behaviour
{
    private Vector2 startPos;

    public TovanAnimEaseType t { get; set; }

    public void launchUp() =>
        TovanAnim.Get().TranslateTo(Node, startPos + new Vector2(0, 200), 2, launchDown, curveType: t);

    public void launchDown() => TovanAnim.Get().TranslateTo(Node, startPos, 2, launchUp, curveType: t);

    protected override void OnStart()
    {
        startPos = Node.LocalPosition;
        launchUp();
    }
}
