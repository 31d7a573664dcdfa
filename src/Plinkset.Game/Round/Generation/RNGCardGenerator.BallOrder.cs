namespace Plinkset.Game.Round.Generation;

public partial class RNGCardGenerator
{
    private const int OpenSlot = 0;

    /// <summary>Kept by the bingo shift for a number that is in no bingo.</summary>
    private const int ReservedSlot = -1;

    /// <summary>
    /// The regular calls, the extra calls, then the balls that never come. The numbers that daub or win move earlier or
    /// later as the room asks.
    /// </summary>
    protected List<BallData> FinalizeRNGBalls(
        List<int> ballNums,
        List<int>[] uncalledNumbers,
        OrderedDictionary<int, int> daubCount,
        OrderedDictionary<int, int> bingoDaubCount,
        OrderedDictionary<int, int> powerupNums,
        List<int> extraCallNumbers
    ) =>
        MakeBalls(
            [
                .. ShiftedCalls(ballNums, daubCount, bingoDaubCount, powerupNums) ?? ballNums,
                .. extraCallNumbers,
                .. Draw.Shuffled(uncalledNumbers.SelectMany(column => column)),
            ],
            m_gameConfig.m_columns
        );

    /// <summary>Maps a setting from -1 to 1 onto a weight from nearly nothing to nearly infinite; 0 is no shift.</summary>
    public static bool ShouldShiftNumbers(
        double setting,
        OrderedDictionary<int, int> daubCount,
        out double trueShiftWeight
    )
    {
        var strength = Math.Abs(setting);
        if (strength is not (> 0.001 and <= 1) || daubCount.Count == 0)
        {
            trueShiftWeight = strength;
            return false;
        }
        var weight = Math.Tan(strength * Math.PI / 4 + Math.PI / 4);
        trueShiftWeight = setting < 0 ? 1 / weight : weight;
        return true;
    }

    /// <summary>What all entries weigh together: the shift weight to the power of each count.</summary>
    public static double SumWeight(double shiftWeight, OrderedDictionary<int, int> daubCount) =>
        daubCount.Values.Sum(count => Math.Pow(shiftWeight, count));

    /// <summary>None when the room asks for no shift, or the calls do not fit one.</summary>
    private List<int>? ShiftedCalls(
        List<int> calls,
        OrderedDictionary<int, int> daubCount,
        OrderedDictionary<int, int> bingoDaubCount,
        OrderedDictionary<int, int> powerupNums
    )
    {
        var slots = new int[m_gameConfig.m_totalBalls];
        if (calls.Count < slots.Length)
            return null;
        var shiftBingos = ShouldShiftNumbers(m_gameConfig.m_RNGBingoShiftWeight, bingoDaubCount, out var bingoWeight);
        if (shiftBingos && !TryShiftBingos())
            return null;
        var shiftDaubs = ShouldShiftNumbers(m_gameConfig.m_RNGDaubShiftWeight, daubCount, out var daubWeight);
        if (shiftDaubs && !TryShiftDaubs())
            return null;
        return (shiftBingos || shiftDaubs) && TryFillOpenSlots() ? [.. slots] : null;

        bool TryShiftBingos()
        {
            foreach (var number in calls)
                bingoDaubCount.TryAdd(number, 0);
            foreach (var (number, count) in TakeByWeight(bingoDaubCount, bingoWeight))
            {
                var slot = FirstSlotFor(number, held => held == OpenSlot);
                if (slot < 0)
                    return false;
                slots[slot] = count >= 1 ? number : ReservedSlot;
                if (count >= 1)
                    daubCount.Remove(number);
            }
            return true;
        }

        bool TryShiftDaubs()
        {
            foreach (var (number, _) in TakeByWeight(daubCount, daubWeight))
            {
                var slot = FirstSlotFor(number, held => held is OpenSlot or ReservedSlot);
                if (slot < 0)
                    return false;
                slots[slot] = number;
            }
            return true;
        }

        bool TryFillOpenSlots()
        {
            var rest = Draw.Shuffled(daubCount.Keys);
            for (var slot = 0; slot < slots.Length; slot++)
            {
                if (slots[slot] is not (OpenSlot or ReservedSlot))
                    continue;
                var index = rest.FindIndex(number => powerupNums.GetValueOrDefault(number) <= slot);
                if (index < 0)
                    return false;
                slots[slot] = rest.TakeAt(index);
            }
            return true;
        }

        int FirstSlotFor(int number, Predicate<int> isFree) =>
            Array.FindIndex(slots, Math.Min(powerupNums.GetValueOrDefault(number), slots.Length), isFree);
    }

    /// <summary>One draw for each entry; a pick that rounding lets slip takes nothing that turn.</summary>
    private static IEnumerable<KeyValuePair<int, int>> TakeByWeight(
        OrderedDictionary<int, int> counts,
        double shiftWeight
    )
    {
        for (var turns = counts.Count; turns > 0; turns--)
        {
            var target = SumWeight(shiftWeight, counts) * Rng.Game.Value();
            if (FirstReaching(target) is not { } index)
                continue;
            var entry = counts.GetAt(index);
            counts.RemoveAt(index);
            yield return entry;
        }

        int? FirstReaching(double target)
        {
            var (sum, index) = (0.0, 0);
            foreach (var count in counts.Values)
            {
                if ((sum += Math.Pow(shiftWeight, count)) >= target)
                    return index;
                index++;
            }
            return null;
        }
    }
}
