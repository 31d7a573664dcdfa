/*
 * Shows a stage's current postcard with the prizes of its level and keeps both in step with the
 * stage. Setup stores the stage, builds the cells and calls Refresh, which reads the counts anew
 * and passes them to texts, cells and postcard. The add animation shows in-between counts through
 * ShowProgress, ShowWaiting and SetPieces, and ends with Refresh, so the stage has the last word.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Rework;

/// <summary>A room's postcard beside the prizes of its level. The waiting pieces fly into it one by one.</summary>
public sealed partial class PuzzleReworkWindowView : PostcardWindow
{
    public const string prefabPath = "Prefabs/LobbyView/PuzzleRework/PuzzleReworkWindowView";
    private const int MAX_CELLS_PER_ROW = 4;
    private const float EdgeFadeSeconds = 0.1f;

    private readonly List<PuzzleReworkRewardCell> m_cells = [];
    private Stage m_stage = null!;

    /// <summary>
    /// Meant for one call per window, since BuildCells appends. The stage must be stored first,
    /// because BuildCells and Refresh read it.
    /// </summary>
    public void Setup(Stage stage)
    {
        m_stage = stage;
        SetTitle(stage.name, true);
        BuildCells();
        m_postcardController.Setup(stage);
        Refresh();
        Setup();
    }

    public override void Show()
    {
        base.Show();
        ScrollTo(m_stage.GetCompletedPuzzlesForCurrentLevel());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // With nothing to scroll, the shades keep the zero alpha they were built with.
        if (m_rewardScrollRect.MaxOffset <= 0)
            return;
        FadeEdge(m_cutoffTop, m_rewardScrollRect.Fraction > 0.001f);
        FadeEdge(m_cutoffBottom, m_rewardScrollRect.Fraction < 0.999f);
    }

    /// <summary>
    /// A full fade takes EdgeFadeSeconds: a frame of 0.02 s moves alpha by 0.2.
    /// </summary>
    private static void FadeEdge(Graphic edge, bool isShown) =>
        edge.Alpha = Maths.MoveTowards(edge.Alpha, isShown ? 1 : 0, Clock.Delta / EdgeFadeSeconds);

    private void BuildCells()
    {
        var postcards = m_stage.puzzleRewards;
        // Four or more postcards share 322 as 80.5 each, less the gap; fewer get wider cells, up
        // to 104.
        var width = MathF.Min(104, (SideWidth - 28) / Math.Clamp(postcards.Count, 1, MAX_CELLS_PER_ROW) - Space.Small);
        foreach (var chunk in postcards.Chunk(MAX_CELLS_PER_ROW))
        {
            var row = m_rewardScrollRect.Content.AddChild(Ui.Row(Space.Small));
            foreach (var entry in chunk)
            {
                row.AddChild(PuzzleReworkRewardCell.Build(width).Into(out PuzzleReworkRewardCell cell));
                // The count before the add is the cell's index over all rows, so the numbers run
                // on from row to row.
                cell.Setup(m_stage.GetRewards(entry), m_cells.Count);
                m_cells.Add(cell);
            }
        }
    }

    private void Refresh()
    {
        var done = m_stage.PostcardsDoneInLevel();
        var inProgress = done < m_cells.Count;
        var (added, waiting) = (m_stage.ActiveMergedPostcardPieces(), m_stage.GetUnmergedPuzzlePieceCount());
        m_totalProgressText.SetText($"{done:N0}/{m_cells.Count:N0} Complete", false);
        m_progressContainer.Active = m_addContainer.Active = inProgress;
        m_completeText.Active = m_trophy.Active = !inProgress;
        // A complete room has no postcard to fill, and no pieces that could go in.
        if (inProgress)
        {
            ShowProgress(added, m_stage.CurrentPuzzleRequiredPieces(), bounces: false);
            ShowWaiting(waiting, bounces: false);
            m_addButton.SetState(
                waiting > 0,
                waiting > 0 ? PXButtonColor.PXButtonColors.Blue : PXButtonColor.PXButtonColors.Green
            );
        }
        m_hint.SetText(waiting > 0 ? "PX#Pieces ready to add" : "PX#Daub puzzle tiles to win pieces");
        m_frame.UpdateValues(m_stage);

        // With done at 2, cells 0 and 1 are claimed, 2 is current and later ones unclaimed; with
        // all done, none is current.
        foreach (var (index, cell) in m_cells.Index())
            cell.Refresh(
                index < done ? PuzzleReworkRewardCellState.Claimed
                : index == done ? PuzzleReworkRewardCellState.Current
                : PuzzleReworkRewardCellState.Unclaimed
            );
        ScrollTo(done);
        m_postcardController.UpdatePuzzleTextures();
        m_postcardController.SetPieces(added);
    }

    /// <summary>
    /// Does nothing while the controller has no postcard.
    /// </summary>
    public void SetPieces(int amount, bool checkForCompletion) =>
        m_postcardController.postcard?.SetPieces(amount, animated: false, checkForCompletion);

    private void ShowProgress(int pieces, int required, bool bounces)
    {
        m_progressBar.FillAmount = (float)pieces / required;
        m_progressText.SetText($"{pieces:N0}/{required:N0}", false, bounces);
    }

    private void ShowWaiting(int pieces, bool bounces) => m_piecesAmountText.SetText($"{pieces:N0}", false, bounces);

    /// <summary>
    /// Works in whole rows, with 0 at the top: among 12 cells, postcard 5 is in row 1 of 0 to 2,
    /// which gives 0.5. The minimum of 1 avoids dividing by zero for a single row, and the clamp
    /// covers a finished level, where 12 gives 3 / 2.
    /// </summary>
    private void ScrollTo(int postcard) =>
        m_rewardScrollRect.Fraction = Maths.Clamp01(
            postcard / MAX_CELLS_PER_ROW / MathF.Max(1, m_cells.Count / MAX_CELLS_PER_ROW - 1)
        );
}
