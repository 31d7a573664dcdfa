namespace Plinkset.Game.Analytics.Reports;

/// <param name="tool1Qty">The tools of each kind that the opening drew.</param>
public sealed class CVLogLabyrinthBoxOpened : CVGameInteractionData
{
    public CVLogLabyrinthBoxOpened(int tool1Qty, int tool2Qty, int tool3Qty, int tool4Qty, int tool5Qty)
        : base("open", "labyrinth_event", "open_box") =>
        AddData(
            ("labyrinth_tool_1", tool1Qty),
            ("labyrinth_tool_2", tool2Qty),
            ("labyrinth_tool_3", tool3Qty),
            ("labyrinth_tool_4", tool4Qty),
            ("labyrinth_tool_5", tool5Qty)
        );
}
