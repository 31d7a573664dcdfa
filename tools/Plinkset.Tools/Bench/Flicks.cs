using Plinkset.Engine.Input;

namespace Plinkset.Tools.Bench;

/// <summary>A finger that flicks a list along and lets it glide, turning back once the list will go no further.</summary>
internal sealed class Flicks(InputRouter input, ScrollView scroll)
{
    private const int Period = 30;
    private const int Held = 8;
    private const float Reach = 180;

    private int m_frame;
    private float m_direction = 1;
    private float m_lastOffset = float.NaN;

    /// <summary>One frame's worth of the finger.</summary>
    public void Move()
    {
        var phase = m_frame++ % Period;
        var middle = scroll.Node.WorldRect.Center;
        var along = (scroll.Axis == ScrollAxis.Vertical ? Vector2.UnitY : -Vector2.UnitX) * m_direction * Reach;
        if (phase == 0)
        {
            if (MathF.Abs(scroll.Offset - m_lastOffset) < 1)
                m_direction = -m_direction;
            m_lastOffset = scroll.Offset;
            input.MovePointer(middle - along / 2);
            input.PressPointer();
        }
        else if (phase <= Held)
            input.MovePointer(middle - along / 2 + along * phase / Held);
        else if (phase == Held + 1)
            input.ReleasePointer();
    }

    public void Release()
    {
        if (m_frame % Period is > 0 and <= Held)
            input.ReleasePointer();
    }
}
