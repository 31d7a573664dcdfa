/*
 * Tests one fact about an item against the comparison that the qualifier holds. The profiler is
 * asked for the fact as an integer, a float, a flag and a text in turn, and the first form found
 * goes to the matching method of the base class.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

public sealed partial class ItemQualifier
{
    public enum Qualifier
    {
        HardCurrency = 2000,
        SoftCurrency = 2001,
    }

    /// <summary>
    /// An Invalid comparison fails here, before the profiler is asked anything.
    /// </summary>
    public bool Evaluates(ItemView item, ItemProfiler itemProfiler) =>
        comparisonFunction != QualifierComparison.Invalid && EvaluateValue(item, itemProfiler);

    /// <summary>Compares the fact in the first form that the profiler knows it in.</summary>
    public bool EvaluateValue(ItemView item, ItemProfiler itemProfiler)
    {
        // The order matters: a fact known both as an integer and as a float is compared with
        // intValue, and floatValue is ignored.
        if (itemProfiler.GetInt(item, comparisonData, out int number))
            return EvaluateInt(number);
        if (itemProfiler.GetFloat(item, comparisonData, out float fraction))
            return EvaluateFloat(fraction);
        if (itemProfiler.GetBool(item, comparisonData, out bool flag))
            return EvaluateBool(flag);
        return itemProfiler.GetString(item, comparisonData, out string? text) && EvaluateString(text);
    }
}
