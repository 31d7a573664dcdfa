/*
 * Costs a number at the length of its culture-invariant text.
 */
namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class NumberKind : Kind
{
    internal NumberKind()
        : base("number") { }

    public override int Cost(object? value) => TextLength(value);
}
