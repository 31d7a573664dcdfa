/*
 * Moves a room from one running total of merged pieces to a count for the current postcard. The
 * old total is zeroed at the end, so a second run stops at the early return.
 */
namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    /// <summary>Repairs negative counts, then turns the old running total of merged pieces into those of the current postcard.</summary>
    public void MigrateLegacyPuzzles()
    {
        // Negative counts are repaired first, because the completed count bounds the loop below.
        if (ActiveMergedPostcardPieces() < 0)
            Migrate(NewMergedPuzzleName, -ActiveMergedPostcardPieces(), "fix_negative_puzzle_pieces");
        if (GetTotalCompletedPuzzles() < 0)
            Migrate(CompletedPuzzleName, -GetTotalCompletedPuzzles(), "fix_negative_completed_puzzle_count");

        int oldTotal = Inventory.QuantityOfItem(OldMergedPuzzleName);
        if (oldTotal < 1)
            return;

        int completed = GetTotalCompletedPuzzles();
        int left = oldTotal;
        // Takes off the pieces spent on completed postcards. With 25 old pieces, 2 completed and
        // 10 needed for each, 5 are left for the third.
        for (int i = 0; i < completed && GetRequiredPiecesForPuzzleIndex(i) <= left; i++)
            left -= GetRequiredPiecesForPuzzleIndex(i);
        int needed = GetRequiredPiecesForPuzzleIndex(completed);

        // Cleared first, so that the remainder replaces the current count instead of adding to it.
        Migrate(NewMergedPuzzleName, -ActiveMergedPostcardPieces(), "fix_invalid_puzzle_count");
        Migrate(OldMergedPuzzleName, -oldTotal, "migration_check");
        Migrate(NewMergedPuzzleName, needed == 0 ? 0 : left % needed, "migration_check");
    }

    private static void Migrate(string item, int delta, string source) =>
        Inventory.Transaction(item, delta, "puzzle_migration", source);
}
