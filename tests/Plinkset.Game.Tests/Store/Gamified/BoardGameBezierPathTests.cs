/*
 * Checks the angles that a board path stores for its nodes, with and without turning them along
 * the curve.
 */
using Plinkset.Game.Store.Gamified.Screens.BoardGame;

namespace Plinkset.Game.Tests.Store.Gamified;

public sealed class BoardGameBezierPathTests
{
    // Four control points along a line make one straight segment.
    [Theory]
    [InlineData(300, 0, 180)]
    [InlineData(-300, 0, 0)]
    [InlineData(0, 300, -90)]
    public void Turned_nodes_face_back_along_the_curve_the_first_as_the_second(float x, float y, float expected)
    {
        Vector2 end = new(x, y);
        // A node's angle points from it back to its predecessor: an end at (300, 0) gives 180
        // degrees, one at (0, 300) gives -90.
        var path = new BoardGameBezierPath([Vector2.Zero, end / 3, end * 2 / 3, end]) { m_useRotateToDirection = true };

        path.CalculateNodePositions(6);

        Assert.Equal(6, path.m_rotationAngles.Count);
        Assert.All(path.m_rotationAngles, angle => Assert.Equal(expected, angle, 0.01f));
    }

    [Fact]
    public void Nodes_keep_their_angle_unless_the_path_turns_them()
    {
        // These points bend, so turning would show up as angles other than zero.
        var path = new BoardGameBezierPath([Vector2.Zero, new(100, 50), new(200, 50), new(300, 0)]);

        path.CalculateNodePositions(5);

        Assert.All(path.m_rotationAngles, angle => Assert.Equal(0, angle));
    }
}
