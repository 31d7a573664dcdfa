/*
 * Default is the zero value, so an unset field reads as Default.
 */
namespace Plinkset.Game.Economy.Screens.ChestRewards;

public enum ChestRewardViewStates
{
    Default = 0,
    StaggerItems = 1,
    AllItemsRevealed = 2,
}
