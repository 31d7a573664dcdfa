/*
 * Lists the kinds of cost level, numbered explicitly so that reordering lines changes no value.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

public enum PowerupCardSlotMachineCostType
{
    Standard = 0,
    Premium = 1,
    FreeHidden = 2,
    AutoSpin = 3,
    Scaled = 4,
    AdReward = 5,
    Single = 6,
}
