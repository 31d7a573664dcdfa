using Plinkset.Game.Core;
using Plinkset.StandIns.Attribution;
using Plinkset.StandIns.Devices;
using Plinkset.StandIns.Rating;

namespace Plinkset.StandIns;

public static class DesktopServices
{
    /// <summary>The desktop forms of the phone's services, for the current host.</summary>
    /// <param name="locale">The player's locale, such as de_DE; American English when it is not given.</param>
    public static PlatformServices Create(string? locale = null) =>
        new()
        {
            Device = new DesktopDevice(locale),
            Attribution = new LocalAttribution(),
            Rating = new LocalRatingLibrary(),
        };
}
