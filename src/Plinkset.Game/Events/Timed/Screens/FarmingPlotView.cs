/*
 * Lays out a patch of soil and fills it with three crops in a row. Setup creates them, giving each
 * a random growth curve and a later start than the one before; SpawnCrops then starts them all
 * together and the delays spread them out.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>One plot of soil with its crops, which come up one after another.</summary>
public sealed class FarmingPlotView : Behaviour
{
    private const int CropCount = 3;

    private readonly List<FarmingCropView> m_allCrops = [];
    private Node m_row = null!;

    // Some crops shoot up early, some late, so the field does not grow in step.
    private readonly List<Func<float, float>> m_growTimings = [t => t, t => MathF.Sqrt(t), t => t * t];

    /// <summary>
    /// Seconds between neighbouring crops, read only in Setup, so change it before that.
    /// </summary>
    public float m_cropSpawnStaggerDelay { get; set; } = 0.25f;

    public IReadOnlyList<FarmingCropView> Crops => m_allCrops;

    public static Node Build(out FarmingPlotView view)
    {
        view = new FarmingPlotView();
        return Ui.Box(
                124,
                150,
                Kit.Shape(new Plate(Color.Hex(0x9C5A2E), Color.Hex(0x6B3A1C)) { Radius = 18 })
                    .FillWidth()
                    .High(44)
                    .At(Anchor.Bottom),
                Ui.Row(Space.None).Into(out view.m_row).At(Anchor.Bottom, 0, 20)
            )
            .With(view);
    }

    public int GetCropCount() => m_allCrops.Count;

    /// <summary>
    /// Call it once per plot, as it adds crops to those already there.
    /// </summary>
    public void Setup(string collectibleImage)
    {
        if (m_growTimings.Count == 0)
            return;
        for (var i = 0; i < CropCount; i++)
        {
            m_row.AddChild(FarmingCropView.Build(out var crop, collectibleImage));
            // The delays are 0, 0.25 and 0.5 seconds. At progress 0.25 the curves give sizes 0.25,
            // 0.5 and 0.0625, yet all reach 1 together.
            crop.Setup(Rng.Decor.Pick(m_growTimings), m_cropSpawnStaggerDelay * i);
            m_allCrops.Add(crop);
        }
    }

    public void SpawnCrops() => m_allCrops.ForEach(crop => crop.SpawnCrop());
}
