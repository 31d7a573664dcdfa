namespace Plinkset.Game.Events.Climbs.BuyoutBoxes;

public sealed partial class BuyoutBoxEvent
{
    private const float DrawMargin = 0.001f;

    private List<BuyoutBoxPrize>? m_prizes;
    private int[]? m_orderedPrizeIndexList;

    public List<BuyoutBoxPrize> Prizes => GetPrizes();

    public RewardGroup? GetScaledCompletionReward() => m_completionReward?.CreateScaledClone(GetStreakMultiplier());

    /// <summary>A streak on prize boxes boosts every prize and the bonus.</summary>
    public float GetStreakMultiplier() => m_game.m_streakEvents.GetRewardMultiplier(GetIteration(), GetResourceType());

    /// <summary>The box as configured, built once; building it settles the order of the pulls.</summary>
    public List<BuyoutBoxPrize> GetPrizes()
    {
        if (m_prizes is { Count: > 0 })
        {
            // Built before the player's items had loaded: the order waits for the stored seed.
            if (m_orderedPrizeIndexList is null && GetSavedData() is not null)
                GeneratePullOrder(GeneratePullSeed());
            return m_prizes;
        }
        m_prizes = [];
        var prefix = GetDRGKey();
        var dynamicCount = 0;
        foreach (var data in (m_balanceData.prizes ?? []).OfType<RDBuyoutBoxData.BuyoutBoxPrizeData>())
        {
            RewardGroup? group;
            if (string.IsNullOrEmpty(data.dynamicRewardGroup))
                group = string.IsNullOrEmpty(data.rewardGroup) ? null : m_rewardGroups.Get(data.rewardGroup);
            else
            {
                var key = prefix + data.dynamicRewardGroup + dynamicCount.AsString() + GetIteration().AsString();
                group = m_dynamicRewardGroups.Get(data.dynamicRewardGroup)?.GetRewardGroup(key, End());
                dynamicCount++;
            }
            if (group is not null)
                m_prizes.Add(
                    new BuyoutBoxPrize(group.CreateScaledClone(GetStreakMultiplier()), data.weight, data.quantity)
                );
        }
        if (m_prizes.Count > 0 && GetSavedData() is not null)
            GeneratePullOrder(GeneratePullSeed());
        return m_prizes;
    }

    public List<BuyoutBoxPrize> GetAllPrizes() => GetCurrentBoxContents(GetCollectedPrizeCount());

    /// <summary>Each kind of prize with what is left of it after that many pulls.</summary>
    public List<BuyoutBoxPrize> GetCurrentBoxContents(int pullIndex)
    {
        var contents = GetPrizes().ConvertAll(prize => prize.Clone());
        for (var pull = 0; pull < pullIndex; pull++)
            if (GetPrizeIndexForPull(pull) is var index && index >= 0 && index < contents.Count)
                contents[index].quantity--;
        return contents;
    }

    public BuyoutBoxPrize? GetPrizeAtIndex(int prizeIndex) =>
        prizeIndex >= 0 && prizeIndex < GetPrizes().Count ? GetPrizes()[prizeIndex].Clone() : null;

    public int GetPrizeIndexForPull(int pullIndex) =>
        GetPrizes() is { Count: > 0 }
        && m_orderedPrizeIndexList is { } order
        && pullIndex >= 0
        && pullIndex < order.Length
            ? order[pullIndex]
            : -1;

    public RewardGroup? GetPullReward(int pullIndex) => GetPrizeAtIndex(GetPrizeIndexForPull(pullIndex))?.rewards;

    /// <summary>The rewards of the next pulls, with the bonus when they empty the box. Moves nothing.</summary>
    public List<int> PullRewards(int numPulls, out RewardGroup rewards)
    {
        var pulled = GetCollectedPrizeCount();
        var total = GetTotalPrizeCount();
        var count = Math.Max(0, Math.Min(total - pulled, numPulls));
        rewards = new RewardGroup();
        List<int> indexes = [];
        for (var i = 0; i < count; i++)
        {
            indexes.Add(GetPrizeIndexForPull(pulled + i));
            if (GetPullReward(pulled + i) is { } prize)
                rewards.AddRewards(prize.Rewards);
        }
        if (count > 0 && pulled + count == total && GetScaledCompletionReward() is { } bonus)
            rewards.AddRewards(bonus.Rewards);
        return indexes;
    }

