/*
 * Makes a slider's fill and knob follow its fraction on each late update.
 */
namespace Plinkset.Game.UI;

public sealed class SliderLook(Slider slider, Image fill, Node knob) : Behaviour
{
    protected override void OnLateUpdate()
    {
        fill.FillAmount = slider.Fraction;
        // The knob's own width is taken off its travel, so a knob of 40 on a track of 200 runs
        // from -80 to 80 and stays within the ends.
        knob.Position = new Vector2((slider.Fraction - 0.5f) * (Node.Rect.Width - knob.Rect.Width), 0);
    }
}
