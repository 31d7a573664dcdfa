/*
 * Prices a round: the bet for each card, the surcharges for a kept pet tile, daub hints and
 * auto-daub, and the extra calls. TotalCardCost adds up the first two groups from the current bet
 * tier. UpdateExtraCallCost sets the number of extra calls first, because the cherry cost, the
 * store item and the free-call lookup all depend on it.
 */
namespace Plinkset.Game.Round.Model;

public sealed partial class PXGameLogicConfig
{
    public int m_extraCallCherryCost = 240;
    public bool m_hasFreeExtraCalls;
    public bool m_purchasedFreeExtraCalls;
    public bool m_extraCallsByIAP;
    public LegacyStoreItem? m_extraCallStoreItem;

    public int CalculateBetPerCard(int betTier) => m_stageData.CostPerCard(betTier);

    public override int CalculateCurrentBetPerCard() => CalculateBetPerCard(m_currentBetTier);

    /// <summary>
    /// Free play drops the bets but keeps the surcharges: 4 cards at 10 with a surcharge of 5 cost
    /// 45, or 5 in free play.
    /// </summary>
    public override int TotalCardCost() =>
        (m_stageData.IsFreePlay() ? 0 : CalculateCurrentBetPerCard() * m_totalCards) + ExtraCardCost();

    /// <summary>Charged once for the round, not for each card.</summary>
    public int ExtraCardCost() => KeepPetCost() + GetDaubHintCost() + AutoDaubCost();

    /// <summary>
    /// Costs nothing unless a pet is set, the player paid to keep it and the bet tier has reached
    /// the pet's unlock.
    /// </summary>
    public int KeepPetCost() =>
        m_petTileItem is { } pet && m_isPetPaid && PetTileBetTierReached() ? m_stageData.GetKeepPetCost(pet) : 0;

    public int GetDaubHintCost() =>
        m_bShowDaubHints ? ShareOfLowestBet(m_stageData, m_stageData.GetDaubHintCostMultiplier()) : 0;

    public int AutoDaubCost() => UseAutoDaub() ? AutoDaubCost(m_stageData, m_totalCards) : 0;

    /// <summary>Auto-daub is free where the number of cards makes it mandatory.</summary>
    public static int AutoDaubCost(Stage stage, int cards) =>
        stage.IsMandatoryAutoDaub(cards) ? 0 : ShareOfLowestBet(stage, stage.optionalAutoDaubCostMultiplier);

    public int TotalCoinCost() => m_totalPowerupCost;

    public bool CanAffordGame() =>
        m_game.m_inventory.QuantityOfItem(m_stageData.m_betPerCardCurrency) >= TotalCurrencyCost();

    public void UpdateExtraCallCost()
    {
        if (m_maxCardViews < m_totalCards)
        {
            m_availableExtraCalls = 0;
            m_extraCallsByIAP = false;
            m_extraCallCherryCost = 0;
            m_extraCallStoreItem = null;
        }
        else
        {
            m_availableExtraCalls = m_stageData.GetAvailableExtraCalls();
            m_extraCallsByIAP = m_stageData.HasExtraCallsByIAP();
            // For example, 3 extra calls at a bet of 10 on 4 cards cost 120.
            m_extraCallCherryCost = (int)MathF.Round((float)m_availableExtraCalls * m_currentBetPerCard * m_totalCards);
            m_extraCallStoreItem = GetExtraCallStoreItem();
            // With no matching store item there is nothing to sell, so the flag is cleared even
            // where the room allows purchases.
            if (m_extraCallStoreItem is null)
                m_extraCallsByIAP = false;
        }
        // Comes last because the cost set is looked up by the count that either branch has just
        // assigned.
        UpdateFreeExtraCalls();
    }

    /// <summary>Asked even of a round without extra calls, whose cost set gives none; without a set it stays.</summary>
    public void UpdateFreeExtraCalls()
    {
        if (m_game.m_extraCallsSegmentedCosts.GetExtraCallCostSet(m_availableExtraCalls) is { } costSet)
            m_hasFreeExtraCalls = costSet.HasAvailableFreeExtraCalls();
    }

    /// <summary>The store item priced for this round's spend, when its extra calls are sold for money.</summary>
    public LegacyStoreItem? GetExtraCallStoreItem()
    {
        if (m_game.m_extraCallsSegmentedCosts.GetSegmentedCost(m_availableExtraCalls) is not { Length: > 0 } tiers)
            return null;
        // The price must equal an item's cost exactly; a missing tier gives 0, which matches only
        // an item costing 0.
        var price = m_game.extraCallsPriceTiers.GetExtraCallsPriceTierForSet(tiers, TotalCurrencyCost())?.price ?? 0;
        return m_game
            .storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.ExtraCalls)
            .FirstOrDefault(item => item.cost == price);
    }

    /// <summary>
    /// Rounds up, so a positive share costs at least 1: 0.25 of a lowest bet of 10 is 2.5, charged
    /// as 3.
    /// </summary>
    private static int ShareOfLowestBet(Stage stage, float multiplier) =>
        (int)MathF.Ceiling(multiplier * stage.GetScaledBetPerCardMin());
}
