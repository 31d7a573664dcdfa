namespace Corvane.CommonSdk.Zuli;

/// <summary>For a device without the shared component: it keeps and makes nothing.</summary>
public sealed class NullZuliNative : AbstractZuliNative
{
    public override string? GetZuli() => null;

    public override void PutZuli(string newZuli) { }

    public override string? GenerateZuli() => null;
}
