namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>Testing controls, which the options window keeps hidden.</summary>
public sealed class QADebugPanel(QAFunctionMap map) : Behaviour
{
    private const float ControlWidth = 264;

    public QAFunctionMap functionMap => map;

    public static Node Build(QAFunctionMap? functions = null)
    {
        var map = functions ?? new QAFunctionMap();
        var controls = Ui.Grid(
            3,
            Space.Small,
            Switch("FastCalls", map.OnFastCallToggle),
            Switch("AutoDaubing", map.OnAutoDaubToggle),
            Switch("Force70Calls", map.On70CallToggle),
            Switch("FailedPayments", map.OnFailedPaymentsToggle),
            Switch("SwapButton", map.OnSwapButtonToggle),
            Switch("FastScratchers", map.OnFastScratchersToggle),
            Switch("FastCherryRefill", map.OnFastCherryRefillToggle),
            Switch("CrashOnQuit", map.OnCrashOnQuitToggle),
            Switch("IsQA", map.OnToggleIsQA),
            Switch("ForceAltGroup", map.OnToggleForceFirstAlt),
            Command("Reboot", map.RebootGame),
            Command("+10 cherries", map.Give10Tokens),
            Command("+1,000 coins", map.Give1kCoins),
            Command("Wipe user data", map.WipeUserData),
            Command("Disable debug", map.DisableDebug),
            Command("Skip tutorial", map.SkipTutorial),
            Command("Almost level 5", map.SetToAlmostLevel5),
            Command("Mid level", map.SetToMidLevelUser),
            Command("High level", map.SetToHighLevelUser),
            Command("+1 daily cherry", map.AddOneDailyBonusCherry),
            Command("Add collection", map.AddCollection),
            Command("Reset sales", map.ResetSalesRecords),
            Command("Reset purchases", map.ResetIAPRecord),
            Command("Spend +1", map.Add1ToIAPTotals),
            Command("Spend +10", map.Add10ToIAPTotals),
            Command("Purchases +1", map.Add1ToIAPCounts),
            Command("Last buy 10 days ago", map.SetLastIAPTimestamp10DaysBack),
            Command("Rating prompt", map.ShowRateUsPrompt),
            Command("Club bonus in 5 min", map.ClubDailyBonusInFiveMinutes),
            Command("Calendar +1 day", map.Add1DayToStandardRewardCalendar),
            Command("Event calendar +1 day", map.Add1DayToSpecialEventRewardCalendar),
            Command("Email window", map.ShowEmailConfirmWindow)
        );
        return Kit.Well(Kit.Heading("Developer", 22).With(new debugTextColor()), Kit.Scroller(controls).Sized(830, 150))
            .With(new QADebugPanel(map));
    }

    private static Node Switch(string name, Action<bool> onToggle) =>
        Ui.Row(Space.Small, Kit.Toggle(onToggle: onToggle).Named(name), Kit.Tag(name).LeftAligned().Growing())
            .Sized(ControlWidth, 40);

    private static Node Command(string text, Action onClick) =>
        Kit.SmallButton(text, ButtonColor.Purple, onClick).Wide(ControlWidth);
}
