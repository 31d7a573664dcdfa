/*
 * Adds the room's own icons and texts through AddRules, then in some rooms one more row about
 * auto-daub.
 */
namespace Plinkset.Game.Round.Screens.Rules;

/// <summary>The rules as the room's own icons and texts.</summary>
public sealed partial class GameRulesGeneric : GameRulesPanel
{
    private const int FewestCardsForHint = 5;

    public override void InitializeView(Stage stageData)
    {
        AddRules(stageData.rulesIcons, stageData.rulesText);
        // No hint where the smallest card count already reaches the threshold, or where at most
        // four cards can be played.
        if (stageData.GetMinCards() >= stageData.autoDaubThreshold || stageData.GetMaxCards() < FewestCardsForHint)
            return;

        // Three icons and three texts give 0.07 * 8 = 0.56.
        var last = transitionInterval * (stageData.rulesIcons.Count + stageData.rulesText.Count + 2);
        CreateRulesIcon("Sprites/HighStakes/plus8cards.png", last, last - transitionInterval);
        CreateRulesText("Play 8 or more cards to enable auto-daub", last - transitionInterval, last);
    }

    [Template("Prefabs/LobbyView/Rules/GameRulesState")]
    private static Node Build(GameRulesGeneric view) => view.BuildForCurrentRoom();
}
