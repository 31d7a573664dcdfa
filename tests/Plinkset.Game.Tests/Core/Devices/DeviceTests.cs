/*
 * Checks how the device is described to the backend, when its identifiers become known, and two
 * small rules about attributes and time zones. The first two tests boot a game, because the
 * descriptions draw on its device and settings; the others call static methods and need none.
 */
using Plinkset.Game.Core.Devices;

namespace Plinkset.Game.Tests.Core.Devices;

public sealed class DeviceTests
{
    [Fact]
    public void The_device_is_described_in_the_forms_that_the_backend_reads()
    {
        using var game = GameDriver.Boot(new DriverOptions { Locale = "de_DE" });

        var agent = TovanDevice.UserAgentString;

        // The locale de_DE loses its underscore here but keeps it in LocaleIdentifier. The check
        // stops at TimeOffset, whose value is left open.
        Assert.StartsWith(
            $"Plinkset/{TovanSettings.BuildVersion} (Model: PlinksetDesktop; "
                + "System: Android 14; deDE; Plinkset Build/Desktop; Locale: deDE; TimeOffset: ",
            agent
        );
        Assert.EndsWith("; Platform: Android)", agent);
        Assert.Equal(("de_DE", "DE"), (game.Root.m_tovanDevice.Native.LocaleIdentifier, game.Root.GetUserRegion()));
        Assert.Equal(
            [
                "system_width",
                "system_height",
                "device_manufacturer",
                "device_machine",
                "android_id",
                "system_version",
                "aid",
                "build_platform",
            ],
            JSONHelper.Parse<Dictionary<string, object>>(new TovanDevice().ToJson())!.Keys
        );
    }

    [Fact]
    public void The_advertising_id_joins_the_identifiers_after_the_device_is_read()
    {
        using var game = GameDriver.Boot();
        var device = new Device(game.Services.Device);
        // Only the Android id is known at once; the advertising id arrives with the next frame, so
        // code that reads the identifiers too early misses it.
        Assert.Equal(["android_id"], device.Identifiers.Keys);

        game.Step();

        Assert.Equal(game.Services.Device.AdvertisingId, device.Identifiers["adid"]);
        Assert.Contains("; Jailbroken: false)", device.UserAgent);
    }

    /// <summary>
    /// Only the exact text "0" is a placeholder; "00" is not read as a number and passes.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("(null)", false)]
    [InlineData("00", true)]
    public void Empty_and_placeholder_attributes_are_left_out(string? value, bool valid) =>
        Assert.Equal(valid, TovanDevice.IsValidAttribute(value));

    [Fact]
    public void The_offset_from_utc_is_the_standard_one_whatever_the_season()
    {
        // A transition takes a bare time of day, which the library wants on the first day of year
        // 1.
        var twoInTheMorning = new DateTime(1, 1, 1, 2, 0, 0);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(twoInTheMorning, 3, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(twoInTheMorning, 11, 1)
        );
        var west = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West", "West", [summer]);

        // Five hours west is -5 * 3600 = -18000; with the summer hour it would be -14400.
        Assert.Equal("-18000", Android.StandardOffsetSeconds(west));
    }
}
