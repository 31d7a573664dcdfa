/*
 * Builds and fills one row of the prize table. Build picks the plain or the top row, and both
 * types share the fields declared here. Initialize takes the parent view and switches the wins
 * indicator off, Setup fills in the prize and matches, and ShowWinsEarnedIndicatorView later adds
 * the wins. Hiding the row hides that indicator too.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>One prize tier: the matches it needs, its prize cycling, and once the winners are out, its wins.</summary>
public class FortunePrizeTierView : PXAnimatedViewItem
{
    private ItemCycler m_itemCycler = null!;
    private PXText m_matchingNumberCountText = null!;
    private FortuneWinsEarnedIndicatorView m_winsEarnedIndicatorView = null!;
    private FortuneView? m_fortuneView;
    private Node m_balls = null!;

    public static Node Build(out FortunePrizeTierView view, bool isTop)
    {
        // The top tier has a view type of its own, returned through the same out parameter, so
        // callers treat all rows alike.
        if (isTop)
            return FortuneTopPrizeTierView.Build(out view);
        view = new FortunePrizeTierView();
        return view.Popping(BuildRow(view, isTop));
    }

    /// <summary>
    /// Writes the controls into the view it is given, so that view has to exist before the row is
    /// built.
    /// </summary>
    protected static Node BuildRow(FortunePrizeTierView view, bool isTop) =>
        Ui.Row(
                Space.Small,
                Ui.Row(2).Into(out view.m_balls).Wide(224),
                Ui.Row(
                        Space.Tiny,
                        Kit.Number("", 24).Into(out view.m_matchingNumberCountText),
                        Kit.Heading("PX#matches", 18)
                    )
                    .Wide(104),
                ItemCycler.Build(isTop ? 50 : 40).Into(out view.m_itemCycler),
                FortuneWinsEarnedIndicatorView.Build(out view.m_winsEarnedIndicatorView)
            )
            .Padded(Space.Small, Space.Tiny)
            .Wide(640)
            .OnSurface(isTop ? Looks.Highlight : Looks.Card)
            .Named("PrizeTier");

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        // Null when the parent is not a FortuneView; the wins indicator then gets an empty picture
        // path.
        m_fortuneView = parentView as FortuneView;
        m_winsEarnedIndicatorView.Initialize(parentView);
        m_winsEarnedIndicatorView.Node.Active = false;
    }

    public void Setup(RewardGroup? rewardGroup, int numMatchingNumbers)
    {
        // Without a prize the row is left as it stands, its balls and match count included.
        if (rewardGroup is null)
            return;
        m_itemCycler.Initialize(rewardGroup);
        m_matchingNumberCountText.SetText(numMatchingNumbers.AsString(), false);
        // Removes the balls of an earlier Setup, which would otherwise add up.
        m_balls.DestroyChildren();
        // The colours repeat after five: seven balls take colours 0, 1, 2, 3, 4, 0, 1.
        for (var i = 0; i < numMatchingNumbers; i++)
            m_balls.AddChild(Kit.Ball("", (ButtonColor)(i % 5), 28));
    }

    /// <summary>
    /// The caller's delay lets the rows show their wins one after another.
    /// </summary>
    public void ShowWinsEarnedIndicatorView(int winsEarned, float showDelay)
    {
        m_winsEarnedIndicatorView.Setup(winsEarned, m_fortuneView?.GetBallotItemSpritePath() ?? "");
        m_winsEarnedIndicatorView.OnShowDelay = showDelay;
        m_winsEarnedIndicatorView.Show();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        m_winsEarnedIndicatorView.Hide();
        base.OnHideStart(onHideComplete);
    }
}
