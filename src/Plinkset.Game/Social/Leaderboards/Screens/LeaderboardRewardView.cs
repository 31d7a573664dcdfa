/*
 * Builds and fills one row of the rewards list: a rank badge followed by a fixed set of prize
 * slots. Build creates every slot up front and then calls Setup, which only switches slots on or
 * off, so the row can be filled again without new nodes. The row's index picks the shades of both
 * the badge and the row.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One rank range and what it wins, in alternating shades.</summary>
public sealed class LeaderboardRewardView : Behaviour
{
    /// <summary>
    /// Also the number of slots built, so a reward past the fourth is not drawn.
    /// </summary>
    public const int MaxPrizes = 4;

    private Color m_rankMainBgColor = Color.Hex(0x4A2399);
    private Color m_rankAltBgColor = Color.Hex(0x5A1DA8);
    private Color m_rewardMainBgColor = Color.Hex(0x2B1166);
    private Color m_rewardAltBgColor = Color.Hex(0x3A1A80);
    private PXText m_rankText = null!;
    private Surface m_rankBg = null!;
    private Surface m_rewardBg = null!;
    private readonly List<LeaderboardRewardPrizeView> m_prizes = [];

    public static Node Build(int index, string rankText, RewardGroup? rewards)
    {
        var view = new LeaderboardRewardView();
        var prizes = Ui.Row(Space.Large);
        for (int slot = 0; slot < MaxPrizes; slot++)
        {
            prizes.AddChild(LeaderboardRewardPrizeView.Build(out var prize));
            view.m_prizes.Add(prize);
        }
        var rank = Ui.Box(140, 44, Kit.Heading("", 24).Into(out view.m_rankText))
            .With(new Surface(new Plate(view.m_rankMainBgColor) { Radius = 12 }), out view.m_rankBg);
        var row = Ui.Row(Space.Medium, rank, prizes.Growing())
            .Padded(Space.Medium, Space.Small)
            .Aligned(Anchor.Left)
            .AtLeast(0, 56)
            .FillWidth()
            .With(new Surface(new Plate(view.m_rewardMainBgColor) { Radius = 14 }), out view.m_rewardBg)
            .With(view);
        // Comes last because Setup writes to the text, both surfaces and the prize slots made
        // above.
        view.Setup(index, rankText, rewards);
        return row;
    }

    public void Setup(int index, string rankText, RewardGroup? rewardGroup)
    {
        m_rankText.SetText(rankText, false);
        // Rows 0, 2 and 4 take the main shades, rows 1 and 3 the alternate ones, for badge and
        // background alike.
        bool odd = index % 2 == 1;
        m_rankBg.Look = new Plate(odd ? m_rankAltBgColor : m_rankMainBgColor) { Radius = 12 };
        m_rewardBg.Look = new Plate(odd ? m_rewardAltBgColor : m_rewardMainBgColor) { Radius = 14 };
        // A missing group counts as an empty list, which hides all the slots but keeps the rank
        // visible.
        var rewards = rewardGroup?.GetRewards() ?? [];
        foreach (var (slot, prize) in m_prizes.Index())
        {
            // With two rewards, slots 0 and 1 are filled while 2 and 3 are hidden. The test also
            // keeps the index below from running past the list.
            prize.Node.Active = slot < rewards.Count;
            if (prize.Node.Active)
                prize.Setup(rewards[slot]);
        }
    }

    /// <summary>A single rank, or a range with spaces round the dash.</summary>
    public static string RankText(int lower, int upper) => lower == upper ? $"{lower}" : $"{lower} - {upper}";
}
