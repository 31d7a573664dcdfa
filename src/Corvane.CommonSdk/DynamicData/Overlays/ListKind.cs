/*
 * Estimates a list from its brackets, commas and items: [1,22] costs 2 + 1 + 3 = 6.
 */
namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class ListKind : Kind
{
    internal ListKind()
        : base("list") { }

    public override bool IsPrimitive => false;

    public override int Cost(object? value) => ((DataList)value!).Count + 1 + ((DataList)value!).Sum(CostOf);
}
