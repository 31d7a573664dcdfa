/*
 * Supplies the notice that the popup's second slot shows when ads are supported but neither a
 * video nor a product can be offered.
 */
namespace Plinkset.Game.Economy.Daily.Screens;

public static partial class DailyBonusVideoUnavailablePanel
{
    public const string Prefab = "Prefabs/LobbyView/DailyBonusVideoUnavailablePanel";

    private const string mc_sDisplayText = "No ads are currently available!";

    [Template(Prefab)]
    private static Node Build() => DailyCard.Message("PX#Free Cherries", "icon/sleeping-face", mc_sDisplayText);
}
