/*
 * Adds a sine wave to the height that the node had in OnStart, leaving X to other code.
 */
namespace Plinkset.Game.UI.Movement;

/// <summary>Floats its node slowly up and down.</summary>
public sealed class TransformFloater(float m_VerticalHeight) : Behaviour
{
    private float m_Counter;
    private float m_baseAnchoredPositionY;

    public bool m_Floating { get; set; } = true;

    protected override void OnStart() => m_baseAnchoredPositionY = Node.Position.Y;

    protected override void OnUpdate()
    {
        if (!m_Floating)
            return;
        // Wrapping at a full turn keeps the sine continuous; one cycle lasts about 6.28 seconds.
        m_Counter = (m_Counter + Clock.Delta) % MathF.Tau;
        Node.Position = Node.Position with { Y = m_baseAnchoredPositionY + m_VerticalHeight * MathF.Sin(m_Counter) };
    }
}
