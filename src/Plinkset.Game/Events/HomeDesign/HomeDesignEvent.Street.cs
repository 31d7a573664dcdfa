/*
 * Carries the player from crates to a sold house. OpenCrates turns crates into ingredients,
 * CraftFurniture turns those into a piece, PlaceFurniture puts it in a slot, and SellHouse pays
 * for the tier that the summed value reaches and moves on to the next house number. Crates are
 * held in the game's inventory, the rest in the saved item. Without saved data these four steps
 * change nothing.
 */
namespace Plinkset.Game.Events.HomeDesign;

public sealed partial class HomeDesignEvent
{
    /// <summary>Opens every crate at once; the map keeps the order in which the ingredients were first drawn.</summary>
    public Dictionary<RDHomeDesignData.IngredientID, int> OpenCrates()
    {
        Dictionary<RDHomeDesignData.IngredientID, int> won = [];
        var crates = GetCrateQuantity();
        if (crates <= 0 || GetSavedData() is not { } saved)
            return won;
        // The crates are taken in one transaction before the draws, so the loop below has to use
        // the count read earlier.
        m_game.m_inventory.Transaction(HomeDesignEvents.CRATE_ITEM, -crates, "open_crates", Source);
        PostLeaderboardData(crates);
        // Relies on BuildIngredientCache adding the ids from 0 upward, because the index drawn
        // from these weights is cast straight to an id. A negative index becomes 0, the first
        // ingredient.
        List<int> weights = [.. m_ingredientCache.Values.Select(ingredient => ingredient.DropWeight)];
        for (var i = 0; i < crates; i++)
        {
            var id = (RDHomeDesignData.IngredientID)Math.Max(0, TovanMath.GetWeightedRandomIndex(weights));
            var quantity = m_ingredientCache[id].SelectWeightedQuantity();
            // Adds up over the crates: 2 from one and 3 from another are saved below as a single
            // 5.
            won[id] = won.GetValueOrDefault(id) + quantity;
            Analytics?.LogHomeDesignCrateOpened(id.ToString(), quantity);
        }
        foreach (var (id, quantity) in won)
            saved.AddIngredientToInventory(id, quantity);
        return won;
    }

    public bool CraftFurniture(Furniture furniture)
    {
        // Checked before anything is removed, so a refused craft costs no ingredients.
        if (!furniture.CanBeCrafted() || GetSavedData() is not { } saved)
            return false;
        foreach (var component in furniture.GetRecipeComponents())
            saved.RemoveIngredientFromInventory(component.ingredientID, component.requiredQuantity);
        saved.AddFurnitureToInventory(furniture.Number, 1);
        // Logged after the piece is added, so the quantity includes it.
        Analytics?.LogFurnitureCrafted(furniture.Number, saved.GetFurnitureQuantity(furniture.Number));
        return true;
    }

    /// <summary>A piece worth less than the one in the slot is refused; the one replaced is gone.</summary>
    public bool PlaceFurniture(Furniture furniture, int slotNumber)
    {
        // The slot must be 0 to 14, and the player must own at least one of the piece.
        if (
            slotNumber is < 0 or >= SLOTS_PER_HOUSE
            || GetSavedData() is not { } saved
            || saved.GetFurnitureQuantity(furniture.Number) < 1
        )
            return false;
        var placed = GetFurnitureForSlot(slotNumber);
        // An equal value is accepted: over a piece worth 50, another worth 50 goes in and one
        // worth 49 does not.
        if (placed is not null && furniture.Value < placed.Value)
            return false;
        saved.PlaceFurniture(slotNumber, furniture.Number);
        // The house value already counts the new piece, while placed still tells whether the slot
        // was filled before.
        Analytics?.LogFurniturePlaced(slotNumber, furniture.Number, placed is not null, GetHouseValue());
        return true;
    }

    /// <summary>
    /// A slot without furniture adds 0, so without saved data the house is worth 0.
    /// </summary>
    public int GetHouseValue()
    {
        var value = 0;
        for (var slot = 0; slot < SLOTS_PER_HOUSE; slot++)
            value += GetFurnitureForSlot(slot)?.Value ?? 0;
        return value;
    }

