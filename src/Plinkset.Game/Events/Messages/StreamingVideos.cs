/*
 * Turns video records into videos that hold the inventory, and finds the first one for a trigger
 * point that is still unwatched, or null.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class StreamingVideos(DataStoreController dataStore, InventoryController inventory)
    : StableDepotController<RDStreamingVideo, StreamingVideo>(dataStore)
{
    public StreamingVideo? GetUnwatchedVideo(PXStreamingVideoTriggerPoint triggerPoint) =>
        Models.Find(video => video.m_triggerPoint == triggerPoint && !video.HasWatched());

    protected override StreamingVideo Build(RDStreamingVideo record) => new(record, inventory);
}
