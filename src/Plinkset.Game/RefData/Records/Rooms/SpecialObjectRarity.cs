/*
 * Ranks special objects by rarity, with numbers rising from common to legendary.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

public enum SpecialObjectRarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    VeryRare = 3,
    Legendary = 4,
}
