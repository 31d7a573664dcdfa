/*
 * Plays the postcard window as a player would, in its newer and older form, and checks pieces,
 * prizes and stars against the room's own counts. Most tests seed pieces through OpenPostcards or
 * WithPieces, act by taps and the back key, and let game time pass before they read the result.
 * The last test needs no window and checks how a prize cell sums up a reward group.
 */
using Plinkset.Engine.Layout;
using Plinkset.Game.Flow.Screens.CardSelect;
using Plinkset.Game.Progression.Postcards;
using Plinkset.Game.Progression.Postcards.Screens;
using Plinkset.Game.Progression.Postcards.Screens.HighStakes;
using Plinkset.Game.Progression.Postcards.Screens.Views;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Progression.Postcards;

public sealed class PostcardWindowTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    /// <summary>
    /// Finds the view anew on each use, waiting for it if needed, so no check holds on to a view
    /// that has been replaced.
    /// </summary>
    private JigsawCover Cover => m_game.WaitFor<PostcardView>().Cover;

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pieces_complete_a_postcard_which_pays_once_and_gives_a_star(bool isFacelifted)
    {
        // The first postcard has 6 pieces. Two are placed, so it takes 4 of the 7 waiting and
        // leaves 3 for the next.
        var room = m_game.OpenPostcards(isFacelifted, done: 0, added: 2, waiting: 7);
        var (before, prize) = (m_game.Cherries(), room.GetRewardAmount(room.puzzleRewards[0], ItemConstants.Tokens));

        // Keeps the position, not the label, so that the second tap lands on the same spot
        // whatever the window shows there by then.
        var button = m_game
            .FindAll<Engine.Text.Label>()
            .Single(label => label.Text == "Add Pieces")
            .Node.WorldRect.Center;
        m_game.TapAt(button);
        m_game.Wait(1.4f);
        Assert.Equal((6, 6), (Cover.ShownPieces, Cover.Cut.Count));

        // The newer window takes no tap until the prize has been seen; the older one puts the rest in the next postcard.
        m_game.TapAt(button);
        // The newer window still has 7 - 4 = 3 pieces waiting, as the tap did nothing. The older
        // one has already moved them on.
        Assert.Equal(isFacelifted ? 3 : 0, room.GetUnmergedPuzzlePieceCount());
        m_game.Tap("Collect");
        if (isFacelifted)
        {
            m_game.WaitForText("0/12");
            m_game.Tap("Add Pieces");
        }
        m_game.Wait(3);

        // The balance rises by one prize although pieces were added twice, because the second
        // postcard is only at 3 of 12.
        Assert.Equal((before + prize, 1), (m_game.Cherries(), m_game.Root.stages.GetTotalPostcardStarCounts()));
        Assert.Equal((3, 12, 0), (Cover.ShownPieces, Cover.Cut.Count, room.GetUnmergedPuzzlePieceCount()));
        Assert.True(m_game.Shows("3/12") && m_game.Shows("1/3"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_postcard_left_full_is_paid_and_the_last_one_completes_the_room(bool isFacelifted)
    {
        // Two postcards are done and the third has all 12 pieces but has not been paid.
        var room = m_game.OpenPostcards(isFacelifted, done: 2, added: 12, waiting: 1);
        // The newer window brings up the prize only after this tap; the older one offers Collect
        // by itself.
        if (isFacelifted)
            m_game.Tap("Add Pieces");
        m_game.Tap("Collect");
        m_game.WaitForText(isFacelifted ? "3/3 Complete" : "Max Level");

        // The waiting piece is kept, since no postcard is left to take it.
        Assert.Equal((true, 1), (room.ArePuzzlesCompleted(), room.GetUnmergedPuzzlePieceCount()));
        Assert.False(m_game.Shows("Add Pieces") || Cover.Node.Active);
    }

    [Fact]
    public void The_back_key_leaves_the_full_screen_first_and_waits_for_flying_pieces()
    {
        m_game.OpenPostcards(isFacelifted: true, done: 1, added: 0, waiting: 3);
        var postcard = m_game.WaitFor<PostcardView>().Node;
        var home = postcard.WorldRect;
        m_game.TapNamed("Fullscreen");
        m_game.Wait(1);
        Assert.True(postcard.WorldRect.Width > home.Width * 1.5f);

        m_game.PressBack();
        m_game.Wait(1);
        // The first back press only ends the full screen: the window stays open and the postcard
        // returns to exactly its former place.
        Assert.Equal(home, postcard.WorldRect);

        m_game.Tap("Add Pieces");
        // Pressed while the pieces are in flight, so it must not close the window. The count of
        // 3/12 can only appear if the window is still there; the next press closes it.
        m_game.PressBack();
        m_game.WaitForText("3/12");
        m_game.PressBack();
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
    }

    [Fact]
    public void Waiting_pieces_open_the_postcard_after_the_summary_and_the_flow_then_goes_on()
    {
        m_game.WithPieces(done: 0, added: 0, waiting: 1);
        m_game.PlayRoundThen(eGameFlowID.GameSummaryScene, new("stage1", 1));
        m_game.WaitForSummary();
        m_game.Tap("Continue");
        m_game.WaitFor<PostcardWindow>();

        m_game.TapNamed("Close");
        // Leaving the summary shows that closing the postcard lets the flow continue.
        m_game.WaitUntil(() => m_game.SceneName != FlowScenes.Summary);
    }

    [Fact]
    public void The_preview_opens_the_older_window_and_catches_up_when_it_closes()
    {
        var room = m_game.WithPieces(done: 1, added: 2, waiting: 3);
        m_game.OpenBetSelect();
        m_game.DismissBetGreetings();
        m_game.Host.Scenes.Active.AddChild(PuzzlePreviewPanelView.Build().Into(out PuzzlePreviewPanelView panel));
        // Stands in for the panel that owns the preview, to count how often it is told of changed
        // pieces.
        var parent = new CountingPanel();
        panel.Setup(room, parent);

        m_game.TapNamed("PuzzlePreview");
        m_game.WaitFor<HighStakesPostcardView>();
        m_game.Tap("Add Pieces");
        m_game.TapNamed("Close");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        m_game.Wait(2);

        // Two placed and three added make 5 of 12 on the second postcard. The parent is told once
        // for the three pieces together.
        Assert.True(m_game.Shows("5/12") && m_game.Shows("Puzzle 2"));
        Assert.Equal(1, parent.PieceChanges);
    }

    private sealed class CountingPanel : CardSelectPanel
    {
        public int PieceChanges { get; private set; }

        public override void OnPuzzlePiecesChanged() => PieceChanges++;
    }

    [Fact]
    public void A_prize_cell_adds_the_leading_daily_bonuses_to_the_first_ordinary_reward()
    {
        var daily = PostcardPrize.Of(new Reward("puzzle_reward_postcards"));
        Assert.True(daily is { IsDailyBonus: true, Amount: > 0 });

        // The daily bonus is added to the 500 tokens, the first ordinary reward; the cash behind
        // it is left out. The flag tells whether a daily bonus took part.
        var mixed = RewardGroup.Of(new("puzzle_reward_postcards"), new("tokens", 500), new("cash", 9));
        Assert.Equal((new PostcardPrize("tokens", daily.Amount + 500), true), PostcardPrize.Leading(mixed));
        var onlyDaily = RewardGroup.Of(new("puzzle_reward_postcards"), new("puzzle_reward_postcards"));
        // Without an ordinary reward the daily bonuses are summed among themselves and stay marked
        // as daily.
        Assert.Equal((daily with { Amount = daily.Amount * 2 }, true), PostcardPrize.Leading(onlyDaily));
        Assert.Equal(
            (new PostcardPrize("cash", 9), false),
            PostcardPrize.Leading(RewardGroup.Of(new Reward("cash", 9)))
        );
        // A missing group gives a blank prize of zero, so callers get a value they can read
        // without a null check.
        Assert.Equal((new PostcardPrize("", 0), false), PostcardPrize.Leading(null));
    }
}
