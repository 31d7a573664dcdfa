/*
 * Holds the result of one reel as either progress or a prize, made through the two factory methods
 * so that the kind is fixed at creation.
 */
namespace Plinkset.Game.Store.Gamified;

public sealed partial class GamifiedSale
{
    /// <summary>What one reel gave: nodes of progress, or a prize.</summary>
    public sealed class PullResult
    {
        public bool m_isProgressItem { get; private init; }
        public int m_progressAmount { get; private init; }
        /// <summary>
        /// Settable because GeneratePayout puts a scaled copy in place of the drawn prize.
        /// </summary>
        public Reward? m_reward { get; set; }

        public static PullResult Progress(int amount) => new() { m_isProgressItem = true, m_progressAmount = amount };

        public static PullResult Prize(Reward reward) => new() { m_reward = reward };

        /// <summary>
        /// Progress results compare by amount alone. Prizes need the same item and quantity, and
        /// two without a reward are not equal.
        /// </summary>
        public bool IsEqual(PullResult other) =>
            m_isProgressItem == other.m_isProgressItem
            && m_progressAmount == other.m_progressAmount
            && (
                m_isProgressItem
                || m_reward is { } mine
                    && other.m_reward is { } theirs
                    && mine.ItemName == theirs.ItemName
                    && mine.QuantityMin == theirs.QuantityMin
            );
    }
}
