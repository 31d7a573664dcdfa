namespace Plinkset.Game.UI.Movement;

/// <summary>Turns its node anticlockwise for ever.</summary>
public sealed class RectTransformRotate(float m_degreesPerSecond) : Behaviour
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + m_degreesPerSecond * Clock.Delta) % 360;
}
