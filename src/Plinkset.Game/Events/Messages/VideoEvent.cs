/*
 * Ties an event to a video by reference, looked up on each read, so the event is off while none is
 * found.
 */
namespace Plinkset.Game.Events.Messages;

/// <summary>An event that offers a video.</summary>
public sealed class VideoEvent(RDVideoEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    public StreamingVideo? m_video => m_game.m_streamingVideos.Get(record.video);

    public override bool IsEnabled(bool ignoreLevelGate = false) =>
        m_video is not null && base.IsEnabled(ignoreLevelGate);
}
