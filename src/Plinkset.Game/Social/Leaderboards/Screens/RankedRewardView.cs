/*
 * Builds and fills one row of a prize table. BuildRow creates the nodes and stores them in the
 * view's fields, so it has to run before Setup. Setup then writes the rank, recolours the two
 * plates by row index and calls SetRewards, which derived rows override to fill the reward cell.
 */
using Plinkset.Game.Social.Leagues.Screens;

namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>A prize row: the rank on its shade, and whatever the derived row puts in the reward cell.</summary>
public class RankedRewardView : Behaviour
{
    protected RewardRowColorsScriptableObject m_rowColours = RewardRowColorsScriptableObject.Default;
    protected PXText? m_rankText;
    protected Surface? m_rankBg;
    protected Surface? m_rewardBg;
    protected Node m_rewardContainer = null!;

    public static Node BuildRow(RankedRewardView view)
    {
        var rank = Ui.Box(140, 44, Kit.Heading("", 24).Into(out view.m_rankText));
        view.m_rankBg = rank.Add(new Surface(new Plate(view.m_rowColours.m_rankEvenBgColor) { Radius = 12 }));
        var row = Ui.Row(Space.Medium, rank, Ui.Row(Space.Medium).Growing().Into(out view.m_rewardContainer))
            .Padded(Space.Medium, Space.Small)
            .Aligned(Anchor.Left)
            .AtLeast(0, 56)
            .FillWidth();
        view.m_rewardBg = row.Add(new Surface(new Plate(view.m_rowColours.m_rewardEvenBgColor) { Radius = 14 }));
        return row.With(view);
    }

    public virtual void Setup(int rewardIndex, string rankText)
    {
        SetRankText(rankText);
        SetBgColors(rewardIndex);
        SetRewards();
    }

    /// <summary>Derived rows fill <see cref="m_rewardContainer"/> here.</summary>
    public virtual void SetRewards() { }

    public virtual void SetRankText(string? rankText) => RankedEntitiesPanelView.ShowText(m_rankText, rankText, false);

    public virtual void SetBgColors(int rewardIndex)
    {
        // The plate is replaced whole, not recoloured, so the radius from BuildRow has to be
        // repeated: 12 here and 14 below. Another number would change the row's corners at the
        // first Setup.
        m_rankBg?.Look = new Plate(m_rowColours.GetRankBackgroundColor(rewardIndex)) { Radius = 12 };
        m_rewardBg?.Look = new Plate(m_rowColours.GetRewardBackgroundColor(rewardIndex)) { Radius = 14 };
    }
}
