/*
 * Checks the delays that spread automatic daubs over four cards: each card waits 0.15 longer than
 * the one before, and without automatic daubing no card waits.
 */
using Plinkset.Game.Round.Screens.Layouts;

namespace Plinkset.Game.Tests.Round.Screens;

public sealed class AutoDaubDelayTests
{
    [Theory]
    [InlineData(true, new[] { 1.0f, 1.15f, 1.3f, 1.45f })]
    [InlineData(false, new[] { 0f, 0f, 0f, 0f })]
    public void Four_cards_daub_one_after_another_within_the_call(bool autoDaub, float[] expected)
    {
        var delays = new GameAutoDaubDelay(2, 4, autoDaub);
        Assert.Equal(expected, Enumerable.Range(0, 4).Select(delays.GetDaubDelayForIndex), new Close());
    }

    private sealed class Close : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.0001f;

        /// <summary>
        /// Values within the tolerance must share a hash, which one constant ensures.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
