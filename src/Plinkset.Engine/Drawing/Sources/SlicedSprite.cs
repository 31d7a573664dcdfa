/*
 * Cuts the whole sprite into a three by three grid and paints each piece into the matching piece
 * of the target. Edges stretch along one axis and the centre along both.
 */
using SkiaSharp;

namespace Plinkset.Engine.Drawing.Sources;

/// <summary>Stretches the middle of a sprite and leaves its corners alone.</summary>
internal sealed record SlicedSprite(Sprite Whole) : Sprite
{
    public override Vector2 Size => Whole.Size;

    public override bool FitsAnyShape => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Opposite rims may not overlap: a border of 20 in a 30 by 100 target shrinks to 15, and
        // the middle column vanishes.
        var rim = MathF.Min(Whole.Border, MathF.Min(size.X, size.Y) / 2);
        for (var slice = 0; slice < 9; slice++)
        {
            var from = Slice(slice, Size, Whole.Border);
            var to = Slice(slice, size, rim);
            // An empty source piece would make CroppedSprite divide by zero.
            if (from.Width <= 0 || from.Height <= 0 || to.Width <= 0 || to.Height <= 0)
                continue;

            canvas.Save();
            canvas.Translate(to.Left, to.Top);
            Whole.Crop(new(from.Left, from.Top), new(from.Width, from.Height)).Paint(canvas, new(to.Width, to.Height));
            canvas.Restore();
        }
    }

    private static SKRect Slice(int slice, Vector2 size, float rim)
    {
        float Cut(int index, float length) =>
            index switch
            {
                0 => 0,
                1 => rim,
                2 => length - rim,
                _ => length,
            };

        // Slice 5 is row 1, column 2: the right edge between the corners.
        var (row, column) = Math.DivRem(slice, 3);
        return new SKRect(Cut(column, size.X), Cut(row, size.Y), Cut(column + 1, size.X), Cut(row + 1, size.Y));
    }
}
