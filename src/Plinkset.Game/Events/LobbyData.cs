namespace Plinkset.Game.Events;

/// <summary>Anything that the lobby can show: an event or a room.</summary>
public abstract class LobbyData(BaseEntityDocument data)
{
    public BaseEntityDocument m_data { get; } = data;

    public string GetReference() => m_data.reference ?? "";

    /// <summary>The type name of the record, by which data names this kind of thing.</summary>
    public string GetResourceType() => m_data.GetType().Name;

    public int GetTotalActionsAvailable() => GetNotificationCount();

    public virtual int End() => 0;

    public virtual bool ShouldShowLobbyBanner() => false;

    public virtual bool IsReady(bool ignoreLevelGate = false) => false;

    public virtual int GetNotificationCount() => 0;

    public virtual bool HasIAPAvailable() => false;

    public virtual LobbyBanner? GetLobbyBanner() => null;

    public virtual HudIcon? GetHudIcon() => null;

    public virtual EventSchedule? GetSchedule() => null;
}
