namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A title's two-colour fill, put in its style so that the outlined label is painted once with it.</summary>
public sealed class TextGradient(PXText text)
{
    public GradientColor Colors { get; private set; }

    public void Set(GradientColor colors)
    {
        Colors = colors;
        text.Node.Styled(style => style with { Color = colors.color1, FootColor = colors.color2 });
    }
}
