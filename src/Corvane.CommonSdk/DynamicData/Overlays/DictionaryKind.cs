namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class DictionaryKind : Kind
{
    internal DictionaryKind()
        : base("dictionary") { }

    public override bool IsPrimitive => false;

    /// <remarks>Braces, and per member its quoted key, colon and comma.</remarks>
    public override int Cost(object? value) =>
        1 + ((DataMap)value!).Sum(member => member.Key.Length + 4 + CostOf(member.Value));

    /// <summary>A dictionary that replaces a value needs a mark before its key.</summary>
    public override int GetReplacementOverlayOverhead() => OverlayUtils.REPLACE_KEY.Length;
}
