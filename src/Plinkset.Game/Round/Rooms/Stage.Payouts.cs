/*
 * Turns bingos, medals and bets into rewards. A card's payout is its investment times a multiplier
 * for the number of bingos, to which GetMultibingoRewards adds league points and the mode's extra
 * items. Medals take a path of their own: event modifiers are gathered into one set of factors,
 * and coins, cherries and a reward group are then computed with them. Experience and special-room
 * coins instead use the modifiers bound to the room, through StageProduct.
 */
namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    /// <summary>What a card pays for its bingos. A projection shows the top prize whatever the bet.</summary>
    public int GetBingoPayoutAmount(int numBingos, int investment, bool projected = false)
    {
        // Four or more bingos earn the quadruple rate only if the investment reaches
        // quadrupleBingoUnlockCost or the call is a projection. Otherwise they pay as three.
        float multiplier = numBingos switch
        {
            0 => 0,
            1 => m_singleBingoMultiplier,
            2 => m_doubleBingoMultiplier,
            not 3 when projected || investment >= quadrupleBingoUnlockCost => m_quadrupleBingoMultiplier,
            _ => m_tripleBingoMultiplier,
        };
        // Fractions are dropped: 15 at a multiplier of 2.5 is 37.5 and pays 37.
        return (int)MathF.Floor(multiplier * investment);
    }

    /// <summary>Everything a card pays for <paramref name="tier"/> bingos.</summary>
    public RewardGroup GetMultibingoRewards(int tier, int totalCherryInvestment)
    {
        var rewards = new RewardGroup();
        if (m_betPayoutCurrency.Length > 0)
            rewards.AddReward(m_betPayoutCurrency, GetBingoPayoutAmount(tier, totalCherryInvestment));

        // A clubless round earns no league points, though the clubs' league runs all the same.
        if (
            Game.m_casualClubs?.IsMemberOfLeague() == true
            && Game.m_leagues?.GetCurrentLeague(Social.Leaderboards.EntityType.Club) is { } league
        )
        {
            int points = league.GetLeaguePointsPayout(tier, totalCherryInvestment, GetLeaguePointsScalar());
            if (points > 0)
                rewards.AddReward(ItemConstants.LeaguePoints, points);
        }

        // Extras exist for 1 to 4 bingos, so any other tier adds none.
        var extras = tier switch
        {
            1 => m_mode.SingleBingoRewardGroup,
            2 => m_mode.DoubleBingoRewardGroup,
            3 => m_mode.TripleBingoRewardGroup,
            4 => m_mode.QuadrupleBingoRewardGroup,
            _ => null,
        };
        // Lines without a positive minimum quantity are left out.
        rewards.AddRewards(extras?.GetRawRewards().Where(line => line.QuantityMin > 0) ?? []);
        return rewards;
    }

    public RewardGroup GetBingoTierRewards(int bingoTier, int cherryInvestment) =>
        GetMultibingoRewards(bingoTier, cherryInvestment);

    /// <summary>
    /// GetMedalRewards pays nothing for a type outside this list.
    /// </summary>
    public static bool ValidMedalType(EPXMedalType type) =>
        type
            is EPXMedalType.BingoMedal1
                or EPXMedalType.BingoMedal2
                or EPXMedalType.BingoMedal3
                or EPXMedalType.BingoMedal4To10;

    public static MedalRewardModifier? GetMedalRewardModifier(ModeModifier? modeModifier, EPXMedalType type) =>
        modeModifier?.medalRewardModifiers.FirstOrDefault(modifier => modifier.medalRewardType == type);

    public List<Reward> GetMedalRewards(RDMode.BingoMedalsReward medal, int betPerCard)
    {
        if (!ValidMedalType(medal.medalRewardType))
            return [];

        var factors = new MedalRewardModifier(medal.medalRewardType);
        // Null means that no event overrides the multiplier. Overrides multiply one another and
        // then replace the medal's own, so 2 and 1.5 give 3 whatever the medal says.
        float? groupMultiplier = null;
        // Only events are gathered here, so the initial release does not change medal prizes.
        foreach (var modifier in EventModifiers)
        {
            factors.Multiply(GetMedalRewardModifier(modifier, medal.medalRewardType));
            if (modifier.medalRewardMultiplierOverride > 0)
                groupMultiplier = (groupMultiplier ?? 1) * modifier.medalRewardMultiplierOverride;
        }

        List<Reward> rewards = [];
        AddMedalReward(
            ItemConstants.Coins,
            betPerCard,
            rewards,
            medal.coinBaseReward,
            medal.coinCostPerCardMultiplierReward,
            factors.coinBaseRewardModifier,
            factors.coinCostPerCardRewardModifier
        );
        AddMedalReward(
            ItemConstants.Cherries,
            betPerCard,
            rewards,
            medal.cherryBaseReward,
            medal.cherryCostPerCardMultiplierReward,
            factors.cherryBaseRewardModifier,
            factors.cherryCostPerCardRewardModifier
        );
        // A group named by the gathered factors takes the place of the medal's group and is not
        // added to it.
        string? group = string.IsNullOrEmpty(factors.medalsRewardModifier)
            ? medal.medalRewardGroup
            : factors.medalsRewardModifier;
        // The scale is the multiplier times the bet, so 3 at a bet of 20 scales the group by 60. A
        // group that is not found adds nothing.
        rewards.AddRange(
            Game.m_rewardGroups.GetScaled(group, (groupMultiplier ?? medal.medalRewardMultiplier) * betPerCard)
                ?.GetRawRewards()
                ?? []
        );
        return rewards;
    }

    public int XPPerCard(int currentBetPerCard)
    {
        float xp = Game.m_gameSettings.GetFloat("round_xp_multiplier", 2) * currentBetPerCard;
        // The cast cuts fractions and the result is at least 1: a bet of 7 at the default 2 is 14,
        // a factor of 1.25 makes it 17.5, and the card earns 17.
        return Math.Max(1, (int)StageProduct(xp, modifier => modifier.roundXpModifier));
    }

    /// <summary>The coins that one bingo pays in a special room.</summary>
    public List<Reward> GetRewardForSingleSpecialBingo(int cherriesInvested)
    {
        const string capSetting = "MaxSingleBingoCoinReward";
        // A multiplier of 0 gives an empty list and not a reward of zero coins.
        if (rewardBingoCoinMultiplier == 0)
            return [];

        var coins = new Reward(ItemConstants.Coins);
        coins.SetQuantity(rewardBingoCoinMultiplier * cherriesInvested);
        // The setting is read as text first, because an unset cap would come back from GetInt as 0
        // and cut the prize to nothing.
        if (!string.IsNullOrEmpty(Game.m_gameSettings.GetString(capSetting, "")))
            coins.QuantityMin = Math.Min(coins.QuantityMin, Game.m_gameSettings.GetInt(capSetting, 0));
        return [coins];
    }

    /// <summary>The daily-bonus items that the stars of a special room's collection have unlocked.</summary>
    public List<string> GetAllUnlockedSpecialObjectStarRewards() =>
        m_specialStageConfig is { } collection
            ? [.. m_dailyBonusReward.Take(collection.GetRewardLevelForStarCount(collection.GetStarCount()))]
            : [];

    // A fixed prize takes the place of the one that follows the bet.
    private static void AddMedalReward(
        string rewardName,
        int cherryInvestment,
        List<Reward> rewards,
        int baseReward,
        float costMultiplier,
        float baseModifier,
        float costModifier
    )
    {
        // With neither a fixed prize nor one tied to the bet, no reward line is added.
        if (baseReward <= 0 && costMultiplier <= 0)
            return;

        var reward = new Reward(rewardName);
        // A base of 100 with a factor of 1.5 sets 150 at any bet. Without a base, a bet of 20 at
        // 0.5 with a factor of 2 sets 20.
        reward.SetQuantity(
            baseReward > 0 ? baseReward * baseModifier : cherryInvestment * costMultiplier * costModifier
        );
        rewards.Add(reward);
    }
}
