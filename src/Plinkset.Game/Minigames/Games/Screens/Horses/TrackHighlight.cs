/*
 * Fades a group's alpha in a straight line to a requested target over a quarter of a second. Setup
 * must run before SetTargetAlpha or Alpha, since it fetches the group they use; OnUpdate simply
 * waits until then.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The glow over the leader's track, fading towards whatever it was last asked for.</summary>
public sealed class TrackHighlight : Behaviour
{
    private const float m_alphaFadeDuration = 0.25f;
    private const float m_maxAlpha = 1;

    private Group m_material = null!;
    private float m_startAlpha;
    private float m_targetAlpha;
    private float m_fadeCount;

    public float Alpha => m_material.Alpha;

    public static Node Build(Node glow) => glow.With(new TrackHighlight());

    public void Setup()
    {
        m_material = Node.GetOrAdd<Group>();
        m_material.Alpha = 0;
        m_startAlpha = m_targetAlpha = 0;
    }

    public void SetTargetAlpha(float targetAlpha)
    {
        // Starting from the present alpha lets a new target take over in mid-fade without a jump.
        m_startAlpha = m_material.Alpha;
        m_fadeCount = 0;
        m_targetAlpha = MathF.Min(targetAlpha, m_maxAlpha);
    }

    protected override void OnUpdate()
    {
        if (m_material is null || m_material.Alpha == m_targetAlpha)
            return;
        // Going from 0 to 1, the alpha is 0.5 after 0.125 seconds.
        m_material.Alpha =
            m_startAlpha + (m_targetAlpha - m_startAlpha) * Math.Clamp(m_fadeCount / m_alphaFadeDuration, 0, 1);
        m_fadeCount += Clock.Delta;
    }
}
