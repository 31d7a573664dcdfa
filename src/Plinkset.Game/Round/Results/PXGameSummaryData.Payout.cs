/*
 * Turns a finished round into granted rewards, then reports it. PayoutGameWinnings adds the
 * whole-round lines, totals the lines by item, applies the cherry multiplier and makes the main
 * transaction from the result. The analytics, signals, leaderboards, event hooks and level-up
 * handling that follow work from those totals and from the balances noted just before the
 * transaction, so the order of the steps matters.
 */
namespace Plinkset.Game.Round.Results;

public sealed partial class PXGameSummaryData
{
    public const string PayoutSource = "game_rewards";

    /// <summary>What the payout really granted.</summary>
    public readonly List<FinalizedReward> finalizedRewards = [];

    // The player's standing just before the payout, from which the screens count up.
    public int previousLevel { get; private set; }
    public int previousXp { get; private set; }
    public int previousCash { get; private set; }
    public int previousTokens { get; private set; }

    public int m_vipPointsEarned { get; private set; }

    /// <summary>Pays a finalised round in one transaction, then tells the rest of the game. To be called once.</summary>
    public void PayoutGameWinnings()
    {
        var inventory = m_game.m_inventory;
        var tutorials = m_game.m_tutorialController;
        if (
            !tutorials.IsTutorialComplete(TutorialController.FIRST_ROOM_TUTORIAL)
            || !tutorials.IsTutorialComplete(TutorialController.BET_SELECT_TUTORIAL)
        )
            m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.TutorialComplete, 0, 0);
        tutorials.EndTutorial(TutorialController.TutorialEnd.GameSummary);
        // Must come before the flattening: a line added after it would be missing from
        // rewardCounts and so would not be paid.
        AddWholeRoundRewards();

        var flat = GetFlattenGameRewards();
        var rewardCounts = TotalsByItem(flat.Values);
        // The wins of the match itself: what the jackpot wheel paid is left out, and the totals
        // are taken before the cherry multiplier is applied. Only rewardCounts, which is what gets
        // paid, includes both.
        var matchWins = TotalsByItem(
            flat.Where(lines => lines.Key is not (EPXRewardType.WheelSpinJackpot or EPXRewardType.WheelSpinCherry))
                .Select(lines => lines.Value)
        );
        ApplyCherryMultiplier(rewardCounts);

        // Read before the transaction changes the balances. HandleLevelUpSignals later compares
        // previousLevel with the level after it, so a later reading would hide a rise.
        previousLevel = m_game.GetUserLevel();
        previousXp = inventory.QuantityOfItem(ItemConstants.Xp);
        previousCash = inventory.QuantityOfItem(ItemConstants.Cash);
        previousTokens = inventory.QuantityOfItem(ItemConstants.Tokens);
        var rewards = RewardGroup.Of(rewardCounts.Select(total => new Reward(total.Key, total.Value)));
        m_game.Transaction(rewards, Room.reference, PayoutSource, m_lastGameConfig.RoundIdText, out var granted);
        finalizedRewards.AddRange(granted);
        // Follows the transaction, so that an object granted by this very round can be found in
        // the inventory when its stars are compared.
        AwardSpecialObjectStarTraitHackMadness(inventory);
        // A pet tile that was won is used up; one left on the cards may be kept for the next round.
        if (flat.ContainsKey(EPXRewardType.PetTile))
            m_lastGameConfig.m_petTileItem = null;

