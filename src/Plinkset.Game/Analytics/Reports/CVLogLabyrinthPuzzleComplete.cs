namespace Plinkset.Game.Analytics.Reports;

public sealed class CVLogLabyrinthPuzzleComplete : CVGameProgressData
{
    public CVLogLabyrinthPuzzleComplete(int tierNumber)
        : base(TaskType.Achievement, "labyrinth_puzzle_complete", GameTaskTimeline.Update, "labyrinth_event") =>
        AddData("tier", tierNumber);
}
