using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Game.Events.Messages;

/// <summary>A video event offers one video, and is off while that video is not there.</summary>
public sealed class VideoEventCheck : EventCheck<RDVideoEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDVideoEvent videoEvent) =>
        [Needs<RDStreamingVideo>(videoEvent.video, "video")];

    protected override IEnumerable<string> Faults(RDVideoEvent videoEvent, ContentCheckContext context)
    {
        if (string.IsNullOrWhiteSpace(context.Model.Find<RDStreamingVideo>(videoEvent.video)!.url))
            yield return $"the video \"{videoEvent.video}\" has no address to play";
    }
}
