/*
 * Keeps a room's postcard puzzle as inventory quantities under names built from the room's
 * reference. The completed count, less the postcards of earlier levels, gives the index of the
 * current postcard, and from that index follow its required pieces and its prizes.
 * MergePuzzlePieces has to come before RedeemPostcard, which pays the prizes, raises the completed
 * count and empties the merged one; the higher count is what moves the index to the next postcard.
 */
using System.Diagnostics.CodeAnalysis;
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Round.Rooms;

// Pieces are won (unmerged), placed on the current postcard (merged), and redeemed when it is full.
public sealed partial class Stage
{
    private const string PuzzleRewardMarker = "puzzle_reward";

    public string CompletedPuzzleName => $"puzzle_{reference}_complete";
    public string UnmergedPuzzleName => $"puzzle_{reference}_unmerged";
    public string NewMergedPuzzleName => $"puzzle_{reference}_merged_2";
    public string OldMergedPuzzleName => $"puzzle_{reference}_merged";

    private static InventoryController Inventory => Game.m_inventory;

    public int GetTotalCompletedPuzzles() => Inventory.QuantityOfItem(CompletedPuzzleName);

    public int GetUnmergedPuzzlePieceCount() => Inventory.QuantityOfItem(UnmergedPuzzleName);

    public int ActiveMergedPostcardPieces() => Inventory.QuantityOfItem(NewMergedPuzzleName);

    public int GetAvailablePuzzlesPerLevel() => puzzleRewards.Count;

    public int GetMaximumAvailablePuzzles() => puzzleRewards.Count * GetMaxLevel();

    /// <summary>
    /// Doubles as the zero-based index of the current postcard. With 4 postcards a level, 10
    /// completed at level 3 give 10 - 4 * 2 = 2, the third postcard of that level.
    /// </summary>
    public int GetCompletedPuzzlesForCurrentLevel() =>
        GetTotalCompletedPuzzles() - puzzleRewards.Count * (GetLevel() - 1);

    public bool ArePuzzlesCompleted() => GetTotalCompletedPuzzles() >= GetMaximumAvailablePuzzles();

    /// <summary>
    /// An index outside the list, negative or past the end, falls back to the first postcard marked
    /// unlimited, and to null if there is none.
    /// </summary>
    public RDStage.PuzzleRewardData? GetCurrentPuzzleRewardForIndex(int index) =>
        puzzleRewards.ElementAtOrDefault(index) ?? puzzleRewards.FirstOrDefault(postcard => postcard.unlimited);

    /// <summary>
    /// A scalar from the override set wins over the postcard's own number, whatever the index, and
    /// loses its fraction in the cast. Zero means that no requirement is known, and callers must
    /// test for it before dividing or comparing.
    /// </summary>
    public int GetRequiredPiecesForPuzzleIndex(int index) =>
        (int?)LevelScalar(puzzlePieceOverrideSet) ?? GetCurrentPuzzleRewardForIndex(index)?.numPieces ?? 0;

    public int CurrentPuzzleRequiredPieces() =>
        ArePuzzlesCompleted() ? 0 : GetRequiredPiecesForPuzzleIndex(GetCompletedPuzzlesForCurrentLevel());

    /// <summary>
    /// The user's level matters for the Level unlock type alone; rooms with another type pass at
    /// once.
    /// </summary>
    public bool ShouldShowPostcards() => unlockType != RDStage.UnlockType.Level || Game.GetUserLevel() >= m_unlockValue;

    public bool HasUnclaimedPuzzle()
    {
        int unmerged = GetUnmergedPuzzlePieceCount();
        int required = CurrentPuzzleRequiredPieces();
        // The test for required > 0 is needed because the requirement drops to 0 once the last
        // postcard is done, and any leftover piece would then look like a full postcard. Placed
        // and unplaced pieces count together: 3 unmerged and 7 merged satisfy a requirement of 10.
        return ruleSet != GameMode.SpecialObject
            && unmerged > 0
            && required > 0
            && unmerged + ActiveMergedPostcardPieces() >= required;
    }

    /// <summary>
    /// The depot is asked first, so that a name it does not hold gives null, which the methods
    /// below read as a room without puzzle pieces.
    /// </summary>
    public ScaleSet? GetPuzzleScaleSet() =>
        Game.m_scaleSets.GetDepot().Get(m_stageData.puzzleTilesScaleSet) is null
            ? null
            : Game.m_scaleSets.Get(m_stageData.puzzleTilesScaleSet);

    /// <summary>The pieces that each card carries at this bet tier.</summary>
    public int GetPostcardCount(int currentBetTier) =>
        ShouldShowPostcards() && GetPuzzleScaleSet() is { } pieces
            ? TovanMath.ToInt(
                StageProduct(1, modifier => modifier.m_roundPuzzlePieceModifier)
                    * pieces.GetScalarForBoundsValue(currentBetTier, 0)
            )
            : 0;

    /// <summary>
    /// Looks through the whole scale set and not at one bet tier, so it is true even if the pieces
    /// start at a higher bet than the current one.
    /// </summary>
    public bool CanEarnPuzzlePieces() =>
        ShouldShowPostcards()
        && GetPuzzleScaleSet() is { } pieces
        && pieces.GetOrderedEntries().Exists(entry => entry.Scalar > 0);

