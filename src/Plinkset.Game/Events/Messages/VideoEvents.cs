/*
 * Builds a VideoEvent from its record, with itself as the depot.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class VideoEvents(EventKit kit) : EventDepotController<RDVideoEvent, VideoEvent>(kit)
{
    protected override VideoEvent Build(RDVideoEvent record) => new(record, this);
}
