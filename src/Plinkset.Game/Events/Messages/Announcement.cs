/*
 * Gives access to the pages of an announcement and keeps it active until it has been shown in the
 * current iteration.
 */
namespace Plinkset.Game.Events.Messages;

/// <summary>Pages of news, shown once an iteration.</summary>
public sealed class Announcement(RDAnnouncement record, IEventDepotController depot) : GameEvent(record, depot)
{
    public RDAnnouncement.SurfacePoint GetSurfacePoint() => record.surfacePoint;

    public int GetNumberOfPages() => record.announcementPages?.Count ?? 0;

    public RDAnnouncement.AnnouncementPage? GetAnnouncementPage(int index) =>
        record.announcementPages?.ElementAtOrDefault(index);

    /// <summary>
    /// Shown in iteration 3, it is inactive until iteration 4. The Has check keeps iteration 0 from
    /// matching the default 0.
    /// </summary>
    public bool HasShown() => Prefs.Has(m_reference) && Prefs.GetInt(m_reference, 0) == GetIteration();

    public void SetAsShown() => Prefs.SetInt(m_reference, GetIteration());

    public override bool IsActive(bool ignoreLevelGate = false) =>
        GetNumberOfPages() > 0 && base.IsActive(ignoreLevelGate) && !HasShown();
}
