/*
 * Builds an Announcement from each RDAnnouncement record, with itself as depot.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class Announcements(EventKit kit) : EventDepotController<RDAnnouncement, Announcement>(kit)
{
    protected override Announcement Build(RDAnnouncement record) => new(record, this);
}
