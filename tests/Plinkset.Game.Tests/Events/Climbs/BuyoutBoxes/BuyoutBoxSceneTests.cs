/*
 * Drives the toy box and fishing pond screens as a player would, tapping buttons and waiting for
 * texts and views, then compares the result with the event's counts and the inventory. xUnit
 * builds a new instance of the class for each test, so each gets a freshly booted game and Dispose
 * ends it. Usable tells when a button has become ready to tap, and CollectRewards closes the
 * prizes so that the box beneath can be checked again.
 */
using Plinkset.Game.Lobby.Screens.Video;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Events.Climbs.BuyoutBoxes;

public sealed class BuyoutBoxSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// A missing button and a disabled one both give false, so a failed match alone does not tell
    /// which of the two it was.
    /// </summary>
    private bool Usable(string name) =>
        m_game.FindAll<PXUIButton>().Exists(button => button.Node.Name == name && button.Interactable);

    /// <summary>
    /// Waits for the reward screen before tapping, as a pull may still be playing, and returns only
    /// once the screen is gone.
    /// </summary>
    private void CollectRewards()
    {
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is null);
    }

    [Fact]
    public void A_pack_bought_in_the_store_plays_the_pull_pays_and_then_updates_the_box()
    {
        m_game.OpenLobbyAtLevel(5);
        var box = m_game.ToyBox();
        var total = box.GetTotalPrizeCount();
        m_game.OpenToyBox();
        m_game.WaitUntil(() => Usable("BuyBox3"));

        m_game.TapNamed("BuyBox3");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        // While the view does not exist the expression is null, which is not true, so the wait
        // goes on instead of throwing.
        m_game.WaitUntil(() => m_game.Find<BuyoutBoxEventPrizePullView>()?.IsPlaying == true);
        // The prizes must not show while the pull still plays; CollectRewards then waits for them.
        Assert.Null(m_game.Find<RewardScreenView>());
        CollectRewards();

        Assert.Equal(3, box.GetCollectedPrizeCount());
        m_game.WaitForText($"3/{total}");
        // The pack's pulls leave no keys behind, so the key button stays unusable after the
        // purchase.
        Assert.Equal(0, m_game.Holds(box.Currency));
        Assert.False(Usable("OpenBox"));
    }

    [Fact]
    public void The_week_after_the_toy_box_the_fishing_pond_opens_in_its_own_theme_and_a_pull_sets_its_fish_swimming()
    {
        m_game.OpenLobbyAtLevel(5);
        var pond = m_game.OpenFishingPond(keys: 1);
        Assert.Equal("fishing_pond", pond.m_reference);
        m_game.WaitForText("Fishing Pond");
        // The pond's theme lays a beam of sunlight over the scene's background.
        var background = m_game.Find<CasualSceneBackgroundController>()!.Node;
        Assert.Contains(
            background.SelfAndDescendants(),
            node => node.Graphic?.Material?.Name == "Shaders/ImageShineEffect"
        );
        var pull = Assert.IsType<BuyoutBoxEventFishingPullView>(m_game.Find<BuyoutBoxEventMainView>()!.PullView);
        // The fish must be still beforehand, or the check after the tap would not prove that the
        // pull set them off.
        Assert.All(pull.Fish, fish => Assert.False(fish.IsPlaying));
        m_game.WaitUntil(() => Usable("OpenBox"));

        m_game.TapNamed("OpenBox");
        Assert.Equal(3, pull.Fish.Count);
        Assert.All(
            pull.Fish,
            fish => Assert.Equal(BuyoutBoxEventFishingPullView.SwimAnimationName, fish.Current?.Name)
        );
        m_game.TapNamed("SkipPull");
        CollectRewards();
        Assert.Equal(1, pond.GetCollectedPrizeCount());
        // The two events count their prizes apart: the pond's pull leaves the toy box at zero.
        Assert.Equal(0, m_game.ToyBox().GetCollectedPrizeCount());
    }

    [Fact]
    public void A_key_pull_takes_the_key_at_once_and_skipping_shows_the_prize_straight_away()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenToyBox(keys: 1);
        m_game.WaitUntil(() => Usable("OpenBox"));

        m_game.TapNamed("OpenBox");
        // Checked before the pull is skipped, so the key is shown to be spent at the tap and not
        // when the prize appears.
        Assert.Equal(0, m_game.Holds(m_game.ToyBox().Currency));
        m_game.TapNamed("SkipPull");
        // A single step instead of a wait: the reward screen has to be there at once.
        m_game.Step();
        Assert.NotNull(m_game.Find<RewardScreenView>());
        // The box stays up behind the prizes to play its skip clip out, letting taps through.
        var pull = m_game.Find<BuyoutBoxEventMainView>()!.PullView;
        Assert.True(pull.Node.Active);
        Assert.Equal(
            BuyoutBoxEventPrizePullView.m_PrizePullSkipAnimationName,
            pull.Node.Get<ClipPlayer>()!.Current?.Name
        );
        Assert.False(pull.Node.Get<Group>()!.BlocksPointer);
        // The box hides itself when the skip clip ends, while the reward screen is still waiting
        // to be collected.
        m_game.WaitUntil(() => !pull.Node.Active);
        CollectRewards();
        Assert.Equal(1, m_game.ToyBox().GetCollectedPrizeCount());
    }

    [Fact]
    public void An_emptied_box_sells_no_more_pulls_and_says_all_prizes_are_collected()
    {
        m_game.OpenLobbyAtLevel(5);
        var box = m_game.ToyBox();
        // Grants one key for each prize and spends them down to one prize and one key. With 10
        // prizes, 9 pulls run here and the tenth is left for the button.
        m_game.Root.m_inventory.Transaction(box.Currency, box.GetTotalPrizeCount(), "test", "test");
        while (box.GetTotalPrizeCount() - box.GetCollectedPrizeCount() > 1)
            box.PurchasePullWithCurrency(out _);
        m_game.OpenToyBox();
        m_game.WaitUntil(() => Usable("OpenBox"));
        // One remaining prize is too few for the three-pull button, though the key button still
        // works.
        Assert.False(Usable("BuyBox3"));
        var cash = m_game.Holds("cash");

        m_game.TapNamed("OpenBox");
        m_game.TapNamed("SkipPull");
        CollectRewards();

        m_game.WaitForText("All Prizes Collected!");
        // The bonus for the last prize is 15000. The prize itself may pay cash too, hence at least
        // and not exactly.
        Assert.True(m_game.Holds("cash") >= cash + 15000);
        Assert.False(Usable("OpenBox"));
        Assert.False(Usable("BuyBox10"));
        Assert.Equal(0, m_game.Holds(box.Currency));
    }

    [Fact]
    public void The_lobby_icon_leads_into_the_box_and_back_returns()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapEventIcon("toy_box");
        m_game.WaitFor<BuyoutBoxEventMainView>();

        m_game.BackToLobby();
    }

    [Fact]
    public void Help_plays_the_shipped_box_film_to_its_end_and_can_play_it_again_once_closed()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenToyBox();

        // The second round shows that closing the film leaves the Help button and the player fit
        // for another run.
        for (var time = 0; time < 2; time++)
        {
            m_game.TapNamed("Help");
            var player = m_game.WaitFor<CasualVideoPlayer>();
            Assert.Equal("video_buyout_box", player.FetchVideo()?.m_reference);
            m_game.WaitUntil(player.IsEnded);
            // Once the film has ended, the player must not have been replaced by the help window.
            Assert.Null(m_game.Find<HelpWindowController>());
            m_game.PressBack();
            m_game.WaitUntil(() => m_game.Find<StreamingVideoPopUp>() is null);
        }
        Assert.NotNull(m_game.Find<BuyoutBoxEventMainView>());
    }

    [Fact]
    public void Every_prize_kind_comes_in_and_stays_seen_with_one_greyed_out_when_none_are_left()
    {
        m_game.OpenLobbyAtLevel(5);
        var box = m_game.ToyBox();
        m_game.Root.m_inventory.Transaction(box.Currency, 1, "test", "test");
        // One pull may or may not use up its prize kind, so the disabled tiles are compared below
        // with the kinds at quantity zero and not with a fixed number.
        box.PurchasePullWithCurrency(out _);
        m_game.OpenToyBox();
        m_game.Wait(3);

        var tiles = m_game.FindAll<BuyoutBoxEventPrizePoolItem>();
        Assert.Equal(box.GetPrizes().Count, tiles.Count);
        Assert.All(tiles, tile => Assert.True(tile.Node.Get<Group>()!.Alpha >= 0.8f, $"{tile.Node.Name} is unseen"));
        Assert.Equal(box.GetAllPrizes().Count(prize => prize.quantity == 0), tiles.Count(tile => tile.IsDisabled));
    }
}
