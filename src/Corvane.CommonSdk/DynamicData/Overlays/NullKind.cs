/*
 * Costs a null at the 4 characters of its JSON literal.
 */
namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class NullKind : Kind
{
    internal NullKind()
        : base("null") { }

    public override int Cost(object? value) => "null".Length;
}
