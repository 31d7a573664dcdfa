using SkiaSharp;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>
/// A card's frame, background and plain cell tiles as one picture, so that the layers under the cells cost the
/// pixels of one picture rather than three.
/// </summary>
/// <param name="Back">The room's background, which keeps its proportions; none while it loads.</param>
/// <param name="Cells">Where the cells lie inside the card.</param>
public sealed record CardFace(Sprite? Back, CellTiles Tiles, Insets Cells) : Sprite
{
    /// <summary>The card's frame, painted under the background <see cref="EdgeInset"/> units inside the card.</summary>
    public Sprite? Edge { get; init; }

    public float EdgeInset { get; init; }

    /// <summary>The column letters, in the card's units: they never change, so they are kept with the background.</summary>
    public Sprite? Header { get; init; }

    public override bool FitsAnyShape => true;

    /// <summary>What the edge hides; the background and the tiles are painted over it, and may be see-through.</summary>
    public override Rect? OpaqueArea(Rect area) => Edge?.OpaqueArea(area.Inflate(-EdgeInset));

    public override float Bleed(Vector2 size) =>
        MathF.Max(
            MathF.Max(Back?.Bleed(size) ?? 0, Tiles.Bleed(size - Cells.Size)),
            (Edge?.Bleed(EdgeSize(size)) ?? 0) - EdgeInset
        );

    /// <summary>What the last paint of this face, or of a version of it, left to be copied.</summary>
    public CardFacePaints Paints { get; init; } = new();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Paints.PaintUnder(
            canvas,
            (Back, Edge, EdgeInset, Header, size),
            under =>
            {
                if (Edge is { } frame && EdgeSize(size) is { X: > 0, Y: > 0 } frameSize)
                    PaintOnPixels(under, new Vector2(EdgeInset), frameSize, true, part => frame.Paint(part, frameSize));
                Back?.PaintInside(under, SKRect.Create(size.X, size.Y));
                Header?.Paint(under, size);
            }
        );
        // The tiles find whole pixels for each cell themselves.
        var cells = size - Cells.Size;
        PaintOnPixels(
            canvas,
            new Vector2(Cells.Left, Cells.Top),
            cells,
            false,
            part => Tiles.Paint(part, cells, Paints)
        );
    }

    public bool Equals(CardFace? other) =>
        base.Equals(other)
        && Equals(Back, other.Back)
        && Tiles == other.Tiles
        && Cells == other.Cells
        && Equals(Edge, other.Edge)
        && EdgeInset == other.EdgeInset
        && Equals(Header, other.Header);

    public override int GetHashCode() =>
        HashCode.Combine(base.GetHashCode(), Back, Tiles, Cells, Edge, EdgeInset, Header);

    private Vector2 EdgeSize(Vector2 size) => size - new Vector2(2 * EdgeInset);

    /// <summary>Starts a part on a whole pixel, as it would be if it were drawn apart.</summary>
    /// <param name="ownPixels">Whether the part is also stretched to whole pixels, as its own picture would be.</param>
    private static void PaintOnPixels(
        SKCanvas canvas,
        Vector2 corner,
        Vector2 size,
        bool ownPixels,
        Action<SKCanvas> paint
    )
    {
        var card = canvas.TotalMatrix;
        var scale = new Vector2(card.ScaleX, card.ScaleY);
        var at = Vector2.Round(corner * scale);
        var pixels = ownPixels ? Vector2.Max(Vector2.One, Vector2.Round(size * scale)) : size * scale;
        canvas.Save();
        canvas.SetMatrix(
            SKMatrix.CreateScaleTranslation(
                pixels.X / size.X,
                pixels.Y / size.Y,
                card.TransX + at.X,
                card.TransY + at.Y
            )
        );
        paint(canvas);
        canvas.Restore();
    }
}
