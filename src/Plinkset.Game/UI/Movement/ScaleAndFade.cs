namespace Plinkset.Game.UI.Movement;

/// <summary>Scales and fades its node's graphic once, unseen until then, and takes itself off.</summary>
public sealed class ScaleAndFade : Behaviour
{
    private readonly Lock m_lock = new();
    private bool m_scaleFinished;
    private bool m_fadeFinished;

    public Vector2 m_startScale { get; init; }
    public Vector2 m_endScale { get; init; }
    public float m_startAlpha { get; init; } = 1;
    public float m_endAlpha { get; init; }
    public float m_delayBeforeStart { get; init; } = 1;
    public float m_animationTime { get; init; } = 1;

    protected override void OnStart()
    {
        if (Node.Graphic is not { } image)
        {
            Node.Destroy();
            return;
        }

        TovanAnim.Get().Scale(Node, m_startScale, m_endScale, m_animationTime, OnScaleFinished, m_delayBeforeStart);
        TovanAnim
            .Get()
            .ChangeColor(
                image,
                image.Color.WithAlpha(m_startAlpha),
                image.Color.WithAlpha(m_endAlpha),
                m_animationTime,
                OnFadeFinished,
                m_delayBeforeStart
            );
        image.Alpha = 0;
    }

    // Both end in one frame and the fade, started last, ends first: the faded picture then stays in place.
    private void OnScaleFinished()
    {
        lock (m_lock)
        {
            m_scaleFinished = true;
            if (m_fadeFinished)
                Remove();
        }
    }

    private void OnFadeFinished()
    {
        lock (m_lock)
        {
            m_fadeFinished = true;
            if (m_scaleFinished)
                Node.Destroy();
        }
    }
}
