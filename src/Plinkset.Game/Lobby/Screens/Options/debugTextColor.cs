/*
 * Colours the PXText on its own node anew at each update, from a gradient and the time since the
 * scene loaded.
 */
namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>Runs a label's colour through a gradient, over and over.</summary>
public sealed class debugTextColor : Behaviour
{
    private PXText? mtext;

    /// <summary>
    /// Begins and ends on yellow, so the jump from 1 back to 0 does not show.
    /// </summary>
    public Gradient grad { get; set; } =
        new((0, PXColor.Yellow), (0.33f, PXColor.Pink), (0.66f, PXColor.Blue), (1, PXColor.Yellow));

    public float duration { get; set; } = 10;

    protected override void OnCreate() => mtext = Node.Get<PXText>();

    /// <summary>
    /// With a duration of 10, 12.5 seconds wraps to 2.5 and samples the gradient at 0.25.
    /// </summary>
    protected override void OnUpdate() =>
        mtext?.SetColor(grad.Evaluate(Maths.Repeat((float)Clock.SinceSceneLoad, duration) / duration));
}
