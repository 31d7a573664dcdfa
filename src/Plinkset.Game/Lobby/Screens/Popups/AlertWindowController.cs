namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>An alert's message, with a button to the event that it advertises.</summary>
public partial class AlertWindowController : WindowController
{
    public const string AlertWindowViewPrefab = "Prefabs/LobbyView/AlertWindowView";
    public const string SpotlightTemplatePath = "Prefabs/LobbyView/SpotlightAlertWindowView";

    private readonly TovanImageCacher m_ImageCacher = new();

    public Alert alert { get; private set; } = null!;

    protected static Plinkset Game => Plinkset.Get();
    protected virtual bool HasButton => alert.HasButton();

    /// <summary>Shows nothing for no alert, nor for the one on screen: some events have no other screen for its button to open.</summary>
    public static void Open(Alert? alert, bool usesOwnTemplate = false)
    {
        if (alert is null || (Game.overlayManager.TopDialog?.parentController as AlertWindowController)?.alert == alert)
            return;
        var window = InstantiateWindowController<AlertWindowController>(
            usesOwnTemplate && alert.prefabPath.Length > 0 ? alert.prefabPath : AlertWindowViewPrefab
        );
        window?.Setup(alert);
        window?.Show();
    }

    /// <summary>For after a reward that may have held a ticket.</summary>
    public static void ShowEventTicketAlerts()
    {
        if (!Game.IsOnlineAndTimeValid())
            return;
        foreach (var ticket in Game.m_eventTickets.GetActiveTickets())
        {
            if (Game.m_alerts.Get(ticket.AlertRef) is { } alert && alert.CanShowUser())
                Open(alert);
        }
    }

    public void Setup(Alert shownAlert)
    {
        Setup();
        alert = shownAlert;
        SetTitle(alert.titleText, true);
        m_Middle.SetText(alert.middleText);
        m_Middle.Node.Active = alert.middleText.Length > 0;
        m_Bottom.SetText(alert.bottomText);
        // An empty foot keeps its room, so that alerts of one kind stand alike.
        m_BottomVis.Alpha = alert.bottomText.Length > 0 ? 1 : 0;
        m_eventButtonContainer.Active = HasButton;
        if (alert.buttonText.Length > 0)
            m_eventButton.SetText(alert.buttonText);

        if (alert.iconPath.Length > 0)
            Game.Resources.LoadSprite(alert.iconPath, ShowIcon);
        m_ImageCacher.DownloadImage(
            alert.imageUrl,
            (success, picture) => m_BG.Sprite = success ? picture : m_BG.Sprite
        );
    }

    public override void Show(float delay)
    {
        Game.m_analyticsAV2.LogPopupClosed();
        alert.UpdateViewed();
        Game.m_analyticsAV2.LogButtonAlertShow(alert.reference);
        base.Show(delay);
    }

    public override void Hide(float delay)
    {
        if (!isHiding)
            Game.m_analyticsAV2.LogButtonAlertClose(alert.reference);
        base.Hide(delay);
    }

    public void OnButtonClick()
    {
        if (alert.GetLinkedEvent() is not { } linked)
        {
            Log.Error("Alert button was clicked but no linked event was found");
            return;
        }
        Game.m_analyticsAV2.LogButtonAlertTap(alert.reference);
        // Stays under a window that the event shows at once; when nothing comes over it (the event's one screen is this
        // window, or its window waits behind it) it steps aside, so the button is never dead.
        if (
            !Game.m_eventsNavigationController.OpenEvent(linked, Game.lobbyController.GetLastLobbyScene())
            && Game.overlayManager.TopDialog?.parentController == this
        )
            Hide();
    }

    protected override void OnDestroy() => m_ImageCacher.Dispose();

    private void ShowIcon(bool success, Sprite? sprite) => (m_hero.Active, m_Emoji.Sprite) = (success, sprite);
}
