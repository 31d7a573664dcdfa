namespace Plinkset.Game.UI.Movement;

/// <summary>Spins its node between a start and a stop, once it is initialised.</summary>
public sealed class PinwheelRotate : Behaviour
{
    private bool m_isRotating;
    private bool m_bIsInitialized;

    /// <summary>Degrees a second.</summary>
    public float m_speed { get; set; } = 5;
    public bool m_rotateClockwise { get; set; } = true;

    public void Initialize() => m_bIsInitialized = true;

    public void StartRotation() => m_isRotating = true;

    public void StopRotation() => m_isRotating = false;

    protected override void OnUpdate()
    {
        if (m_bIsInitialized && m_isRotating)
            Node.Rotation = (Node.Rotation + (m_rotateClockwise ? -m_speed : m_speed) * Clock.Delta) % 360;
    }
}
