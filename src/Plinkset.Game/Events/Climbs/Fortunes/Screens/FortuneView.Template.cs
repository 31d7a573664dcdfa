namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

public sealed partial class FortuneView
{
    private PXText m_headerText = null!;
    private PrefixedHudTimer m_hudTimer = null!;
    private ParticleEmitter m_viewParticleSystem = null!;
    private PXText m_ballotCount = null!;
    private PXText m_boosterValueText = null!;
    private Node m_gracePeriodIndicatorView = null!;
    private HudTimer m_gracePeriodTimer = null!;
    private Node m_winningNumbersView = null!;
    private FortuneBallotView m_winningBallot = null!;
    private PXUIButton m_collectButton = null!;
    private Node m_collectButtonView = null!;
    private Node m_prizeTierColumn = null!;

    public static Node Build()
    {
        var view = new FortuneView().SlidingFromTop();
        for (var i = 0; i < 5; i++)
            view.m_prizeTierViews.Add(null!);
        List<Node> tiers = [];
        for (var i = 0; i < view.m_prizeTierViews.Count; i++)
        {
            tiers.Add(FortunePrizeTierView.Build(out var tier, isTop: i == view.m_prizeTierViews.Count - 1));
            view.m_prizeTierViews[i] = tier;
        }

        var left = Kit.Frame(
                Ui.Row(
                    Space.Medium,
                    Kit.Pill("Sprites/Fortune/Ballot", "", 130).Named("Ballots").Into(out view.m_ballotCount),
                    Kit.Pill("Sprites/Fortune/Booster", "", 110).Named("Booster").Into(out view.m_boosterValueText)
                ),
                Ui.Column(
                        Space.Small,
                        Kit.Hero("Sprites/Fortune/Drum", 120),
                        Kit.Heading("PX#Winners drawn in", 20),
                        HudTimer.Build().Into(out view.m_gracePeriodTimer)
                    )
                    .Into(out view.m_gracePeriodIndicatorView),
                Ui.Column(
                        Space.Small,
                        Kit.Heading("PX#Winning numbers", 22).Colored(Palette.GoldTop),
                        FortuneBallotView.Build(out view.m_winningBallot, 280)
                    )
                    .Into(out view.m_winningNumbersView),
                Kit.Button("PX#Collect", ButtonColor.Green, view.OnCollectRewardsClick)
                    .Wide(240)
                    .Named("CollectPrizes")
                    .Into(out view.m_collectButton)
                    .Into(out view.m_collectButtonView)
            )
            .Wide(340);
        var right = Kit.Frame(Kit.Heading("PX#Match the winning numbers", 22), Ui.Column(Space.Tiny, [.. tiers]))
            .Into(out view.m_prizeTierColumn);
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
