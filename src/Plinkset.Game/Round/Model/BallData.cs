/*
 * Holds one called ball and works out the column that its number belongs to.
 */
namespace Plinkset.Game.Round.Model;

public sealed class BallData(int callNumber, int callIndex, int columnCount, int maxBallCallCount)
{
    public readonly int m_callNumber = callNumber;
    public readonly int m_callIndex = callIndex;
    /// <summary>
    /// With 75 balls in 5 columns, 16 gives 15 / 15, column 1.
    /// </summary>
    public readonly int m_column = (int)MathF.Floor((callNumber - 1f) / (maxBallCallCount / columnCount));
}
