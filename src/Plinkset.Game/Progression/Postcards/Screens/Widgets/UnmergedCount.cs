/*
 * Reads the stage's count of unmerged pieces on each poll and rewrites the label only when it
 * differs from the last count stored.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

/// <summary>The pieces that wait to be added.</summary>
public sealed class UnmergedCount : PieceCounter
{
    private int quantity;

    public bool hideTextOnZero { get; init; }

    protected override void UpdateValues(Stage stage)
    {
        var waiting = stage.GetUnmergedPuzzlePieceCount();
        if (waiting == quantity)
            return;
        quantity = waiting;
        Text.SetText(waiting == 0 && hideTextOnZero ? "" : $"{waiting}", false);
    }
}
