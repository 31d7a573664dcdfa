/*
 * Exercises the reading of bingo patterns from text and the search for full and nearly full
 * patterns on a card. The constructor opens the host and gives card 0 a free centre at row 2,
 * column 2. Daub then fills cells from a drawn pattern and adds their numbers to m_called, the
 * list handed to the validator together with the card.
 */
namespace Plinkset.Game.Tests.Round.Model;

public sealed class BingoValidatorTests : IDisposable
{
    private readonly GameDriver m_game = new();
    private readonly BingoValidator m_validator = new(GameData.defaultBingoPattern);
    private readonly CardData m_card;
    private readonly List<int> m_called = [];

    public BingoValidatorTests()
    {
        m_game.OpenHost();
        var config = new GameLogicConfig("room");
        m_card = new(config, 0, new(config, null!));
        m_card.AddFreeDaub(2, 2, validateBingo: false);
    }

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Commas part rows, semicolons part patterns, and spaces and empty patterns are dropped. A
    /// capital X alone marks a cell, so "xXOOO" gives one pattern with one cell.
    /// </summary>
    [Theory]
    [InlineData(GameData.defaultBingoPattern, 13, 64)]
    [InlineData(" XXXXX , OOOOO ;;", 1, 5)]
    [InlineData("xXOOO", 1, 1)]
    [InlineData("", 0, 0)]
    public void PatternTextIsReadLeniently(string text, int patterns, int cells)
    {
        var read = BingoValidator.GetBingoDataFromString(text);
        Assert.Equal((patterns, cells), (read.Count, read.Sum(pattern => pattern.m_patternCells.Count)));
    }

    [Theory]
    [InlineData(new[] { "XOOOX", "OOXOO" }, "1000100100")]
    [InlineData(new[] { "xX1o" }, "0100")]
    public void TheGeneratorSpellsAPatternInBitsAndMarksOnlyTheCellsThatTheValidatorReads(string[] rows, string bits)
    {
        // Bits run row by row, so a cell's index is its row times the row length plus its column.
        // In the first case the X at row 1, column 2 is bit 1 * 5 + 2 = 7.
        Assert.Equal(bits, BingoPatternText.ToMaskText(rows));
        var cells = new BingoData(rows).m_patternCells.Select(cell => cell.m_row * rows[0].Length + cell.m_column);
        Assert.Equal(bits.Index().Where(mark => mark.Item == '1').Select(mark => mark.Index), cells);
    }

    /// <summary>
    /// Rows left out of the text stay undaubed. The fourth case is a diagonal that needs the free
    /// centre. In the last, row 0 is a bingo and the four corners lack just the one at row 4,
    /// column 4, which makes the near bingo.
    /// </summary>
    [Theory]
    [InlineData("XXXXX", 1, 0)]
    [InlineData("XXXXO", 0, 1)]
    [InlineData("XXXOO", 0, 0)]
    [InlineData("XOOOO,OXOOO,OOOOO,OOOXO,OOOOX", 1, 0)]
    [InlineData("XXXXX,OOOOO,OOOOO,OOOOO,XOOOO", 1, 1)]
    public void BingosAndNearBingosCountCalledDaubsAndTheFreeCentre(string daubs, int bingos, int near)
    {
        Daub(daubs);
        Assert.Equal(bingos, m_validator.ValidateBingo(m_card.GetCardIndex(), m_card, m_called).Count);
        Assert.Equal(near, m_validator.GetNearBingos(m_card, m_called, 1).Count);
    }

    [Fact]
    public void AnUncalledNumberCountsOnlyWhenAPowerupDaubedIt()
    {
        // Rows 0 and 1 each lack column 4. Both cells are then daubed without their numbers being
        // called, row 0 by hand and row 1 by a powerup, so the single bingo must be row 1.
        Daub("XXXXO,XXXXO");
        m_card.DaubCard(4, 0, isPowerupDaub: false, validateBingo: false);
        m_card.DaubCard(4, 1, isPowerupDaub: true, validateBingo: false);
        Assert.Equal(
            1,
            Assert.Single(m_validator.ValidateBingo(m_card.GetCardIndex(), m_card, m_called)).m_patternCells[0].m_row
        );
    }

    [Fact]
    public void AFullCardKeepsFourBingosAndTakesNothingMore()
    {
        Daub("XXXXX,XXXXX,XXXXX,XXXXX,XXXXO");
        Assert.True(m_card.UpdateBingoCount(m_validator.ValidateBingo(m_card.GetCardIndex(), m_card, m_called)));
        Assert.Equal(4, m_card.GetBingoCount());

        // Row 4 lacks just this cell, yet a card that has its four bingos refuses even a powerup
        // daub and reports no near bingo.
        m_card.DaubCard(4, 4, isPowerupDaub: true, validateBingo: false);
        Assert.False(m_card.IsCellDaubed(4, 4));
        Assert.Empty(m_validator.GetNearBingos(m_card, m_called, 1));
    }

    /// <summary>
    /// Calls and daubs each cell marked X. DaubCard takes the column first while GetCellNumber
    /// takes the row first. Validation on daubing is off, so the card's bingo count changes only
    /// when a test updates it.
    /// </summary>
    private void Daub(string pattern)
    {
        foreach (var (row, column, _) in new BingoData(pattern.Split(',')).m_patternCells)
        {
            m_called.Add(m_card.GetCellNumber(row, column));
            m_card.DaubCard(column, row, isPowerupDaub: false, validateBingo: false);
        }
    }
}
