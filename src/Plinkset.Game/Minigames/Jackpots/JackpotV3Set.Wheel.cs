/*
 * Turns a wheel's record into wedges, lays them out in slots and draws one by weight.
 * GenerateWedgeList uses no chance, so SpinWheel can lay the wheel out again for itself: with the
 * same time it gets the same slots that a screen was given, and the drawn wedge's m_listIndex
 * points at the right place. The time affects only the jackpot prizes, not the order.
 */
namespace Plinkset.Game.Minigames.Jackpots;

public sealed partial class JackpotV3Set
{
    public sealed class Wheel
    {
        /// <param name="findJackpot">A wedge whose jackpot it does not find is left out.</param>
        public Wheel(RDJackpotV3Set.WheelData record, Func<string?, JackpotV3?> findJackpot)
        {
            m_cherryWedges =
            [
                .. (record.cherryWedges ?? []).Select(wedge => new CherryWedge(wedge.weight, wedge.quantity)),
            ];
            // No upgrade record means no upgrade wedges. A negative count becomes 0, because
            // Enumerable.Repeat throws on one.
            m_upgradeWedges = new(record.upgradeWedges?.weight ?? 0, Math.Max(record.upgradeWedges?.count ?? 0, 0));
            foreach (var wedge in record.jackpotWedges ?? [])
            {
                if (findJackpot(wedge.jackpot) is { } jackpot)
                    m_jackpotWedges.Add(new JackpotWedge(wedge.weight, jackpot));
            }
        }

        public List<CherryWedge> m_cherryWedges { get; }
        public List<JackpotWedge> m_jackpotWedges { get; } = [];
        public UpgradeWedge m_upgradeWedges { get; }

        /// <summary>Lays the wheel out without chance: special wedges evenly apart, then equal prizes evenly apart.</summary>
        public List<GenericWedge> GenerateWedgeList(int currentTime)
        {
            var specials = SpecialWedges(currentTime);
            var slots = new GenericWedge?[specials.Count + m_cherryWedges.Count];
            // With 3 specials and 9 cherry wedges the step is 12 / 3 = 4, giving slots 0, 4 and 8.
            // Without specials the body does not run, so nothing divides by zero.
            foreach (var (index, wedge) in specials.Index())
                slots[index * (slots.Length / specials.Count)] = wedge;

            // The largest group goes first, while there is still room to space it evenly. In those
            // 12 slots, 6 equal prizes take 1, 3, 5, 7, 9 and 11, and a group of 3 then gets 2, 6
            // and 10.
            foreach (var group in m_cherryWedges.GroupBy(wedge => wedge.m_quantity).OrderByDescending(Enumerable.Count))
            {
                var (start, step) = (Array.IndexOf(slots, null), slots.Length / group.Count());
                foreach (var (index, wedge) in group.Index())
                {
                    slots[EmptySlot(slots, start + index * step)] = new(
                        GenericWedge.WedgeType.Cherry,
                        wedge.m_weight,
                        wedge.m_quantity
                    );
                }
            }
            // There are as many slots as wedges, so none is still null. The copy matters: the
            // upgrade wedges are one shared instance until here.
            return [.. slots.Select((wedge, slot) => wedge! with { m_listIndex = slot })];
        }

        /// <summary>Draws a wedge by weight; null when the wheel weighs nothing.</summary>
        public GenericWedge? SpinWheel(int currentTime)
        {
            var wedges = GenerateWedgeList(currentTime);
            var total = wedges.Sum(wedge => wedge.m_weight);
            if (total <= 0)
                return null;

            // The draw is used up wedge by wedge in slot order. With weights 5, 3 and 2, a draw of
            // 6 leaves 1 after the first and -2 after the second, which wins. A wedge of weight 0
            // leaves the draw as it was and is passed over.
            var draw = Rng.Game.Range(0, total);
            return wedges.Find(wedge => (draw -= wedge.m_weight) < 0);
        }

        /// <summary>
        /// Takes the first empty slot from the wanted one on, or else the first on the wheel. The
        /// wanted slot may lie past the end, hence the length check before the search.
        /// </summary>
        private static int EmptySlot(GenericWedge?[] slots, int wanted) =>
            wanted < slots.Length && Array.IndexOf(slots, null, wanted) is >= 0 and var slot
                ? slot
                : Array.IndexOf(slots, null);

        private List<GenericWedge> SpecialWedges(int currentTime) =>
            [
                .. m_jackpotWedges.Select(wedge => new GenericWedge(
                    GenericWedge.WedgeType.Jackpot,
                    wedge.m_weight,
                    wedge.m_jackpot.GetCurrentCherryPrize(currentTime),
                    wedge.m_jackpot.m_type
                )),
                .. Enumerable.Repeat(
                    new GenericWedge(GenericWedge.WedgeType.Upgrade, m_upgradeWedges.m_weight),
                    m_upgradeWedges.m_count
                ),
            ];

        public sealed record CherryWedge(int m_weight, int m_quantity);

        public sealed record JackpotWedge(int m_weight, JackpotV3 m_jackpot);

        /// <param name="m_weight">The weight of each of the wedges.</param>
        public sealed record UpgradeWedge(int m_weight, int m_count);
    }
}
