namespace Plinkset.Game.UI.Tweens;

/// <summary>Reports a number each frame. The exact end value is not reported; a completion that needs it sets it.</summary>
public sealed class TovanAnimFloat(float duration, float startDelay = 0) : TovanAnimBase(duration, startDelay)
{
    private Action<float>? m_OnUpdate;
    private float m_start;
    private float m_change;

    public float m_result { get; private set; }

    public void SetFloats(float start, float end, Action<float>? onUpdate)
    {
        (m_result, m_start, m_change) = (0, start, end - start);
        m_OnUpdate = onUpdate ?? m_OnUpdate;
    }

    public override bool Update(float deltaTime)
    {
        if (!base.Update(deltaTime))
            return false;
        m_result = EaseTime(currentTime, m_start, m_change, Duration);
        m_OnUpdate?.Invoke(m_result);
        return true;
    }
}
