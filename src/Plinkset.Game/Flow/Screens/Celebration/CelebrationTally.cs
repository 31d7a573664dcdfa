/*
 * Works out from a round's summary and the game settings how grand its celebration is and which
 * rewards it lists. GetCategories builds its rows by way of Counted, which turns a list of card
 * rewards into one counted reward, and Of, which drops the empty ones and sorts the rest. Nothing
 * is cached, so each call reads the summary afresh.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>How grand a round's celebration is, and what it counts out.</summary>
public sealed class CelebrationTally(PXGameSummaryData summary, GameSettings settings)
{
    private const int PodiumPlaces = 3;

    /// <summary>0 to 2, by the cherries won for each one spent.</summary>
    public int GetCelebrationTier()
    {
        // The division is in floating point, so a cost of zero does not throw: winnings over zero
        // give infinity and tier 2, while zero over zero gives NaN, which fails each comparison
        // and ends at 0.
        var ratio = (float)summary.GetTotalCherriesEarned() / summary.m_lastGameConfig.TotalCurrencyCost();
        var (superWin, megaWin) = (
            settings.GetFloat("celebration_tier2", 1),
            settings.GetFloat("celebration_tier3", 1.5f)
        );
        // With the default settings 0.9 gives tier 0, 1.2 gives 1 and 1.5 gives 2; a ratio below
        // the first threshold also ends at 0.
        if (ratio >= settings.GetFloat("celebration_tier1", 0.8f) && ratio < superWin)
            return 0;
        return ratio >= megaWin ? 2
            : ratio >= superWin ? 1
            : 0;
    }

    /// <summary>Bingos, medals, cherries and coins, without those of which the round won none.</summary>
    public List<Category> GetCategories()
    {
        Category[] categories =
        [
            Of("PX#Bingos", RewardKinds.BingoTiers.Select(tier => Counted(RewardsOf(tier)))),
            Of(
                "PX#Medals",
                [
                    .. RewardKinds.Medals.Take(PodiumPlaces).Select(medal => Counted(FirstOfEach([medal]))),
                    FlattenParticipationMedalRewards(),
                ]
            ),
            Of("PX#Cherries", [new(CurrencyArt.CherryHeap, summary.GetTotalCherriesEarned(), "PX#Cherries")]),
            Of("PX#Coins", [new(CurrencyArt.CoinHeap, summary.GetTotalCoinsEarned(), "PX#Coins")]),
        ];
        return [.. categories.Where(category => category.Rewards.Count > 0)];
    }

    private static Category Of(string title, IEnumerable<CelebrationReward> rewards) =>
        new(title, [.. rewards.Where(reward => reward.Quantity > 0).OrderBy(reward => reward.SortOrder)]);

    /// <summary>
    /// The last card of the list lends its picture and name. An empty list gives the default value,
    /// whose quantity of 0 makes Of drop it.
    /// </summary>
    private static CelebrationReward Counted(List<PXCardCellReward> rewards) =>
        rewards is [.., var look]
            ? new(
                look.m_IconPath,
                rewards.Count,
                rewards.Count > 1 ? look.m_summaryNamePlural : look.m_summaryName,
                look.GetDisplayPriority()
            )
            : default;

    /// <summary>
    /// Counts the kinds won beyond the podium, not the cards: two kinds, one of them won three
    /// times, give 2.
    /// </summary>
    private CelebrationReward FlattenParticipationMedalRewards() =>
        Counted(FirstOfEach(RewardKinds.Medals.Skip(PodiumPlaces))) with
        {
            Title = "PX#Top Ten",
        };

    private List<PXCardCellReward> FirstOfEach(IEnumerable<EPXRewardType> types) =>
        [.. types.SelectMany(type => RewardsOf(type).Take(1))];

    private List<PXCardCellReward> RewardsOf(EPXRewardType type) => summary.m_gameRewards.GetValueOrDefault(type) ?? [];

    public readonly record struct CelebrationReward(string SpritePath, int Quantity, string Title, int SortOrder = -1);

    public sealed record Category(string Title, IReadOnlyList<CelebrationReward> Rewards)
    {
        public int Total => Rewards.Sum(reward => reward.Quantity);
    }
}
