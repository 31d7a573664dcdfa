/*
 * Gives each developer control a method that does nothing until a subclass overrides it.
 * QADebugPanel holds one map and forwards its clicks and toggles to it, so replacing the map
 * changes what the controls do without touching the panel.
 */
namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>What the developer panel's controls do: nothing in a player's build. A testing build overrides these.</summary>
public class QAFunctionMap
{
    /// <summary>
    /// The methods are virtual with empty bodies, not abstract: QADebugPanel.Build can create this
    /// class itself, and a subclass need override only what it supports.
    /// </summary>
    public virtual void RebootGame() { }

    public virtual void Give10Tokens() { }

    public virtual void Give1kCoins() { }

    public virtual void WipeUserData() { }

    public virtual void DisableDebug() { }

    public virtual void SkipTutorial() { }

    /// <summary>
    /// The toggle methods receive the value from the control, so an override should set that state
    /// and not flip its own.
    /// </summary>
    public virtual void OnSwapButtonToggle(bool value) { }

    public virtual void OnAutoDaubToggle(bool value) { }

    public virtual void OnFastCallToggle(bool value) { }

    public virtual void OnFastCherryRefillToggle(bool value) { }

    public virtual void On70CallToggle(bool value) { }

    public virtual void OnCrashOnQuitToggle(bool value) { }

    public virtual void OnFailedPaymentsToggle(bool value) { }

    public virtual void OnFastScratchersToggle(bool value) { }

    public virtual void SetToAlmostLevel5() { }

    public virtual void SetToMidLevelUser() { }

    public virtual void SetToHighLevelUser() { }

    public virtual void AddOneDailyBonusCherry() { }

    public virtual void AddCollection() { }

    public virtual void ResetSalesRecords() { }

    public virtual void ResetIAPRecord() { }

    public virtual void Add1ToIAPTotals() { }

    public virtual void Add10ToIAPTotals() { }

    public virtual void Add1ToIAPCounts() { }

    public virtual void SetLastIAPTimestamp10DaysBack() { }

    public virtual void ShowRateUsPrompt() { }

    public virtual void ClubDailyBonusInFiveMinutes() { }

    public virtual void Add1DayToStandardRewardCalendar() { }

    public virtual void Add1DayToSpecialEventRewardCalendar() { }

    public virtual void ShowEmailConfirmWindow() { }

    public virtual void OnToggleIsQA(bool value) { }

    public virtual void OnToggleForceFirstAlt(bool value) { }

    public virtual void AddPuzzleMinigameTicket() { }

    public virtual void OnToggleSlotsMode(bool value) { }
}
