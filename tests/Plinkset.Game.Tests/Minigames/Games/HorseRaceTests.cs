namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class HorseRaceTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_prize_fixes_the_picked_horses_places_and_a_second_race_shows_its_finish_texts()
    {
        // The fifth largest prize: one picked horse wins, the other two finish seventh to tenth.
        m_game.RigPrize(payoutIndex: 4);
        m_game.AlwaysOfferMinigames(MinigameDriving.HorseRace);
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        var view = m_game.Find<HorseRaceMinigameViewController>()!;
        m_game.TapNamed("Play");

        Race(view, expectedPlaces: [0], others: 2);
        m_game.TapNamed("Claim");
        m_game.CollectMinigameRewards();
        m_game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        // The offer stands over the intro, whose prize list is already the upgraded game's.
        Assert.True(m_game.Find<HorseRaceIntroView>()!.Node.Active);
        Assert.Equal(
            view.Logic.GetReplayPayoutRewards().Max(prize => prize.QuantityMin),
            view.RankPrizes[0].QuantityMin
        );
        // The upgraded race runs the field dealt under the curtain, which the player has seen on the intro.
        var dealt = view.HorseInformation.ToList();
        m_game.TapNamed("ReplayBuy");
        m_game.Tap("Get");
        m_game.WaitUntil(() => view.Logic.IsIAPReplay && view.Logic.IsGameStarted());
        Assert.Equal(dealt, view.HorseInformation);
        Assert.All(view.HorseInformation, horse => Assert.False(horse.IsFinished));

        Race(view, expectedPlaces: [0], others: 2);
    }

    [Fact]
    public void Fourth_picks_are_refused_and_the_ranking_follows_the_prize_sizes()
    {
        var (prizes, rank) = HorseRaceDeal.SortRankAndPrizes(0, [new("cash", 5), new("cash", 5), new("cash", 10)]);
        Assert.Equal([10, 5, 5], prizes.Select(prize => prize.QuantityMin));
        Assert.Equal(2, rank);
        Assert.Equal(14.5f, HorseRaceDeal.CalculateRaceTime(0, 15, 0.05f), 3);
        // Four picks run out of reserved places: the draw stops there and the rest keep the places they had.
        var places = HorseRaceDeal.SetupHorsePlacements(0, [0, 1, 2, 3]);
        Assert.Equal([0, 1, 2], places.Take(3).Order());
        Assert.All(places.Skip(3), place => Assert.Equal(-1, place));

        m_game.AlwaysOfferMinigames(MinigameDriving.HorseRace);
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        var view = m_game.Find<HorseRaceMinigameViewController>()!;
        m_game.TapNamed("Play");
        m_game.WaitForText("Pick 3 horses");
        foreach (var horse in new[] { 0, 1, 2, 3 })
            m_game.TapNamed($"PickHorse{horse}");
        Assert.Equal([0, 1, 2], view.SelectedHorses);
        m_game.WaitForText("Start the race!");
        m_game.TapNamed("PickHorse1");
        m_game.WaitForText("Pick 3 horses");
        // Picked tiles take the selected frame colours; an unpicked one goes back.
        var intro = m_game.Find<HorseRaceIntroView>()!;
        var colours = view.SelectionColours;
        m_game.Wait(0.5f);
        Assert.Equal(colours.SelectedOutlineColour, ((Plate)intro.TileLook(0)).Edge);
        Assert.Equal(colours.SelectedColour, ((Plate)intro.TileLook(2)).Bottom);
        Assert.Equal(colours.DefaultOutlineColour, ((Plate)intro.TileLook(1)).Edge);
        Assert.Equal(colours.DefaultColour, ((Plate)intro.TileLook(3)).Bottom);
        Assert.True(intro.IsGalloping(0));
        Assert.False(intro.IsGalloping(1));
        // The turf behind a picked horse runs; behind an unpicked one it rests.
        Assert.Equal(HorseTurfScroll.RunningSpeed, intro.TurfSpeed(0));
        Assert.Equal(0, intro.TurfSpeed(1));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(1000, 50)]
    [InlineData(1, 1)]
    public void A_prize_counts_up_in_steps_of_a_twentieth(int quantity, int step) =>
        Assert.Equal(
            step,
            HorseRacePrizePayoutVis.Build("cash", quantity).Get<HorseRacePrizePayoutVis>()!.AmountInterval
        );

    private void Race(HorseRaceMinigameViewController view, int[] expectedPlaces, int others)
    {
        m_game.WaitForText("Pick 3 horses");
        var overlay = m_game.Find<HorseRaceOverlayView>()!;
        Assert.True(overlay.Node.Active && !overlay.IsInRacePosition);
        Assert.True(view.Track.AreRaceLinesShown);
        // The place panel is up from the start of the round, its indicators parked out of sight until the race.
        var indicators = m_game.Find<HorsePositionIndicatorController>()!;
        var parked = HorsePositionIndicatorController.PlaceHolderPosition(HorsePositionIndicatorController.ShownPlaces);
        Assert.True(indicators.Node.Active);
        Assert.All(
            view.HorseInformation,
            horse =>
                Assert.True(
                    indicators.PositionOf(horse.HorseIndex) == parked && indicators.AlphaOf(horse.HorseIndex) == 0
                )
        );
        foreach (var horse in new[] { 2, 5, 8 })
            m_game.TapNamed($"PickHorse{horse}");
        m_game.TapNamed("StartRace");
        m_game.WaitUntil(() => view.m_isRacing);
        // The title frame has slid aside, and the gates opened once "GO!" had gone.
        Assert.True(overlay.IsInRacePosition);
        Assert.Null(m_game.Find<HorseCountdownView>());
        m_game.WaitUntil(() => view.IsGallopAudible);
        Assert.True(view.IsCrowdPlaying);
        // Each horse's indicator carries its running place.
        m_game.Wait(1.2f);
        Assert.All(
            view.HorseInformation,
            horse =>
                Assert.Equal(
                    HorseRaceEnvironmentView.Ordinal(horse.CurrentPlace + 1),
                    indicators.PlaceTextOf(horse.HorseIndex)
                )
        );

        var picked = view
            .HorseInformation.Where(horse => horse.IsSelected)
            .Select(horse => horse.Placement)
            .Order()
            .ToList();
        Assert.Equal(expectedPlaces, picked.Take(expectedPlaces.Length));
        Assert.Equal(others, picked.Count(place => place >= 6));
        var winner = view.HorseInformation.Single(horse => horse.Placement == 0);
        Assert.Equal(14.5f, winner.RaceTime, 3);
        m_game.WaitUntil(() => view.GetElapsedTime() >= 14.4f);
        Assert.False(winner.IsFinished);
        m_game.WaitUntil(() => !view.m_isRacing);
        Assert.All(view.HorseInformation, horse => Assert.True(horse.IsFinished));
        Assert.Equal("1", view.Track.FinishTextOf(0));
        // The indicators leave the screen with the finish.
        m_game.WaitUntil(() => view.HorseInformation.All(horse => indicators.PositionOf(horse.HorseIndex) == parked));
        // The track leaves the screen before the results come in, after the title frame.
        Assert.False(view.Results.Node.Active);
        m_game.WaitForText("Results");
        Assert.False(overlay.Node.Active);
        Assert.True(view.Track.IsAtResultsPosition);
        foreach (var horse in view.HorseInformation)
            Assert.Equal(
                view.SelectionColours.OutlineOf(horse.IsSelected),
                ((Plate)view.Results.RowLook(horse.Placement)).Edge
            );
        // The claim opens once the results stand, and the picked horses run in their rows once those have faded in.
        m_game.WaitUntil(() => view.Results.CanClaim);
        m_game.WaitUntil(() =>
            view.HorseInformation.All(horse => horse.IsSelected == view.Results.IsGalloping(horse.Placement))
        );
        foreach (var horse in view.HorseInformation)
        {
            var runs = horse.IsSelected && horse.Placement < HorsePositionIndicatorController.ShownPlaces;
            Assert.Equal(runs ? HorseTurfScroll.RunningSpeed : 0, view.Results.TurfSpeed(horse.Placement));
        }
        // Each prize counts up to exactly what was granted.
        var granted = view.FinalizedRewards.Select(reward => reward.originalQuantity).ToList();
        m_game.WaitUntil(() => view.Results.PrizePayouts.Select(prize => prize.CurrentAmount).SequenceEqual(granted));
        // The gallop dies away after the finish; the crowd goes on.
        m_game.WaitUntil(() => !view.IsGallopAudible);
        Assert.True(view.IsCrowdPlaying);
    }

    [Fact]
    public void The_back_key_leaves_mid_race_and_the_prize_stays_paid()
    {
        m_game.RigPrize(payoutIndex: 9);
        m_game.AlwaysOfferMinigames(MinigameDriving.HorseRace);
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        var view = m_game.Find<HorseRaceMinigameViewController>()!;
        var prize = view.Logic.GetAllPayoutRewards()[9];
        var coins = m_game.Holds(prize.ItemName!);
        m_game.TapNamed("Play");
        foreach (var horse in new[] { 1, 4, 6 })
            m_game.TapNamed($"PickHorse{horse}");
        m_game.TapNamed("StartRace");
        m_game.WaitUntil(() => view.m_isRacing);

        m_game.PressBack();
        m_game.WaitUntil(() => m_game.SceneName != HorseRaceMinigameViewController.SCENE_NAME);
        Assert.Equal(coins + prize.QuantityMin, m_game.Holds(prize.ItemName!));
        Assert.Equal(SplashScreenController.menuMusic, m_game.Root.audioManager.m_currentMusicPath);
    }
}
