using static Plinkset.Game.RefData.Records.Targeting.QualifierComparison;

namespace Plinkset.Game.RefData.Records.Targeting;

// A comparison that does not suit the fact's kind never passes.
public partial class Qualifier
{
    private const float FloatTolerance = 0.001f;

    public bool EvaluateInt(int value) => Compare(value, intValue, value == intValue);

    public bool EvaluateFloat(float value) => Compare(value, floatValue, Math.Abs(floatValue - value) < FloatTolerance);

    public bool EvaluateBool(bool value) => comparisonFunction is Equal && value == boolValue;

    public bool EvaluateString(string? value) =>
        comparisonFunction switch
        {
            Equal => string.Equals(value, stringValue, StringComparison.OrdinalIgnoreCase),
            NotEqual => !string.Equals(value, stringValue, StringComparison.OrdinalIgnoreCase),
            StringContains => stringValue is { Length: > 0 }
                && value?.Contains(stringValue, StringComparison.Ordinal) == true,
            _ => false,
        };

    private bool Compare(double value, double sourceValue, bool isEqual) =>
        comparisonFunction switch
        {
            Below => value < sourceValue,
            BelowOrEqual => value <= sourceValue,
            Equal => isEqual,
            AboveOrEqual => value >= sourceValue,
            Above => value > sourceValue,
            NotEqual => !isEqual,
            _ => false,
        };
}
