namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>All the numbers, with those that have been called in their column's colour.</summary>
public sealed class CallBoardView : Behaviour
{
    private static readonly Plate s_uncalled = Looks.Well with { Radius = 8 };
    private static readonly TextStyle s_number = new(Font.Display, 17) { Color = Palette.Lilac.WithAlpha(0.62f) };

    private readonly Dictionary<int, Label> numbers = [];

    public static Node Build()
    {
        var view = new CallBoardView();
        var grid = new Node("Numbers").Fill(new Insets(-1.5f, 38, -1.5f, 0));
        for (var number = 1; number <= GameData.MaxBallCallCount; number++)
            grid.AddChild(view.BuildNumber(number));
        return Ui.Page(BingoColumns.Header(3, 21, 10).FillWidth().High(35).At(Anchor.Top), grid).With(view);
    }

    public bool IsCalled(int number) => numbers[number].Color == Color.White;

    public void OnBallCalled(BallData ball)
    {
        if (!numbers.TryGetValue(ball.m_callNumber, out var label))
        {
            Log.Info("No number for: " + ball.m_callNumber);
            return;
        }

        var color = BingoColumns.ColorOf((ball.m_callNumber - 1) / BingoColumns.NumbersInEach);
        var tile = label.Node.Parent!;
        (label.Style, label.Color) = (TextStyles.On(color, s_number.Size), Color.White);
        tile.Get<Surface>()!.Look = Looks.Bar(color) with { Radius = 8 };
        TovanAnim.Get().Scale(tile, new(1.7f), Vector2.One, 0.45f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    private Node BuildNumber(int number)
    {
        var (column, row) = Math.DivRem(number - 1, BingoColumns.NumbersInEach);
        var share = Vector2.One / new Vector2(BingoColumns.Count, BingoColumns.NumbersInEach);
        var tile = new Node
        {
            AnchorMin = new(column * share.X, 1 - (row + 1) * share.Y),
            AnchorMax = new((column + 1) * share.X, 1 - row * share.Y),
            Size = new(-3),
        };
        numbers[number] = new Label { Style = s_number, Text = number.ToString() };
        return tile.OnSurface(s_uncalled).Holding(Ui.Of(numbers[number]).Fill());
    }
}
