namespace Plinkset.Game.Round.Generation;

/// <summary>Puts all balls in order, moving the ones that daub or win earlier or later as the room asks.</summary>
internal sealed class BallOrder(GameLogicConfig config, CardGeneratorCallData callData, RNGCardGeneratorData data)
{
    private const int Open = 0;

    /// <summary>Kept by the bingo shift for a number that is in no bingo.</summary>
    private const int Reserved = -1;

    private readonly int[] m_slots = new int[config.m_totalBalls];
    private readonly List<int> m_calls = callData.m_FinalCallNumbers;

    /// <summary>The regular calls, the extra calls, then the balls that never come.</summary>
    public List<int> FinalizeRNGBalls() =>
        [
            .. ShiftedCalls() ?? m_calls,
            .. callData.m_extraCallNumbers,
            .. Draw.Shuffled(callData.m_uncalledNumbers.SelectMany(column => column)),
        ];

    /// <summary>None when the room asks for no shift, or the calls do not fit one.</summary>
    private List<int>? ShiftedCalls()
    {
        if (m_calls.Count < m_slots.Length)
            return null;
        var shiftBingos = ShouldShiftNumbers(config.m_RNGBingoShiftWeight, data.m_bingoDaubCount, out var bingoWeight);
        if (shiftBingos && !TryShiftBingos(bingoWeight))
            return null;
        var shiftDaubs = ShouldShiftNumbers(
            config.m_RNGDaubShiftWeight,
            data.m_daubCountPerBallCall,
            out var daubWeight
        );
        if (shiftDaubs && !TryShiftDaubs(daubWeight))
            return null;
        return (shiftBingos || shiftDaubs) && TryFillOpenSlots() ? [.. m_slots] : null;
    }

    private bool TryShiftBingos(double weight)
    {
        var counts = data.m_bingoDaubCount;
        foreach (var number in m_calls)
            counts.TryAdd(number, 0);
        foreach (var (number, count) in TakeByWeight(counts, weight))
        {
            var slot = FirstSlotFor(number, held => held == Open);
            if (slot < 0)
                return false;
            m_slots[slot] = count >= 1 ? number : Reserved;
            if (count >= 1)
                data.m_daubCountPerBallCall.Remove(number);
        }
        return true;
    }

    private bool TryShiftDaubs(double weight)
    {
        foreach (var (number, _) in TakeByWeight(data.m_daubCountPerBallCall, weight))
        {
            var slot = FirstSlotFor(number, held => held is Open or Reserved);
            if (slot < 0)
                return false;
            m_slots[slot] = number;
        }
        return true;
    }

    private bool TryFillOpenSlots()
    {
        var rest = Draw.Shuffled(data.m_daubCountPerBallCall.Keys);
        for (var slot = 0; slot < m_slots.Length; slot++)
        {
            if (m_slots[slot] is not (Open or Reserved))
                continue;
            var index = rest.FindIndex(number => data.EarliestCallOf(number) <= slot);
            if (index < 0)
                return false;
            m_slots[slot] = rest.TakeAt(index);
        }
        return true;
    }

    private int FirstSlotFor(int number, Predicate<int> isFree) =>
        Array.FindIndex(m_slots, Math.Min(data.EarliestCallOf(number), m_slots.Length), isFree);

    /// <summary>Maps a setting from -1 to 1 onto a weight from nearly nothing to nearly infinite; 0 is no shift.</summary>
    private static bool ShouldShiftNumbers(
        double setting,
        OrderedDictionary<int, int> counts,
        out double trueShiftWeight
    )
    {
        var strength = Math.Abs(setting);
        if (strength is not (> 0.001 and <= 1) || counts.Count == 0)
        {
            trueShiftWeight = strength;
            return false;
        }
        var weight = Math.Tan(strength * Math.PI / 4 + Math.PI / 4);
        trueShiftWeight = setting < 0 ? 1 / weight : weight;
        return true;
    }

    /// <summary>What all entries weigh together: the shift weight to the power of each count.</summary>
    private static double SumWeight(double shiftWeight, OrderedDictionary<int, int> counts) =>
        counts.Values.Sum(count => Math.Pow(shiftWeight, count));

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
