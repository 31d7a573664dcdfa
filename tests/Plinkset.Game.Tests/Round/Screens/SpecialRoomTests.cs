/*
 * Checks what the screens of special rooms show against what the round's data holds, along with
 * the rules window, the treasure chest and the meter lamps. Each test boots its own game in the
 * field initializer and closes it in Dispose, so no state passes from one test to another. Nothing
 * moves unless the driver steps or waits, so the tests set something going, let game time pass and
 * then compare.
 */
using Plinkset.Testing.Rounds;
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Tests.Round.Screens;

public sealed class SpecialRoomTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(GameMode.SpecialObject, false)]
    [InlineData(GameMode.SpecialObject, true)]
    [InlineData(GameMode.Pursuit, false)]
    [InlineData(GameMode.Pursuit, true)]
    [InlineData(GameMode.Assembly, false)]
    [InlineData(GameMode.Assembly, true)]
    [InlineData(GameMode.Character, false)]
    [InlineData(GameMode.Character, true)]
    public void A_card_shows_what_it_has_won_and_the_round_reaches_its_summary(GameMode rules, bool autoDaub)
    {
        // The automatic case plays four cards with an instant bingo powerup, the manual one two
        // cards with no powerups at all.
        var screen = m_game.StartSpecialRound(rules, autoDaub ? 4 : 2, autoDaub, autoDaub ? ["instant_bingo"] : []);
        m_game.PlayCalls(screen);

        // The round is held, so that every show can run to its end. The last ball ends the calls before a tap
        // can daub it, and the player daubs it in the end countdown.
        screen.m_gameController.PauseGameCountdown();
        m_game.DaubUntil(screen, () => screen.CalledCells().Count == 0);
        m_game.Wait(30);
        foreach (var card in screen.CardArea.BingoCards)
        {
            var data = card.m_CardData;
            // Every card needs a bingo first, or the comparison below could pass with nothing won
            // and nothing shown.
            Assert.True(data.GetBingoCount() > 0);
            // The left value comes from the card's data, the right one from the view that draws
            // it. Fishing rooms compare collected objects with filled sockets and character rooms
            // compare bingos with the stage shown; Pursuit and Assembly take the last arm, which
            // counts lit lamps.
            var (won, shown) = rules switch
            {
                GameMode.SpecialObject => (
                    data.m_specialObjectsCollected,
                    card.Node.Find<CollectionSocketView>()!.m_totalSocketted
                ),
                GameMode.Character => (data.GetBingoCount(), card.m_characterStageShownBingoCount),
                _ => (data.GetBingoCount(), card.Node.Find<BingoIndicators>()!.m_filledIndicatorCount),
            };
            Assert.Equal(won, shown);
        }

        screen.m_gameController.ResumeGameCountdown();
        m_game.WaitForSummary();
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 9)]
    [InlineData(4, 1)]
    public void Every_called_cell_of_a_character_room_daubs_at_the_first_tap(int cards, int lateFrames)
    {
        // The deal follows the moment the round starts, so a few frames more give other cards and calls.
        for (var frame = 0; frame < lateFrames; frame++)
            m_game.Step();
        var screen = m_game.StartSpecialRound(GameMode.Character, cards);
        var undaubed = new List<string>();
        // Each pass moves the game on by 0.1 after tapping what has been called. The limit on
        // Clock.Time makes a round that does not end fail here and not run on for good.
        for (
            var start = Clock.Time;
            screen.m_gameController.GetState() != PXGameLogic.GameState.RoundOver;
            m_game.Step(0.1f)
        )
        {
            Assert.True(Clock.Time - start < 600, "The round never ended.");
            var called =
                from card in screen.CardArea.BingoCards
                where !card.m_CardData.IsCardLocked()
                from cell in card.m_CardData.Cells
                where cell.CanBeDaubed && cell.m_numberCalled
                select (card, cell);
            // The query is lazy and its conditions change with each tap and step, so ToList fixes
            // the cells before the first tap.
            foreach (var (card, cell) in called.ToList())
            {
                m_game.Tap(card.m_activeGrid.GetCell(cell.m_row, cell.m_column));
                m_game.Step();
                // One tap and one frame must do. A cell that can still be daubed is written down
                // and the round goes on, so the final check names all the failures and not just
                // the first.
                if (cell.CanBeDaubed)
                    undaubed.Add($"card {card.m_CardData.m_cardIndex} cell {cell.m_row},{cell.m_column}");
            }
        }
        Assert.Empty(undaubed);
    }

    [Fact]
    public void A_character_room_marks_its_cells_with_the_rooms_path_tile()
    {
        var screen = m_game.StartSpecialRound(GameMode.Character, 2);
        var style = screen.GetCharacterStageDauberStyle()!;

        Assert.Equal(screen.Config.StageData.m_characterPathTile, style.GetStandardImagePath());
        // The very same style object is expected in each cell, not merely one with an equal
        // picture.
        foreach (var cell in screen.CardArea.BingoCards.SelectMany(card => card.m_activeGrid.Cells))
            Assert.Same(style, cell.LoadedDauber.m_dauberStyle);
    }

    [Theory]
    [InlineData(GameMode.SpecialObject)]
    [InlineData(GameMode.Pursuit)]
    public void A_room_that_puts_its_own_strip_over_the_cells_has_no_column_letters_painted_under_it(GameMode rules)
    {
        var screen = m_game.StartSpecialRound(rules, 2, false, []);

        foreach (var card in screen.CardArea.BingoCards)
        {
            // The face picture must carry no header of its own, while the card's Header node must
            // have children: the letters would otherwise lie under the strip.
            Assert.Null(Assert.IsType<CardFace>(card.gameCardImage.Sprite).Header);
            Assert.NotEmpty(card.Header.Children);
        }
    }

    [Fact]
    public void A_failed_recipe_is_stamped_a_bad_bingo_but_lights_no_lamp()
    {
        var card = m_game.PlayToBurntBatch();
        var stamp = card.Node.Find<BadBingoAnimation>()!.Node;
        // The stamp has to be seen before the end of the overlay is awaited. An overlay that has
        // not begun is not playing either, so the second wait alone could pass too early.
        m_game.WaitUntil(() => stamp.Active && m_game.Shows("Bingo") && m_game.Shows("Bad"));
        m_game.WaitUntil(() => !card.Node.Find<AssemblyBingoOverlay>()!.IsPlaying);
        Assert.False(stamp.Active);
        Assert.Equal(0, card.Node.Find<BingoIndicators>()!.m_filledIndicatorCount);
    }

    [Fact]
    public void The_rules_greet_a_first_visit_and_open_again_from_the_rounds_menu()
    {
        m_game.SkipTutorials();
        m_game.OpenBetSelect();
        var rules = m_game.Root.stages.Get("stage1")!.rulesText;
        // The rule texts carry a "PX#" prefix that the screen does not show, so its three
        // characters are cut off: "PX#Daub" is looked for as "Daub".
        m_game.WaitForText(rules[0]["PX#".Length..]);
        m_game.StartRoundByTaps();
        m_game.WaitForRound();

        m_game.TapNamed("Menu");
        m_game.Tap("How to play");
        // The last rule is looked for this time, so the window opened from the menu must get to
        // the end of the text within the timeout.
        m_game.WaitForText(rules[^1]["PX#".Length..], timeout: 2);
        Assert.False(m_game.Shows("enable auto-daub"), "A room of four cards at most needs no hint.");
        m_game.PressBack();
        m_game.Wait(1);
        Assert.False(m_game.IsWindowOpen);
    }

    [Fact]
    public void A_chest_counts_what_it_eats_closes_after_it_and_bounces_out()
    {
        var chest = m_game.Host.Scenes.Active.AddChild(TreasureChestController.Build()).Get<TreasureChestController>()!;
        var coin = m_game.Host.Scenes.Active.AddChild(Kit.Icon("icon/coin"));
        chest.EatReward(coin, 5);
        chest.EatReward(coin, 5);
        chest.CloseChest();
        // Two helpings of 5 make a count of 6, not 10, so the amounts are not simply added up. The
        // request to close has not taken effect yet: the chest is still to be open while it eats.
        Assert.Equal(
            (6, TreasureChestController.AnimationState.shouldOpen),
            (chest.chestRewards[coin], chest.currentState)
        );

        m_game.Wait(2);
        Assert.Equal(TreasureChestController.AnimationState.shouldClose, chest.currentState);
        chest.BounceOutChest();
        m_game.Wait(1);
        Assert.Equal(TreasureChestController.AnimationState.shouldDisappear, chest.currentState);
    }

    [Fact]
    public void An_empty_chest_opens_to_spit_out_nothing_and_a_count_of_none_makes_no_burst()
    {
        var chest = m_game.Host.Scenes.Active.AddChild(TreasureChestController.Build()).Get<TreasureChestController>()!;
        var coin = m_game.Host.Scenes.Active.AddChild(Kit.Icon("icon/coin"));
        // The chest has been fed nothing, so this asks it to give back an empty store. It must
        // still open and stay in that state after the wait.
        chest.RegurgitateRewards();
        chest.OpenChest();
        chest.AnimateChestParticle(coin, 0, default, default);
        m_game.Wait(2);

        Assert.Equal(
            (TreasureChestController.ChestState.Regurgitating, TreasureChestController.AnimationState.shouldOpen),
            (chest.chestState, chest.currentState)
        );
        // A count of zero must leave no particle node behind, not even one that emits nothing.
        Assert.Empty(chest.Node.FindAll<PXParticleWell>());
    }

    [Fact]
    public void A_bingo_beyond_the_last_lamp_lights_none_and_lets_the_meter_go_on()
    {
        var meter = m_game.StartSpecialRound(GameMode.Pursuit, 1).Node.Find<PursuitMeterView>()!;
        var lamps = meter.Node.Find<MeterIndicatorsView>()!;
        var pictures = lamps.Node.FindAll<PXDynamicImage>().Select(lamp => lamp.image!).ToList();
        Assert.NotNull(meter.EmptyBingoIndicatorSprite);
        Assert.All(pictures, picture => Assert.Same(meter.EmptyBingoIndicatorSprite, picture.Sprite));

        // The fill is begun first, so that the IDLE state expected at the end shows that the meter
        // got past the surplus bingo and did not hang.
        meter.OnFillStart();
        // This asks for one lamp more than there are, such as a fifth of four. The count must stop
        // at the number of lamps, with all of them showing the filled picture.
        lamps.SetNextActive(pictures.Count + 1);
        m_game.Wait(2);

        Assert.Equal((pictures.Count, BarStates.IDLE), (lamps.m_filledIndicatorCount, meter.GetBarState()));
        Assert.All(pictures, picture => Assert.Same(meter.FilledBingoIndicatorSprite, picture.Sprite));
    }
}
