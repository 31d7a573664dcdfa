using SkiaSharp;

namespace Plinkset.Game.Round.Screens;

/// <summary>The letters and colours that cards, balls and the call board share.</summary>
public static class BingoColumns
{
    public const int Count = 5;
    public const int NumbersInEach = GameData.MaxBallCallCount / Count;

    private static readonly string[] s_letters = ["B", "I", "N", "G", "O"];

    public static string Letter(int column) => s_letters[Math.Clamp(column, 0, Count - 1)];

    public static ButtonColor ColorOf(int column) => (ButtonColor)Math.Clamp(column, 0, Count - 1);

    /// <summary>A column's letter on a glossy tile that fills its share of a row.</summary>
    public static Node Tile(int column, float textSize, float radius) =>
        Ui.Box(0, 0, Kit.Text(Letter(column), TextStyles.On(ColorOf(column), textSize)).Moved(0, 2))
            .OnSurface(Looks.Glossy(ColorOf(column), radius) with { Shadow = 0 })
            .FillHeight()
            .Growing();

    /// <summary>Every column's <see cref="Tile"/> in a row, as pieces of a larger picture that never changes.</summary>
    /// <param name="box">Where the row lies, from the picture's top left corner, downwards.</param>
    public static IEnumerable<Mosaic.Piece> HeaderPieces(SKRect box, float spacing, float textSize, float radius)
    {
        var width = (box.Width - (Count - 1) * spacing) / Count;
        for (var column = 0; column < Count; column++)
        {
            var tile = SKRect.Create(box.Left + column * (width + spacing), box.Top, width, box.Height);
            yield return new(Looks.Glossy(ColorOf(column), radius) with { Shadow = 0 }, tile);
            var letter = Label.Picture(Letter(column), TextStyles.On(ColorOf(column), textSize));
            // Raised as the tile's own label is.
            yield return new(letter, Centred(letter.Size, tile, raisedBy: 2));
        }
    }

    /// <summary>A box of a size in the middle of another, raised by some units.</summary>
    public static SKRect Centred(Vector2 size, SKRect within, float raisedBy = 0) =>
        SKRect.Create(within.MidX - size.X / 2, within.MidY - size.Y / 2 - raisedBy, size.X, size.Y);
}
