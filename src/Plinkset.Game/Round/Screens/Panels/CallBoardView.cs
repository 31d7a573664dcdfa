/*
 * Draws the number grid in two layers. A Sheet underneath paints the headers and the uncalled
 * tiles as one picture; above it each number has a live tile, hidden until OnBallCalled colours
 * and shows it. Configure must run before calls arrive, because it fills the label map that
 * OnBallCalled and IsCalled look in. Both layers work out the cells for themselves, so a change to
 * the numbering or the geometry has to be made in both.
 */
using SkiaSharp;

namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>All the numbers, with those that have been called in their column's colour.</summary>
public sealed class CallBoardView : Behaviour
{
    private const float HeaderHeight = 35;
    private const float GridTop = 38;

    // Each number's tile is inset by half of this from its share of the grid, which overhangs the board by as much.
    private const float TileGap = 3;

    private static readonly Plate s_uncalled = Looks.Well with { Radius = 8 };
    private static readonly TextStyle s_number = new(Font.Display, 17) { Color = new(0.5f, 0.5f, 0.5f) };

    private readonly Dictionary<int, Label> numbers = [];
    private Node m_grid = null!;
    private bool setup;

    public static Node Build()
    {
        var view = new CallBoardView();
        view.m_grid = new Node("Numbers").Fill(new Insets(-TileGap / 2, GridTop, -TileGap / 2, 0));
        return Ui.Page(Ui.Of(new Sheet()).Fill(), view.m_grid).With(view);
    }

    public void Configure()
    {
        if (numbers.Count == 0 && !setup)
            SetupNumbers();
    }

    private void SetupNumbers()
    {
        for (var number = 1; number <= GameData.MaxBallCallCount; number++)
            m_grid.AddChild(BuildNumber(number));
        setup = true;
    }

    /// <summary>
    /// Whether a number was called is read back from its label, which OnBallCalled turns white, so
    /// another colour for called numbers would break this. A number without a label throws.
    /// </summary>
    public bool IsCalled(int number) => numbers[number].Color == Color.White;

    public void OnBallCalled(BallData ball)
    {
        if (!numbers.TryGetValue(ball.m_callNumber, out var label))
        {
            Log.Info("No number for: " + ball.m_callNumber);
            return;
        }

        // Ball numbers start at 1, hence the subtraction: with 15 numbers to a column, ball 15
        // gives 14 / 15 = 0 and ball 16 gives 15 / 15 = 1.
        var color = BingoColumns.ColorOf((ball.m_callNumber - 1) / BingoColumns.NumbersInEach);
        var tile = label.Node.Parent!;
        (label.Style, label.Color) = (TextStyles.On(color, s_number.Size), Color.White);
        tile.Get<Surface>()!.Look = Looks.Bar(color) with { Radius = 8 };
        tile.Active = true;
        TovanAnim.Get().Scale(tile, new(1.7f), Vector2.One, 0.45f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    /// <summary>A number's tile, shown once it is called: until then the sheet under the grid paints it.</summary>
    private Node BuildNumber(int number)
    {
        // Numbers run down the columns: with 15 to a column, 17 gives 16 = 1 * 15 + 1, so column
        // 1, row 1. Rows count from the top but the vertical anchors rise from the bottom, hence
        // the subtractions from 1.
        var (column, row) = Math.DivRem(number - 1, BingoColumns.NumbersInEach);
        var share = Vector2.One / new Vector2(BingoColumns.Count, BingoColumns.NumbersInEach);
        var tile = new Node
        {
            AnchorMin = new(column * share.X, 1 - (row + 1) * share.Y),
            AnchorMax = new((column + 1) * share.X, 1 - row * share.Y),
            Size = new(-TileGap),
            Active = false,
        };
        numbers[number] = new Label { Style = s_number, Text = number.ToString() };
        return tile.OnSurface(s_uncalled).Holding(Ui.Of(numbers[number]).Fill());
    }

    /// <summary>
    /// The column letters and every number's uncalled tile as one picture: as 155 pictures they were a large share of
    /// a round's frame. Called tiles cover theirs.
    /// </summary>
    private sealed class Sheet : Graphic
    {
        private readonly RasterSlot m_slot = new();
        private Mosaic? m_picture;

        protected override void Draw(DrawContext context)
        {
            var area = Node.Rect;
            if (area.IsEmpty)
                return;
            // A missing picture has a null extent, which equals no size, so the first draw
            // composes one; after that only a change of size does.
            if (m_picture?.Extent != area.Size)
                m_picture = Compose(area.Size);
            context.DrawSprite(m_slot, m_picture, area, Color);
        }

        private static Mosaic Compose(Vector2 size)
        {
            var header = SKRect.Create(size.X, HeaderHeight);
            List<Mosaic.Piece> pieces = [.. BingoColumns.HeaderPieces(header, 3, 21, 10)];
            var (columns, rows) = (BingoColumns.Count, BingoColumns.NumbersInEach);
            // Adding the gap to the width mirrors the grid's overhang in Build. With 5 columns and
            // a width of 297, a cell is 300 / 5 = 60 and a tile 57 wide, so the last tile ends at
            // 4 * 60 + 57 = 297, flush with the edge.
            var cell = new Vector2(size.X + TileGap, size.Y - GridTop) / new Vector2(columns, rows);
            for (var number = 1; number <= GameData.MaxBallCallCount; number++)
            {
                var (column, row) = Math.DivRem(number - 1, rows);
                var tile = SKRect.Create(
                    column * cell.X,
                    GridTop + row * cell.Y + TileGap / 2,
                    cell.X - TileGap,
                    cell.Y - TileGap
                );
                pieces.Add(new(s_uncalled, tile));
                var text = Label.Picture(number.ToString(), s_number);
                pieces.Add(new(text, BingoColumns.Centred(text.Size, tile), s_number.Color.A));
            }
            return new Mosaic(size, pieces);
        }
    }
}
