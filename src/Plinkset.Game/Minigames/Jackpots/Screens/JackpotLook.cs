/*
 * Gives each type of jackpot its label, icon, button colour and number of fireworks, and derives a
 * wedge's rim and hub paint from that colour.
 */
namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>How a kind of jackpot is dressed.</summary>
public sealed record JackpotLook(string Label, string Icon, ButtonColor Color, int Fireworks)
{
    public string WedgePaint => $"rim={Hex(Palette.Of(Color).Top)} hub={Hex(Palette.Of(Color).Lip)}";

    /// <summary>
    /// Mini has no arm of its own: it shares the fallback with undefined values, so a look is
    /// returned in either case.
    /// </summary>
    public static JackpotLook Of(JackpotV3Type type) =>
        type switch
        {
            JackpotV3Type.Major => new("MAJOR", "Sprites/JackpotV3/Jackpot_Icon_Major", ButtonColor.Blue, 3),
            JackpotV3Type.Grand => new("GRAND", "Sprites/JackpotV3/Jackpot_Icon_Grand", ButtonColor.Purple, 4),
            JackpotV3Type.Super => new("SUPER", "Sprites/JackpotV3/Jackpot_Icon_Super", ButtonColor.Amber, 5),
            JackpotV3Type.Epic => new("EPIC", "Sprites/JackpotV3/Jackpot_Icon_Epic", ButtonColor.Red, 6),
            _ => new("MINI", "Sprites/JackpotV3/Jackpot_Icon_Mini", ButtonColor.Green, 2),
        };

    /// <summary>
    /// Expects channels from 0 to 1 and cuts off the fraction: 0.5 becomes 127, written 7F.
    /// </summary>
    private static string Hex(Color color) =>
        $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";
}