    /// <summary>One pull for the event's currency; refused before the charge when the box is empty.</summary>
    public int PurchasePullWithCurrency(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (!CanPurchaseWithCurrency() || AreAllPrizesCollected() || GetSavedData() is not { } saved)
            return -1;
        m_inventory.Transaction(m_savedDataReference, -PullCost, "claw_machine_purchase", Source, GetTXSeq());
        var indexes = PullRewards(1, out var rewards);
        saved.IncrementPullIndex();
        m_game.Transaction(rewards, "claw_machine_prize", Source, GetTXSeq(), out finalizedRewards);
        return indexes.Count > 0 ? indexes[0] : -1;
    }

    /// <summary>A pack of pulls from the store; its prizes travel as the purchase's items.</summary>
    public void PurchaseIAPPulls(
        PurchaseOption purchaseOption,
        Action<TovanPurchaseResult, List<int>, List<FinalizedReward>> onComplete
    )
    {
        if (purchaseOption.iapProduct is not { } product || AreAllPrizesCollected())
        {
            onComplete(TovanPurchaseResult.Cancelled, [], []);
            return;
        }
        var indexes = PullRewards(purchaseOption.pulls, out var rewards);
        Dictionary<string, int> items = [];
        foreach (var line in rewards.Rewards)
            if (line.ItemName is { Length: > 0 } item)
                items[item] = items.GetValueOrDefault(item) + line.QuantityMin;
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(items, m_reference + "_" + product.Reference),
            (result, _, finalized) =>
            {
                if (result == TovanPurchaseResult.Success)
                    indexes.ForEach(_ => GetSavedData()?.IncrementPullIndex());
                else
                    indexes.Clear();
                onComplete(result, indexes, finalized);
            }
        );
    }

    /// <summary>Drawn once an iteration and kept, so that the order survives a restart.</summary>
    private int GeneratePullSeed()
    {
        if (GetSavedData() is not { } saved)
            return 0;
        if (saved.GetPullSeed() == 0)
            saved.SetPullSeed(Rng.Game.Range(1, int.MaxValue));
        return saved.GetPullSeed();
    }

    // The shared generator, seeded with the stored seed so that the order is the same on every load, and then
    // reseeded from the server clock so that what draws from it next does not follow the box's seed.
    private void GeneratePullOrder(int seed)
    {
        if (m_orderedPrizeIndexList is not null || m_prizes is null)
            return;
        var copies = m_prizes.ConvertAll(prize => prize.Clone());
        var weights = copies.Where(prize => prize.quantity > 0).Sum(prize => prize.weight);
        var order = new int[copies.Sum(prize => Math.Max(0, prize.quantity))];
        var random = Rng.Game;
        random.Seed(seed);
        for (var entry = 0; entry < order.Length; entry++)
        {
            var drawn = random.Range(DrawMargin, weights - DrawMargin);
            for (var index = 0; index < copies.Count; index++)
            {
                var copy = copies[index];
                if (copy.quantity <= 0)
                    continue;
                if (drawn < copy.weight || IsLastLeft(copies, index))
                {
                    order[entry] = index;
                    if (--copy.quantity == 0)
                        weights -= copy.weight;
                    break;
                }
                drawn -= copy.weight;
            }
        }
        random.Seed(m_game.GetTime());
        m_orderedPrizeIndexList = order;
    }

    // Rounding can leave a draw past every weight; it then takes the last kind still in the box.
    private static bool IsLastLeft(List<BuyoutBoxPrize> copies, int index) =>
        !copies.Skip(index + 1).Any(prize => prize.quantity > 0);
}
