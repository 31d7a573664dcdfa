/*
 * Checks the rules of the labyrinth event on its model, without opening its scene: tiers and
 * loops, boxes, tools, gifts, milestones and the choice of puzzles. Boot first edits the served
 * records, then starts the game and enters the lobby, so the event is built from the edited data.
 * A test then usually calls SetupPuzzle, gives itself tools and breaks a wall with Break, which
 * reports the gifts and the milestone paid. Results are read from the event, its saved item and
 * the player's holdings.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Tests.Events.Labyrinth;

public sealed class LabyrinthEventTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private LabyrinthEvent Maze => m_game.Root.m_labyrinthEvents.GetAll()[0];

    /// <summary>
    /// There must be saved data by the time this is read, which holds once Boot has run.
    /// </summary>
    private LabyrinthItem Item => Maze.GetSavedData()!;

    /// <summary>
    /// Puzzles given here replace the served ones and are named maze0, maze1 and so on in the order
    /// given; with none given the served ones stay. Both edits have to come before Start. Single
    /// makes the boot fail if there isn't exactly one event record.
    /// </summary>
    private void Boot(Action<RDLabyrinthData>? edit = null, params (string Layout, int Difficulty)[] puzzles)
    {
        if (puzzles.Length > 0)
            m_game.EditRecords<RDLabyrinthPuzzle>(records =>
            {
                records.Clear();
                records.AddRange(
                    puzzles.Select(
                        (puzzle, i) =>
                            new RDLabyrinthPuzzle
                            {
                                reference = "maze" + i,
                                layout = puzzle.Layout,
                                difficultySetID = puzzle.Difficulty,
                            }
                    )
                );
            });
        if (edit is not null)
            m_game.EditRecords<RDLabyrinthData>(records => edit(records.Single()));
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
    }

    /// <summary>
    /// Blocks lie row by row, so with 7 columns row 1, column 2 is index 2 + 1 * 7 = 9. SetupPuzzle
    /// must have chosen a puzzle first, or there are no blocks to index.
    /// </summary>
    private bool Break(int row, int column, out List<FinalizedReward> gifts, out List<FinalizedReward> milestone) =>
        Maze.TryDestroyBlocker(
            Maze.GetBlocks()![column + row * Maze.GetPuzzleColumnCount()],
            out gifts,
            out milestone,
            out _
        );

    [Fact]
    public void Tier_sets_cover_their_numbers_and_loops_repeat_the_last_tier()
    {
        m_game.EditRecords<RDLabyrinthTierSet>(records => records.Add(new() { reference = "b", difficultySetID = 9 }));
        Boot(data =>
        {
            // A maximumTier is the last tier number its set covers. The first set takes tiers 0 to
            // 2; the unknown one is passed over, so set b takes both 3 and 4. That gives the five
            // difficulties 1, 1, 1, 9, 9.
            data.tierData =
            [
                new() { set = "maze_easy", maximumTier = 2 },
                new() { set = "missing", maximumTier = 3 },
                new() { set = "b", maximumTier = 4 },
            ];
            data.maxLoops = 3;
            data.milestones = [new() { tierNumber = 4, rewardGroup = "maze_milestone_1" }];
        });

        Assert.Equal([1, 1, 1, 9, 9], Maze.Tiers.Select(tier => tier.DifficultySetID));
        // Five tiers and 3 loops make 8, numbered 0 to 7. Tier 7 is a repeat of tier 4 and carries
        // its difficulty and its milestone along.
        Assert.Equal(8, Maze.GetMaxTiers());
        Assert.Equal(
            (7, 9, true),
            (Maze.GetTier(7)!.Number, Maze.GetTier(7)!.DifficultySetID, Maze.GetTier(7)!.MilestoneReward is not null)
        );
        // 8 is one past the last tier number, which is what a finished event looks like.
        Item.SetCurrentTier(8);
        Assert.True(Maze.IsEventComplete());
    }

    [Fact]
    public void The_first_box_holds_exactly_the_tools_of_the_puzzle_and_later_ones_draw()
    {
        // The layout has two walls of kind 1 and one of kind 3, so the first box must hold three
        // tools even though toolsPerBox is 2.
        Boot(data => (data.toolsPerBox, data.startingLabyrinthBoxes) = (2, 3), ("S1P,1XP,3PX", 1), ("S1P,1XP,3PX", 1));
        Maze.SetupPuzzle();

        var counts = Maze.OpenBoxes()!;

        Assert.Equal(0, Maze.GetLabyrinthBoxQuantity());
        // The first box gives 2 + 1 tools and the other two boxes give 2 each, 7 in all.
        Assert.Equal(2 + 1 + 2 * 2, counts.Sum());
        // These are lower bounds because the later boxes draw at random and may add more of the
        // same tools.
        Assert.True(m_game.Holds("tool_1") >= 2 && m_game.Holds("tool_3") >= 1);
        Assert.True(Item.IsFirstBoxOpened());
    }

    [Fact]
    public void A_wall_takes_its_own_tool_before_a_wild_one()
    {
        Boot(null, ("S2P2P0P,XXXXXXX", 1), ("S2P2P0P,XXXXXXX", 1));
        Maze.SetupPuzzle();
        m_game.Give("tool_2", 1);
        m_game.Give("tool_5", 1);

        // Both tool_2 and the wild tool_5 would do for this wall, and only tool_2 may be spent.
        // The next wall of the same kind then has to fall back on the wild one.
        Assert.True(Break(0, 1, out _, out _));
        Assert.Equal((0, 1), (m_game.Holds("tool_2"), m_game.Holds("tool_5")));
        Assert.True(Break(0, 3, out _, out _));
        Assert.Equal(0, m_game.Holds("tool_5"));
        Assert.False(Maze.HasToolsForBlocker(new(BlockType.Blocker1, 0, 0)));
    }

    [Fact]
    public void Gifts_pay_once_each_and_the_last_one_pays_the_milestone_and_moves_on()
    {
        // The milestone sits on tier 0, so finishing the first puzzle pays it. Both puzzles share
        // one layout, so the layout expected after moving on doesn't depend on which of them is
        // chosen.
        Boot(
            data => data.milestones = [new() { tierNumber = 0, rewardGroup = "maze_milestone_1" }],
            ("S0P1P0P", 1),
            ("S0P1P0P", 1)
        );
        Maze.SetupPuzzle();
        m_game.Give("tool_1", 1);

        // The wall at column 3 is the only one, so breaking it opens the way to all three gifts
        // and finishes the puzzle in one move.
        Assert.True(Break(0, 3, out var gifts, out var milestone));

        Assert.Equal(
            3 * 150,
            gifts.Where(reward => reward.sourceItem?.GetReference() == "cash").Sum(reward => reward.originalQuantity)
        );
        Assert.NotEmpty(milestone);
        Assert.Equal((1, "S0P1P0P"), (Item.GetCurrentTier(), Item.GetPuzzleLayout()));
        // The tool, the gifts and the milestone of the puzzle just completed are sent under its tier, not the next one.
        var sequences = m_game
            .AnalyticsRecords()
            .OfKind("ItemAction")
            .Select(record => record.Text("customData.tx_seq"))
            .Where(sequence => sequence?.StartsWith(Maze.m_reference + "_") == true)
            .ToList();
        Assert.All(sequences, sequence => Assert.EndsWith("_0", sequence));
        Assert.Equal(4, sequences.Count);
    }

    [Fact]
    public void A_gift_reward_that_grants_one_line_at_random_pays_and_promises_every_line()
    {
        m_game.EditRecords<RDRewardGroup>(records =>
        {
            var gift = records.Single(record => record.reference == "maze_gift_small");
            // The group is set to grant one line at random, yet each gift is expected to pay both
            // of its lines.
            gift.grantMethod = RDRewardGroup.GrantMethod.Random;
            gift.Rewards = [new Reward("cash", 100), new Reward("tokens", 2)];
        });
        Boot(data => data.tierData = [new() { set = "maze_easy", maximumTier = 0 }], ("S0P1P0P", 1));
        Maze.SetupPuzzle();
        m_game.Give("tool_1", 1);

        // One tier with three gifts promises 3 * 100 cash and 3 * 2 tokens. Breaking the wall must
        // then pay the same sums, so promise and payment can't drift apart.
        Assert.Equal(
            [("cash", 300), ("tokens", 6)],
            Maze.GetTotalEventRewards().Rewards.Select(line => (line.ItemName, line.QuantityMin))
        );
        Assert.True(Break(0, 3, out var gifts, out _));
        Assert.Equal(
            (300, 6),
            (
                gifts.Where(reward => reward.sourceItem?.GetReference() == "cash").Sum(r => r.originalQuantity),
                gifts.Where(reward => reward.sourceItem?.GetReference() == "tokens").Sum(r => r.originalQuantity)
            )
        );
    }

    [Fact]
    public void The_starting_boxes_come_once_even_when_no_puzzle_can_be_chosen()
    {
        // Tier 0 asks for difficulty 1 and the only puzzle has 7, so no puzzle can be set up.
        Boot(data => data.startingLabyrinthBoxes = 4, ("S1PP", 7));
        m_game.ExpectError("Labyrinth: No puzzles found with difficulty rating of 1");

        Assert.True(Maze.SetupPuzzle());
        // Without a puzzle the second call still reports a first visit, but the boxes must stay at
        // 4 and not become 8.
        Assert.True(Maze.SetupPuzzle());

        Assert.Equal(4, Maze.GetLabyrinthBoxQuantity());
    }

    [Fact]
    public void A_next_tier_without_puzzles_keeps_the_visit_going()
    {
        // Tier 1 asks for difficulty 2, while the one puzzle has difficulty 1. The first puzzle
        // can be finished, but nothing can follow it.
        Boot(
            data =>
                data.tierData = [
                    new() { set = "maze_easy", maximumTier = 0 },
                    new() { set = "maze_medium", maximumTier = 1 },
                ],
            ("S0P1P0P", 1)
        );
        Maze.SetupPuzzle();
        m_game.Give("tool_1", 1);
        m_game.ExpectError("Labyrinth: No puzzles found with difficulty rating of 2");

        Assert.True(Break(0, 3, out _, out _));

        // The finished puzzle's layout stays, so coming back is no first visit with its story again.
        Assert.NotEqual("", Item.GetPuzzleLayout());
        Assert.False(Maze.SetupPuzzle());
    }

    [Fact]
    public void A_puzzle_whose_gifts_do_not_match_its_tier_is_left_out()
    {
        // The tier wants three gifts. maze0 has two and is reported, which leaves maze1 as the
        // only choice for tier 0.
        Boot(null, ("S1PP", 1), ("S1PPP", 1));
        m_game.ExpectError("incorrect prize count: maze0");

        Maze.SetupPuzzle();

        Assert.Equal("maze1", Item.GetPuzzleRefForTier(0));
    }

    [Fact]
    public void A_new_iteration_empties_tools_and_boxes()
    {
        Boot();
        Maze.SetupPuzzle();
        m_game.Give("tool_5", 2);

        Maze.Reset();

        // The boxes are read before SetupPuzzle runs again, because that call counts as a new
        // first visit and hands out the starting boxes.
        Assert.Equal((0, 0, 0), (m_game.Holds("tool_5"), Maze.GetLabyrinthBoxQuantity(), Item.GetCurrentTier()));
        Assert.True(Maze.SetupPuzzle());
    }
}
