/*
 * Lays out the prize board's nodes and hands the view the references that its other half fills and
 * animates. Build makes five prize rows first, then a left frame for what the player holds and the
 * results, and a right frame for the rows. The page joins both frames under the header and timer.
 * Texts and pictures that depend on the event stay blank until Setup runs.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

public sealed partial class FortuneView
{
    private PXText m_headerText = null!;
    private PrefixedHudTimer m_hudTimer = null!;
    private ParticleEmitter m_viewParticleSystem = null!;
    private FortuneBallotIndicatorView m_ballotIndicatorView = null!;
    private FortuneBoosterIndicatorView m_boosterIndicatorView = null!;
    private FortuneGracePeriodIndicatorView m_gracePeriodIndicatorView = null!;
    private FortuneWinningNumbersView m_winningNumbersView = null!;
    private FortuneCollectButtonView m_collectButtonView = null!;
    private Node m_prizeTierColumn = null!;

    public static Node Build()
    {
        var view = new FortuneView().SlidingFromTop();
        // The null slots fix the row count at five, so that the loop below can take its length
        // from the list and fill each slot by index.
        for (var i = 0; i < 5; i++)
            view.m_prizeTierViews.Add(null!);
        List<Node> tiers = [];
        for (var i = 0; i < view.m_prizeTierViews.Count; i++)
        {
            // Only index 4, the last, is built as the top prize. SetupPrizeTierViews matches rows
            // to sorted tiers by index, so the top row gets the fifth tier and is hidden when
            // there are fewer.
            tiers.Add(FortunePrizeTierView.Build(out var tier, isTop: i == view.m_prizeTierViews.Count - 1));
            view.m_prizeTierViews[i] = tier;
        }

        var left = Kit.Frame(
                Ui.Row(
                    Space.Medium,
                    FortuneBallotIndicatorView.Build(out view.m_ballotIndicatorView),
                    FortuneBoosterIndicatorView.Build(out view.m_boosterIndicatorView)
                ),
                FortuneGracePeriodIndicatorView.Build(out view.m_gracePeriodIndicatorView),
                FortuneWinningNumbersView.Build(out view.m_winningNumbersView),
                FortuneCollectButtonView.Build(out view.m_collectButtonView)
            )
            .Wide(340);
        var right = Kit.Frame(Kit.Heading("PX#Match the winning numbers", 22), Ui.Column(Space.Tiny, [.. tiers]))
            .Into(out view.m_prizeTierColumn);
        // The button callbacks are bound to the view now but reach for its controller when
        // clicked, so Setup has to have run before a click arrives.
        return Ui.Page(
                Kit.Particles(ParticleStyle.Sparkles).Fill().Into(out view.m_viewParticleSystem),
                Kit.BackButton(view.OnBackClick).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.HelpButton(view.OnHelpClick).At(Anchor.TopRight, -Space.Large, -Space.Medium),
                Ui.Column(
                        Space.Tiny,
                        Kit.Banner("", 46).Into(out view.m_headerText),
                        PrefixedHudTimer.Build().Into(out view.m_hudTimer)
                    )
                    .At(Anchor.Top, 0, -Space.Small),
                // Side by side under the heading; a narrow window shrinks the pair instead of overlapping them.
                Ui.Page(Ui.Row(Space.Huge, left, right).ScaledToFit())
                    .Fill(new Insets(Space.Large, 116, Space.Large, Space.Medium))
            )
            .With(view);
    }
}
