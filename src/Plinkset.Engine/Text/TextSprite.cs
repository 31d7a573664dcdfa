/*
 * Paints a set block of text, all outlines before the first face, so that no outline covers a
 * neighbouring letter.
 */
using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Engine.Text;

internal sealed record TextSprite(TextBlock Block, Color Color) : Sprite
{
    public override Vector2 Size => Block.Extent;

    /// <summary>
    /// Outline and shadow are in ems, so the font size turns them into the margin needed round the
    /// block.
    /// </summary>
    public override float Bleed(Vector2 size) =>
        Block.FontSize * (0.08f + Block.Style.Outline + MathF.Abs(Block.Style.Shadow));

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        foreach (var glyph in Block.Glyphs)
            GlyphPainter.PaintOutline(canvas, glyph, Block.Style);
        foreach (var glyph in Block.Glyphs)
            GlyphPainter.PaintFace(
                canvas,
                glyph,
                glyph.Color ?? Color,
                glyph.Color is null ? Block.Style.FootColor : null
            );
    }
}
