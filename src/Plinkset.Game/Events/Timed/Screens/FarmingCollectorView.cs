/*
 * Animates a tractor that crosses the field from right to left and harvests the grown crops it
 * passes. Two icons take turns: a parked one at the right edge and a moving one shown only during
 * the run. CollectCrops starts the clip, and while it plays OnUpdate compares the moving icon's
 * world position with the crops of the given field. Setup must come first, or CollectCrops does
 * nothing.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The tractor: parked at the field's edge, it drives across to harvest a full tier.</summary>
public sealed class FarmingCollectorView : Behaviour
{
    private const string HarvestClip = "Harvest";
    private const float FieldWidth = 560;

    // Parked just past the field, clear of the goal panel in a 4:3 window.
    private const float Width = FieldWidth + 80;
    private const float TractorSize = 110;

    /// <summary>
    /// Crops reached in the current run; it stays filled after the run so that
    /// AreCropsDoneAnimating can check them.
    /// </summary>
    private readonly List<FarmingCropView> m_collectedCrops = [];
    private Node m_collector = null!;
    private Node m_staticCollector = null!;
    private ClipPlayer m_collectionAnimation = null!;
    private FarmingPlotContainerView? m_field;
    private bool m_bIsInitialized;

    public bool IsPlaying => m_collectionAnimation.IsPlaying;

    public static Node Build(out FarmingCollectorView view)
    {
        view = new FarmingCollectorView();
        var moving = Kit.Icon("", TractorSize).Into(out view.m_collector);
        // The run starts at 640 - 110 = 530, where the parked icon stands, so the swap doesn't
        // show, and ends at -120, past the left edge.
        view.m_collectionAnimation = new ClipPlayer(
            new Clip(HarvestClip, 2.6f)
                .MoveX(moving, (0, Width - TractorSize), (2.6f, -120, Ease.Linear))
                .Rotate(moving, (0, 0), (0.3f, 3), (0.6f, -3), (0.9f, 3), (1.2f, -3), (1.5f, 3), (1.8f, -3), (2.6f, 0))
        );
        return Ui.Box(
                Width,
                120,
                moving.At(Anchor.Left),
                Kit.Icon("", TractorSize).At(Anchor.Right).Into(out view.m_staticCollector)
            )
            .With(view.m_collectionAnimation)
            .With(view);
    }

    public PXDynamicImage? StaticImage => m_staticCollector.Find<PXDynamicImage>();

    public void Setup(FarmingView parent, string collectorImage)
    {
        foreach (var node in new[] { m_collector, m_staticCollector })
            node.Find<PXDynamicImage>()?.SetBaseSprite(collectorImage);
        ResetCollector();
        m_bIsInitialized = true;
    }

    /// <summary>
    /// Ends any run and restores the parked look by hand, so it also serves when the clip is cut
    /// short.
    /// </summary>
    public void ResetCollector()
    {
        m_collectionAnimation.Stop();
        m_collector.Active = false;
        m_staticCollector.Active = true;
        m_collectedCrops.Clear();
    }

    public void CollectCrops(FarmingPlotContainerView field)
    {
        // A second call during a run is ignored; it would restart the drive and forget the crops
        // already reached.
        if (!m_bIsInitialized || IsPlaying)
            return;
        m_field = field;
        m_collectedCrops.Clear();
        m_staticCollector.Active = false;
        m_collector.Active = true;
        m_collectionAnimation.Play(
            HarvestClip,
            () =>
            {
                m_collector.Active = false;
                m_staticCollector.Active = true;
            }
        );
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.FarmingTpeHarvest);
    }

    /// <summary>Every grown crop that the tractor has reached, listed once.</summary>
    public void CollectCollectibles(float currentXPosition)
    {
        // The tractor moves towards smaller X, so a crop at or beyond its position has been
        // passed. Unripe crops are left standing.
        foreach (var crop in m_field?.Crops ?? [])
            if (crop.IsGrown && crop.GetXPosition() >= currentXPosition && !m_collectedCrops.Contains(crop))
            {
                crop.Collect();
                m_collectedCrops.Add(crop);
            }
    }

    /// <summary>
    /// True when no crop has been reached, so check IsPlaying as well. Crops must also stay at full
    /// progress, since a lower one clears both flags.
    /// </summary>
    public bool AreCropsDoneAnimating() => m_collectedCrops.TrueForAll(crop => crop.IsGrown && crop.IsCollected);

    protected override void OnUpdate()
    {
        if (IsPlaying)
            CollectCollectibles(m_collector.WorldPosition.X);
    }
}
