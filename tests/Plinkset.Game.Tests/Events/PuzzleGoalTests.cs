/*
 * Checks that play in three other events feeds the weekly puzzle goals, and that the week's
 * completion bonus stays the same between reads. The main test opens lockboxes, claims a flower
 * and solves a blast board through the event models, and reads the matching goal's progress after
 * each step. The goals exist only once the lobby is reached at level 6, so that comes first. The
 * second class brings up the goals screen with some progress on it.
 */
using Plinkset.Game.Tests.Events.Blast;
using Plinkset.Game.Tests.Events.Gardening;
using Plinkset.Game.Tests.Events.LockboxLetters;

namespace Plinkset.Game.Tests.Events;

/// <summary>The week's goals that the lockbox, the garden and the blast boards count towards, as shipped.</summary>
public sealed class PuzzleGoalTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Null when the event is not active, as at level 5. Progress relies on it being there.
    /// </summary>
    private GoalEvent? Goals =>
        m_game.Root.m_goalEvents.GetActiveEvents().Find(goals => goals.m_reference == "puzzle_goals");

    private int Progress(string goal) => Goals!.Goals.Single(offered => offered.m_reference == goal).m_progress;

    [Fact]
    public void The_weeks_bonus_is_drawn_for_the_player_and_kept_for_the_week()
    {
        m_game.OpenLobbyAtLevel(6);
        var bonus = Goals!.GetCompletionReward()!.GetRawRewards();

        Assert.NotEmpty(bonus);
        Assert.DoesNotContain(bonus, line => line.ItemName == "tokens" && line.QuantityMin == 80);
        // Reads the bonus a second time: the same lines in the same order show that it is not
        // drawn anew on each call.
        Assert.Equal(
            bonus.Select(line => (line.ItemName, line.QuantityMin)),
            Goals.GetCompletionReward()!.GetRawRewards().Select(line => (line.ItemName, line.QuantityMin))
        );
    }

    [Fact]
    public void Boxes_flowers_and_solved_boards_count_for_the_weeks_puzzle_goals_from_the_level_that_opens_them()
    {
        m_game.OpenLobbyAtLevel(5);
        Assert.Null(Goals);

        m_game.OpenLobbyAtLevel(6);
        Assert.NotNull(Goals);
        Assert.Contains(Goals, m_game.Root.m_goalEvents.GetListedEvents());

        m_game.Give(Lockboxes.LOCKBOX_KEY, 4);
        m_game.SpellBingo().OpenAllBoxes();
        Assert.Equal(4, Progress("open_lockboxes"));

        var garden = m_game.FlowerGarden();
        m_game.Give(GardeningEvents.SEED, 1);
        // Moves the flower's time to now, so that it can be claimed without waiting for it to
        // grow.
        Assert.True(garden.PlantSeed(0));
        ((GardeningItem)garden.GetMetadataItem()!).SetFlowerTime(0, m_game.Root.GetTime());
        Assert.True(garden.ClaimFlower(0, out _));
        Assert.Equal(1, Progress("claim_flowers"));

        var blast = m_game.ToyRescue();
        blast.SetupPuzzle();
        foreach (var tool in new[] { BlastEvents.TOOL_RED, BlastEvents.TOOL_PURPLE, BlastEvents.TOOL_GREEN })
            m_game.Give(tool, 1);
        // Blocks are stored row after row, so the index is column + row * columns: with 5 columns,
        // (2, 1) would be 11. The three blocks use up the three tools and solve the board.
        foreach (var (row, column) in new[] { (1, 0), (2, 1), (3, 1) })
            blast.TryDestroyBlock(blast.GetBlocks()![column + row * blast.GetPuzzleColumnCount()], out _, out _);
        Assert.Equal(1, blast.GetSavedData()!.GetCurrentTierNumber());
        Assert.Equal(1, Progress("solve_blast_boards"));
    }
}

public static class PuzzleGoalShots
{
    [Shot("goals-puzzles")]
    public static void PuzzleGoals(GameDriver game)
    {
        // The boxes are opened before the goals screen, so that the progress is there when it is
        // drawn.
        game.OpenLobbyAtLevel(6);
        game.Give(Lockboxes.LOCKBOX_KEY, 4);
        game.SpellBingo().OpenAllBoxes();
        game.Tap("Goals");
        game.WaitForScene(GoalSceneController.SCENE_NAME);
        game.Tap("Puzzle Goals");
        game.Wait(2);
    }
}
