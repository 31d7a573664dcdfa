/*
 * Lays out a grid of testing toggles and buttons and passes each use on to a QAFunctionMap. Build
 * makes the panel, binds the controls to its methods and attaches it to the finished node. Each
 * handler forwards to the map given to the constructor, so the effect depends wholly on which map
 * that is. With the plain QAFunctionMap the controls do nothing; a subclass passed to Build gives
 * them work. A new control needs a virtual method in the map, a forwarder here and an entry in the
 * grid.
 */
namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>Testing controls, which the options window keeps hidden.</summary>
public sealed class QADebugPanel(QAFunctionMap map) : Behaviour
{
    /// <summary>
    /// Three columns take 3 × 264 = 792 of the 830 given to the scroller, which leaves 38 for the
    /// gaps.
    /// </summary>
    private const float ControlWidth = 264;

    /// <summary>
    /// The same instance that the handlers call.
    /// </summary>
    public QAFunctionMap functionMap => map;

    /// <summary>
    /// Without an argument, as the options window calls it, the panel gets a plain map whose
    /// methods are empty.
    /// </summary>
    public static Node Build(QAFunctionMap? functions = null)
    {
        // Comes before the grid because the controls bind to this instance's methods. The same
        // instance is attached at the end.
        var panel = new QADebugPanel(functions ?? new QAFunctionMap());
        var controls = Ui.Grid(
            3,
            Space.Small,
            Switch("FastCalls", panel.OnFastCallToggle),
            Switch("AutoDaubing", panel.OnAutoDaubToggle),
            Switch("Force70Calls", panel.On70CallToggle),
            Switch("FailedPayments", panel.OnFailedPaymentsToggle),
            Switch("SwapButton", panel.OnSwapButtonToggle),
            Switch("FastScratchers", panel.OnFastScratchersToggle),
            Switch("FastCherryRefill", panel.OnFastCherryRefillToggle),
            Switch("CrashOnQuit", panel.OnCrashOnQuitToggle),
            Switch("IsQA", panel.OnToggleIsQA),
            Switch("ForceAltGroup", panel.OnToggleForceFirstAlt),
            Command("Reboot", panel.RebootGame),
            Command("+10 cherries", panel.Give10Tokens),
            Command("+1,000 coins", panel.Give1kCoins),
            Command("Wipe user data", panel.WipeUserData),
            Command("Disable debug", panel.DisableDebug),
            Command("Skip tutorial", panel.SkipTutorial),
            Command("Almost level 5", panel.SetToAlmostLevel5),
            Command("Mid level", panel.SetToMidLevelUser),
            Command("High level", panel.SetToHighLevelUser),
            Command("+1 daily cherry", panel.AddOneDailyBonusCherry),
            Command("Add collection", panel.AddCollection),
            Command("Reset sales", panel.ResetSalesRecords),
            Command("Reset purchases", panel.ResetIAPRecord),
            Command("Spend +1", panel.Add1ToIAPTotals),
            Command("Spend +10", panel.Add10ToIAPTotals),
            Command("Purchases +1", panel.Add1ToIAPCounts),
            Command("Last buy 10 days ago", panel.SetLastIAPTimestamp10DaysBack),
            Command("Rating prompt", panel.ShowRateUsPrompt),
            Command("Club bonus in 5 min", panel.ClubDailyBonusInFiveMinutes),
            Command("Calendar +1 day", panel.Add1DayToStandardRewardCalendar),
            Command("Event calendar +1 day", panel.Add1DayToSpecialEventRewardCalendar),
            Command("Email window", panel.ShowEmailConfirmWindow)
        );
        return Kit.Well(Kit.Heading("Developer", 22).With(new debugTextColor()), Kit.Scroller(controls).Sized(830, 150))
            .With(panel);
    }

    public void RebootGame() => map.RebootGame();

