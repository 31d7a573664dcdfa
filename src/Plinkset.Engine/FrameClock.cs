namespace Plinkset.Engine;

/// <summary>A host's three clocks: scaled game time, real time since start, and the calendar.</summary>
public sealed class FrameClock(TimeProvider calendar)
{
    public const float FixedStep = 0.02f;

    // After a stall the game loses time rather than jumping over whatever should have happened in it.
    internal const float LongestStep = 1f / 3;

    private double m_unspentFixedTime;

    public TimeProvider Calendar { get; } = calendar;
    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public double SceneLoadTime { get; internal set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = MathF.Min(realSeconds, LongestStep) * Scale;
        Time += Delta;
        m_unspentFixedTime += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (m_unspentFixedTime < FixedStep)
            return false;
        m_unspentFixedTime -= FixedStep;
        return true;
    }
}
