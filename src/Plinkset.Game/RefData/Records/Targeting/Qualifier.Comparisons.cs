/*
 * Decides whether a fact passes a qualifier's comparison. There is one method for each kind of
 * fact; it picks the test by comparisonFunction, reads the operand field of its own kind and
 * leaves the test itself to QualifierComparisons. The methods for items and for users obtain the
 * fact first and then call in here.
 */
using static Plinkset.Game.RefData.Records.Targeting.QualifierComparison;

namespace Plinkset.Game.RefData.Records.Targeting;

// A comparison that does not suit the fact's kind never passes.
public partial class Qualifier
{
    public bool EvaluateInt(int value) =>
        comparisonFunction switch
        {
            Below => QualifierComparisons.Below(value, intValue),
            BelowOrEqual => QualifierComparisons.EqualOrBelow(value, intValue),
            Equal => QualifierComparisons.Equal(value, intValue),
            AboveOrEqual => QualifierComparisons.EqualOrAbove(value, intValue),
            Above => QualifierComparisons.Above(value, intValue),
            NotEqual => !QualifierComparisons.Equal(value, intValue),
            _ => false,
        };

    /// <summary>
    /// Equal has a tolerance and the ordered tests have none, so they can overlap: 5.0005 against 5
    /// passes both Equal and Above. NaN fails the ordered tests and Equal, and therefore passes
    /// NotEqual.
    /// </summary>
    public bool EvaluateFloat(float value) =>
        comparisonFunction switch
        {
            Below => QualifierComparisons.Below(value, floatValue),
            BelowOrEqual => QualifierComparisons.EqualOrBelow(value, floatValue),
            Equal => QualifierComparisons.Equal(value, floatValue),
            AboveOrEqual => QualifierComparisons.EqualOrAbove(value, floatValue),
            Above => QualifierComparisons.Above(value, floatValue),
            NotEqual => !QualifierComparisons.Equal(value, floatValue),
            _ => false,
        };

    /// <summary>
    /// NotEqual fails for flags, so data that wants a false flag must use Equal with boolValue
    /// false.
    /// </summary>
    public bool EvaluateBool(bool value) => comparisonFunction is Equal && QualifierComparisons.Equal(value, boolValue);

    /// <summary>
    /// A null fact reaches the tests: it passes Equal when stringValue is null too, and NotEqual
    /// when stringValue is a text.
    /// </summary>
    public bool EvaluateString(string? value) =>
        comparisonFunction switch
        {
            Equal => QualifierComparisons.Equal(value, stringValue),
            NotEqual => !QualifierComparisons.Equal(value, stringValue),
            StringContains => QualifierComparisons.StringContains(value, stringValue),
            _ => false,
        };
}

/// <summary>A fact (<c>value</c>) against what the data asks of it (<c>sourceValue</c>).</summary>
public static class QualifierComparisons
{
    private const float FloatTolerance = 0.001f;

    public static bool Below(int value, int sourceValue) => value < sourceValue;

    public static bool EqualOrBelow(int value, int sourceValue) => value <= sourceValue;

    public static bool Equal(int value, int sourceValue) => value == sourceValue;

    public static bool EqualOrAbove(int value, int sourceValue) => value >= sourceValue;

    public static bool Above(int value, int sourceValue) => value > sourceValue;

    public static bool Below(float value, float sourceValue) => value < sourceValue;

    public static bool EqualOrBelow(float value, float sourceValue) => value <= sourceValue;

    /// <summary>
    /// The difference must be under the tolerance: 10.0004 equals 10, but 10.002 does not. From
    /// 16384 upward neighbouring floats lie about 0.002 apart, so there only identical values
    /// match.
    /// </summary>
    public static bool Equal(float value, float sourceValue) => Math.Abs(sourceValue - value) < FloatTolerance;

    public static bool EqualOrAbove(float value, float sourceValue) => value >= sourceValue;

    public static bool Above(float value, float sourceValue) => value > sourceValue;

    public static bool Equal(bool value, bool sourceValue) => value == sourceValue;

    /// <summary>Ignores case; two missing texts are equal.</summary>
    public static bool Equal(string? value, string? sourceValue) =>
        string.Equals(value, sourceValue, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Case counts here, unlike in Equal: "BigSale" contains "Sale" but not "sale". An empty
    /// operand fails, although every text would otherwise contain it.
    /// </summary>
    public static bool StringContains(string? value, string? sourceValue) =>
        !string.IsNullOrEmpty(value)
        && !string.IsNullOrEmpty(sourceValue)
        && value.Contains(sourceValue, StringComparison.Ordinal);
}
