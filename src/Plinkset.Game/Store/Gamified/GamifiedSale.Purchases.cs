/*
 * Plays the spins of a sale, bought or free, and hands out what they give. Both PurchaseFreeSpin
 * and PurchaseSpinIAP draw the whole outcome with GeneratePayout before anything is paid. A free
 * spin then takes its currency and grants the prizes itself, while a store purchase sends the
 * totals in its payload. After success OnPurchaseComplete adds the progress and notes a level
 * rollover on the payout, and GrantBonus reads that note, so the two must run in this order.
 */
namespace Plinkset.Game.Store.Gamified;

public sealed partial class GamifiedSale
{
    /// <summary>
    /// The payout is null when nothing was drawn. After a store purchase that did not succeed it is
    /// still passed, though its progress was not added; bonusRewards is set only when a level was
    /// completed.
    /// </summary>
    public delegate void PurchaseComplete(
        TovanPurchaseResult result,
        List<FinalizedReward>? spinRewards,
        List<FinalizedReward>? bonusRewards,
        PayoutResult? payout
    );

    public string GetFreeSpinCurrency() =>
        UseGeneratedCurrencyItem ? GetInventoryItemRef() : m_balanceData.freeSpinItem ?? "";

    /// <summary>
    /// The cost has to be above zero because the methods below divide by it.
    /// </summary>
    public bool HasFreeSpinCurrency() => GetFreeSpinCurrency().Length > 0 && GetFreeSpinCost() > 0;

    public int GetFreeSpinCost() => m_balanceData.freeSpinCost;

    /// <summary>
    /// Answers -1 when the sale has no free spin currency, which sets that case apart from a
    /// balance of 0.
    /// </summary>
    public int GetQuantityOfFreeSpinCurrency() =>
        HasFreeSpinCurrency() ? m_game.m_inventory.QuantityOfItem(GetFreeSpinCurrency()) : -1;

    /// <summary>
    /// Whole spins only: 25 held at a cost of 10 gives 2.
    /// </summary>
    public int GetNumberOfFreeSpins() =>
        GetQuantityOfFreeSpinCurrency() is var quantity and >= 0 ? quantity / GetFreeSpinCost() : -1;

    /// <summary>
    /// A fraction from 0 up to but not including 1, despite the name: 25 held at a cost of 10
    /// leaves 5 over and gives 0.5.
    /// </summary>
    public float GetPercentageToNextFreeSpin() =>
        GetQuantityOfFreeSpinCurrency() is var quantity and >= 0
            ? (float)(quantity - GetNumberOfFreeSpins() * GetFreeSpinCost()) / GetFreeSpinCost()
            : -1;

    public void ResetFreeSpinCurrency()
    {
        // HasFreeSpinCurrency has to be tested first: without a currency the quantity reads as -1,
        // which is not 0 and would turn into a grant of 1.
        if (HasFreeSpinCurrency() && GetQuantityOfFreeSpinCurrency() is var held and not 0)
            m_game.m_inventory.Transaction(GetFreeSpinCurrency(), -held, "gamified_sale", "reset_free_spin_currency");
    }

    /// <summary>The cheapest pack with a store product; the earlier of two at one price.</summary>
    public PurchaseOption? GetFreePurchaseOption()
    {
        PurchaseOption? cheapest = null;
        foreach (var option in m_purchaseOptions)
        {
            if (option.GetIAPProduct() is not { } product)
                continue;
            if (cheapest is null || product.GetCurrencyCost() < cheapest.GetIAPProduct()!.GetCurrencyCost())
                cheapest = option;
        }
        return cheapest;
    }

    /// <summary>Pulls every spin of the pack; level, node and nodes in the logs are those before the purchase.</summary>
    public PayoutResult GeneratePayout(
        PurchaseOption option,
        string currencyCost,
        List<CVGamifiedSaleIAPLog> spinLogsAV2
    )
    {
        // One id for the pack, which ties together the log entries of its spins.
        var id = Guid.NewGuid().ToString();
        var payout = new PayoutResult();
        for (var spin = 0; spin < option.m_spins; spin++)
            payout.pulledRewards.Add(PullReels());
        // Read once, as the progress is added only later in OnPurchaseComplete; every spin of the
        // pack logs the same position.
        int level = GetCurrentAdventureLevelIndex(),
            node = GetCurrentNode(),
            nodes = GetNodesPerLevel();
        foreach (var spin in payout.pulledRewards)
        {
            var spinProgress = 0;
            foreach (var result in spin)
            {
                if (result.m_isProgressItem)
                {
                    spinProgress += result.m_progressAmount;
                    continue;
                }
                // SetQuantity changes the reward in place, so without the clone the multiplier
                // would be written into the object that PullReels returned.
                var prize = result.m_reward!.Clone();
                // A prize of 100 in a pack with a multiplier of 1.5 becomes 150. The scaled copy
                // also replaces the pull's reward, so what is shown, logged and granted agrees.
                prize.SetQuantity(Sale.Round(option.m_prizeMultiplier * prize.QuantityMin));
                result.m_reward = prize;
                payout.AddItem(prize.ItemName ?? "", prize.QuantityMin);
            }
            payout.m_progress += spinProgress;
            spinLogsAV2.Add(
                new(
                    id,
                    currencyCost,
                    level,
                    spinProgress,
                    node,
                    nodes,
                    ReelPrize(spin, 0),
                    ReelPrize(spin, 1),
                    ReelPrize(spin, 2),
                    m_isAutoSpinning
                )
            );
        }
        return payout;
    }

