/*
 * Keeps the player's progress as integer traits, one key per value: the house number, the
 * furniture in each house slot, the stocks, and an item and a time for each request slot. In a
 * house slot -1 means empty. A request slot is free when its time is -1; if only its item is -1,
 * it has been claimed and is still taken. Reads and writes build their keys from the same
 * constants and helpers, so changing one of these cuts off values stored under the old name.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign;

/// <summary>One player's street: the house being furnished, what stands in it, and what waits to be placed.</summary>
public sealed class HomeDesignItem : GameEventMetaItem
{
    private const string HouseNumberKey = "houseNumber";
    private const string FurnitureQuantityKey = "furnitureQuantity";
    private const string IngredientQuantityKey = "ingredientQuantity";
    private const string RequestItemKey = "ingredient_id_";
    private const string RequestTimeKey = "request_time_";

    /// <summary>
    /// Houses count from 0, and -1 means none has been recorded yet.
    /// </summary>
    public int GetCurrentHouseNumber() => GetTraitInt(HouseNumberKey, -1);

    /// <summary>A new house stands empty.</summary>
    public void SetCurrentHouseNumber(int number)
    {
        // Furniture standing in the old house is overwritten, not returned to the inventory.
        ClearHouseSlots();
        SetItemTrait(HouseNumberKey, number);
    }

    public void PlaceFurniture(int slotNumber, int furnitureNumber)
    {
        // The caller must make sure the piece is in stock: the slot is filled first, and removing
        // from an empty stock only logs an error.
        SetItemTrait(SlotKey(slotNumber), furnitureNumber);
        RemoveFurnitureFromInventory(furnitureNumber);
    }

    public int GetFurnitureNumberForSlot(int slot) => GetTraitInt(SlotKey(slot), -1);

    public void AddFurnitureToInventory(int number, int quantity) =>
        SetItemTrait(FurnitureKey(number), Math.Max(1, GetFurnitureQuantity(number) + quantity));

    public void RemoveFurnitureFromInventory(int number)
    {
        var left = GetFurnitureQuantity(number) - 1;
        if (left >= 0)
            SetItemTrait(FurnitureKey(number), left);
        else
            Log.Error("Attempting to remove unowned furniture from inventory: #" + number.AsString());
    }

    public int GetFurnitureQuantity(int number) => GetTraitInt(FurnitureKey(number));

    public void AddIngredientToInventory(RDHomeDesignData.IngredientID id, int quantity) =>
        SetItemTrait(IngredientKey(id), Math.Max(0, GetIngredientQuantity(id) + quantity));

    /// <summary>
    /// Stops at zero without an error: taking 3 from a stock of 2 leaves 0.
    /// </summary>
    public void RemoveIngredientFromInventory(RDHomeDesignData.IngredientID id, int quantity) =>
        SetItemTrait(IngredientKey(id), Math.Max(0, GetIngredientQuantity(id) - quantity));

    public int GetIngredientQuantity(RDHomeDesignData.IngredientID id) => GetTraitInt(IngredientKey(id));

    public void ClearHouseSlots()
    {
        for (var slot = 0; slot < HomeDesignEvent.SLOTS_PER_HOUSE; slot++)
            SetItemTrait(SlotKey(slot), -1);
    }

    public void ClearInventory()
    {
        // Relies on furniture numbers running from 0 to RECIPES - 1, and ingredient IDs from 0 to
        // INGREDIENT_TYPES - 1; anything outside would keep its stock.
        for (var number = 0; number < HomeDesignEvent.RECIPES; number++)
            SetItemTrait(FurnitureKey(number), 0);
        for (var id = 0; id < HomeDesignEvent.INGREDIENT_TYPES; id++)
            SetItemTrait(IngredientKey((RDHomeDesignData.IngredientID)id), 0);
    }

    public void RecordIngredientRequest(int ingredientID, int currentTime, int slotNumber)
    {
        // Slots out of range are ignored, so a bad number can't create stray traits.
        if (!IsRequestSlot(slotNumber))
            return;
        SetItemTrait(RequestItemKey + Key(slotNumber), ingredientID);
        SetItemTrait(RequestTimeKey + Key(slotNumber), currentTime);
    }

    public int GetRequestTime(int slot) => IsRequestSlot(slot) ? GetTraitInt(RequestTimeKey + Key(slot), -1) : -1;

    public int GetRequestItemID(int slot) => IsRequestSlot(slot) ? GetTraitInt(RequestItemKey + Key(slot), -1) : -1;

    /// <summary>The time stays: a collected ask keeps its slot until its day is over.</summary>
    public void ClaimRequestSlot(int slot)
    {
        if (IsRequestSlot(slot))
            SetItemTrait(RequestItemKey + Key(slot), -1);
    }

    public void ResetRequestSlot(int slot)
    {
        if (!IsRequestSlot(slot))
            return;
        // With the item gone, late answers to the old ask no longer match; with the time gone, the
        // slot can be used again.
        SetItemTrait(RequestItemKey + Key(slot), -1);
        SetItemTrait(RequestTimeKey + Key(slot), -1);
    }

    public void ClearRequestSlots()
    {
        for (var slot = 0; slot < HomeDesignEvent.MAX_REQUEST_SLOTS; slot++)
            ResetRequestSlot(slot);
    }

    public void Reset()
    {
        ClearHouseSlots();
        ClearRequestSlots();
        ClearInventory();
        SetItemTrait(HouseNumberKey, 0);
    }

    private static bool IsRequestSlot(int slot) => slot is >= 0 and < HomeDesignEvent.MAX_REQUEST_SLOTS;

    private static string SlotKey(int slot) => "slot" + Key(slot) + "_furnitureNumber";

    private static string FurnitureKey(int number) => FurnitureQuantityKey + Key(number);

    /// <summary>
    /// The ID goes into the key as text, which for a named enum value is its name, so renaming an
    /// ingredient would orphan its stored stock.
    /// </summary>
    private static string IngredientKey(RDHomeDesignData.IngredientID id) => IngredientQuantityKey + id;

    /// <summary>
    /// Culture-independent, so a key reads the same whatever the device's language.
    /// </summary>
    private static string Key(int number) => number.ToString(CultureInfo.InvariantCulture);
}
