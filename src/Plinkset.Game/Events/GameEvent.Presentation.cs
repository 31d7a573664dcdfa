namespace Plinkset.Game.Events;

public abstract partial class GameEvent
{
    public HudIcon? m_hudIcon { get; protected set; }

    public LobbyBanner? m_lobbyBanner { get; protected set; }

    public Help? m_help { get; protected set; }

    /// <summary>The event hub's category for this kind of event.</summary>
    public GameEventSetting? m_gameEventSetting => m_game.m_gameEventSettings.Get(GetResourceType());

    public virtual bool m_showInGameFlowWhenActionable => false;

    protected virtual string? AlertReference => null;

    protected virtual string? StartNotificationReference => null;

    protected virtual string? EndNotificationReference => null;

    /// <summary>For an event that makes its own banner around its icon: the icon first, then that banner.</summary>
    protected void UseIconAndOwnBanner(string? hudIconReference)
    {
        m_hudIcon = Kit.HudIcons.GetHudIcon(hudIconReference);
        m_lobbyBanner = GetLobbyBanner();
    }

    /// <summary>The icon and banner that the event's data names; an event whose art set names them calls it again.</summary>
    protected void UseIconAndBanner(string? hudIconReference, string? lobbyBannerReference)
    {
        m_hudIcon = Kit.HudIcons.GetHudIcon(hudIconReference);
        m_lobbyBanner = Kit.LobbyBanners.Get(lobbyBannerReference);
    }

    public override HudIcon? GetHudIcon() => m_hudIcon;

    public override LobbyBanner? GetLobbyBanner() => m_lobbyBanner;

    public override bool ShouldShowLobbyBanner() => GetLobbyBanner() is not null;

    public virtual Help? GetHelp() => m_help;

    public virtual string GetTitle() => "";

    /// <summary>The text under the HUD icon.</summary>
    public virtual string GetSpecialText() => "";

    public virtual string GetBackgroundImage() => "";

    /// <summary>The sale that runs beside the event, in its colours and for as long as it does.</summary>
    public DynamicOfferSet? GetLinkedOfferSet() => GetOfferSetLink()?.Event as DynamicOfferSet;

    public virtual Alert? GetAlert()
    {
        var alert = m_game.m_alerts.Get(AlertReference);
        alert?.SetParentEvent(this);
        return alert;
    }

    public virtual string GetEventPanelIcon() => GetHudIcon()?.m_iconPath ?? "";

    public virtual string GetEventPanelMessage() => "";

    public virtual int GetEventPanelEndTimer() => End();

    public virtual float GetEventPanelProgress() => 0;

    public virtual string GetEventPanelRewardText() => "";

    public virtual RewardGroup? GetEventPanelRewardGroup() => null;

    public virtual string GetEventPanelCurrency() => "";

    public virtual string GetEventPanelProgressText() => "";

    public virtual string GetEventPanelDescriptionText() => "";

    public virtual List<EventNotificationData> GetLocalNotifications(int currentTime)
    {
        List<EventNotificationData> notifications = [];
        if (GetSchedule()?.IsValid() != true)
            return notifications;

        if (StartNotificationReference is { Length: > 0 } atStart)
            notifications.Add(new(atStart, Start(), End(), GetTitle()));
        if (EndNotificationReference is { Length: > 0 } atEnd)
            notifications.Add(new(atEnd, End(), End(), GetTitle()));
        return notifications;
    }
}
