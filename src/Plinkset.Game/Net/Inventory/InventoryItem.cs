/*
 * Wraps one stored item for a feature, reading from it directly but writing through the
 * controller. SetItemReference must supply both before any other member is used. Writes pass the
 * item's reference rather than the item, so the controller looks it up again and applies its
 * readiness check. Its result is dropped, so a refused write shows only in the log.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plinkset.Game.Net.Inventory;

/// <summary>
/// A throw-away view of one of the player's items, made by <see cref="InventoryController.GetItem{T}"/>.
/// Features derive from it and keep their state in its traits.
/// </summary>
public class InventoryItem
{
    private const int ExpiryGraceSeconds = 7 * TovanTimeController.secondsInDay;

    /// <summary>
    /// This is the stored object, not a copy, so changes made to it elsewhere show in the view at
    /// once.
    /// </summary>
    private BaseInventoryItem m_inventoryItem = null!;

    public string m_reference => m_inventoryItem.m_reference;
    public int Quantity => m_inventoryItem.m_quantity;

    protected InventoryController m_inventoryController { get; private set; } = null!;

    public virtual string ItemSpritePath() => "";

    public int GetTraitInt(string key, int fallback = 0) => m_inventoryItem.GetInt(key, fallback);

    public float GetTraitFloat(string key, float fallback = 0) => m_inventoryItem.GetFloat(key, fallback);

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetTraitString(string key, string? fallback) => m_inventoryItem.GetString(key, fallback);

    public string GetTraitString(string key) => GetTraitString(key, "");

    public bool GetTraitBool(string traitName) => m_inventoryItem.GetBool(traitName);

    public int GetInt(string key, int fallback = 0) => GetTraitInt(key, fallback);

    public float GetFloat(string key, float fallback = 0) => GetTraitFloat(key, fallback);

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback) => GetTraitString(key, fallback);

    public bool GetBool(string traitName) => GetTraitBool(traitName);

    public void SetItemTrait(string key, int value) => m_inventoryController.SetItemTrait(m_reference, key, value);

    public void SetItemTrait(string key, float value) => m_inventoryController.SetItemTrait(m_reference, key, value);

    public void SetItemTrait(string key, bool value) => m_inventoryController.SetItemTrait(m_reference, key, value);

    public void SetItemTrait(string key, string? value) => m_inventoryController.SetItemTrait(m_reference, key, value);

    /// <summary>Keeps the item until seven to eight days after its feature ends. An expiry is never shortened.</summary>
    public void SetItemExpiration(int expirationUTCTime)
    {
        // With a day of 86,400 seconds, an end at 1,000,000 and a draw of 500 give 1,000,000 +
        // 604,800 + 500 = 1,605,300. The sum is made as a long and capped at the int limits, so a
        // very late end cannot wrap to a negative time, which would mean no expiry.
        var expiry = int.CreateSaturating(
            (long)expirationUTCTime + ExpiryGraceSeconds + Rng.Game.Range(0, TovanTimeController.secondsInDay)
        );
        // Each call draws anew, so repeating it with the same end can move the expiry later but
        // not earlier. An item without an expiry holds a value below 1 and therefore gains one
        // here.
        if (m_inventoryItem.m_expirationTime < expiry)
            m_inventoryController.SetExpiration(m_reference, expiry);
    }

    /// <summary>Resets the trait in every kind that holds it; traits are never removed.</summary>
    public void ClearTrait(string traitKey)
    {
        // The null fallback tells a missing string from a stored one, so no string trait is added
        // for a key that has none.
        if (GetTraitString(traitKey, null) is not null)
            SetItemTrait(traitKey, "");
        // Zero is also what a missing number reads as, so the test avoids writing a trait that was
        // not there.
        if (GetTraitInt(traitKey) != 0)
            SetItemTrait(traitKey, 0);
        if (GetTraitFloat(traitKey) != 0)
            SetItemTrait(traitKey, 0f);
        if (GetTraitBool(traitKey))
            SetItemTrait(traitKey, false);
    }

    internal void SetItemReference(BaseInventoryItem inventoryItem, InventoryController inventoryController)
    {
        m_inventoryItem = inventoryItem;
        m_inventoryController = inventoryController;
    }
}
