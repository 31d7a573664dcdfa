/*
 * Builds a rule's localized text at the same RowHeight as its icon, since the two stand in
 * separate columns, with a transition offset that mirrors the icon's.
 */
namespace Plinkset.Game.Round.Screens.Rules;

public static class RuleLabelListViewItem
{
    public static Node Build(string text) =>
        Ui.Box(
                550,
                GameRulesPanel.RowHeight,
                Kit.Body(size: 25)
                    .LeftAligned()
                    .Fill(new Insets(Space.Large, Space.Tiny))
                    .Set<PXText>(label => label.SetText(text, bNeedsLocalization: true))
            )
            .OnSurface(Looks.Well)
            .With(new TransitionView(new(60, 0)) { animationDuration = 0.25f });
}
