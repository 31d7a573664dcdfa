namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord]
public sealed partial class RDStreamingVideo : BaseEntityDocument
{
    public int triggerPoint;
    public string? url;
    public bool isSkippable;
}
