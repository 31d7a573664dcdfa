/*
 * Pins the wording of HudTimer.Format at its edges: minutes with seconds below 7200 seconds, hours
 * with minutes below 176400, days with hours from there.
 */
namespace Plinkset.Game.Tests.Lobby;

public sealed class HudTimerTests
{
    [Theory]
    [InlineData(59, "00m 59s")]
    [InlineData(7199, "119m 59s")]
    [InlineData(7200, "02h 00m")]
    [InlineData(29 * 3600, "29h 00m")]
    [InlineData(49 * 3600 - 1, "48h 59m")]
    [InlineData(49 * 3600, "02d 01h")]
    [InlineData(50 * 3600, "02d 02h")]
    public void A_countdown_changes_its_units_at_two_hours_and_at_forty_nine(int seconds, string shown) =>
        Assert.Equal(shown, HudTimer.Format(seconds));
}
