/*
 * Tests the rules of special rooms on the round's data and logic, without their screens. Deal and
 * DealCharacterRoom build a DealtRound from a seed and a planned number of bingos; a test then
 * inspects the deal, daubs cells itself or plays the calls. Several tests go through many seeds,
 * because the case they look for turns up only in some deals. The booted game supplies the rooms
 * and records and is closed in Dispose.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Special;

public sealed class SpecialRoomTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// A '#' is a locked cell, and a null step count means that no path exists. In "...,##.,..."
    /// the way from 0,0 to 2,0 runs through 0,1 0,2 1,2 2,2 2,1 and 2,0, six steps without the
    /// start. A target equal to the start still counts as 1.
    /// </summary>
    [Theory]
    [InlineData("...,...,...", 2, 2, 4)]
    [InlineData("...,##.,...", 2, 0, 6)]
    [InlineData("...,...,...", 0, 0, 1)]
    [InlineData(".#.,#..,...", 1, 1, null)]
    [InlineData(".#.,...,...", 0, 1, null)]
    [InlineData("...,...,...", 3, 0, null)]
    public void APathGoesRoundLockedCellsAndNeverDiagonally(string map, int row, int column, int? steps)
    {
        // The first index is the row and the second the column, in the nodes' positions as well as
        // in the lists, so the target below is given as row and column too.
        List<List<AStar.Node>> grid =
        [
            .. map.Split(',')
                .Select((line, x) => line.Select((cell, y) => new AStar.Node(new(x, y), cell == '#')).ToList()),
        ];
        // The two searches must agree: a cell is in the reachable set exactly when FindPath
        // returns a path.
        Assert.Equal(steps is not null, new AStar(grid).ReachableFrom(new(0, 0)).Contains(new(row, column)));
        Assert.Equal(steps, new AStar(grid).FindPath(new(0, 0), new(row, column))?.Count);
    }

    [Fact]
    public void ACharacterCollectsOnlyTheDaubedTilesThatItCanWalkTo()
    {
        var round = Deal(RDMode.GameMode.Character, bingos: 0);
        round.Controller.StartGame();
        var card = round.Data.Cards[0];
        var corner = card.GetCell(0, 0);
        corner.m_specialBingo = true;
        corner.AddReward(new PXCardCellReward(new Reward(ItemConstants.Tokens, 1000), EPXRewardType.StageTile));

        // The corner is daubed, but it touches 1,1 only diagonally, so it is not collected yet. It
        // must be listed among the bingos that lack one daub.
        Daub(card, (0, 0), (1, 1), (1, 2));
        Assert.False(corner.m_foundPathToCell);
        // A near bingo holds the corner as the last of its cells, whereas the finished one below
        // has it first.
        Assert.Contains(
            round.Controller.m_activeLogic.GetAllNearBingos(1)[0],
            near => near.m_patternCells[^1] == new BingoDataCell(0, 0)
        );

        // The cell 0,1 joins the corner to 1,1 side by side, and that completes the path. The 1000
        // laid on the corner then reaches the summary.
        Daub(card, (0, 1));
        Assert.Contains(card.m_validBingos, bingo => bingo.m_patternCells[0] == new BingoDataCell(0, 0));
        Assert.True(round.Controller.m_gameSummaryData.GetTotalCherriesEarned() >= 1000);
    }

    // With calls too few for a whole card no path is planned, yet a tile that the plan collects stays on the win.
    [Fact]
    public void ACharacterCardShortOfCallsKeepsItsCollectedTileOnTheWin()
    {
        for (var seed = 0; seed < 5; seed++)
        {
            var round = DealCharacterRoom(
                seed,
                config =>
                {
                    // No bingo is planned and only 12 balls are called. The rates are cleared
                    // before the 1 is added, which makes it the sole entry, and one tile is then
                    // expected on each card.
                    config.Plan(0);
                    config.m_totalBalls = 12;
                    config.m_powerupConfig.m_RNGPowerupMode = PowerupLogicConfig.RNGPowerups.On;
                    config.m_powerupConfig.m_powerupDaubRate.Clear();
                    config.m_powerupConfig.m_powerupDaubRate.Add(1);
                    config.AddPowerups([m_game.Root.powerupConfigs.Get("coin_tile")!], config.m_currentBetPerCard);
                }
            );
            Assert.All(
                round.Data.Cards,
                card =>
                {
                    var tile = Assert.Single(card.m_rewardSpots.m_powerupLocations).coordinate;
                    Assert.True(card.GetCell(tile.row, tile.column).m_rngBingoCount > 0, $"seed {seed}");
                }
            );
        }
    }

    // The calls end in the step after the last ball, before any tap; that ball's daub comes in the end countdown.
    [Fact]
    public void ACharacterCardWhosePathTheLastBallClosesScoresItInTheEndCountdown()
    {
        // Counts the cards that reached their plan only through the last taps. It must end above
        // zero, or the seeds would not have covered the case at all.
        var closedByTheLastBall = 0;
        for (var seed = 0; seed < 150; seed++)
        {
            var round = DealCharacterRoom(
                seed,
                config =>
                {
                    config.Plan(2);
                    // With automatic daubing off, the daubs have to come from TapCalledCells, so
                    // the moment of the last one is known.
                    config.m_bEnableAutoDaub = false;
                }
            );
            var controller = round.Controller;
            controller.StartGame();
            while (controller.GetState() != PXGameLogic.GameState.RoundOver)
            {
                // The taps come before the update, so a number called by the last update is still
                // undaubed when the loop ends.
                TapCalledCells(round);
                controller.m_activeLogic.Update(0.1f);
            }
            var beforeTheLastDaubs = round.Data.Cards.Select(card => card.GetBingoCount()).ToList();
            TapCalledCells(round);

            Assert.All(
                round.Data.Cards,
                card => Assert.True(card.GetBingoCount() >= card.m_rngNormalBingos, $"seed {seed}")
            );
            // The earlier counts are looked up by card index, which relies on the cards being
            // listed in index order.
            closedByTheLastBall += round.Data.Cards.Count(card =>
                beforeTheLastDaubs[card.m_cardIndex] < card.m_rngNormalBingos
            );
        }
        Assert.True(closedByTheLastBall > 0);
    }

    /// <summary>
    /// Touches every called cell on all the cards, including those daubed on an earlier pass.
    /// OnCellTouched takes the column before the row.
    /// </summary>
    private static void TapCalledCells(DealtRound round)
    {
        foreach (var cell in round.Data.Cards.SelectMany(card => card.Cells).Where(cell => cell.m_numberCalled))
            round.Controller.OnCellTouched(cell.m_column, cell.m_row, cell.m_cardIndex);
    }

    // A losing card may find one object now and then, never two: two would be a bingo.
    [Fact]
    public void ALosingCardInTheLagoonSometimesFindsOneObject()
    {
        // Twenty seeds with two cards each give forty counts, read from the planned daubs without
        // playing a round. At least one count must be 1 and none may be higher.
        var found = Enumerable
            .Range(0, 20)
            .SelectMany(seed =>
                new DealtRound(
                    m_game.Root,
                    m_game.RoomOf(RDMode.GameMode.SpecialObject),
                    cards: 2,
                    seed,
                    config => config.Plan(0)
                )
                    .Data
                    .Cards
            )
            .Select(card => card.Cells.Count(cell => cell.m_rngSpecialCell && cell.m_rngDaubbed))
            .ToList();
        Assert.Contains(1, found);
        Assert.All(found, objects => Assert.InRange(objects, 0, 1));
    }

    [Fact]
    public void EachAssemblyBingoRecordsItsRecipe()
    {
        var round = Deal(RDMode.GameMode.Assembly, bingos: 2).CallAll();
        var book = round.Config.StageData.m_assemblyData!;
        foreach (var card in round.Data.Cards)
        {
            // Each group of stacked ingredients is reversed before the book is asked for its
            // recipe, since the lookup depends on their order. Groups that make no recipe are left
            // out of the expected list below.
            var stacked = AssemblyData
                .GroupsOf(card.m_assemblyIngredientStack)
                .Select(group => book.GetAssemblyRecipeFromIngredients(group.Reverse()));
            Assert.Equal(2, card.GetBingoCount());
            Assert.Equal(
                stacked.Where(recipe => recipe != AssemblyData.NoRecipe),
                round.Controller.m_gameSummaryData.earnedAssemblyRecipes[card.m_cardIndex]
            );
        }
    }

    [Theory]
    [InlineData(RDMode.GameMode.Pursuit, 1)]
    [InlineData(RDMode.GameMode.SpecialObject, 4)]
    public void AnInstantBingoCollectsHiddenThingsOnce(RDMode.GameMode rules, int bingos)
    {
        var card = Deal(rules, bingos: 0).Data.Cards[0];
        // Cells that hold something special are left out, so the bingos can come only from the
        // instant bingo on the first daubed cell. The second daub must not collect the hidden
        // things again: the totals stay at 1 and 4.
        var plain = card.Cells.Where(cell => !cell.m_specialBingo).ToList();
        plain[0].m_instantBingo = true;
        Daub(card, (plain[0].m_row, plain[0].m_column), (plain[1].m_row, plain[1].m_column));
        Assert.Equal(bingos, card.GetBingoCount());
    }

    [Fact]
    public void APursuitRoomWithoutItemsIsRefused()
    {
        // The records are edited before the restart, so the new game starts with zero items per
        // bingo. The deal itself must then throw, before any play.
        m_game.EditRecords<RDMode>(modes => modes.ForEach(mode => mode.itemsPerPursuitBingo = 0));
        m_game.Restart();
        Assert.Throws<InvalidOperationException>(() => Deal(RDMode.GameMode.Pursuit, bingos: 1));
    }

    [Fact]
    public void NinetyBallBlanksHoldNoNumberTakeNoTileAndAreNeverMissed()
    {
        var round = Deal(RDMode.GameMode.NinetyBall, bingos: 1);
        foreach (var card in round.Data.Cards)
        {
            // A ninety-ball card has three rows of nine cells, so 27 tiles are one for each cell,
            // blanks included. A blank that accepted one would show up below.
            for (var i = 0; i < 27; i++)
                card.SpawnRewardOnCard(new PXCardCellReward(new Reward(ItemConstants.Cash), EPXRewardType.StageTile));
        }
        round.Play();

        var blanks = round.Data.Cards.SelectMany(card => card.Cells).Where(cell => cell.m_isFreeCell).ToList();
        // The blanks are grouped by card and row, and four in a row of nine leave five numbers.
        Assert.All(blanks.CountBy(cell => (cell.m_cardIndex, cell.m_row)), row => Assert.Equal(4, row.Value));
        Assert.All(blanks, cell => Assert.Equal((0, false), (cell.m_callNumber, cell.GetCellRewards().Count > 0)));
        Assert.Equal(0, round.Controller.m_gameSummaryData.m_missedDaubs);
        Assert.True(round.Controller.AreAllCalledNumbersDaubed());
    }

    /// <summary>
    /// Daubs the cells as a powerup would, so they need not have been called, and checks for bingos
    /// after each. The pairs are row first, but DaubCard takes the column first.
    /// </summary>
    private static void Daub(CardData card, params (int Row, int Column)[] cells)
    {
        foreach (var (row, column) in cells)
            card.DaubCard(column, row, isPowerupDaub: true, validateBingo: true);
    }

    private DealtRound DealCharacterRoom(int seed, Action<PXGameLogicConfig> adjust) =>
        new(m_game.Root, m_game.RoomOf(RDMode.GameMode.Character), cards: 2, seed, adjust);

    /// <summary>
    /// The fixed seed makes the deal repeatable, so a test differs from the next only in its room
    /// and its planned bingos.
    /// </summary>
    private DealtRound Deal(RDMode.GameMode rules, int bingos) =>
        new(m_game.Root, m_game.RoomOf(rules), cards: 2, seed: 11, config => config.Plan(bingos));
}
