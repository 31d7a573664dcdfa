using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events;

/// <summary>The shipped events that run on one day of each week.</summary>
public sealed class WeeklyEventTests
{
    [Theory]
    [InlineData(DayOfWeek.Monday, 250)]
    [InlineData(DayOfWeek.Tuesday, 0)]
    public void A_double_bingo_pays_bonus_coins_on_Mondays(DayOfWeek day, int bonus)
    {
        using var game = new GameDriver();
        StartOn(game, day);

        var round = RoundPlayer.Start(game, adjust: config => config.Plan(bingos: 2));
        var summary = round.Summary;
        round.PlayToExit();

        var paid = summary.GetFlattenGameRewards()[EPXRewardType.DoubleBingo];
        Assert.Equal(bonus, paid.Where(line => line.itemName == "cash").Sum(line => line.totalValue));
    }

    [Theory]
    [InlineData(DayOfWeek.Saturday, true)]
    [InlineData(DayOfWeek.Sunday, false)]
    public void A_room_gives_one_epic_draw_for_nothing_on_Saturdays(DayOfWeek day, bool isFree)
    {
        using var game = new GameDriver();
        StartOn(game, day);
        new RoundChoice().ApplyTo(game.Root);
        var draws = PowerupDraws.ForComingRound(game.Root)!;

        Assert.Equal([isFree, false], [draws.TryDrawFreePremium(), draws.TryDrawFreePremium()]);
    }

    [Theory]
    [InlineData(DayOfWeek.Monday)]
    [InlineData(DayOfWeek.Saturday)]
    [InlineData(DayOfWeek.Sunday)]
    public void Every_event_of_the_lobby_is_in_the_hub_and_opens_from_there(DayOfWeek day)
    {
        using var game = new GameDriver();
        StartOn(game, day);
        var icons = game.FindAll<PXHudIconView>().ConvertAll(icon => icon.Name);
        Assert.NotEmpty(icons);
        game.Tap("Events");

        foreach (var icon in icons)
        {
            // Some events' screens lead back to the lobby, as theirs always do.
            game.WaitUntil(() =>
                game.SceneName is EventHubSceneController.SCENE_NAME or LobbyController.defaultSceneName
            );
            game.Wait(2);
            if (game.SceneName == LobbyController.defaultSceneName)
                game.Tap("Events");
            game.WaitForScene(EventHubSceneController.SCENE_NAME);
            game.TapNamed(icon);
            game.Wait(1);
            Assert.True(game.IsWindowOpen || game.SceneName != EventHubSceneController.SCENE_NAME, icon);
            // An event's own screen may greet with a window, which back closes before it leaves the screen.
            for (
                var presses = 0;
                presses < 3 && game.SceneName != EventHubSceneController.SCENE_NAME && game.IsWindowOpen;
                presses++
            )
            {
                game.PressBack();
                game.Wait(1);
            }
            game.PressBack();
            // A streak's back always leads to the lobby, so the hub is opened again from there.
            game.WaitUntil(() =>
                game.SceneName is EventHubSceneController.SCENE_NAME or LobbyController.defaultSceneName
            );
            if (game.SceneName == LobbyController.defaultSceneName)
                game.Tap("Events");
        }
    }

    [Shot("weekly-monday", DayOfWeek.Monday, Boot = false)]
    [Shot("weekly-saturday", DayOfWeek.Saturday, Boot = false)]
    [Shot("weekly-sunday", DayOfWeek.Sunday, Boot = false)]
    internal static void Introduction(GameDriver game, DayOfWeek day)
    {
        StartOn(game, day);
        game.Tap(game.FindAll<PXHudIconView>().First(icon => icon.m_resource is not (GoalEvent or BoosterEvent)));
        game.Wait(2);
    }

    [Shot("weekly-sunday-bets", Boot = false)]
    internal static void ExtraTiles(GameDriver game)
    {
        StartOn(game, DayOfWeek.Sunday);
        game.ReachLevel(10);
        game.EnterRoom("stage2");
        game.DismissBetGreetings();
        game.Wait(1);
    }

    [Shot("weekly-saturday-draw", Boot = false)]
    internal static void FreeDraw(GameDriver game)
    {
        StartOn(game, DayOfWeek.Saturday);
        game.EnterRoom("stage2");
        game.DismissBetGreetings();
        game.Tap(game.CardButton(1).GetButton());
        game.WaitForPowerupCards();
        game.Wait(2);
    }

    private static void StartOn(GameDriver game, DayOfWeek day)
    {
        game.World.Time.Advance(TimeSpan.FromDays((day - TestWorld.DefaultStart.DayOfWeek + 7) % 7));
        game.Start();
        game.OpenLobbyAtLevel(4);
    }
}
