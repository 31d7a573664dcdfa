namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A division's titles and banners take its two colours, top and bottom, through a gradient effect.</summary>
public static class DivisionGradients
{
    public static GradientEffect GradientOf(PXText text) => text.Node.GetOrAdd<GradientEffect>();

    public static void Set(this GradientEffect gradient, GradientColor colors)
    {
        (gradient.m_ColorOne, gradient.m_ColorTwo) = (colors.color1, colors.color2);
        gradient.RefreshGradient();
    }
}
