namespace Plinkset.Game.Store.Gamified;

public sealed partial class GamifiedSale
{
    /// <summary>The outcome of one purchase, drawn before the store is asked.</summary>
    public sealed class PayoutResult
    {
        /// <summary>Per spin, per reel.</summary>
        public List<List<PullResult>> pulledRewards { get; } = [];

        /// <summary>Totals by item, in order of first appearance.</summary>
        public List<KeyValuePair<string, int>> m_items { get; } = [];

        public int m_progress { get; set; }

        public bool adventureLevelRollover { get; set; }

        public void AddItem(string item, int quantity)
        {
            var index = m_items.FindIndex(entry => entry.Key == item);
            if (index < 0)
                m_items.Add(new(item, quantity));
            else
                m_items[index] = new(item, m_items[index].Value + quantity);
        }

        public Dictionary<string, int> ItemTotals() => m_items.ToDictionary(entry => entry.Key, entry => entry.Value);
    }
}