        m_game.googlePlayController.ReportXp(m_game.userController.Xp);
        SendAnalyticsLog(rewardCounts, flat);
        SendActiveMatchEventsLog();
        SendEarnedVIPPointsLog(m_game.m_vipController);
        if (m_lastGameConfig.m_eGameMode == RDMode.GameMode.Assembly)
            SendAssemblyStageEndLog();
        GrantSpecialObjectDailyBonuses(inventory);
        m_game.m_gameDataController.IncrementRoundsPlayed();
        var round = new RoundPayout(this, rewardCounts, matchWins);
        BroadcastGameFinished();
        PostLeaderboardResults(round);
        CommitGameEventResults(round);
        HandleLevelUpSignals();
        m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.MinCardsPlayed, m_lastGameConfig.m_totalCards, 0);
        m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.RoundPlayed, 0, 0);
        inventory.SendInventory();
        RecordRoundWins(round);
        RecordBingosWon();
    }

    private void PostLeaderboardResults(RoundPayout round)
    {
        foreach (var scores in m_game.Events.Hooks<IRoundScores>())
            scores.PostRoundScores(round);
    }

    private void CommitGameEventResults(RoundPayout round)
    {
        foreach (var results in m_game.Events.Hooks<IRoundResults>())
            results.RecordRoundResults(round);
    }

    /// <summary>
    /// Unlike the leaderboard and result hooks, these run by the place that each hook declares, not
    /// in the order in which the events list them.
    /// </summary>
    private void RecordRoundWins(RoundPayout round)
    {
        PlaceTable<IRoundWins> wins = new("the round's wins");
        foreach (var hook in m_game.Events.Hooks<IRoundWins>())
            wins.Add(hook.WinsPlace, hook);
        foreach (var hook in wins.InOrder)
            hook.RecordRoundWins(round);
    }

    /// <summary>
    /// Merges the lines of all kinds by item: 5 coins from a tile and 10 from a bingo become a
    /// single entry of 15.
    /// </summary>
    private static OrderedDictionary<string, int> TotalsByItem(IEnumerable<List<GameRewardSummaryData>> flat) =>
        new(
            flat.SelectMany(lines => lines)
                .AggregateBy(line => line.itemName, 0, (total, line) => total + line.totalValue)
        );

    /// <summary>The place of the VIP points among the events' whole-round lines (<see cref="IRoundRewards"/>).</summary>
    public const int VipPointsPlace = 30;

    /// <summary>
    /// The steps are collected first and run afterwards, so that the VIP points can take their
    /// place between the events' own lines whatever order the hooks arrive in.
    /// </summary>
    private void AddWholeRoundRewards()
    {
        RoundRewards round = new(this);
        PlaceTable<Action> lines = new("the round's rewards");
        lines.Add(VipPointsPlace, AddVipPoints);
        foreach (var hook in m_game.Events.Hooks<IRoundRewards>())
            lines.Add(hook.RewardPlace, () => hook.AddRoundRewards(round));
        foreach (var add in lines.InOrder)
            add();
    }

    /// <summary>
    /// Works from the cherry total at the moment it runs, which is why its place among the hooks
    /// matters. The amount is also kept in m_vipPointsEarned for the reports, even when it is 0 and
    /// no line is added.
    /// </summary>
    private void AddVipPoints()
    {
        m_vipPointsEarned = m_game.m_vipController.CalculateEarnedVIPPoints(GetTotalCherriesEarned());
        AddReward(VIPController.RESETTABLE_VIP_POINTS_ITEM, m_vipPointsEarned, EPXRewardType.VIPPoints);
    }

    /// <param name="replace">Whether the line stands alone for its kind, rather than joining the kind's others.</param>
    internal void AddReward(string itemRef, int quantity, EPXRewardType rewardType, bool replace = false)
    {
        // An amount of zero or less adds no line; with replace, it also leaves the kind's earlier
        // lines standing, since the list is cleared only further down.
        if (quantity < 1)
            return;
        var item = m_game.m_items.Get(itemRef);
        if (replace)
            m_gameRewards[rewardType] = [];
        AddReward(
            new(
                new(itemRef, quantity),
                item.SmallImage,
                item.Name,
                item.NamePlural,
                item.SmallImage,
                item.LargeImage,
                rewardType
            ),
            fromExtraCalls: false
        );
    }

    /// <summary>The first reward is copied before it grows, since the cards and the configuration share it.</summary>
    internal void AddToFirstReward(EPXRewardType kind, RewardGroup lines)
    {
        // Without a reward of this kind there is nothing to grow, and the given lines are dropped.
        if (RewardsOf(kind) is not [var first, ..] rewards)
            return;
        rewards[0] = first.Clone();
        lines.GetRewards().ForEach(line => rewards[0].m_rewards.AddReward(line.ItemName ?? "", line.QuantityMin));
    }

    /// <summary>Turns a collected multiplier tile into the cherries that it adds.</summary>
    private void ApplyCherryMultiplier(OrderedDictionary<string, int> rewardCounts)
    {
        // Runs before the transaction, because it changes the totals that will be paid.
        if (!m_gameRewards.ContainsKey(EPXRewardType.RoundCherryMultiplier))
            return;
        var currency = m_game.HardCurrencyName();
        // Only the extra is computed, as the base amount is in the totals already: 200 cherries at
        // a multiplier of 3 give 200 * (3 - 1) = 400 more, 600 in all. A room without a multiplier
        // counts as 1 and adds 0.
        var added =
            rewardCounts.GetValueOrDefault(currency) * ((Room.GetRoundCherryMultiplier()?.m_cherryMultiplier ?? 1) - 1);
        // The currency may be missing from the totals, in which case added is 0; adding to a
        // missing key would throw.
        if (added != 0)
            rewardCounts[currency] += added;
        // The tile's own item is taken out so that it is not granted, and its line now shows the
        // cherries that it brought, even if that is 0.
        rewardCounts.Remove(RoundCherryMultiplier.ITEM_VIEW_REFERENCE);
        m_gameRewards[EPXRewardType.RoundCherryMultiplier] =
        [
            new(new Reward(currency, added), EPXRewardType.RoundCherryMultiplier),
        ];
    }

    /// <summary>An object in the collection keeps the most stars with which it was ever found.</summary>
    private void AwardSpecialObjectStarTraitHackMadness(InventoryController inventory)
    {
        // A stage without star tiers has no stars to record.
        if (Room.m_specialStageConfig?.GetStarTiers() is not { Count: > 0 })
            return;
        foreach (var found in RewardsOf(EPXRewardType.SpecialTile))
        {
            var reference = found.FirstLine.ItemName ?? "";
            // Stars only go up: an object held with 2 becomes 3 when found with 3, and stays at 2
            // when found with 1. Objects that are not held, or were found with a negative star
            // value, are passed over.
            if (
                inventory.GetItem<SpecialObjectInventoryItem>(reference) is { } held
                && found.m_starValue >= 0
                && found.m_starValue > held.GetStarValue()
            )
                held.SetStarValue(found.m_starValue);
        }
    }

    private void GrantSpecialObjectDailyBonuses(InventoryController inventory)
    {
        // Each bonus is granted in a transaction of its own, apart from the round's, so it does
        // not appear in finalizedRewards. The filter is lazy, so the quantity held is read just
        // before each grant.
        foreach (
            var bonus in Room.GetAllUnlockedSpecialObjectStarRewards()
                .Where(item => inventory.QuantityOfItem(item) == 0)
        )
            inventory.Transaction(bonus, 1, "special_object_daily_bonus", Room.reference, m_lastGameConfig.RoundIdText);
    }
}