    /// <param name="purchaseOption">Receives the pack that the free spin plays.</param>
    public void PurchaseFreeSpin(out PurchaseOption? purchaseOption, PurchaseComplete? onComplete)
    {
        // One free spin cost plays the whole cheapest pack, with all of its pulls. Null when the
        // balance is too low or no pack has a product.
        var option = purchaseOption =
            HasFreeSpinCurrency() && GetNumberOfFreeSpins() > 0 ? GetFreePurchaseOption() : null;
        if (option is null)
        {
            onComplete?.Invoke(TovanPurchaseResult.Failed, null, null, null);
            return;
        }
        List<CVGamifiedSaleIAPLog> logs = [];
        // Drawn before the currency is taken, with a cost of "0" in the logs to mark that no money
        // was paid.
        var payout = GeneratePayout(option, "0", logs);
        m_game.m_inventory.Transaction(GetFreeSpinCurrency(), -GetFreeSpinCost(), "gamified_sale", "free_spin");
        var group = new RewardGroup(RDRewardGroup.GrantMethod.All);
        foreach (var (item, quantity) in payout.m_items)
            group.AddReward(item, quantity);
        m_game.Transaction(group, "free_spin_rewards", "free_spin", out var spinRewards);
        // Has to precede GrantBonus, which looks at the rollover set here.
        OnPurchaseComplete(payout);
        var bonusRewards = GrantBonus(payout);
        onComplete?.Invoke(TovanPurchaseResult.Success, spinRewards, bonusRewards, payout);
        Plinkset.Get().m_analyticsAV2.LogGamifiedSaleIAPs(logs);
    }

    /// <returns>Whether a store purchase was started.</returns>
    public bool PurchaseSpinIAP(PurchaseOption option, PurchaseComplete? onComplete)
    {
        if (option.GetIAPProduct() is not { } product)
        {
            onComplete?.Invoke(TovanPurchaseResult.Cancelled, null, null, null);
            return false;
        }
        List<CVGamifiedSaleIAPLog> logs = [];
        var payout = GeneratePayout(
            option,
            product.GetCurrencyCost().ToString(System.Globalization.CultureInfo.InvariantCulture),
            logs
        );
        // The totals are already drawn and travel in the payload. This method does not grant them;
        // the spin rewards passed on are those the provider reports.
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(payout.ItemTotals(), m_reference + "_" + product.Reference),
            (result, _, rewards) =>
            {
                List<FinalizedReward>? bonusRewards = null;
                // Anything short of success stores nothing: the drawn payout is dropped.
                if (result == TovanPurchaseResult.Success)
                {
                    Plinkset.Get().m_analyticsAV2.LogGamifiedSaleIAPs(logs);
                    OnPurchaseComplete(payout);
                    bonusRewards = GrantBonus(payout);
                }
                onComplete?.Invoke(result, rewards, bonusRewards, payout);
            }
        );
        return true;
    }

    /// <summary>
    /// Adds the progress to the sale and keeps on the payout whether that completed a level. A
    /// second call with the same payout would add it again.
    /// </summary>
    public void OnPurchaseComplete(PayoutResult payoutResult) =>
        payoutResult.adventureLevelRollover = AddProgress(payoutResult.m_progress);

    private List<FinalizedReward>? GrantBonus(PayoutResult payout)
    {
        if (!payout.adventureLevelRollover)
            return null;
        // AddProgress has already run by now, which is why the previous bonus is asked for and not
        // the current one.
        m_game.Transaction(GetPreviousBonusReward(), "gamified_sales", "tier_complete", out var bonus);
        return bonus;
    }

    /// <summary>
    /// Null when the spin has fewer reels than asked for or the reel gave progress, so the log can
    /// name three reels regardless.
    /// </summary>
    private static Reward? ReelPrize(List<PullResult> spin, int reel) =>
        reel < spin.Count && !spin[reel].m_isProgressItem ? spin[reel].m_reward : null;
}
