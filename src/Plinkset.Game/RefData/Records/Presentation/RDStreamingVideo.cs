/*
 * Describes a video by URL, trigger point and skip flag, for use by RDVideoEvent.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("StreamingVideos_6_0", 10)]
public sealed partial class RDStreamingVideo : BaseEntityDocument
{
    public int triggerPoint;
    public string? url;
    public bool isSkippable;
}
