/*
 * Creates the streaming videos from the root's data store and inventory.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class StreamingVideosModule : EventModule<StreamingVideos>
{
    public override int Row => 103;

    protected override StreamingVideos Create(CasualGame root) => new(root.m_dataStoreController, root.m_inventory);
}
