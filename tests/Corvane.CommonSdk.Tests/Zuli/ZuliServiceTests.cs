using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Zuli;

namespace Corvane.CommonSdk.Tests.Zuli;

public sealed class ZuliServiceTests : SdkTest
{
    [Theory]
    [InlineData("old", "shared", "old")]
    [InlineData("", "shared", "shared")]
    [InlineData("", null, "[0-9A-F-]{36}")]
    public void The_id_is_the_apps_then_the_devices_then_new_and_outlives_a_restart(
        string preference,
        string? shared,
        string pattern
    )
    {
        var device = new Device { Zuli = shared };
        DeviceBridge.Current.ProviderManager = device;
        Prefs.SetString(PreferencesZuliPersister.ZuliKey, preference);

        var zuli = ZuliService.Service.GetIdentifier();
        Restart();

        Assert.Matches($"^{pattern}$", zuli);
        Assert.Equal(shared ?? zuli, device.Zuli);
        Assert.Equal(zuli, ZuliService.Service.GetIdentifier());
    }

    private sealed class Device : IProviderManager
    {
        public string? Zuli { get; set; }

        public string? GetZuli() => Zuli;

        public void PutZuli(string zuli) => Zuli = zuli;
    }
}
