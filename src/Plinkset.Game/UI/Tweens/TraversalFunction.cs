/*
 * The shape of a path function, where time is a share of the path, not seconds.
 */
namespace Plinkset.Game.UI.Tweens;

public delegate Vector2 TraversalFunction(ReadOnlySpan<Vector2> points, float time);
