/*
 * Warns a player who goes back after drawing at least one roll; PowerCardsView supplies the
 * callback that then closes its window.
 */
namespace Plinkset.Game.Flow.Screens.Powerups;

public sealed partial class PowerCardsBackoutView : PowerupQuestionView
{
    public const string Path = "Prefabs/PowerupCards/powerupBackoutAlert";

    [Template(Path)]
    private static Node Build(PowerCardsBackoutView view) =>
        view.Question(
            "PX#Leaving?",
            "PX#You will lose the power-ups you have drawn, and any coins you paid for them.",
            "PX#Leave",
            "PX#Stay"
        );
}
