namespace Plinkset.Game.UI;

public static partial class Kit
{
    /// <summary>How wide a sentence grows before it wraps, when nothing narrower holds it.</summary>
    private const float ReadingWidth = 520;

    /// <summary>Every label of the kit is made here.</summary>
    public static Node Text(string text, TextStyle style)
    {
        var node = Ui.Of(new Label { Style = style }).Fitting();
        node.Add<PXText>().SetText(text);
        return style.Wraps ? node.AtMostWide(ReadingWidth) : node;
    }

    /// <summary>Large golden words for a win.</summary>
    public static Node Banner(string text = "", float size = 60) => Text(text, TextStyles.Banner with { Size = size });

    public static Node Title(string text = "") => Text(text, TextStyles.Title);

    public static Node Heading(string text = "", float size = 26) =>
        Text(text, TextStyles.Heading with { Size = size });

    /// <summary>A golden amount.</summary>
    public static Node Number(string text = "", float size = 30) =>
        Text(text, TextStyles.Heading with { Size = size, Color = Palette.Gold });

    /// <summary>Small outlined words, readable on any picture.</summary>
    public static Node Tag(string text = "") => Text(text, TextStyles.Tag);

    /// <summary>Sentences, which wrap.</summary>
    public static Node Body(string text = "", float size = 20) => Text(text, TextStyles.Body with { Size = size });

    /// <summary>Small lilac words of less weight.</summary>
    public static Node Caption(string text = "") => Text(text, TextStyles.Caption);

    /// <summary>Changes the style of the node's first label.</summary>
    public static Node Styled(this Node node, Func<TextStyle, TextStyle> change) =>
        node.Set<Label>(label => label.Style = change(label.Style));

    public static Node LeftAligned(this Node node) => node.Styled(style => style with { Align = TextAlign.Left });

    public static Node RightAligned(this Node node) => node.Styled(style => style with { Align = TextAlign.Right });

    /// <summary>Colours a label's letters, or tints a picture.</summary>
    public static Node Colored(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);
}
