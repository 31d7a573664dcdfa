namespace Plinkset.Game.Events.Messages;

/// <summary>A video from the web. The item of the same reference counts how often the player has watched it.</summary>
public sealed class StreamingVideo(RDStreamingVideo record, InventoryController inventory)
{
    public string m_reference => record.reference ?? "";
    public string m_url => record.url ?? "";
    public bool m_isSkippable => record.isSkippable;
    public PXStreamingVideoTriggerPoint m_triggerPoint => (PXStreamingVideoTriggerPoint)record.triggerPoint;

    public bool HasWatched() => inventory.QuantityOfItem(m_reference) > 0;

    public void SetVideoAsWatched()
    {
        if (inventory.IsReadyForUse())
            inventory.Transaction(m_reference, 1, "video_watched", "video");
    }
}
