namespace Plinkset.Game.UI;

public static partial class Kit
{
    private static readonly Plate s_disc = new(Color.White) { Radius = Plate.Round };

    /// <summary>A page's round light in white rings for its owner to tint, with a glow of two colours in the middle.</summary>
    public static Node PageLight(
        float size,
        out Image ring,
        out Image outerCircle,
        out Image innerOutline,
        out Image innerCircle,
        out GradientEffect sunGradient
    )
    {
        Node Circle(float share, out Image image) =>
            Picture(s_disc).Sized(size * share).At(Anchor.Center).Into(out image);
        return Ui.Box(
            size,
            size,
            Circle(1, out ring),
            Circle(0.84f, out outerCircle),
            Circle(0.66f, out innerOutline),
            Circle(0.56f, out innerCircle),
            GradientShape(Plate.Round, out sunGradient).Sized(size * 0.56f).At(Anchor.Center)
        );
    }
}