    public List<Reward> GetPostcardRewards(int requestedAmount) =>
        SeparateRewards(requestedAmount, UnmergedPuzzleName, 1);

    /// <summary>The seed of the piece layout: the time at which it was first asked for.</summary>
    public int GetCurrentPuzzleSeed()
    {
        // Without a merged item there is nothing to store a time on, so the seed is 0 and stays so
        // until pieces are merged.
        if (Inventory.GetItem<UserInventoryItem>(NewMergedPuzzleName) is not { } merged)
            return 0;
        // The time is written to the item once; later calls find it set and return the same seed,
        // which keeps the layout stable.
        if (merged.ActivatedAt() == ItemConstants.DateUnset)
            merged.SetItemTrait(ItemConstants.Traits.ActivatedAt, Game.GetTime());
        return merged.ActivatedAt();
    }

    public bool MergePuzzlePieces(int qty, string sourceSink)
    {
        if (GetUnmergedPuzzlePieceCount() < qty)
        {
            Log.Error("Error not enough unmerged puzzle pieces");
            return false;
        }
        // Both changes go into one transaction, so the sum of unmerged and merged pieces stays the
        // same.
        Inventory.Transaction(
            new Dictionary<string, int> { [UnmergedPuzzleName] = -qty, [NewMergedPuzzleName] = qty },
            reference,
            sourceSink
        );
        return true;
    }

    /// <summary>Pays the current postcard and starts the next. Only the prizes are reported.</summary>
    public bool RedeemPostcard([NotNullWhen(true)] out List<FinalizedReward>? finalizedRewards)
    {
        finalizedRewards = null;
        int index = GetCompletedPuzzlesForCurrentLevel();
        // No postcard at this index and no unlimited one to repeat: nothing is paid, the counts
        // stay as they are and the out list is null.
        if (GetCurrentPuzzleRewardForIndex(index) is not { } postcard)
        {
            Log.Info(
                $"PostcardRedeemWindowView:GetPostcardRedemptionTransaction - invalid completion tier [Value={index}]"
            );
            return false;
        }

        // The prizes are drawn once, here, and share a transaction with the two bookkeeping lines.
        // The negative line takes away exactly the merged pieces held now, so the next postcard
        // starts from zero.
        var grant = RewardGroup.Of(DrawPrizes(postcard));
        grant.AddReward(CompletedPuzzleName, 1);
        grant.AddReward(NewMergedPuzzleName, -ActiveMergedPostcardPieces());
        Game.Transaction(grant, reference, "postcard", out finalizedRewards);
        // The completed count and the cleared pieces are bookkeeping; left in the list they would
        // be reported to the caller as prizes.
        finalizedRewards.RemoveAll(reward =>
            reward.sourceItem?.GetReference() is { } item
            && (item == CompletedPuzzleName || item == NewMergedPuzzleName)
        );
        // Called for its side effect, the result being dropped: if the merged item is still held
        // and has no time yet, it gets one now.
        GetCurrentPuzzleSeed();
        Game.m_customLobbyFTUE.PuzzleComplete(reference);
        return true;
    }

    public RewardGroup? GetRewards(RDStage.PuzzleRewardData? puzzleReward) =>
        Game.m_rewardGroups.GetScaled(puzzleReward?.rewardGroupName, GetLevelPayoutMultiplier());

    public bool IsDailyBonus(RDStage.PuzzleRewardData? puzzleReward) =>
        ListedPrizes(puzzleReward).Exists(line => (line.ItemName ?? "").Contains(PuzzleRewardMarker));

    /// <summary>The cherries by which the postcard's prizes enlarge the pot.</summary>
    public int GetDailyBonusTokenQuantity(RDStage.PuzzleRewardData? puzzleReward) =>
        ListedPrizes(puzzleReward)
            .Where(line => (line.ItemName ?? "").Contains(PuzzleRewardMarker))
            .Sum(line =>
                Game.userController.dailyBonusData.GetDailyBonusTokenQuantity(Game.m_dailyBonusItems.Get(line.ItemName))
            );

    /// <summary>
    /// Reads the first line for the item and its minimum quantity; further lines for the same item
    /// do not add up. A null postcard or an unlisted item gives 0.
    /// </summary>
    public int GetRewardAmount(RDStage.PuzzleRewardData? puzzleReward, string itemName) =>
        ListedPrizes(puzzleReward).Find(line => line.ItemName == itemName)?.QuantityMin ?? 0;

    public void ResetStageProgress()
    {
        string[] items = [UnmergedPuzzleName, CompletedPuzzleName, OldMergedPuzzleName, NewMergedPuzzleName];
        // Each quantity is countered by its own negative, which brings positive and negative
        // counts alike to zero, the old merged total included.
        Inventory.Transaction(
            items.ToDictionary(item => item, item => -Inventory.QuantityOfItem(item)),
            "stage_progress_reset",
            reference
        );
    }

    // Queries read the group's lines as listed: a draw would change the answer from one read to the next.
    private List<Reward> ListedPrizes(RDStage.PuzzleRewardData? puzzleReward) =>
        GetRewards(puzzleReward)?.Rewards ?? [];

    private List<Reward> DrawPrizes(RDStage.PuzzleRewardData? puzzleReward) =>
        GetRewards(puzzleReward)?.GetRewards() ?? [];
}
