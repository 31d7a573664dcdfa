/*
 * Exposes a popup record's texts and image paths, with empty strings for missing ones, and
 * remembers in memory whether it was viewed. Nothing here sets that flag by itself: whoever shows
 * the popup checks CanShowUser and calls UpdateViewed.
 */
namespace Plinkset.Game.Events.Messages;

/// <summary>A scheduled message window, shown at most once in a run of the app.</summary>
public sealed class Popup(RDPopup record, IEventDepotController depot) : GameEvent(record, depot)
{
    private bool m_wasViewed;

    public string PrefabPath => record.prefabPath ?? "";
    public string LargeIconPath => record.largeIconPath ?? "";
    public string SmallIconPath => record.smallIconPath ?? "";
    public string FooterIconPath => record.footerIconPath ?? "";
    public string TitleText => record.titleText ?? "";
    public string BodyText => record.bodyText ?? "";
    public string FooterText => record.footerText ?? "";

    public override string GetTitle() => TitleText;

    public bool CanShowUser() => !m_wasViewed;

    public void UpdateViewed() => m_wasViewed = true;
}
