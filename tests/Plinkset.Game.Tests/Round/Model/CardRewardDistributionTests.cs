/*
 * Checks how rewards are spread over the cells of two small cards and handed out again, and what a
 * cloned reward keeps. The constructor seeds the game's random generator, so the spread repeats
 * from run to run. Tests add tiles through m_logic and read them back with Counts, which uses the
 * cells up as it reads.
 */
namespace Plinkset.Game.Tests.Round.Model;

public sealed class CardRewardDistributionTests : IDisposable
{
    private readonly GameDriver m_game = new();
    private readonly CardRewardDistributionLogic m_logic = new();

    public CardRewardDistributionTests()
    {
        m_game.OpenHost();
        Rng.Game.Seed(7);
        // Two cards of five cells; the first card's cell 0 is free.
        m_logic.Initialize(
            2,
            5,
            [
                [0],
                [],
            ]
        );
    }

    public void Dispose() => m_game.Dispose();

    private static PXCardCellReward Tile(bool hidden = false) =>
        new(new Reward(ItemConstants.Cash, 10), "", "Coin Tile", "Coin Tiles", "", "", EPXRewardType.StageTile)
        {
            hideOnCard = hidden,
        };

    /// <summary>
    /// Each GetCellReward call hands out the card's next cell, so five calls empty the card. Call
    /// this once per card and keep the result, as a second call would count nothing.
    /// </summary>
    private List<int> Counts(int card, bool visibleOnly = false) =>
        [
            .. Enumerable
                .Range(0, 5)
                .Select(_ => m_logic.GetCellReward(card).Count(reward => !visibleOnly || !reward.hideOnCard)),
        ];

    [Fact]
    public void A_copied_reward_keeps_when_it_pays_whether_it_shows_and_its_tint_but_not_its_place_on_the_card()
    {
        var original = Tile(hidden: true);
        original.m_ActivationType = CardCellReward.ActivationType.AnyBingo;
        original.m_bIsVisible = false;
        original.m_defaultCellRewardColor = new Color(1, 0, 0, 1);

        var copy = original.Clone();

        Assert.Equal(
            (CardCellReward.ActivationType.AnyBingo, false, new Color(1, 0, 0, 1), false),
            (copy.m_ActivationType, copy.m_bIsVisible, copy.m_defaultCellRewardColor, copy.hideOnCard)
        );
        // The clone has its own reward group object, so replacing or changing one group does not
        // touch the other's.
        Assert.NotSame(original.m_rewards, copy.m_rewards);
    }

    [Fact]
    public void SingleRewardsSpreadOverNumberCellsBeforeDoublingUp()
    {
        m_logic.AddRewardsToAllCards([Tile(), Tile(), Tile(), Tile(), Tile()]);
        var first = Counts(0);
        Assert.Equal(0, first[0]);
        // Card 0 has four number cells for five tiles, so one cell must take two. The counts are
        // sorted because which cell that is does not matter.
        Assert.Equal([1, 1, 1, 2], first.Skip(1).Order());
        Assert.Equal([1, 1, 1, 1, 1], Counts(1));
    }

    [Fact]
    public void HiddenRewardsDoNotMakeACellFuller()
    {
        // The hidden tiles go in first. If they counted towards a cell's load, the visible tiles
        // would not come out at one per cell.
        m_logic.AddRewardsToCell(1, [Tile(hidden: true), Tile(hidden: true)]);
        m_logic.AddRewardsToAllCards([Tile(), Tile(), Tile(), Tile(), Tile()]);
        Assert.Equal([1, 1, 1, 1, 1], Counts(1, visibleOnly: true));
    }

    [Fact]
    public void CellsAreHandedOutInIndexOrderAndThenNothing()
    {
        m_logic.AddRewardsToAllCells([Tile()]);
        Assert.Equal([0, 1, 1, 1, 1], Counts(0));
        // A sixth read of card 0 and a read of card 2, which does not exist, both give an empty
        // result instead of failing.
        Assert.Empty(m_logic.GetCellReward(0));
        Assert.Empty(m_logic.GetCellReward(2));
        // What is left is the second card's.
        Assert.Equal(5, m_logic.GetAllRewards().Count);
    }
}
