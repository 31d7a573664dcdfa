/*
 * Keeps the state of one crop and shows it as the scale of its icon. After Setup, SpawnCrop
 * reveals the icon at once or lets OnUpdate count down the delay first. SetProgress then sizes it
 * through the growth curve and marks it grown at 1, and Collect plays the harvest, during which
 * progress is ignored.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>One crop: it sprouts after its delay, grows on its curve and flies off when harvested.</summary>
public sealed class FarmingCropView : Behaviour
{
    private Node m_collectibles = null!;
    private Func<float, float> m_growthCurve = t => t;
    private float m_spawnDelayTime;
    private bool m_isSpawnDelayed;
    private bool m_bIsInitialized;

    public float m_maxAngleDeviation { get; set; } = 10;
    public bool IsGrown { get; private set; }
    public bool IsSpawned { get; private set; }
    public bool IsCollected { get; private set; }
    public bool IsCollecting { get; private set; }

    public static Node Build(out FarmingCropView view, string collectibleImage)
    {
        view = new FarmingCropView();
        var crop = Kit.Icon(collectibleImage, 48).Into(out view.m_collectibles);
        return Ui.Box(46, 80, crop.At(Anchor.Bottom)).With(view);
    }

    public void Setup(Func<float, float> growthCurve, float spawnDelay)
    {
        m_growthCurve = growthCurve;
        m_spawnDelayTime = spawnDelay;
        m_collectibles.Active = false;
        // A random tilt keeps the crops from looking alike; the pivot at the foot makes them grow
        // up from the soil.
        m_collectibles.Rotation = Rng.Decor.Range(-m_maxAngleDeviation, m_maxAngleDeviation);
        m_collectibles.Pivot = new Vector2(0.5f, 0);
        m_bIsInitialized = true;
    }

    public void SpawnCrop()
    {
        if (!m_bIsInitialized || IsSpawned)
            return;
        // Calling again during the wait is harmless: the countdown goes on from the time that is
        // left.
        m_isSpawnDelayed = m_spawnDelayTime > 0;
        if (!m_isSpawnDelayed)
            ShowCollectibles();
    }

    public void SetProgress(float progress)
    {
        // The harvest animation owns the scale until it ends, so a progress sent meanwhile is
        // dropped, not stored.
        if (IsCollecting)
            return;
        m_collectibles.Scale = new Vector2(m_growthCurve(Math.Clamp(progress, 0, 1)));
        IsGrown = progress >= 1;
        // Falling below full progress makes the crop harvestable again once it regrows.
        if (!IsGrown)
            IsCollected = false;
    }

    public float GetXPosition() => Node.WorldPosition.X;

    public void Collect()
    {
        if (IsCollecting || IsCollected)
            return;
        IsCollecting = true;
        var anim = TovanAnim.Get();
        // Swells the crop to 1.4 over 0.35 seconds, then leaves it at 0.05. IsCollected turns true
        // only at that end.
        anim.Scale(
            m_collectibles,
            m_collectibles.Scale,
            new Vector2(1.4f),
            0.35f,
            () =>
            {
                IsCollecting = false;
                IsCollected = true;
                m_collectibles.Scale = new Vector2(0.05f);
            }
        );
    }

    protected override void OnUpdate()
    {
        if (!m_isSpawnDelayed)
            return;
        // The delay itself is used up here, frame by frame, so Setup must set it anew for another
        // wait.
        if ((m_spawnDelayTime -= Clock.Delta) <= 0)
        {
            m_isSpawnDelayed = false;
            ShowCollectibles();
        }
    }

    private void ShowCollectibles()
    {
        m_collectibles.Active = true;
        IsSpawned = true;
    }
}