    /// <summary>Scanned from the top, so a list out of order is read as the last tier that the value reaches.</summary>
    public RDHomeDesignData.HouseValueTier? GetHouseTierForValue(int value)
    {
        var tiers = m_balance.houseValueTiers ?? [];
        for (var i = tiers.Count - 1; i >= 0; i--)
        {
            // With requirements 100, 200 and 300, a value of 250 passes over 300 and returns the
            // tier of 200. A value of 99 reaches none and gives null.
            if (tiers[i].requirement <= value)
                return tiers[i];
        }
        return null;
    }

    public bool CanSellHouse() => GetHouseTierForValue(GetHouseValue()) is not null;

    /// <summary>
    /// This is the tier's position counted from 0, or -1 below them all, whereas
    /// GetMaxHouseTierNumber is a count: of five tiers, the last is number 4.
    /// </summary>
    public int GetHouseTierNumber() =>
        GetHouseTierForValue(GetHouseValue()) is { } tier ? m_balance.houseValueTiers!.IndexOf(tier) : -1;

    /// <summary>
    /// Compares the requirements, so the order of the list does not matter; of equal ones the first
    /// is kept.
    /// </summary>
    public RDHomeDesignData.HouseValueTier? GetMaxHouseTier()
    {
        RDHomeDesignData.HouseValueTier? top = null;
        foreach (var tier in m_balance.houseValueTiers ?? [])
        {
            if (top is null || tier.requirement > top.requirement)
                top = tier;
        }
        return top;
    }

    public int GetMaxHouseTierNumber() => m_balance.houseValueTiers?.Count ?? 0;

    /// <summary>
    /// The largest single amount of hard currency in the top tier's reward, not the sum: 20 and 50
    /// give 50. It is -1 when there is no tier, no reward group or no such reward in it.
    /// </summary>
    public int GetMaxCherryReward()
    {
        if (
            GetMaxHouseTier() is not { } top
            || m_game.m_rewardGroups.GetScaled(top.reward, m_balance.rewardScale) is not { } group
        )
            return -1;
        var cherries = m_game.HardCurrencyName();
        var best = -1;
        foreach (var reward in group.GetRawRewards())
        {
            if (reward.ItemName == cherries)
                best = Math.Max(best, reward.QuantityMin);
        }
        return best;
    }

    public int GetMaxHouses() => Math.Min(m_balance.maximumNumberOfHouses, HARD_HOUSE_CAP);

    /// <summary>
    /// With a maximum of 10, house number 9 is still open (10 &lt; 10 is false) and number 10
    /// completes the event (10 &lt; 11).
    /// </summary>
    public bool IsEventComplete() => GetMaxHouses() < GetHouseNumber() + 1;

    public bool SellHouse(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (GetSavedData() is not { } saved)
            return false;
        // Taken once before anything changes; the tier, the log and the goal signal share this
        // value, and the house number goes up last.
        var value = GetHouseValue();
        if (GetHouseTierForValue(value) is not { } tier)
            return false;
        var txSeq = GetTXSeq();
        if (m_game.m_rewardGroups.GetScaled(tier.reward, m_balance.rewardScale) is { } rewards)
            m_game.Transaction(rewards, "sell_house", Source, txSeq, out finalizedRewards);
        Analytics?.LogFurnitureHouseSold(value, txSeq);
        m_game.m_goalEvents.SignalGoals(new HouseSaleSignal(value));
        saved.SetCurrentHouseNumber(saved.GetCurrentHouseNumber() + 1);
        return true;
    }

    /// <summary>Goals of selling houses count the value of the houses sold.</summary>
    public static int SellHouseProgress(Goal_V2 goal, GameEventSignal signalData) =>
        signalData is HouseSaleSignal sale ? sale.m_saleValue : 0;

    public void AddIngredientToInventory(int ingredientNumber, int quantity) =>
        GetSavedData()?.AddIngredientToInventory((RDHomeDesignData.IngredientID)ingredientNumber, quantity);

    public void RemoveIngredientFromInventory(RDHomeDesignData.IngredientID ingredientID, int quantity) =>
        GetSavedData()?.RemoveIngredientFromInventory(ingredientID, quantity);

    /// <summary>
    /// Null when the game is not a Plinkset, in which case the calls through ?. log nothing.
    /// </summary>
    private PXAnalyticsAV2? Analytics => (m_game as Plinkset)?.m_analyticsAV2;
}
