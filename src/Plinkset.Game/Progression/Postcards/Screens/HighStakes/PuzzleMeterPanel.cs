/*
 * Shows the title, count and bar of a room's current postcard. Setup must supply the room before
 * UpdatePanel, which reads the numbers afresh from it at each call and either sets the bar at once
 * or animates it.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

/// <summary>How full the current postcard is.</summary>
public sealed class PuzzleMeterPanel : Behaviour
{
    private const string mc_sMaxRewardText = "Max Level";
    private const float m_AnimationLength = 0.9f;

    private Image m_ProgressBar = null!;
    private PXText m_PuzzleCount = null!;
    private PXText m_panelTitle = null!;
    private Stage m_stageData = null!;
    private TovanAnimBase? m_filling;

    public static Node Build(float width)
    {
        var view = new PuzzleMeterPanel();
        return Kit.Well(
                Kit.Heading().Into(out view.m_panelTitle),
                Kit.ProgressBar(width - 40, height: 30).Into(out view.m_ProgressBar).Into(out view.m_PuzzleCount)
            )
            .Wide(width)
            .With(view);
    }

    public void Setup(Stage stageData) => m_stageData = stageData;

    public void UpdatePanel(bool animated)
    {
        var (added, required) = (m_stageData.ActiveMergedPostcardPieces(), m_stageData.CurrentPuzzleRequiredPieces());
        var isComplete = m_stageData.ArePuzzlesCompleted();
        if (isComplete)
            m_PuzzleCount.SetText(mc_sMaxRewardText, false);
        else
            SetGoalText(added, required);
        // Names the postcard being filled, counted from one: with 2 done the title reads Puzzle
        // Level 3.
        m_panelTitle.SetText(isComplete ? "Complete!" : $"Puzzle Level {m_stageData.PostcardsDoneInLevel() + 1}", true);

        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give
        // 0. A complete room takes 1 directly, as it has no required count to divide by.
        var fill = isComplete ? 1 : (float)added / required;
        // Ends a fill still under way, so that it cannot go on writing to the bar over the new
        // value.
        m_filling?.SkipAnimation();
        if (animated)
            m_filling = TovanAnim
                .Get()
                .FillImage(m_ProgressBar, fill, m_AnimationLength, curveType: TovanAnimEaseType.EaseOutQuad);
        else
            m_ProgressBar.FillAmount = fill;
    }

    public void SetGoalText(int nCurrentValue, int nTargetValue) =>
        m_PuzzleCount.SetText($"{nCurrentValue}/{nTargetValue}", false);
}
