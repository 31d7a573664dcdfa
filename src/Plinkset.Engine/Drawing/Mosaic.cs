using SkiaSharp;

namespace Plinkset.Engine.Drawing;

/// <summary>
/// Pictures that never move apart, painted as one: drawn as nodes, each would cost the renderer a picture and its
/// pixels in every frame.
/// </summary>
/// <param name="Extent">The size, in units, that the pieces' boxes are laid out in.</param>
/// <remarks>Equal only to itself, as its pieces are compared by reference: keep one rather than make it again.</remarks>
public sealed record Mosaic(Vector2 Extent, IReadOnlyList<Mosaic.Piece> Pieces) : Sprite
{
    /// <param name="Box">From the top left corner of <see cref="Extent"/>, downwards.</param>
    public readonly record struct Piece(Sprite Sprite, SKRect Box, float Alpha = 1);

    public override Vector2 Size => Extent;

    public override bool FitsAnyShape => true;

    // Drawing asks for the bleed every frame, and a call board's hundred and fifty pieces each measure their own.
    private (IReadOnlyList<Piece> Pieces, Vector2 Extent, float Spill)? m_spill;

    public override float Bleed(Vector2 size) => Spill() * MathF.Max(size.X / Extent.X, size.Y / Extent.Y);

    // The remembered bleed is left out, so that a mosaic that has been drawn still equals one that has not.
    public bool Equals(Mosaic? other) =>
        base.Equals(other) && Extent == other.Extent && ReferenceEquals(Pieces, other.Pieces);

    public override int GetHashCode() => HashCode.Combine(base.GetHashCode(), Extent, Pieces);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Extent.X <= 0 || Extent.Y <= 0)
            return;
        canvas.Save();
        canvas.Scale(size.X / Extent.X, size.Y / Extent.Y);
        using var fade = new SKPaint();
        foreach (var (sprite, box, alpha) in Pieces)
        {
            if (alpha <= 0 || box.IsEmpty)
                continue;
            if (alpha < 1)
            {
                fade.Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255));
                canvas.SaveLayer(fade);
            }
            else
                canvas.Save();
            canvas.Translate(box.Left, box.Top);
            sprite.Paint(canvas, new Vector2(box.Width, box.Height));
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>How far past the edge the pieces spill, in the units of the extent.</summary>
    private float Spill()
    {
        if (m_spill is { } known && ReferenceEquals(known.Pieces, Pieces) && known.Extent == Extent)
            return known.Spill;
        var spill = 0f;
        // By index: drawing asks every frame, and an enumerator of the list would be allocated each time.
        for (var i = 0; i < Pieces.Count; i++)
        {
            var (sprite, box, _) = Pieces[i];
            var reach = sprite.Bleed(new Vector2(box.Width, box.Height));
            var inside = MathF.Min(
                MathF.Min(box.Left, box.Top),
                MathF.Min(Extent.X - box.Right, Extent.Y - box.Bottom)
            );
            spill = MathF.Max(spill, reach - inside);
        }
        m_spill = (Pieces, Extent, spill);
        return spill;
    }

    public override void Prepare()
    {
        foreach (var piece in Pieces)
            piece.Sprite.Prepare();
    }
}
