/*
 * Grows, spins and shrinks the rays behind merging letters. Initialize leaves them hidden at zero
 * size, Reveal and Hide each start a scale tween with a countdown of the same length, and OnUpdate
 * runs the countdowns that callers poll to learn when a tween is over. HideBackdrop then switches
 * the node off, which Hide alone does not do.
 */
namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>The spinning rays behind letters that merge into a set.</summary>
public sealed class LetterMergeBackdrop : Behaviour
{
    private const float SpawnDuration = 0.35f;
    private const float ExitDuration = 0.35f;

    private Node m_rays = null!;
    private PinwheelRotate m_pinwheelRotation = null!;
    /// <summary>
    /// A value of zero or less means that no animation is running; the same holds for the spawn
    /// time.
    /// </summary>
    private float m_exitTime = -1;
    private float m_spawnTime = -1;

    public static Node Build()
    {
        var view = new LetterMergeBackdrop();
        view.m_pinwheelRotation = new PinwheelRotate { m_speed = 40, m_rotateClockwise = false };
        var rays = Kit.Pinwheel(view.m_pinwheelRotation, 640).Into(out view.m_rays);
        return Ui.Layers(rays).With(view);
    }

    public void Initialize()
    {
        m_pinwheelRotation.Initialize();
        m_rays.Scale = Vector2.Zero;
        Node.Active = false;
    }

    public void Reveal()
    {
        Node.Active = true;
        // Clearing the exit countdown stops a reveal from still reporting an exit that was cut
        // short.
        m_exitTime = -1;
        m_spawnTime = SpawnDuration;
        TovanAnim.Get().Scale(m_rays, Vector2.Zero, Vector2.One, SpawnDuration, null, 0, TovanAnimEaseType.EaseOutQuad);
    }

    public void Hide()
    {
        m_exitTime = ExitDuration;
        TovanAnim.Get().Scale(m_rays, Vector2.One, Vector2.Zero, ExitDuration, null, 0, TovanAnimEaseType.EaseInQuad);
    }

    public void StartPinwheelRotation() => m_pinwheelRotation.StartRotation();

    public void StopPinwheelRotation() => m_pinwheelRotation.StopRotation();

    public bool IsSpawnAnimPlaying() => m_spawnTime > 0;

    public bool IsExitAnimPlaying() => m_exitTime > 0;

    public void HideBackdrop() => Node.Active = false;

    /// <summary>
    /// At 0.1 seconds a frame, 0.35 falls to 0.25, 0.15, 0.05 and -0.05, so an animation counts as
    /// playing until the fourth update.
    /// </summary>
    protected override void OnUpdate()
    {
        if (m_spawnTime > 0)
            m_spawnTime -= Clock.Delta;
        if (m_exitTime > 0)
            m_exitTime -= Clock.Delta;
    }
}
