/*
 * Costs a boolean at its JSON length, 4 for true and 5 otherwise.
 */
namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class BooleanKind : Kind
{
    internal BooleanKind()
        : base("boolean") { }

    public override int Cost(object? value) => value is true ? "true".Length : "false".Length;
}
