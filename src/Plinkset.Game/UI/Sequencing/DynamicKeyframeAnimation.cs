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

    /// <summary>Runs at the end of every loop.</summary>
    public Action? onFinish { get; set; }
    public int frame { get; private set; }

    protected override void OnStart() => m_startTime = Clock.Time;

    protected override void OnUpdate()
    {
        var progress = (Clock.Time - m_startTime) / animationDuration;
        var due = Math.Min(totalAnimationFrames, (int)(progress * totalAnimationFrames) + 1);
        if (due != frame)
            Node.Get<PXDynamicImage>()?.SetBaseSprite(m_paths[(frame = due) - 1]);
        if (progress <= 1)
            return;
        m_startTime = Clock.Time;
        onFinish?.Invoke();
    }
}
