namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A title's outline colour, put in its style.</summary>
public sealed class TextOutline(PXText text)
{
    public Color EffectColor { get; private set; }

    public void Set(Color color)
    {
        EffectColor = color;
        text.Node.Styled(style => style with { OutlineColor = color });
    }
}
