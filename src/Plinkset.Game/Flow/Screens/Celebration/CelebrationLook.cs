/*
 * Maps a win's tier to the title, picture, ray colour, length and sprayed icons of its
 * celebration, each higher tier running longer and spraying more kinds of icon.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>What tells the three celebrations apart.</summary>
public sealed record CelebrationLook(string Title, string Hero, Color Rays, float Seconds, string[] Spray)
{
    /// <summary>
    /// Tiers 0 and 1 have their own looks; any other number, even a negative one, gets the mega
    /// win.
    /// </summary>
    public static CelebrationLook OfTier(int tier) =>
        tier switch
        {
            0 => new("PX#BIG WIN!", "icon/glowing-star", Color.Hex(0x4FC8FF), 2, [CurrencyArt.Cherry]),
            1 => new("PX#SUPER WIN!", "icon/trophy", Color.Hex(0xFF86C2), 2.4f, [CurrencyArt.Cherry, CurrencyArt.Coin]),
            _ => new(
                "PX#MEGA WIN!",
                "icon/crown",
                Palette.GoldTop,
                2.9f,
                [CurrencyArt.Cherry, CurrencyArt.Coin, "icon/gem-stone"]
            ),
        };
}
