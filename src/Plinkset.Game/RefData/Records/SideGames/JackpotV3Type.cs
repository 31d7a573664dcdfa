/*
 * Names the jackpot kinds, with explicit numbers from 0 to 4.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

public enum JackpotV3Type
{
    Mini = 0,
    Major = 1,
    Grand = 2,
    Super = 3,
    Epic = 4,
}
