/*
 * Lends out animated reward pictures and takes them back when their animation has ended.
 * ShowItemVis skips rewards with nothing to display, takes a picture from the queue, places it on
 * the found object and starts it. The picture hides itself after its clip and then calls
 * ReturnItemVis. Initialize fills the queue ahead of use, but an empty queue only means that a new
 * picture is made.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The reward pictures of found objects, made once and used again.</summary>
public sealed class DetectiveObjectItemVisPool(Node itemVisContainer) : Behaviour
{
    public const int POOL_START_SIZE = 3;
    public const float ITEM_VIS_SHOW_INTERVAL = 0.2f;
    public const float OBJECT_SCALE_PERCENTAGE = 0.9f;

    private readonly Queue<DetectiveObjectItemVis> m_pool = new();
    private readonly Func<Node> m_itemVisPrefab = DetectiveObjectItemVis.Build;
    private readonly Node m_ItemVisContainer = itemVisContainer;

    public void Initialize()
    {
        for (var i = 0; i < POOL_START_SIZE; i++)
            m_pool.Enqueue(Make());
    }

    public DetectiveObjectItemVis GetItemVis() => m_pool.TryDequeue(out var vis) ? vis : Make();

    public void ShowItemVis(Node objectImageTransform, List<FinalizedReward> rewards)
    {
        // Three rewards start at 0, 0.2 and 0.4. A reward that is skipped for having no line still
        // uses up its step.
        for (var i = 0; i < rewards.Count; i++)
            ShowItemVis(objectImageTransform, rewards[i], i * ITEM_VIS_SHOW_INTERVAL);
    }

    public void ShowItemVis(Node objectImageTransform, FinalizedReward reward, float showDelay)
    {
        if (DetectiveObjectItemVis.GetRewardToDisplay(reward) is null)
            return;
        var vis = GetItemVis();
        vis.Node.BringToFront();
        // The object and the container have different parents, so the position goes through world
        // space into the container's own.
        vis.Node.Position = m_ItemVisContainer.ToLocal(objectImageTransform.WorldPosition);
        vis.Node.Size = objectImageTransform.Size * OBJECT_SCALE_PERCENTAGE;
        vis.Setup(reward, this);
        // The delay is set anew on each use, since a reused picture still carries its last one,
        // and it must be in place before Show.
        vis.OnShowDelay = showDelay;
        vis.Show();
    }

    public void ReturnItemVis(DetectiveObjectItemVis itemVis) => m_pool.Enqueue(itemVis);

    /// <summary>
    /// Adds the node to the container and initializes the view once; reused pictures skip both.
    /// </summary>
    private DetectiveObjectItemVis Make()
    {
        var node = m_itemVisPrefab();
        m_ItemVisContainer.AddChild(node);
        node.Into(out DetectiveObjectItemVis vis);
        vis.Initialize(null);
        return vis;
    }
}
