/*
 * Presents the record's rates and factor for the multiplier cell, and finds its view by a fixed
 * item reference that does not depend on the record.
 */
namespace Plinkset.Game.Round.Config;

/// <summary>The cell that multiplies a round's cherries.</summary>
public sealed class RoundCherryMultiplier(RDRoundCherryMultiplier data, ItemController items)
{
    private readonly ItemController m_itemController = items;

    public const string ITEM_VIEW_REFERENCE = "round_cherry_multiplier";

    public float m_bingoSpawnRate => data.bingoSpawnRate;
    public float m_slotsDaubRate => data.slotsDaubRate;
    public int m_cherryMultiplier => data.cherryMultiplier;

    public ItemView GetItemView() => m_itemController.Get(ITEM_VIEW_REFERENCE);
}
