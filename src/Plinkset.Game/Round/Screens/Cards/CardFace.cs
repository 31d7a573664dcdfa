using SkiaSharp;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>A card's background with its plain cell tiles painted in, so that the tiles cost no pixels of their own.</summary>
/// <param name="Back">The room's background, which keeps its proportions; none while it loads.</param>
/// <param name="Cells">Where the cells lie inside the card.</param>
public sealed record CardFace(Sprite? Back, CellTiles Tiles, Insets Cells) : Sprite
{
    public override bool FitsAnyShape => true;

    public override float Bleed(Vector2 size) => MathF.Max(Back?.Bleed(size) ?? 0, Tiles.Bleed(size - Cells.Size));

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Back?.PaintInside(canvas, SKRect.Create(size.X, size.Y));
        var card = canvas.TotalMatrix;
        var at = Vector2.Round(new Vector2(Cells.Left * card.ScaleX, Cells.Top * card.ScaleY));
        canvas.Save();
        canvas.SetMatrix(
            SKMatrix.CreateScaleTranslation(card.ScaleX, card.ScaleY, card.TransX + at.X, card.TransY + at.Y)
        );
        Tiles.Paint(canvas, size - Cells.Size);
        canvas.Restore();
    }
}
