namespace Plinkset.Engine.Text;

/// <summary>How a label looks. Outline and shadow are in ems, so that they shrink with the text.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>The colour that a label starts with when it is given this style.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The smallest size that the text may shrink to.</summary>
    public float MinSize { get; init; } = 13;

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the text its shadow lies.</summary>
    public float Shadow { get; init; }

    /// <summary>The outline's colour when not set.</summary>
    public Color? ShadowColor { get; init; }

    /// <summary>The colour that the letters fade to at their feet.</summary>
    public Color? FootColor { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Whether to wrap before shrinking. Otherwise the text wraps only once it has shrunk a good deal.</summary>
    public bool Wraps { get; init; }

    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Whether color, size, b, i and br tags are obeyed. Turn it off for what players write.</summary>
    public bool IsRich { get; init; } = true;
}
