namespace Plinkset.Game.Progression.Postcards;

/// <summary>What every postcard screen asks of a room.</summary>
public static class PostcardProgress
{
    /// <summary>The source under which added pieces are booked.</summary>
    public const string Source = "postcard";

    /// <summary>A room that is complete has all its level's postcards done.</summary>
    public static int PostcardsDoneInLevel(this Stage room) =>
        room.ArePuzzlesCompleted() ? room.GetAvailablePuzzlesPerLevel() : room.GetCompletedPuzzlesForCurrentLevel();

    public static int MergablePiecesCount(this Stage room) =>
        Math.Min(
            room.GetUnmergedPuzzlePieceCount(),
            Math.Max(0, room.CurrentPuzzleRequiredPieces() - room.ActiveMergedPostcardPieces())
        );

    public static bool HasMergedEnoughToRedeemPostcard(this Stage room) =>
        room.CurrentPuzzleRequiredPieces() is > 0 and var required && room.ActiveMergedPostcardPieces() >= required;

    /// <summary>The cut of the current postcard; a complete room's has no pieces.</summary>
    public static Jigsaw CurrentJigsaw(this Stage room) =>
        new(room.CurrentPuzzleRequiredPieces(), room.GetCurrentPuzzleSeed());

    /// <summary>Pays a full postcard and updates the profile. Null when there was none to pay.</summary>
    public static List<FinalizedReward>? RedeemFullPostcard(this Stage room)
    {
        if (!room.HasMergedEnoughToRedeemPostcard() || !room.RedeemPostcard(out var prizes))
            return null;
        var game = Plinkset.Get();
        game.localProfile.total_puzzles_completed = game.stages.GetTotalPostcardStarCounts();
        game.localProfile.total_daily_bonus = game.userController.dailyBonusData.MaximumBonus();
        return prizes;
    }
}
