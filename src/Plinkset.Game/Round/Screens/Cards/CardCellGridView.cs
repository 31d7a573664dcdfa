using Plinkset.Game.Round.Screens.SpecialRooms.Walks;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>A card's cells. Only those that wait for something are ticked.</summary>
public sealed class CardCellGridView : Behaviour
{
    private const float CellGap = 5;

    private readonly List<CardCellView> m_waitingCells = [];
    private Image m_face = null!;

    /// <summary>Columns of rows.</summary>
    public List<List<CardCellView>> CellViews { get; } = [];

    public CardView m_parentCardView { get; private set; } = null!;

    public DauberStyle DauberStyle { get; private set; } = null!;

    public IEnumerable<CardCellView> Cells => CellViews.SelectMany(column => column);

    public void PopulateGrid(PXCardData data, CardView card, DauberStyle dauberStyle)
    {
        (m_parentCardView, DauberStyle) = (card, dauberStyle);
        var (columns, rows) = (data.GetColumnCount(), data.GetRowCount());
        var share = Vector2.One / new Vector2(columns, rows);
        var plain = columns * rows >= CellTiles.MostCells ? ulong.MaxValue : (1UL << (columns * rows)) - 1;
        m_face = card.gameCardImage;
        m_face.Sprite = new CardFace(
            m_face.Sprite,
            new CellTiles(Looks.Cell, columns, rows, CellGap, plain),
            card.m_gridInFace
        )
        {
            Edge = Looks.GoldFrame,
            EdgeInset = CardView.FrameInset,
            Header = card.Letters,
        };
        card.m_frame.Active = false;
        foreach (var column in data.m_cells)
            CellViews.Add([.. column.Cast<PXCardCellData>().Where(IsInGrid).Select(cell => AddCell(cell, share))]);

        bool IsInGrid(PXCardCellData cell)
        {
            if (cell.m_column < columns)
                return true;
            Log.Warning("Invalid column from cell data: " + cell.m_column);
            return false;
        }
    }

    public CardCellView GetCell(int row, int col) => CellViews[col][row];

    /// <summary>The cell at a place given as (row, column); null outside the card.</summary>
    public CardCellView? GetCellViewForIndex(GridPoint index) =>
        CellViews.ElementAtOrDefault(index.y) is { } column && index.x >= 0 && index.x < column.Count
            ? column[index.x]
            : null;

    /// <returns>False outside the card or where the character has been before; else the cell shows its rewards.</returns>
    public bool OnAgentCellTraverse(GridPoint index) => GetCellViewForIndex(index)?.OnAgentTraverse() == true;

    public bool IsCharacterBingoCell(GridPoint index) => GetCellViewForIndex(index) is { m_isSpecialBingoCell: true };

    /// <summary>In world units; the origin outside the card.</summary>
    public Vector2 GetCellPosition(GridPoint index) => GetCellViewForIndex(index)?.Node.WorldPosition ?? Vector2.Zero;

    public CharacterStageCellPathHighlight? GetCellPathHighlight(GridPoint index) =>
        GetCellViewForIndex(index)?.CharacterStagePathHighlight;

    public void OnCellClicked(CardCellView cell) => m_parentCardView.OnCellClicked(cell);

    public void OnCellRewardsVisualized(List<PXCardCellReward> rewards) =>
        m_parentCardView.OnCellRewardsVisualized(rewards);

    public void SocketItem(Sprite? picture, Node cell) => m_parentCardView.SocketItem(picture, cell);

    public void DaubMeterItem(Node cell) => m_parentCardView.DaubMeterItem(cell);

    public void DaubAssemblyItem(Vector2 position) => m_parentCardView.DaubAssemblyItem(position);

    public string GetCharacterBingoTileSpritePath() => m_parentCardView.GetCharacterBingoTileSpritePath();

    public DauberStyle? GetCharacterStageDauberStyle() => m_parentCardView.GetCharacterStageDauberStyle();

    public int GetMaxBingosPerCard() => m_parentCardView.m_maxBingoCount;

    public PXGameLogicConfig GetGameConfig() => m_parentCardView.GetGameConfig();

    public string? GetCellPathHighlightPrefab() => m_parentCardView.GetCellPathHighlightPrefab();

    /// <summary>Where collection rewards fly to: the grid itself, as no card gives them a place of their own.</summary>
    public Node GetCollectionRewardContainer() => Node;

    /// <summary>Where jackpot energy flies from: the grid itself, as no card gives it a place of its own.</summary>
    public Node GetJackpotRewardContainer() => Node;

    /// <summary>The tile under a cell: the grid's picture holds the plain ones, and any other is the cell's own.</summary>
    public bool PaintsTileOf(CardCellView cell) =>
        m_face.Sprite is CardFace { Tiles: var tiles }
        && CellTiles.IndexOf(cell.m_column, cell.m_row, tiles.Rows) is var index and < CellTiles.MostCells
        && (tiles.Plain & (1UL << index)) != 0;

    /// <summary>Takes a cell's tile out of the picture, once the cell draws one of its own.</summary>
    public void LeaveOut(CardCellView cell)
    {
        if (PaintsTileOf(cell) && m_face.Sprite is CardFace { Tiles: var tiles } face)
            m_face.Sprite = face with
            {
                Tiles = tiles with
                {
                    Plain = tiles.Plain & ~(1UL << CellTiles.IndexOf(cell.m_column, cell.m_row, tiles.Rows)),
                },
            };
    }

    public void Tick()
    {
        for (var i = m_waitingCells.Count - 1; i >= 0; i--)
        {
            if (!m_waitingCells[i].Tick())
                m_waitingCells.RemoveAt(i);
        }
    }

    /// <summary>Ticks a cell until its timers have run out.</summary>
    public void Wake(CardCellView cell)
    {
        if (!m_waitingCells.Contains(cell))
            m_waitingCells.Add(cell);
    }

    public void SpawnInitialRewards()
    {
        foreach (var cell in Cells)
            cell.SpawnInitialRewards();
    }

    public void OnCellStateChanged(CardCellData cell)
    {
        if (cell.m_column >= CellViews.Count)
            Log.Error("Error, invalid cell change request: " + cell.m_column);
        else if (cell is PXCardCellData data)
            CellViews[cell.m_column].Find(view => view.m_callNumber == cell.m_callNumber)?.OnCellStateChanged(data);
    }

    public void OnBallCalled(BallData ball)
    {
        foreach (var column in CellViews)
        foreach (var cell in column)
            cell.OnBallCalled(ball);
    }

    private CardCellView AddCell(PXCardCellData data, Vector2 share)
    {
        var cell = new CardCellView(this, data);
        var node = new Node($"CellView [{data.m_cardIndex}] [{data.m_row}, {data.m_column}]")
        {
            AnchorMin = new(data.m_column * share.X, 1 - (data.m_row + 1) * share.Y),
            AnchorMax = new((data.m_column + 1) * share.X, 1 - data.m_row * share.Y),
            Size = new(-CellGap),
        };
        Node.AddChild(node.With(cell));
        cell.Configure();
        return cell;
    }
}
