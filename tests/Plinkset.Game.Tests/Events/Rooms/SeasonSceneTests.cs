/*
 * Plays the season scene through its visible controls: the lobby door, the room strip and its
 * arrows, the pet cards, and rounds started from a room tile. Most tests begin with OpenSeason,
 * which leaves the game standing in the scene, and then compare what the views show with the
 * records and controllers behind them. Tests that need another schedule or no season edit the
 * records and reload before entering the lobby. Time-dependent cases skip the clock to a minute
 * past the moment in question, so the change has surely fallen due.
 */
using Plinkset.Game.Flow;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Rooms;

public sealed class SeasonSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Goes in through the lobby door, as a player does. The wait for an active season comes before
    /// the tap, because without one the door only shows a message and the scene wait would never be
    /// met.
    /// </summary>
    private SeasonalStageEventsSceneController OpenSeason()
    {
        m_game.OpenLobbyAtLevel(25);
        m_game.WaitUntil(() => m_game.Root.m_seasons.GetActiveSeason() is not null);
        m_game.Tap("Seasons");
        m_game.WaitForScene(SeasonalStageEventsSceneController.SCENE_NAME);
        var scene = m_game.WaitFor<SeasonalStageEventsSceneController>();
        m_game.Wait(1);
        return scene;
    }

    /// <summary>
    /// The free room is the width less all cards and the padding: 1000 - 5 × 100 - 40 = 460, shared
    /// by four gaps. In the third row it is 500 - 500 - 40 = -40, and the spacing stops at 0
    /// instead of letting cards overlap.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 1000, 40, 48)] // free 460: an even 115, held to the cap of 48
    [InlineData(100, 3, 420, 20, 25)] // free 100: an even 50, held to a quarter of the free room
    [InlineData(100, 5, 500, 40, 0)] // no room: the cards touch
    [InlineData(100, 1, 1000, 40, 0)] // one card has no gaps
    public void The_featured_pets_spread_over_the_room_they_have_up_to_a_limit(
        float card,
        int cards,
        float width,
        float padding,
        float spacing
    ) =>
        Assert.Equal(
            spacing,
            Game.Events.Rooms.Screens.SeasonalStageEventsPetSetView.PetViewSpacing(card, cards, width, padding),
            3
        );

    [Fact]
    public void The_lobby_door_shows_the_season_with_its_rooms_and_pets_and_a_pet_leads_to_its_set_and_back()
    {
        OpenSeason();
        Assert.True(m_game.Shows("Pet Season") && m_game.Shows("New Pets & Progress Refresh:"));
        var rooms = m_game.WaitFor<SeasonalStageEventsStageViewController>();
        var season = m_game.Root.m_seasons.GetActiveSeason()!;
        // The expected order is worked out from the season's own stage list, by sort order and
        // then by unlock value, so new rooms in the content need no change here.
        Assert.Equal(
            season
                .m_stages.Select(m_game.Root.stages.Get)
                .OrderBy(stage => stage!.m_sortOrder)
                .ThenBy(stage => stage!.m_unlockValue)
                .Select(stage => stage!.reference),
            rooms.Stages.Select(tile => tile.stageKey)
        );
        var pets = m_game.WaitFor<SeasonalStageEventsPetSetView>();
        // The view shows at most five pets, the first of the active pet event's set, in the set's
        // own order.
        Assert.Equal(
            m_game.Root.m_petEvents.GetActiveEvent()!.m_petSet!.GetPets().Take(5).Select(pet => pet.reference),
            pets.Cards.Select(card => card.m_petItem!.reference)
        );

        m_game.Tap(pets.Cards[0]);
        m_game.WaitForScene(PetCollectionSceneController.sceneName);
        m_game.WaitForText("Cosy Corner");
        m_game.PressBack();
        m_game.WaitForScene(SeasonalStageEventsSceneController.SCENE_NAME);

        // The room strip slides away with its sound as the scene goes.
        m_game.PressBack();
        // Looked for straight after the press, while the scene is still closing; after the wait
        // for the lobby the sound might already have ended.
        Assert.Contains(
            m_game.Host.Mixer.Voices,
            voice => voice.Name.Contains(nameof(PXSoundEvents.EventKey.OnWindowViewHide))
        );
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void The_arrows_move_three_rooms_from_where_the_strip_stands_and_never_past_its_end()
    {
        OpenSeason();
        var rooms = m_game.WaitFor<SeasonalStageEventsStageViewController>();
        var strip = rooms.Node.Find<ScrollView>()!;
        // With few rooms or a strip that cannot scroll, every offset below would be 0 and the
        // arrow checks would prove nothing.
        Assert.True(rooms.Stages.Count > 4 && strip.MaxOffset > 0);
        // Waits for the slide to finish, so that the offsets read afterwards are resting positions
        // and not a point on the way.
        void Tap(string arrow)
        {
            m_game.TapNamed(arrow);
            m_game.WaitUntil(() => !rooms.IsScrolling);
        }

        // Already at the start, so the left arrow has nowhere to go and the offset must stay
        // exactly 0.
        Tap("ScrollLeft");
        Assert.Equal(0, strip.Offset);
        Tap("ScrollRight");
        // Room 3 may lie beyond the last position the strip can reach, in which case the strip
        // stops at its farthest distance.
        Assert.Equal(
            Math.Min(rooms.GetScrollPositionForStageIndex(3), rooms.GetFarthestDistance()),
            strip.Offset,
            0.5f
        );

        // A finger takes the strip to its end; the left arrow counts back from there.
        strip.JumpTo(strip.MaxOffset);
        // Read before the tap, since the tap changes the offset it comes from. The target is three
        // rooms back but not below the first: from index 4 it is 1, from index 2 it is 0.
        var atEnd = rooms.GetStageIndexForScrollPosition(strip.Offset);
        Tap("ScrollLeft");
        Assert.Equal(rooms.GetScrollPositionForStageIndex(Math.Max(0, atEnd - 3)), strip.Offset, 0.5f);
        Assert.Equal(Math.Max(0, atEnd - 3), rooms.GetStageIndexForScrollPosition(strip.Offset));
    }

    [Fact]
    public void Offline_the_season_stays_and_once_it_ends_the_scene_leads_back_to_the_lobby()
    {
        // The season ends two hours from now and began 22 hours ago, so it is running when the
        // scene opens and its end is within reach of one skip.
        var end = m_game.Root.GetTime() + 2 * 3600;
        m_game.PutRecords(
            new RDEventSchedule
            {
                reference = "short_season",
                timeSlots =
                [
                    new()
                    {
                        startTimestamp = DateTimeOffset.FromUnixTimeSeconds(end - 86_400).UtcDateTime,
                        endTimestamp = DateTimeOffset.FromUnixTimeSeconds(end).UtcDateTime,
                    },
                ],
            }
        );
        m_game.EditRecords<RDSeasonalStageEvent>(seasons =>
            seasons.ForEach(season => season.eventSchedule = "short_season")
        );
        m_game.Reload();
        OpenSeason();

        // Both errors are announced before the connection goes, because losing it is what brings
        // them about.
        m_game.ExpectError("Error refreshing auth token");
        m_game.ExpectError("Error sending metrics");
        m_game.LoseConnection();
        m_game.Wait(3);
        Assert.Equal(SeasonalStageEventsSceneController.SCENE_NAME, m_game.SceneName);
        // The connection is restored and the time confirmed valid before the clock is skipped, so
        // the season's end is met online and not as part of the outage.
        m_game.Backend.Faults.Clear();
        m_game.Root.RequestNetworkRefresh();
        m_game.WaitUntil(m_game.Root.IsOnlineAndTimeValid);

        m_game.Skip(TimeSpan.FromSeconds(end - m_game.Root.GetTime() + 60));
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void A_round_started_from_the_season_returns_to_it()
    {
        OpenSeason();
        var season = m_game.Root.m_seasons.GetActiveSeason()!;
        // If the early-access room is still closed, the clock moves to a minute past its unlock
        // time. The tile is fetched only after that.
        if (!season.IsEarlyAccessStageAvailable())
            m_game.Skip(TimeSpan.FromSeconds(season.GetEarlyAccessUnlockTime() - m_game.Root.GetTime() + 60));
        var tile = m_game.WaitFor<SeasonalStageEventsStageViewController>().Stages[0];
        m_game.WaitUntil(() => tile.m_stage.IsReady());

        m_game.Tap(tile);
        m_game.WaitForScene(FlowScenes.BetSelect);
        // The lobby controller must already name the season scene here, as the back press is
        // expected to return there and not to the default lobby.
        Assert.Equal(SeasonalStageEventsSceneController.SCENE_NAME, m_game.Root.lobbyController.GetLastLobbyScene());
        m_game.DismissBetGreetings();
        m_game.PressBack();
        m_game.WaitForScene(SeasonalStageEventsSceneController.SCENE_NAME);
    }

    [Fact]
    public void The_free_room_of_the_season_charges_nothing_and_deals_its_power_ups_unseen()
    {
        OpenSeason();
        var tile = m_game
            .WaitFor<SeasonalStageEventsStageViewController>()
            .Stages.Single(tile => tile.stageKey == "season_puppy_park");
        m_game.WaitUntil(() => tile.m_stage.IsReady());
        // Taken before the room is entered, so the comparison at the end covers the whole way from
        // tile to started round.
        var cherries = m_game.Cherries();

        m_game.Tap(tile);
        m_game.WaitForScene(FlowScenes.BetSelect);
        m_game.StartRoundByTaps(cards: 1);

        var config = m_game.Root.m_CurrentGameConfig!;
        Assert.True(config.StageData.IsFreePlay() && config.m_skippedPowerupsScreen);
        // The tuple is total cost, bet tier and number of power-ups: nothing paid, the lowest tier
        // index, and three power-ups dealt although their screen was skipped.
        Assert.Equal((0, 0, 3), (config.TotalCurrencyCost(), config.m_currentBetTier, config.GetPowerups().Count));
        Assert.Equal(cherries, m_game.Cherries());
    }

    [Fact]
    public void A_new_run_of_the_season_starts_its_rooms_over_and_closes_the_late_room_again()
    {
        EarlyAccessShots.StartOfSeason(m_game);
        var season = m_game.Root.m_seasons.GetActiveSeason()!;
        SeasonalStageEarlyAccessWindow.Open(season);
        m_game.Tap("Get Early Access");
        m_game.Tap("Get");
        m_game.WaitUntil(season.IsEarlyAccessStageAvailable);
        var room = m_game.Root.stages.Get("season_kitten_cafe")!;
        // Gives the season's room both loose pieces and a finished puzzle, since both must be
        // cleared. The pieces for stage1, a room outside the season, are the control that must
        // survive the change of run.
        m_game.Give(room.UnmergedPuzzleName, 5);
        m_game.Give(room.CompletedPuzzleName, 1);
        var common = m_game.Root.stages.Get("stage1")!;
        m_game.Give(common.UnmergedPuzzleName, 5);

        m_game.Skip(TimeSpan.FromSeconds(season.GetEndTime() - m_game.Root.GetTime() + 60));
        // The skip lands a minute after the old run's end; the wait then lasts until a season is
        // active again, as the resets are checked against the new run.
        m_game.WaitUntil(() => m_game.Root.m_seasons.GetActiveSeason() is not null);

        Assert.Equal((0, 0), (room.GetUnmergedPuzzlePieceCount(), room.GetTotalCompletedPuzzles()));
        Assert.False(m_game.Root.m_seasons.GetActiveSeason()!.IsEarlyAccessStageAvailable());
        Assert.Equal(5, common.GetUnmergedPuzzlePieceCount());
    }

    /// <summary>
    /// Every season record is disabled, so no other can take over. The door then answers with a
    /// message and leaves the player in the lobby scene.
    /// </summary>
    [Fact]
    public void Without_a_season_the_door_says_so()
    {
        m_game.EditRecords<RDSeasonalStageEvent>(seasons => seasons.ForEach(season => season.enabled = false));
        m_game.Reload();
        m_game.OpenLobbyAtLevel(25);

        m_game.Tap("Seasons");
        m_game.WaitForText("No season is running just now.");
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
    }
}
