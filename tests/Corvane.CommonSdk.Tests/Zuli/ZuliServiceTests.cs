/*
 * Checks where the Zuli identifier comes from and where it is written. The first test goes through
 * the real service with a fake device and stored preferences; the second builds services by hand
 * from the private fakes below, whose device side throws.
 */
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Zuli;

namespace Corvane.CommonSdk.Tests.Zuli;

public sealed class ZuliServiceTests : SdkTest
{
    /// <summary>
    /// The app's own value wins over the device's, and a new one is made only when both are
    /// missing.
    /// </summary>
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
        // A device that has an id keeps it, even when the app's "old" won; a device without one
        // receives the new id.
        Assert.Equal(shared ?? zuli, device.Zuli);
        Assert.Equal(zuli, ZuliService.Service.GetIdentifier());
    }

    [Fact]
    public void A_failing_device_still_leaves_the_apps_copy_written()
    {
        Store kept = new(),
            empty = new();
        // Here the device has no id and refuses to store one. The app's copy is written before the
        // device is asked, so the second GetZuli finds it and no longer throws.
        var refusing = new ZuliService(new Native(failOnGet: false), new NullZuliCoppa(), kept);
        var failing = new ZuliService(new Native(failOnGet: true), new NullZuliCoppa(), empty);

        Assert.Throws<InvalidOperationException>(() => refusing.GetZuli());
        Assert.Throws<InvalidOperationException>(() => failing.GetZuli());

        Assert.Matches("^[0-9a-f-]{36}$", kept.Zuli);
        Assert.Equal(kept.Zuli, refusing.GetZuli());
        // The store began as null, so Put ran even though reading the device failed.
        Assert.Equal("", empty.Zuli);
    }

    /// <summary>
    /// Writing fails in both variants; failOnGet decides whether reading fails as well or finds
    /// nothing.
    /// </summary>
    private sealed class Native(bool failOnGet) : AbstractZuliNative
    {
        public override string? GetZuli() => failOnGet ? throw new InvalidOperationException() : null;

        public override void PutZuli(string newZuli) => throw new InvalidOperationException();
    }

    private sealed class Store : IZuliLocalPersister
    {
        public string? Zuli { get; private set; }

        public string? Get() => Zuli;

        public void Put(string zuli) => Zuli = zuli;

        public void Delete() => Zuli = null;
    }

    private sealed class Device : IProviderManager
    {
        public string? Zuli { get; set; }

        public string? GetZuli() => Zuli;

        public void PutZuli(string zuli) => Zuli = zuli;
    }
}
