namespace Plinkset.Engine.Drawing;

/// <summary>What one frame asked of the canvas.</summary>
/// <param name="Calls">Draw calls, a batch of pictures counting as one.</param>
/// <param name="Layers">Offscreen sheets, each composited again over what it covers.</param>
/// <param name="Pixels">Pixels written, counted by the upright bounds of each picture, rectangle and sheet.</param>
public readonly record struct DrawCounts(int Calls, int Layers, double Pixels)
{
    /// <summary>How many times over the pixels cover a screen of this size.</summary>
    public double Screens(Vector2 pixels) => Pixels / (pixels.X * pixels.Y);
}
