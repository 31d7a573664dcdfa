namespace Plinkset.Game.Analytics.Reports;

public sealed class CVLogLabyrinthToolUsed : CVGameInteractionData
{
    public CVLogLabyrinthToolUsed(int toolNumber, int prizesCollected, int prizesRemaining, int tierNumber)
        : base("use", "labyrinth_event", "use_tool") =>
        AddData(
            ("tool_index", toolNumber),
            ("path_rewards_earned", prizesCollected),
            ("path_rewards_remaining", prizesRemaining),
            ("tier", tierNumber)
        );
}
