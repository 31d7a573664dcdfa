using SkiaSharp;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>
/// A card's plain cell tiles as one picture, painted into the card's background: the processor fills every pixel of
/// every quad, and three hundred tiles on twelve cards were a large share of a frame.
/// </summary>
/// <param name="Plain">One bit a cell, column by column, for the tiles that the picture holds.</param>
public sealed record CellTiles(Plate Tile, int Columns, int Rows, float Gap, ulong Plain) : Sprite
{
    /// <summary>How many cells a picture can hold; the others draw their own tile.</summary>
    public const int MostCells = 64;

    public override bool FitsAnyShape => true;

    public static int IndexOf(int column, int row, int rows) => column * rows + row;

    public override float Bleed(Vector2 size) => Tile.Bleed(CellSize(size));

    public override void Paint(SKCanvas canvas, Vector2 size) => Paint(canvas, size, null);

    /// <param name="paints">Where a face keeps its tile, which every plain cell copies.</param>
    public void Paint(SKCanvas canvas, Vector2 size, CardFacePaints? paints)
    {
        var tile = CellSize(size);
        if (tile.X <= 0 || tile.Y <= 0)
            return;

        // Each tile lands on whole pixels at its own pixel size, as it would if the cell painted it.
        var grid = canvas.TotalMatrix;
        var scale = new Vector2(grid.ScaleX, grid.ScaleY);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(tile * scale));
        var wholePixels = new SKSizeI((int)pixels.X, (int)pixels.Y);
        var margin = (int)MathF.Ceiling(Tile.Bleed(tile) * MathF.Max(pixels.X / tile.X, pixels.Y / tile.Y));
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            var index = IndexOf(column, row, Rows);
            if (index >= MostCells || (Plain & (1UL << index)) == 0)
                continue;

            var corner = size / new Vector2(Columns, Rows) * new Vector2(column, row) + new Vector2(Gap / 2);
            var at = Vector2.Round(corner * scale);
            canvas.Save();
            canvas.SetMatrix(
                SKMatrix.CreateScaleTranslation(
                    pixels.X / tile.X,
                    pixels.Y / tile.Y,
                    grid.TransX + at.X,
                    grid.TransY + at.Y
                )
            );
            if (paints is null)
                Tile.Paint(canvas, tile);
            else
                paints.PaintTile(canvas, (Tile, tile), wholePixels, margin, part => Tile.Paint(part, tile));
            canvas.Restore();
        }
    }

    private Vector2 CellSize(Vector2 size) => size / new Vector2(Columns, Rows) - new Vector2(Gap);
}
