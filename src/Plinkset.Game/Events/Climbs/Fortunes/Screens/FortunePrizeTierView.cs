using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>One prize tier: the matches it needs, its prize cycling, and once the winners are out, its wins.</summary>
public class FortunePrizeTierView : PXAnimatedViewItem
{
    public const string WINS_EARNED_STRING_FORMAT = "{0} wins!";

    private ItemCycler m_itemCycler = null!;
    private PXText m_matchingNumberCountText = null!;
    private PXText m_winsEarnedText = null!;
    private Node m_winsEarnedIndicator = null!;
    private Node m_balls = null!;

    public static Node Build(out FortunePrizeTierView view, bool isTop)
    {
        if (isTop)
            return FortuneTopPrizeTierView.Build(out view);
        view = new FortunePrizeTierView();
        return view.Popping(BuildRow(view, isTop));
    }

    protected static Node BuildRow(FortunePrizeTierView view, bool isTop) =>
        Ui.Row(
                Space.Small,
                Ui.Row(2).Into(out view.m_balls).Wide(224),
                Kit.Heading("", 20).Wide(104).Into(out view.m_matchingNumberCountText),
                ItemCycler.Build(isTop ? 50 : 40).Into(out view.m_itemCycler),
                Ui.Row(
                        Space.Tiny,
                        Kit.Icon("Sprites/Fortune/Ballot", 30),
                        Kit.Heading("", 18).Colored(Palette.GoldTop).Into(out view.m_winsEarnedText)
                    )
                    .Wide(120)
                    .Into(out view.m_winsEarnedIndicator)
            )
            .Padded(Space.Small, Space.Tiny)
            .Wide(640)
            .OnSurface(isTop ? Looks.Highlight : Looks.Card)
            .Named("PrizeTier");

    public void Setup(RewardGroup? rewardGroup, int numMatchingNumbers)
    {
        m_winsEarnedIndicator.Active = false;
        if (rewardGroup is null)
            return;
        m_itemCycler.Initialize(rewardGroup);
        m_matchingNumberCountText.SetText(numMatchingNumbers.AsString() + " matches", false);
        m_balls.DestroyChildren();
        for (var i = 0; i < numMatchingNumbers; i++)
            m_balls.AddChild(Kit.Ball("", (ButtonColor)(i % 5), 28));
    }

    public void ShowWinsEarnedIndicatorView(int winsEarned, float showDelay)
    {
        m_winsEarnedText.SetText(string.Format(WINS_EARNED_STRING_FORMAT, winsEarned.AsString()), false);
        tovanAnim.AnimateFloat(0, 1, 0.01f, null, () => m_winsEarnedIndicator.Active = true, showDelay);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        m_winsEarnedIndicator.Active = false;
        base.OnHideStart(onHideComplete);
    }
}
