/*
 * Shows how many cherries can be collected, how the bonus is made up, and a button that collects
 * them or counts down to the next. Initialize draws everything once and lets OnUpdate start, which
 * compares the live count with the drawn one and refreshes on a difference. A successful claim
 * also refreshes at once.
 */
namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>The pot, what its size is made of, and the button that collects it.</summary>
public sealed partial class DailyBonusCherryPanel : Behaviour, IDailyBonusPanel
{
    public const string Prefab = "Prefabs/LobbyView/DailyBonusCherryPanel";

    private const string mc_sTimerRefreshFormat = "Collect in {0:D1}:{1:D2}:{2:D2}";
    private int m_nAvailableCherries;
    private bool m_bInitialized;
    /// <summary>
    /// The whole seconds last shown; -1 matches no real countdown, since UntilNextCherry is never
    /// below zero.
    /// </summary>
    private long m_shownSeconds = -1;

    public bool ButtonEnabled => m_nAvailableCherries > 0;

    private static DailyBonusData m_data => CherryPot.Data;

    public void InitPanel(DailyBonusPopUp parent) => Initialize();

    public void Initialize()
    {
        Refresh();
        m_bInitialized = true;
    }

    public void Refresh()
    {
        m_nAvailableCherries = m_data.GetNumberOfCherriesAvailable();
        // The clamps keep the text sensible for odd data: -1 of 0 reads 0/1.
        m_cherryRatioText.SetText($"{Math.Max(0, m_nAvailableCherries)}/{Math.Max(1, m_data.MaximumBonus())}");
        m_cherryBowl.FillToMax();
        m_baseRowAmount.SetText($"{m_data.GetBaseBonus()}");
        m_roomRowAmount.SetText($"{m_data.GetItemBonus()}");
        m_boosterContainer.Active = m_data.IsBoosterBonusActive();
        if (m_boosterContainer.Active)
        {
            m_boosterTime.Initialize(m_data.GetBoosterBonusEndTime());
            m_boosterRowAmount.SetText($"{m_data.GetBoosterBonus()}");
        }
        UpdateButtonStatus();
    }

    public void UpdateButtonStatus()
    {
        m_button.SetState(ButtonEnabled, CherryPot.ButtonStyle);
        var left = CherryPot.UntilNextCherry;
        m_shownSeconds = (long)left.TotalSeconds;
        // Hours come from TotalHours because the Hours part restarts at 24: 90,000 seconds reads
        // 25:00:00, and 3,725 reads 1:02:05.
        m_button.SetText(
            ButtonEnabled
                ? "PX#Collect"
                : string.Format(mc_sTimerRefreshFormat, (int)left.TotalHours, left.Minutes, left.Seconds)
        );
    }

    public void OnClick()
    {
        if (OfflineWarningHelper.RequireOnline() && RedeemCherries())
            Refresh();
    }

    /// <summary>
    /// Reads the count once, so the number tested is also the number that flies to the wallet; an
    /// empty pot returns false without claiming.
    /// </summary>
    public bool RedeemCherries() =>
        m_data.GetNumberOfCherriesAvailable() is var available && available >= 1 && RedeemCherries(available);

    public bool RedeemCherries(int numberOfCherries) => CherryPot.Redeem(m_cherryBowl.Node, numberOfCherries);

    protected override void OnUpdate()
    {
        if (!m_bInitialized)
            return;
        if (m_nAvailableCherries != m_data.GetNumberOfCherriesAvailable())
            Refresh();
        // The countdown's text changes once a second; a frame between allocates nothing.
        else if (!ButtonEnabled && (long)CherryPot.UntilNextCherry.TotalSeconds != m_shownSeconds)
            UpdateButtonStatus();
    }
}
