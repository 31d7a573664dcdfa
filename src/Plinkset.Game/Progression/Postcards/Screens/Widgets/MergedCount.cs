/*
 * Writes the added and required pieces, letting the first figure climb after a rise. UpdateValues,
 * called by the base class's poll, starts a repeating CountUp when the total has grown. Until that
 * ends, temporaryOffset holds how many pieces the label lags behind, and UpdateText subtracts it.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

/// <summary>The pieces added and needed. A rise is counted up piece by piece.</summary>
public sealed class MergedCount(Node PiecesRemainingGameObject) : PieceCounter
{
    private const float CountUpSeconds = 0.55f;

    private int? quantity;
    private int temporaryOffset;
    private (int Pieces, int Required)? m_shown;

    public string format { get; init; } = "{0}/{1}";

    protected override void UpdateValues(Stage stage)
    {
        var added = stage.ActiveMergedPostcardPieces();
        if (added != quantity)
        {
            CancelInvokes();
            // The first reading is compared with itself and a fall is clamped, so both give 0 and
            // show at once. A rise from 3 to 7 gives 4, and the label climbs in four steps 0.1375
            // s apart.
            temporaryOffset = Math.Max(0, added - (quantity ?? added));
            quantity = added;
            if (temporaryOffset > 0)
                CountUp(stage);
        }
        UpdateText(stage);
    }

    private void CountUp(Stage stage) =>
        Invoke(
            () =>
            {
                if (--temporaryOffset == 0)
                    CancelInvokes();
                UpdateText(stage);
            },
            0,
            CountUpSeconds / temporaryOffset
        );

    private void UpdateText(Stage stage)
    {
        var figures = (Pieces: (quantity ?? 0) - temporaryOffset, Required: stage.CurrentPuzzleRequiredPieces());
        if (stage.ArePuzzlesCompleted())
            PiecesRemainingGameObject.Active = false;
        else if (figures != m_shown)
            Text.SetText(string.Format(format, figures.Pieces, figures.Required), false);
        m_shown = figures;
    }
}
