/*
 * Gives a value of no known kind a cost of 0, so it adds nothing to an estimate.
 */
namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class InvalidKind : Kind
{
    internal InvalidKind()
        : base("invalid") { }

    public override int Cost(object? value) => 0;
}
