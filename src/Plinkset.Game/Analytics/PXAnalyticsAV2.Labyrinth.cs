/*
 * Builds the labyrinth reports, two as interactions and one as progress, and sends them through
 * analytics. Numbers go through AsString first, unlike in the other feature reports, which pass
 * them as they are.
 */
namespace Plinkset.Game.Analytics;

public sealed partial class PXAnalyticsAV2
{
    /// <summary>
    /// Serves as the feature id of the interactions and as the category of the progress report, so
    /// a change here affects all three.
    /// </summary>
    private const string LabyrinthFeature = "labyrinth_event";

    /// <summary>
    /// The position of a quantity becomes part of its key: tool3Qty is sent as labyrinth_tool_3.
    /// </summary>
    public void CVLogLabyrinthBoxOpened(int tool1Qty, int tool2Qty, int tool3Qty, int tool4Qty, int tool5Qty) =>
        analytics.Interaction(
            "open",
            LabyrinthFeature,
            "open_box",
            ("labyrinth_tool_1", tool1Qty.AsString()),
            ("labyrinth_tool_2", tool2Qty.AsString()),
            ("labyrinth_tool_3", tool3Qty.AsString()),
            ("labyrinth_tool_4", tool4Qty.AsString()),
            ("labyrinth_tool_5", tool5Qty.AsString())
        );

    public void CVLogLabyrinthToolUsed(int toolNumber, int prizesCollected, int prizesRemaining, int tierNumber) =>
        analytics.Interaction(
            "use",
            LabyrinthFeature,
            "use_tool",
            ("tool_index", toolNumber.AsString()),
            ("path_rewards_earned", prizesCollected.AsString()),
            ("path_rewards_remaining", prizesRemaining.AsString()),
            ("tier", tierNumber.AsString())
        );

    /// <summary>
    /// Counts as an achievement with the timeline Update, so one completed tier does not mark the
    /// event as ended.
    /// </summary>
    public void CVLogLabyrinthPuzzleComplete(int tierNumber) =>
        analytics.Progress(
            TaskType.Achievement,
            "labyrinth_puzzle_complete",
            GameTaskTimeline.Update,
            LabyrinthFeature,
            ("tier", tierNumber.AsString())
        );
}
