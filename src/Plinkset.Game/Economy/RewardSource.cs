/*
 * Says why a RewardSourceData part was granted.
 */
namespace Plinkset.Game.Economy;

public enum RewardSource
{
    Generic = 0,
    Bonus = 1,
    Duplicate = 2,
    LevelUp = 3,
    Chest = 4,
}
