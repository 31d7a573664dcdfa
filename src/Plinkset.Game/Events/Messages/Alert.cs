/*
 * Wraps an alert record, turning its missing texts and paths into empty strings, and finds the
 * event that its button opens. The viewed flag lives in memory, and callers must check CanShowUser
 * and call UpdateViewed themselves.
 */
namespace Plinkset.Game.Events.Messages;

/// <summary>A message window, shown at most once in a run of the app.</summary>
public sealed class Alert(RDAlert record, CasualGame game)
{
    private GameEvent? m_parentEvent;
    private bool m_wasViewed;

    public string reference => record.reference ?? "";
    public string titleText => record.titleText ?? "";
    public string middleText => record.middleText ?? "";
    public string bottomText => record.bottomText ?? "";
    public string iconPath => record.iconPath ?? "";
    public string imageUrl => record.imageUrl ?? "";
    public string buttonText => record.buttonText ?? "";
    public string linkUrl => record.url ?? "";
    public string prefabPath => record.prefabPath ?? "";

    /// <summary>
    /// A parent set here takes precedence over the first active event of the record's linked type.
    /// </summary>
    public void SetParentEvent(GameEvent parentEvent) => m_parentEvent = parentEvent;

    /// <summary>The event that the button opens.</summary>
    public GameEvent? GetLinkedEvent() =>
        m_parentEvent ?? game.GetEventDepot(record.linkedEventType)?.GetActiveGameEvents().FirstOrDefault();

    /// <summary>
    /// No linked event means no button.
    /// </summary>
    public bool HasButton() => GetLinkedEvent() is not null;

    public bool CanShowUser() => !m_wasViewed;

    public void UpdateViewed() => m_wasViewed = true;
}
