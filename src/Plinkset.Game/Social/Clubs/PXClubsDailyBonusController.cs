/*
 * Takes the base bonus from the game settings, 1 if unset, and pays it in "tokens".
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class PXClubsDailyBonusController : ClubsDailyBonusController
{
    public override int GetBaseSettingValue() => CasualGame.Get().m_gameSettings.GetInt("clubs_daily_bonus_base", 1);

    public override string GetHardCurrencyReference() => "tokens";
}
