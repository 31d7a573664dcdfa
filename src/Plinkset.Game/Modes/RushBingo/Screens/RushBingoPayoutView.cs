/*
 * Keeps one row for each pattern of the configuration and passes the game's reports to the right
 * one. Setup builds the rows anew without amounts, so the bet has to be sent after it. Near
 * patterns are matched to a row by their pattern string, while a called number is taken off all
 * rows.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The table of what each pattern pays at the current bet, and which numbers would complete one.</summary>
public sealed class RushBingoPayoutView : Behaviour
{
    private readonly List<RushBingoPatternView> m_patternViews = [];
    private Node m_patternsContainer = null!;

    public static Node Build(out RushBingoPayoutView view)
    {
        view = new RushBingoPayoutView();
        return Ui.Column(Space.Tiny, Kit.Heading("Payouts", 24), Ui.Column(4).Into(out view.m_patternsContainer))
            .Padded(Space.Small, Space.Small)
            .Wide(236)
            .OnSurface(Looks.Panel)
            .With(view)
            .Named("Payouts");
    }

    public void Setup(RushBingoGameLogicConfig config)
    {
        m_patternsContainer.DestroyChildren();
        m_patternViews.Clear();
        // A pattern without variants has nothing to draw and could not be matched, so it gets no
        // row.
        foreach (var pattern in config.m_rushBingoPatterns.Where(pattern => pattern.patterns.Length > 0))
        {
            m_patternsContainer.AddChild(RushBingoPatternView.Build(out var entry));
            entry.Setup(pattern);
            m_patternViews.Add(entry);
        }
    }

    public void OnUpdateBetPerCard(int betPerCard) =>
        m_patternViews.ForEach(entry => entry.OnUpdateBetPerCard(betPerCard));

    /// <summary>
    /// Once a number is no longer blank it cannot be waited for, whichever pattern or card listed
    /// it.
    /// </summary>
    public void OnCellStateChanged(RBCardCellData cell)
    {
        if (cell.m_cellState != RBCardCellData.CellState.Blank)
            m_patternViews.ForEach(entry => entry.RemoveWinningNumber(cell.m_callNumber));
    }

    public void OnNearBingoAdded(RBCardCellData winningNumberCell, RBBingoData nearBingo) =>
        GetPatternView(nearBingo)?.AddWinningNumber(winningNumberCell.m_callNumber, winningNumberCell.m_cardIndex);

    public void OnNearBingoRemoved(RBCardCellData winningNumberCell, RBBingoData nearBingo) =>
        GetPatternView(nearBingo)?.RemoveWinningNumber(winningNumberCell.m_callNumber, winningNumberCell.m_cardIndex);

    /// <summary>
    /// A row stands for all variants of its pattern. The first match is returned, or null, in which
    /// case the callers do nothing.
    /// </summary>
    public RushBingoPatternView? GetPatternView(RBBingoData nearBingo) =>
        m_patternViews.Find(entry => entry.m_bingoPattern?.patterns.Contains(nearBingo.m_patternString) == true);
}
