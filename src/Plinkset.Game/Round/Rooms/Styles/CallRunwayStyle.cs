/*
 * Gives the ball runway's movement measures as constants, the same for every instance.
 */
namespace Plinkset.Game.Round.Rooms.Styles;

public sealed record CallRunwayStyle
{
    public float MoveSize() => 96;

    public float MoveDuration() => 0.3f;

    public float BallShrink() => 1;
}
