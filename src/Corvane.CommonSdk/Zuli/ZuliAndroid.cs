using Corvane.CommonSdk.Platform;

namespace Corvane.CommonSdk.Zuli;

/// <param name="providerManager">Without one, the id is this app's alone.</param>
public sealed class ZuliAndroid(IProviderManager? providerManager) : AbstractZuliNative
{
    public override string? GetZuli() => providerManager?.GetZuli();

    public override void PutZuli(string newZuli) => providerManager?.PutZuli(newZuli);

    public override string GenerateZuli() => base.GenerateZuli()!.ToUpperInvariant();
}
