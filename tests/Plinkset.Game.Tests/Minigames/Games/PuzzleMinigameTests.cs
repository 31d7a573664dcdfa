/*
 * Checks that the puzzle minigame hands out its pieces so that the rigged puzzle alone is
 * completed, and only by the last spin. The first test plays a game through its buttons and
 * follows view.SpinList, which names the puzzle of each spin in advance. The second calls
 * RollNewRoundPuzzleIndices directly with fixed arguments.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class PuzzleMinigameTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(2, 9)]
    [InlineData(5, 2)]
    public void Only_the_winning_puzzle_completes_and_on_the_last_spin(int winner, int spins)
    {
        m_game.RigPrize(payoutIndex: winner);
        // The least, the greatest and the most frequent number of actions are set alike, which
        // leaves one length to draw.
        m_game.AlwaysOfferMinigames(
            MinigameDriving.Puzzle,
            balance => (balance.minActions, balance.maxActions, balance.mostFrequentActions) = (spins, spins, spins)
        );
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        var view = m_game.Find<PuzzleMinigameViewController>()!;
        var prize = view.Logic.GetAllPayoutRewards()[winner];
        // Each puzzle shows its prize once the prize's picture has loaded.
        Assert.True(m_game.Shows(TextHelper.AddThousandsSeperators(prize.QuantityMin)));
        m_game.TapNamed("Play");

        var list = view.SpinList.ToList();
        // The winner needs a spin for each of its pieces, so a round that is too short is
        // lengthened. Puzzle 2 has four pieces, so its 9 spins stay 9.
        Assert.Equal(Math.Max(spins, PuzzleMinigameViewController.m_piecesPerPuzzle[winner]), list.Count);
        foreach (var (spin, puzzle) in list.Index())
        {
            // Runs before the last spin too, so a winner completed early would fail here.
            Assert.DoesNotContain(view.Puzzles, candidate => candidate.IsComplete);
            m_game.WaitUntil(() => view.Spinner.m_currSpin == spin - 1 && view.Spinner.CanSpin);
            m_game.WaitForText($"Spins left: {list.Count - spin}");
            m_game.TapNamed("Spin");
            Assert.True(m_game.Shows($"Spins left: {list.Count - spin - 1}"));
            m_game.WaitUntil(() => !view.Spinner.IsSpinning);
            Assert.Equal(puzzle, view.Spinner.PuzzleUnderPointer);
            m_game.WaitUntil(() => view.Puzzles.Sum(candidate => candidate.currPiecesAdded) == spin + 1);
        }

        Assert.Equal([winner], view.Puzzles.Index().Where(item => item.Item.IsComplete).Select(item => item.Index));
        Assert.False(view.Spinner.CanSpin);
        m_game.CollectAndDeclineReplay();
        m_game.WaitUntil(() => m_game.SceneName != PuzzleMinigameViewController.SCENE_NAME);
    }

    [Fact]
    public void A_short_round_spins_as_often_as_the_winner_has_pieces()
    {
        using var host = new Host(new HostOptions(Path.Combine(m_game.World.Folder, "puzzle")));
        Assert.Equal([4, 4, 4, 4, 4], PuzzleMinigameViewController.RollNewRoundPuzzleIndices(4, 2));
        Assert.Equal([2, 2, 2, 2], PuzzleMinigameViewController.RollNewRoundPuzzleIndices(2, 4));
        var long_ = PuzzleMinigameViewController.RollNewRoundPuzzleIndices(0, 25);
        // 25 spins are asked for, but the list ends at 19: puzzle 0 gets its full set, and the
        // others stop one piece short of theirs.
        Assert.Equal(19, long_.Count);
        Assert.All(
            long_.GroupBy(puzzle => puzzle),
            pieces =>
                Assert.Equal(
                    PuzzleMinigameViewController.m_piecesPerPuzzle[pieces.Key] - (pieces.Key == 0 ? 0 : 1),
                    pieces.Count()
                )
        );
    }
}
