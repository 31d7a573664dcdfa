namespace Plinkset.Game.UI;

/// <summary>Swells a control's face under the mouse and sinks it under a press. The control's own node stays free to animate.</summary>
public sealed class PressMotion(Node face) : Behaviour
{
    private const float Rate = 26;

    private Control? m_control;

    protected override void OnStart() => m_control = Node.Get<Control>();

    protected override void OnDisable() => face.Scale = Vector2.One;

    protected override void OnUpdate()
    {
        var target = m_control?.State switch
        {
            ControlState.Pressed => 0.93f,
            ControlState.Hovered => 1.03f,
            _ => 1,
        };
        var scale = float.Lerp(target, face.Scale.X, MathF.Exp(-Rate * Clock.RealDelta));
        face.Scale = new Vector2(MathF.Abs(scale - target) < 0.002f ? target : scale);
    }
}
