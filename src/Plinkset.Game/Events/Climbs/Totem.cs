/*
 * Works out a totem's level, readiness, rewards and progress from the quantity and last-used time
 * of one inventory item, and changes that item when the totem is summoned or reset. One scale set
 * maps the quantity to a level, and another maps the level to a reward multiplier. Summoning
 * checks readiness, books the rewards and only then stamps the time that starts the cooldown. The
 * item is looked up once, in the constructor, so a totem built before the inventory is ready stays
 * at level 0 and inactive.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>A totem whose item quantity is its progress: at level 1 and above it can be summoned for its reward.</summary>
public sealed class Totem
{
    private const string UseEvent = "use_totem";
    private const string ResetEvent = "reset_totem";
    private const string ResetSource = "totems";

    private readonly RDTotem m_referenceData;
    private readonly ScaleSet m_levelScaleSet;
    private readonly ScaleSet m_rewardScaleSet;
    private readonly RewardGroup? m_rewardGroup;
    private readonly TotemInventoryItem? m_inventoryItem;
    private readonly InventoryController m_inventoryController;
    private readonly TovanTimeController m_timeController;

    public Totem(
        RDTotem record,
        ScaleSets scaleSets,
        RewardGroups rewardGroups,
        InventoryController inventory,
        TovanTimeController time
    )
    {
        m_referenceData = record;
        m_levelScaleSet = scaleSets.Get(record.levelScaleSet);
        m_rewardScaleSet = scaleSets.Get(record.rewardBonusScaling);
        m_rewardGroup = rewardGroups.Get(record.rewards);
        m_inventoryController = inventory;
        m_timeController = time;
        m_inventoryItem = inventory.IsReadyForUse() ? inventory.GetItem<TotemInventoryItem>(record.reference) : null;
    }

    public string m_reference => m_referenceData.reference ?? "";
    public string m_displayName => m_referenceData.totemName ?? "";
    public string m_spritePath => m_referenceData.totemSpritePath ?? "";
    public string m_assetBundle => m_referenceData.assetBundle ?? "";
    public int Cooldown => m_referenceData.cooldown;

    private int Quantity => m_inventoryItem?.Quantity ?? 0;

    /// <summary>
    /// The scalar found for the quantity, with any fraction cut off by the cast; without an item it
    /// is 0, which counts as locked.
    /// </summary>
    public int GetTotemLevel() =>
        m_inventoryItem is null ? 0 : (int)m_levelScaleSet.CreateOrderedSafeSet().GetScalarForBoundsValue(Quantity, 0);

    public bool IsTotemLocked() => GetTotemLevel() == 0;

    /// <summary>
    /// Ready when never used, or once the cooldown has run out: used at 1000 with a cooldown of
    /// 600, it is ready from 1600 on, that second included.
    /// </summary>
    public bool IsTotemActive() =>
        m_inventoryItem is { } item
        && !IsTotemLocked()
        && (item.GetLastTimeUsed() < 0 || m_timeController.CurrentUnixTime() >= item.GetLastTimeUsed() + Cooldown);

    /// <summary>When a resting totem can be summoned again; -1 when it never was.</summary>
    public int GetActivationTime() =>
        m_inventoryItem is { } item && item.GetLastTimeUsed() >= 1 ? item.GetLastTimeUsed() + Cooldown : -1;

    public bool IsMaxLevel() =>
        m_levelScaleSet.GetOrderedEntries().OrderBy(entry => entry.m_lowerBound).LastOrDefault() is { } last
        && GetTotemLevel() == (int)last.Scalar;

    /// <summary>
    /// Both bounds belong to the level, hence the + 1: a range of 10 to 19 needs 10 items, and with
    /// 13 held the progress is 3, or 30 percent. At the top level this is 0, which makes the
    /// percentage 0 too.
    /// </summary>
    public int GetRequiredProgressToNextLevel() =>
        IsMaxLevel() || CurrentLevelEntry() is not { } entry ? 0 : entry.m_upperBound - entry.m_lowerBound + 1;

    public int GetCurrentProgressToNextLevel() =>
        m_inventoryItem is null ? 0 : Quantity - (CurrentLevelEntry()?.m_lowerBound ?? 0);

    public float GetPercentageProgressToNextLevel() =>
        GetRequiredProgressToNextLevel() is var required and > 0
            ? (float)GetCurrentProgressToNextLevel() / required
            : 0;

    public RewardGroup GetScaledRewards() =>
        (m_rewardGroup ?? new RewardGroup()).CreateScaledClone(
            m_rewardScaleSet.GetScalarForBoundsValue(GetTotemLevel(), 1)
        );

    /// <summary>
    /// Names just the first scaled reward, by its minimum quantity, and is empty when there is
    /// none.
    /// </summary>
    public string GetDescription()
    {
        if (GetScaledRewards().Rewards.FirstOrDefault() is not { } line)
            return "";
        var name = LM.Text(Plinkset.Get().m_items.Get(line.ItemName).GetName(line.QuantityMin));
        return $"Receive {line.QuantityMin.AsString()} {name}!";
    }

    public bool ActivateTotem(out List<FinalizedReward>? finalizedRewards)
    {
        finalizedRewards = null;
        if (m_inventoryItem is not { } item || !IsTotemActive())
            return false;
        Plinkset.Get().Transaction(GetScaledRewards(), UseEvent, m_reference, out var granted);
        finalizedRewards = granted;
        // Starts the cooldown. The totem's quantity is not spent by summoning, so its level is not
        // used up.
        item.SetLastTimeUsed(m_timeController.CurrentUnixTime());
        return true;
    }

    public void ResetTotem(int expirationDate)
    {
        if (m_inventoryItem is not { } item)
            return;
        // Books out the whole held quantity, so 12 held gives -12; the level is worked out from
        // what remains.
        m_inventoryController.Transaction(m_reference, -item.Quantity, ResetEvent, ResetSource, null);
        item.Reset();
        item.SetItemExpiration(expirationDate);
    }

    private ScaleSetEntry? CurrentLevelEntry() => m_levelScaleSet.GetEntryForScalarValue(GetTotemLevel());
}
