/*
 * Builds a rule's icon in a square of the shared RowHeight, which keeps it level with its text.
 */
namespace Plinkset.Game.Round.Screens.Rules;

public static class RuleIconListViewItem
{
    public static Node Build(string spritePath) =>
        Ui.Box(GameRulesPanel.RowHeight, GameRulesPanel.RowHeight, Kit.Glow(120), Kit.Icon(spritePath, 84))
            .With(new TransitionView(new(-60, 0)) { animationDuration = 0.25f });
}
