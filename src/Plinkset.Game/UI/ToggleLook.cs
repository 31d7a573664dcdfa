/*
 * Draws a switch from a single number between 0 and 1, which is stored as the lit track's alpha.
 * Enabling jumps straight to the toggle's state, and later changes slide there.
 */
namespace Plinkset.Game.UI;

/// <summary>Slides a switch's knob and lights its track.</summary>
public sealed class ToggleLook(Toggle toggle, Graphic lit, Node knob, float travel) : Behaviour
{
    private const float SlideSeconds = 0.12f;

    protected override void OnEnable() => Show(toggle.IsOn ? 1 : 0);

    protected override void OnStart() => OnEnable();

    /// <summary>
    /// The slide starts from the present alpha, so a toggle switched back midway turns round
    /// without a jump. A full slide takes 0.12 s of Clock.RealDelta.
    /// </summary>
    protected override void OnUpdate() =>
        Show(Maths.MoveTowards(lit.Alpha, toggle.IsOn ? 1 : 0, Clock.RealDelta / SlideSeconds));

    /// <summary>
    /// With a travel of 40 the knob goes from -20 when off to 20 when on.
    /// </summary>
    private void Show(float on)
    {
        lit.Alpha = on;
        knob.Position = new Vector2((on - 0.5f) * travel, 0);
    }
}
