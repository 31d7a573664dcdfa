/*
 * Hands a daily bonus panel the popup that it belongs to.
 */
namespace Plinkset.Game.Economy.Daily.Screens;

public interface IDailyBonusPanel
{
    void InitPanel(DailyBonusPopUp parent);
}
