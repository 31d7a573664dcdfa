namespace Corvane.CommonSdk.DynamicData.Overlays;

public sealed class StringKind : Kind
{
    internal StringKind()
        : base("string") { }

    /// <remarks>The quotes count; escapes do not.</remarks>
    public override int Cost(object? value) => TextLength(value) + 2;
}
