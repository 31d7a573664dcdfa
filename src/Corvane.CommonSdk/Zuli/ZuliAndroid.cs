using Corvane.CommonSdk.Platform;

namespace Corvane.CommonSdk.Zuli;

/// <param name="providerManager">Without one, the id is this app's alone.</param>
public sealed class ZuliAndroid(IProviderManager? providerManager) : IZuliNative
{
    public string? GetZuli() => providerManager?.GetZuli();

    public void PutZuli(string newZuli) => providerManager?.PutZuli(newZuli);

    public string GenerateZuli() => Guid.NewGuid().ToString().ToUpperInvariant();
}