    /// <summary>
    /// Reached from the button "+10 cherries"; captions and method names differ in several places,
    /// so follow the grid in Build.
    /// </summary>
    public void Give10Tokens() => map.Give10Tokens();

    public void Give1kCoins() => map.Give1kCoins();

    public void WipeUserData() => map.WipeUserData();

    public void DisableDebug() => map.DisableDebug();

    public void SkipTutorial() => map.SkipTutorial();

    /// <summary>
    /// The toggle handlers pass on the value they are given and keep no copy, so any lasting state
    /// belongs to the map.
    /// </summary>
    public void OnSwapButtonToggle(bool value) => map.OnSwapButtonToggle(value);

    public void OnAutoDaubToggle(bool value) => map.OnAutoDaubToggle(value);

    public void OnFastCallToggle(bool value) => map.OnFastCallToggle(value);

    public void OnFastCherryRefillToggle(bool value) => map.OnFastCherryRefillToggle(value);

    public void On70CallToggle(bool value) => map.On70CallToggle(value);

    public void OnCrashOnQuitToggle(bool value) => map.OnCrashOnQuitToggle(value);

    public void OnFailedPaymentsToggle(bool value) => map.OnFailedPaymentsToggle(value);

    public void OnFastScratchersToggle(bool value) => map.OnFastScratchersToggle(value);

    public void SetToAlmostLevel5() => map.SetToAlmostLevel5();

    public void SetToMidLevelUser() => map.SetToMidLevelUser();

    public void SetToHighLevelUser() => map.SetToHighLevelUser();

    public void AddOneDailyBonusCherry() => map.AddOneDailyBonusCherry();

    public void AddCollection() => map.AddCollection();

    public void ResetSalesRecords() => map.ResetSalesRecords();

    public void ResetIAPRecord() => map.ResetIAPRecord();

    /// <summary>
    /// "Spend +1" and "Spend +10" lead to the two totals methods, while "Purchases +1" leads to
    /// Add1ToIAPCounts.
    /// </summary>
    public void Add1ToIAPTotals() => map.Add1ToIAPTotals();

    public void Add10ToIAPTotals() => map.Add10ToIAPTotals();

    public void Add1ToIAPCounts() => map.Add1ToIAPCounts();

    public void SetLastIAPTimestamp10DaysBack() => map.SetLastIAPTimestamp10DaysBack();

    /// <summary>
    /// Goes straight to the map, whereas the window's own Rate Us link first requires the player to
    /// be online.
    /// </summary>
    public void ShowRateUsPrompt() => map.ShowRateUsPrompt();

    public void ClubDailyBonusInFiveMinutes() => map.ClubDailyBonusInFiveMinutes();

    public void Add1DayToStandardRewardCalendar() => map.Add1DayToStandardRewardCalendar();

    public void Add1DayToSpecialEventRewardCalendar() => map.Add1DayToSpecialEventRewardCalendar();

    public void ShowEmailConfirmWindow() => map.ShowEmailConfirmWindow();

    public void OnToggleIsQA(bool value) => map.OnToggleIsQA(value);

    /// <summary>
    /// Bound to the toggle named "ForceAltGroup".
    /// </summary>
    public void OnToggleForceFirstAlt(bool value) => map.OnToggleForceFirstAlt(value);

    /// <summary>
    /// The name labels the node and is also the visible tag. It has no PX# prefix, unlike the
    /// captions in the options window.
    /// </summary>
    private static Node Switch(string name, Action<bool> onToggle) =>
        Ui.Row(Space.Small, Kit.Toggle(onToggle: onToggle).Named(name), Kit.Tag(name).LeftAligned().Growing())
            .Sized(ControlWidth, 40);

    /// <summary>
    /// The text is only the caption; the node gets no name of its own here.
    /// </summary>
    private static Node Command(string text, Action onClick) =>
        Kit.SmallButton(text, ButtonColor.Purple, onClick).Wide(ControlWidth);
}
