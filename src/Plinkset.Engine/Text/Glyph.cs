using SkiaSharp;

namespace Plinkset.Engine.Text;

/// <summary>A character placed in a <see cref="TextBlock"/>.</summary>
/// <param name="Index">Its position in the text, markup included.</param>
/// <param name="Size">Its font size; before placing, its share of the style's size.</param>
internal readonly record struct Glyph(
    int Index,
    int Character,
    GlyphShape Shape,
    float Size,
    Color? Color,
    bool IsItalic
)
{
    /// <summary>The start of its baseline, from the block's top left corner, y down.</summary>
    public Vector2 Origin { get; init; }

    public bool IsBreak => Character == '\n';

    public bool IsSpace => Character is ' ' or '\t';

    public bool HasInk => !IsBreak && !Shape.Ink.IsEmpty;

    public float Advance => IsBreak ? 0 : Shape.Advance * Size;

    public SKRect Ink =>
        SKRect.Create(
            Origin.X + Shape.Ink.Left * Size,
            Origin.Y + Shape.Ink.Top * Size,
            Shape.Ink.Width * Size,
            Shape.Ink.Height * Size
        );
}
