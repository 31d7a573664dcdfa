namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>The daily scratcher's bingo card, which the opened numbers daub by themselves.</summary>
public sealed class ScratcherBingoCardView : Behaviour
{
    private const float CellSize = 52;

    private readonly Dictionary<(int Column, int Row), (Surface Face, PXText Number)> m_cells = [];
    private Node m_grid = null!;

    public static Node Build(out ScratcherBingoCardView view)
    {
        view = new ScratcherBingoCardView();
        var letters = Ui.Row(4);
        for (var column = 0; column < BingoColumns.Count; column++)
            letters.AddChild(BingoColumns.Tile(column, 28, 10).Sized(CellSize, 40));
        return Ui.Column(Space.Small, letters, Ui.Grid(5, 4).Into(out view.m_grid))
            .Padded(Space.Medium, Space.Medium)
            .OnSurface(Looks.GoldFrame)
            .With(view)
            .Named("ScratcherBingoCard");
    }

    public void Setup(CardData card)
    {
        m_grid.DestroyChildren();
        m_cells.Clear();
        for (var row = 0; row < 5; row++)
        for (var column = 0; column < 5; column++)
        {
            var number = Kit.Text($"{card.GetCellNumber(row, column)}", TextStyles.Ink with { Size = 24 }).Fill();
            var face = new Surface(Looks.Cell);
            m_grid.AddChild(Ui.Box(CellSize, CellSize, number).With(face));
            m_cells[(column, row)] = (face, number.Get<PXText>()!);
        }
    }

    public void OnCellStateChanged(CardCellData cell)
    {
        if (!m_cells.TryGetValue((cell.m_column, cell.m_row), out var view) || cell.m_cellState == 0)
            return;
        view.Face.Look =
            cell.m_cellState == CardCellData.CellState.Bingo
                ? Looks.Glossy(ButtonColor.Green, 12)
                : Looks.Glossy(ButtonColor.Red, 12);
        view.Number.SetColor(Color.White);
        TovanAnim.Get().BounceScale(view.Face.Node, Vector2.One, Vector2.One * 1.15f, 0.1f, 0.2f);
    }
}
