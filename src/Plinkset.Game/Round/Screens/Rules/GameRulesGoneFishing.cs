/*
 * Pairs three fixed icons with the texts of the current stage by position, so the first text
 * stands beside the catch icon, and leaves the timing to AddRules.
 */
namespace Plinkset.Game.Round.Screens.Rules;

/// <summary>The room's texts beside the fishing icons.</summary>
public sealed partial class GameRulesGoneFishing : GameRulesPanel
{
    private static readonly string[] ruleIcons =
    [
        "Sprites/Rules/catch",
        "Sprites/Rules/catches",
        "Sprites/Rules/stars",
    ];

    public override void InitializeView(Stage stageData) => AddRules(ruleIcons, stageData.rulesText);

    [Template("Prefabs/LobbyView/Rules/GameRulesGoneFishing")]
    private static Node Build(GameRulesGoneFishing view) => view.BuildForCurrentRoom();
}
