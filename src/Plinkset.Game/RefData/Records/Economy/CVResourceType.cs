/*
 * Classifies items for RDItem, with explicit numbers that skip 4, so a new member should not
 * renumber the others.
 */
namespace Plinkset.Game.RefData.Records.Economy;

public enum CVResourceType
{
    None = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    Consumable_Deferrable = 3,
    Durable_Deferrable = 5,
}
