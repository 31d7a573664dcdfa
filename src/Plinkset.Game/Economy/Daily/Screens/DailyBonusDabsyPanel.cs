namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>Takes the video's place on a platform without ads.</summary>
public static partial class DailyBonusDabsyPanel
{
    public const string Prefab = "Prefabs/LobbyView/DailyBonusDabsyPanel";

    private const string mc_sDisplayText = "Come back and collect the Cherry bonus every day!";

    [Template(Prefab)]
    private static Node Build() => DailyCard.Message("PX#See You Soon", "icon/grinning-cat", mc_sDisplayText);
}
