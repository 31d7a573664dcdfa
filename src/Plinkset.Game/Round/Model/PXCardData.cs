/*
 * Gives a round's card a typed view of its cells. CreateCardCellData builds each cell as a
 * PXCardCellData that points back to this card, and Cells and GetCell rely on that when they cast
 * what the base class holds. The reward and special-bingo queries filter the cached cell list in
 * row order.
 */
namespace Plinkset.Game.Round.Model;

public class PXCardData(
    GameLogicConfig gameLogicConfig,
    int cardIndex,
    GameData gameData,
    int rngNormalBingos = 0,
    int rngExtraBingos = 0,
    Dictionary<string, CardGeneratorCell>? cellNums = null,
    CardRewardDistributionData? rewardSpots = null
) : CardData(gameLogicConfig, cardIndex, gameData, rngNormalBingos, rngExtraBingos, cellNums, rewardSpots)
{
    /// <summary>
    /// Set by PXGameData.ConfigureCards, for the card with index 0 of a round that has a jackpot.
    /// </summary>
    public bool m_isJackpotCard;

    /// <summary>Played, but not shown.</summary>
    public bool m_isHiddenCard;

    /// <summary>The ingredients in the order in which daubs reveal them, whichever cells are daubed.</summary>
    public List<int> m_assemblyIngredientStack = [];

    /// <inheritdoc cref="CardData.Cells"/>
    public new IReadOnlyList<PXCardCellData> Cells => field ??= base.Cells.Cast<PXCardCellData>().ToArray();

    /// <summary>Every cell, row by row.</summary>
    public IEnumerable<PXCardCellData> CellsByRow => Cells.OrderBy(cell => cell.m_row);

    /// <summary>
    /// Rewards are checked on each call, so a cell drops out once its list is empty. The result is
    /// a new list.
    /// </summary>
    public List<PXCardCellData> GetCellsWithRewards() => [.. CellsByRow.Where(cell => cell.GetCellRewards().Count > 0)];

    public List<PXCardCellData> GetCellsWithSpecialBingos() => [.. CellsByRow.Where(cell => cell.m_specialBingo)];

    public new PXCardCellData GetCell(int row, int column) => (PXCardCellData)base.GetCell(row, column);

    public override bool IsSpecialBingo(int row, int column) => GetCell(row, column).m_specialBingo;

    /// <summary>
    /// Returning any other cell type here would make the casts in Cells and GetCell throw.
    /// </summary>
    protected override CardCellData CreateCardCellData(
        int callNumber,
        int column,
        int row,
        int cardIndex,
        bool bEnableAutoDaub,
        int bingoCount,
        bool isDaubbed,
        bool isFreeCell,
        bool isExtraCallDaubed
    ) =>
        new PXCardCellData(
            callNumber,
            column,
            row,
            cardIndex,
            this,
            bEnableAutoDaub,
            bingoCount,
            isDaubbed,
            isFreeCell,
            isExtraCallDaubed
        );
}
