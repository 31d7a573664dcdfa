/*
 * Asks for confirmation when the player presses play and ApplyToRound returns false;
 * PowerCardsView supplies the callback that then starts the round without power-ups.
 */
namespace Plinkset.Game.Flow.Screens.Powerups;

public sealed partial class HighStakesPowerupPromptView : PowerupQuestionView
{
    public const string Path = "Prefabs/LobbyView/HighStakes/HighStakesPowerupPromptView";

    [Template(Path)]
    private static Node Build(HighStakesPowerupPromptView view) =>
        view.Question(
            "PX#No Power-Ups?",
            "PX#Power-ups help you to more bingos. Play this round without any?",
            "PX#Skip",
            "PX#Go Back"
        );
}
