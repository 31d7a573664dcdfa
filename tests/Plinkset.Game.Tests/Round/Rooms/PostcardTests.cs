/*
 * Checks the postcards of a room: merging pieces, redeeming a full postcard, rising to the next
 * level and migrating old counters. Each test boots one made-up room and sets its progress by
 * giving inventory items, since pieces and completed postcards are kept there as item counts. The
 * Stage then derives level, costs and prizes from these counts.
 */
namespace Plinkset.Game.Tests.Round.Rooms;

public sealed class PostcardTests : IDisposable
{
    /// <summary>
    /// Three postcards of ten pieces complete a level. Two scale sets take effect at level 2: 1.25
    /// for costs and prizes, and an override for the number of pieces.
    /// </summary>
    private readonly GameDriver m_game = RoomGame.Boot(
        new()
        {
            betPerCardMin = 100,
            betPerCardIncrementValue = 50,
            puzzleRewards =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(_ => new RDStage.PuzzleRewardData { rewardGroupName = "postcard", numPieces = 10 }),
            ],
            levelDifficultyScaleSet = "second_level",
            levelPayoutScaleSet = "second_level",
            puzzlePieceOverrideSet = "second_level_pieces",
        },
        new(),
        new RDRewardGroup { reference = "postcard", Rewards = [new("prize", 8) { IsScalable = true }] },
        new RDRewardGroup
        {
            reference = "lucky_postcard",
            grantMethod = RDRewardGroup.GrantMethod.Random,
            Rewards = [new("prize", 8), new("puzzle_reward_cherries", 1)],
        },
        // Catalogued, so that the redemption can strip the counters by their source item.
        new RDItem { reference = "prize" },
        new RDItem { reference = "puzzle_test_room_complete" },
        new RDItem { reference = "puzzle_test_room_merged_2" },
        SecondLevel("second_level", 1.25f),
        SecondLevel("second_level_pieces", 12.7f)
    );

    private Stage Room => m_game.Room();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_room_without_its_piece_set_has_no_set_and_drops_no_pieces()
    {
        Assert.Null(Room.GetPuzzleScaleSet());
        Assert.Equal(0, Room.GetPostcardCount(0));
        Assert.False(Room.CanEarnPuzzlePieces());
    }

    [Fact]
    public void A_full_postcard_pays_reports_only_its_prizes_and_leaves_the_spare_pieces()
    {
        m_game.Give(Room.UnmergedPuzzleName, 11);
        m_game.ExpectError("not enough unmerged puzzle pieces");
        Assert.True(Room.HasUnclaimedPuzzle());
        Assert.False(Room.MergePuzzlePieces(12, "test"));
        // Ten of the eleven pieces fill the postcard. The refused merge of twelve took none, or
        // this one would fail too.
        Assert.True(Room.MergePuzzlePieces(10, "test"));

        Assert.True(Room.RedeemPostcard(out var prizes));

        Assert.Equal("prize", prizes.Single().sourceItem!.GetReference());
        // Eight prizes granted, one postcard completed, no merged pieces left on the next
        // postcard, and one spare piece still unmerged.
        Assert.Equal(
            (8, 1, 0, 1),
            (
                m_game.Holds("prize"),
                Room.GetTotalCompletedPuzzles(),
                Room.ActiveMergedPostcardPieces(),
                Room.GetUnmergedPuzzlePieceCount()
            )
        );
    }

    [Fact]
    public void A_set_of_postcards_raises_the_rooms_level_and_with_it_bets_pieces_and_prizes()
    {
        // Three of the four postcards complete level 1, which leaves one for level 2. The piece
        // override of 12.7 is cut down to 12.
        m_game.Give(Room.CompletedPuzzleName, 4);
        Assert.Equal(
            ("test_room_dx2", 1, 12),
            (Room.GetLoggingReference(), Room.GetCompletedPuzzlesForCurrentLevel(), Room.CurrentPuzzleRequiredPieces())
        );
        // The prize is marked as scalable, so its 8 become 8 * 1.25 = 10 at level 2.
        Assert.Equal((249, 10), (Room.CostPerCard(2), Room.GetRewardAmount(Room.puzzleRewards[0], "prize")));

        m_game.Give(Room.CompletedPuzzleName, 2);

        // Six postcards fill both levels. The level stays at 2, no more pieces are asked for and
        // nothing can be redeemed.
        Assert.Equal((2, true, 0), (Room.GetLevel(), Room.ArePuzzlesCompleted(), Room.CurrentPuzzleRequiredPieces()));
        Assert.False(Room.RedeemPostcard(out _));
        Assert.Equal(6, m_game.Root.stages.GetTotalPostcardStarCounts());
    }

    [Fact]
    public void A_postcard_that_grants_one_of_its_prizes_describes_all_of_them_the_same_at_every_read()
    {
        var lucky = new RDStage.PuzzleRewardData { rewardGroupName = "lucky_postcard" };

        // The group grants its prizes at random, so a read that drew one would vary between calls.
        // Twenty reads must collapse to a single distinct value.
        var reads = Enumerable
            .Range(0, 20)
            .Select(_ => (Room.IsDailyBonus(lucky), Room.GetRewardAmount(lucky, "prize")))
            .Distinct();

        Assert.Equal([(true, 8)], reads);
    }

    /// <summary>
    /// The old counter ran on across postcards, so its remainder by ten is what lies on the current
    /// one: 25 gives 5, 17 gives 7 and 43 gives 3. The -4 in the new counter must be overwritten,
    /// not added to, and the old counter ends at 0.
    /// </summary>
    [Theory]
    [InlineData(25, 5)]
    [InlineData(17, 7)]
    [InlineData(43, 3)]
    public void The_old_total_of_merged_pieces_becomes_those_of_the_current_postcard(int oldTotal, int merged)
    {
        m_game.Give(Room.CompletedPuzzleName, 2);
        m_game.Give(Room.OldMergedPuzzleName, oldTotal);
        m_game.Give(Room.NewMergedPuzzleName, -4);

        Room.MigrateLegacyPuzzles();

        Assert.Equal((merged, 0), (Room.ActiveMergedPostcardPieces(), m_game.Holds(Room.OldMergedPuzzleName)));
    }

    /// <summary>
    /// Both bounds are 2, so level 1 keeps the room's plain values. It is static because the
    /// initialiser of m_game calls it.
    /// </summary>
    private static RDScaleSet SecondLevel(string name, float scalar) =>
        new()
        {
            reference = name,
            scaleSetEntries =
            [
                new()
                {
                    lowerBound = 2,
                    upperBound = 2,
                    scalar = scalar,
                },
            ],
        };
}
