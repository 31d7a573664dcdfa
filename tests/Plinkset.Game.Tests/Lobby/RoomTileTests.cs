/*
 * Checks the room tiles of the lobby carousel and the strip that scrolls them: what a tile shows
 * of its progress and lock, when a tap is taken, and how the arrows behave. xUnit builds a new
 * instance for each case, so m_game is a fresh game each time and Dispose ends it. Where a feature
 * is switched, Reload follows, then the lobby is opened at a level, and only then is a tile looked
 * up. The private helpers find the parts, visible texts and shake clip of a tile.
 */
using Plinkset.Game.Lobby.Screens.Rooms;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public sealed class RoomTileTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(true, 0, true, false)]
    [InlineData(true, 3, true, false)]
    [InlineData(false, 0, false, true)]
    [InlineData(false, 3, false, false)]
    public void The_postcard_switch_chooses_one_look_of_a_rooms_progress(
        bool facelift,
        int completed,
        bool showsBar,
        bool marksPieces
    )
    {
        m_game.PutFeature(StageView.PUZZLE_FACELIFT_FEATURE_REFERENCE, facelift);
        m_game.Reload();
        // The room is fetched after Reload, so its item names and top level come from the data the
        // lobby is then built on.
        var room = m_game.Root.stages.Get("stage1")!;
        m_game.Give(room.UnmergedPuzzleName, 2);
        // Pieces are given in whole sets: 3 times the top level reads as 3/3 on the tile, and 0
        // leaves it at 0/3.
        m_game.Give(room.CompletedPuzzleName, completed * room.GetMaxLevel());
        m_game.OpenLobbyAtLevel(4);

        var tile = m_game.Tile("stage1");
        Assert.Equal(showsBar, Part(tile, "PuzzleBar").IsActiveInTree);
        Assert.Equal(!showsBar, Part(tile, "PostcardStars").IsActiveInTree);
        // The badge needs both the old look and an unfinished puzzle. Two unmerged pieces are held
        // in every case, yet with the switch off and 3 completed it stays hidden.
        Assert.Equal(marksPieces, Part(tile, "Badge").IsActiveInTree);
        Assert.Contains(
            completed > 0 ? "3/3" : "0/3",
            tile.Node.FindAll<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.Text)
        );
    }

    [Fact]
    public void A_tile_that_comes_back_into_view_marks_waiting_pieces_again_only_once_set_up_again()
    {
        m_game.PutFeature(StageView.PUZZLE_FACELIFT_FEATURE_REFERENCE, false);
        m_game.Reload();
        var room = m_game.Root.stages.Get("stage1")!;
        m_game.Give(room.UnmergedPuzzleName, 2);
        m_game.OpenLobbyAtLevel(4);
        var tile = m_game.Tile("stage1");
        Assert.True(Part(tile, "Badge").IsActiveInTree);

        // Switching the node off and on, with a step after each, stands for a tile that scrolls
        // out of view and back.
        tile.Node.Active = false;
        m_game.Step();
        tile.Node.Active = true;
        m_game.Step();
        Assert.False(Part(tile, "Badge").IsActiveInTree);

        // Becoming active again does not bring the badge back; Initialize does, although the two
        // pieces were held all along.
        tile.Initialize(room, null, m_game.Lobby().m_currentCarouselView);
        Assert.True(Part(tile, "Badge").IsActiveInTree);
    }

    [Fact]
    public void A_ready_room_draws_its_lock_again_when_the_players_level_changes()
    {
        m_game.OpenLobbyAtLevel(10);
        m_game.Wait(1);
        var tile = m_game.Tile("stage4");
        Assert.Equal(StageState.Ready, tile.currentState);
        Assert.DoesNotContain("Level 7", ShownTexts(tile));

        // The level goes down here, from 10 to 4, which is below the 7 the lock names, so a tile
        // already drawn as ready has to draw itself anew.
        m_game.ReachLevel(4);
        m_game.Wait(1);
        Assert.Contains("Level 7", ShownTexts(tile));
    }

    [Fact]
    public void The_tap_that_stops_a_flung_strip_opens_no_room_until_the_strip_has_settled()
    {
        m_game.OpenLobbyAtLevel(15);
        var strip = m_game.Lobby().m_currentCarouselView.Node.Find<ScrollView>()!;
        m_game.Drag(new Vector2(150, 0), new Vector2(-150, 0), steps: 12);
        m_game.WaitUntil(() => !strip.IsMoving);
        // The strip has only just stopped reporting movement, so this tap still falls into its
        // settling time and must open nothing.
        TapMiddleRoom();
        m_game.Wait(1);
        Assert.False(m_game.Root.GameFlow.CurrentGameFlowExists());

        // Together with the second above, at least 2.6 seconds have passed since the strip
        // stopped, and the same tap is now accepted.
        m_game.Wait(1.6f);
        TapMiddleRoom();
        m_game.WaitUntil(m_game.Root.GameFlow.CurrentGameFlowExists);
    }

    [Fact]
    public void The_back_arrows_wake_only_once_the_strip_is_past_its_first_element()
    {
        m_game.OpenLobbyAtLevel(15);
        var carousel = m_game.Lobby().m_currentCarouselView;
        var strip = carousel.Node.Find<ScrollView>()!;
        var back = m_game.Lobby().Node.SelfAndDescendants().Single(node => node.Name == "EarlierRooms").Find<Button>()!;
        // The width of the first element is the threshold; the test looks 20 units short of it and
        // 20 units past it.
        var first = carousel.Elements[0].Node.Size.X;

        var look = back.Node.Get<ButtonLook>()!;

        strip.JumpTo(first - 20);
        m_game.Wait(0.1f);
        // Asleep, it is grey, not only a shade darker than the arrows that work.
        Assert.Equal((false, ButtonColor.Grey), (back.Interactable, look.Color));

        strip.JumpTo(first + 20);
        m_game.Wait(0.1f);
        Assert.Equal((true, ButtonColor.Purple), (back.Interactable, look.Color));
    }

    /// <summary>
    /// The offset is one step plus a share of an element's width. At 0.4 and 0.6 the middle of
    /// element 1 is 0.1 widths away, at 0.2 it is 0.3 widths away, so the target is 1 + 3 = 4. At
    /// 1.4 it lies 0.9 widths behind, while the middle of element 2 is 0.1 widths and one gap
    /// ahead, so the target is 2 + 3 = 5.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 4)]
    [InlineData(0.6f, 4)]
    [InlineData(0.2f, 4)]
    [InlineData(1.4f, 5)]
    public void The_right_arrow_counts_three_on_from_the_element_whose_middle_is_nearest(float along, int target)
    {
        m_game.OpenLobbyAtLevel(15);
        var strip = m_game.Lobby().m_currentCarouselView.Node.Find<ScrollView>()!;
        var step = LobbyCarouselElement.Width + Space.Large;
        strip.JumpTo(step + along * LobbyCarouselElement.Width);
        m_game.Wait(0.1f);

        m_game.TapNamed("LaterRooms");
        m_game.Wait(0.7f);

        Assert.Equal(target * step, strip.Offset, tolerance: 1f);
    }

    [Fact]
    public void A_tap_within_half_a_second_of_an_accepted_one_on_any_tile_is_ignored()
    {
        m_game.OpenLobbyAtLevel(10);
        m_game.TapRoom("stage6");
        Assert.True(Shake("stage6").IsPlaying);

        // The second tap comes about 0.3 seconds after the accepted one and on another tile, which
        // shows that the tiles share one pause.
        m_game.Wait(0.3f);
        m_game.TapAt(m_game.Tile("stage7").Node.WorldRect.Center);
        Assert.False(Shake("stage7").IsPlaying);

        // Now about 0.6 seconds have passed since the accepted tap but only 0.3 since the ignored
        // one, so an ignored tap must not start the pause again.
        m_game.Wait(0.3f);
        m_game.TapAt(m_game.Tile("stage7").Node.WorldRect.Center);
        Assert.True(Shake("stage7").IsPlaying);
    }

    [Theory]
    [InlineData("stage19", "You must have a VIP Level of 2 in order to play this stage.")]
    [InlineData("stage21", "You must have a Club Level of 2 in order to play this stage")]
    public void A_room_locked_by_tier_says_which_tier_opens_it(string room, string message)
    {
        m_game.OpenLobbyAtLevel(15);
        m_game.TapRoom(room);
        m_game.Wait(1);

        Assert.True(m_game.Shows(message));
        Assert.False(m_game.Root.GameFlow.CurrentGameFlowExists());
    }

    [Fact]
    public void A_room_locked_by_postcard_stars_says_how_many_more_it_needs()
    {
        m_game.OpenLobbyAtLevel(32);
        m_game.TapNamedAndSettle("NewestRoom", settle: 2);

        var shown = m_game
            .Tile("stage20")
            .Node.FindAll<Label>()
            .Where(label => label.Node.IsActiveInTree)
            .Select(label => label.Text)
            .ToList();
        // The number and the words sit in separate labels, so each is matched as a whole text of
        // its own.
        Assert.Contains("6", shown);
        Assert.Contains("more to unlock", shown);
    }

    [Fact]
    public void A_ready_room_that_a_lost_tier_shuts_stays_ready_until_tapped()
    {
        // A VIP Sunday lifts the player to the second tier, which opens the room until the day ends.
        using var world = new TestWorld(new DateTimeOffset(2027, 3, 28, 12, 0, 0, TimeSpan.Zero));
        // The date matters here, so the test boots a second game in a world of its own instead of
        // using m_game.
        using var game = GameDriver.Boot(new DriverOptions { World = world });
        game.OpenLobbyAtLevel(15);
        game.WaitUntil(() => game.Tile("stage19").currentState == StageState.Ready);

        game.Skip(TimeSpan.FromDays(1));
        game.WaitUntil(() => !game.Tile("stage19").m_stage.IsStageUnlocked(), timeout: 10);
        game.Wait(1);
        // The stage already answers that it is locked, but the tile keeps the state it was last
        // drawn with. The tap below must therefore ask the stage again rather than rely on that
        // state.
        Assert.Equal(StageState.Ready, game.Tile("stage19").currentState);

        game.TapRoom("stage19");
        game.Wait(1);
        Assert.True(game.Shows("You must have a VIP Level of 2 in order to play this stage."));
        Assert.False(game.Root.GameFlow.CurrentGameFlowExists());
    }

    /// <summary>
    /// A tile can hold several clip players; Single throws unless exactly one of them has a Shake
    /// clip.
    /// </summary>
    private ClipPlayer Shake(string room) =>
        m_game.Tile(room).Node.FindAll<ClipPlayer>().Single(player => player.Find("Shake") is not null);

    /// <summary>
    /// Picks the unlocked room whose centre is nearest to x = 0, the middle of the screen. At least
    /// one room must be unlocked, because MinBy gives null for an empty sequence.
    /// </summary>
    private void TapMiddleRoom() =>
        m_game.TapAt(
            m_game
                .Lobby()
                .m_currentCarouselView.Elements.OfType<StageView>()
                .Where(tile => tile.m_stage.IsStageUnlocked())
                .MinBy(tile => MathF.Abs(tile.Node.WorldRect.Center.X))!
                .Node.WorldRect.Center
        );

    /// <summary>
    /// Labels in hidden parts are left out, so a text the tile holds but does not show cannot upset
    /// a check.
    /// </summary>
    private static IEnumerable<string> ShownTexts(StageView tile) =>
        tile.Node.FindAll<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.Text);

    /// <summary>
    /// The search covers inactive nodes as well, which lets a test ask whether a part is hidden.
    /// Single throws if the name is missing or occurs twice.
    /// </summary>
    private static Node Part(StageView tile, string name) =>
        tile.Node.SelfAndDescendants().Single(node => node.Name == name);
}
