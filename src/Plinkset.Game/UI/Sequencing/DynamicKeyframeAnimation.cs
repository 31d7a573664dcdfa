namespace Plinkset.Game.UI.Sequencing;

/// <summary>Loops its node's picture through numbered paths, from the base path and "0001" on.</summary>
public sealed class DynamicKeyframeAnimation(
    string baseSpritePath,
    int totalAnimationFrames = 1,
    float animationDuration = 1
) : Behaviour
{
    private readonly string[] m_paths =
    [
        .. Enumerable.Range(1, totalAnimationFrames).Select(number => $"{baseSpritePath}{number:D4}"),
    ];
    private float m_startTime;
    private string? previousFramePath;

    /// <summary>Runs at the end of every loop.</summary>
    public Action? onFinish { get; set; }
    public int frame { get; private set; } = 1;

    protected override void OnStart()
    {
        m_startTime = Clock.Time;
        Node.Get<PXDynamicImage>()?.SetBaseSprite(m_paths[frame - 1]);
    }

    protected override void OnUpdate()
    {
        var progress = (Clock.Time - m_startTime) / animationDuration;
        // The loop's end is told before the last frame of it is picked, which that frame still shows.
        if (progress > 1)
        {
            (m_startTime, frame) = (Clock.Time, 1);
            onFinish?.Invoke();
        }

        frame = Math.Min(totalAnimationFrames, (int)(progress * totalAnimationFrames) + 1);
        var path = m_paths[frame - 1];
        if (path != previousFramePath)
            Node.Get<PXDynamicImage>()?.SetBaseSprite(previousFramePath = path);
    }
}
