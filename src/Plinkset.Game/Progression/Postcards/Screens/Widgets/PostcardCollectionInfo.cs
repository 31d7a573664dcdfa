/*
 * Picks one of two sentences by whether the stage's puzzles are complete, and fills in the number
 * that goes with it. The overload with a key looks up the stage and stores it, so that the other
 * can refresh the text later. A key that finds no stage replaces the stored one with null.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

/// <summary>A sentence about what the current postcard needs.</summary>
public sealed class PostcardCollectionInfo : Behaviour
{
    private const string format = "PX#Collect all {0} puzzle pieces to unlock an awesome prize!";
    private const string completed = "Congratulations!  You've achieved all {0} stars!";

    private Stage? stage;

    public void UpdateText(string? stageKey)
    {
        stage = Plinkset.Get().stages.Get(stageKey);
        UpdateText();
    }

    /// <summary>An unknown room leaves the sentence as it was.</summary>
    public void UpdateText()
    {
        if (stage is null)
            return;
        Node.Find<PXText>()!
            .SetText(
                stage.ArePuzzlesCompleted()
                    ? string.Format(completed, stage.GetAvailablePuzzlesPerLevel())
                    : string.Format(LM.Text(format), stage.CurrentPuzzleRequiredPieces()),
                false
            );
    }
}
