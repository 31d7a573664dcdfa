/*
 * Gives each pot being fed a can of its own and reuses cans through a queue. FeedPot takes a can
 * and sets it pouring, and OnFeedGrowthAnimationComplete tells it to stop. The can calls
 * OnStopWaterAnimationComplete once it has righted itself, which informs the controller and
 * returns it to the queue. Initialize has to come first, as it sets the controller and fills the
 * queue.
 */
namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>The cans that fly to a pot and pour while its plant grows. Idle cans wait in a pool.</summary>
public sealed class GardeningWateringCansView : Behaviour
{
    public const int POOL_START_SIZE = 2;

    private Node m_spawnTransform = null!;
    private GardeningViewController m_viewController = null!;
    private readonly Queue<GardeningWateringCanView> m_wateringCanPool = [];
    private readonly Dictionary<int, GardeningWateringCanView> m_activeWateringCans = [];
    private readonly List<GardeningWateringCanView> m_created = [];

    public IReadOnlyCollection<GardeningWateringCanView> Created => m_created;

    public static Node Build()
    {
        var view = new GardeningWateringCansView();
        return Ui.Page(Ui.Box(10, 10).At(Anchor.BottomRight, 80, -80).Into(out view.m_spawnTransform)).With(view);
    }

    public void Initialize(GardeningViewController viewController)
    {
        m_viewController = viewController;
        m_activeWateringCans.Clear();
        for (var i = 0; i < POOL_START_SIZE; i++)
            m_wateringCanPool.Enqueue(CreateWateringCan());
    }

    public void FeedPot(int potIndex, Node? wateringCanTargetTransform)
    {
        // A pot that is already being watered keeps its can, and a pot without a target node gets
        // none.
        if (m_activeWateringCans.ContainsKey(potIndex) || wateringCanTargetTransform is null)
            return;
        var can = GetWateringCan();
        m_activeWateringCans[potIndex] = can;
        can.StartWatering(potIndex, wateringCanTargetTransform);
    }

    public void OnFeedGrowthAnimationComplete(int potIndex)
    {
        // The pot is released here, not when the can has righted itself, so it can be fed again at
        // once by another can.
        if (!m_activeWateringCans.Remove(potIndex, out var can))
            return;
        can.StopWatering();
    }

    public void OnStopWaterAnimationComplete(int potIndex, GardeningWateringCanView can)
    {
        // The controller hears of it before the can is queued, so a pot fed during this call gets
        // a different can.
        m_viewController.OnStopWaterAnimationComplete(potIndex);
        ReturnWateringCan(can);
    }

    public GardeningWateringCanView CreateWateringCan()
    {
        var node = GardeningWateringCanView.Build(out var can);
        Node.AddChild(node);
        node.Position = m_spawnTransform.WorldPosition - Node.WorldPosition;
        can.Initialize(this);
        m_created.Add(can);
        return can;
    }

    public GardeningWateringCanView GetWateringCan() =>
        m_wateringCanPool.TryDequeue(out var can) ? can : CreateWateringCan();

    public void ReturnWateringCan(GardeningWateringCanView can)
    {
        can.Node.Active = false;
        can.Node.Position += m_spawnTransform.WorldPosition - can.Node.WorldPosition;
        m_wateringCanPool.Enqueue(can);
    }
}
