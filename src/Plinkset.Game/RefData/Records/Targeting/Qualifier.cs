/*
 * Holds a comparison with one operand for each kind; the kind of the fact tested decides which
 * operand is read.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

public abstract partial class Qualifier
{
    public QualifierComparison comparisonFunction;
    public int intValue;
    public float floatValue;
    public bool boolValue;
    public string? stringValue;
}
