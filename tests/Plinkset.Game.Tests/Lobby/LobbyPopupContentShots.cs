using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Tests.Lobby;

/// <summary>The windows that the shipped schedule brings to the lobby on its days.</summary>
public static class LobbyPopupContentShots
{
    public const string CallersCornerText = "two ducks swimming side by side";
    public const string SpotlightText = "Four cards, fast calls and a table of patterns that pay!";
    public const string WeeklyText = "This week's tips, new rooms and the luckiest daubs";

    /// <summary>Starts the game on the next such day after the usual start, at noon.</summary>
    public static void StartOn(GameDriver game, DayOfWeek day)
    {
        var start = TestWorld.DefaultStart;
        game.World.Time.Advance(TimeSpan.FromDays(((int)day - (int)start.DayOfWeek + 7) % 7));
        game.Start();
    }

    /// <summary>Closes what arrival opens before the window that shows these words.</summary>
    public static bool ArriveAndFind(GameDriver game, int level, string words)
    {
        LobbyShots.ArriveAtLevel(game, level);
        game.DismissPopups(until: () => game.Shows(words));
        return game.Shows(words);
    }

    /// <summary>Opens a front page whose story runs to that many paragraphs.</summary>
    public static void OpenFrontPage(GameDriver game, int paragraphs)
    {
        var story = string.Join("\n\n", Enumerable.Repeat("The caller drew the winning ball at last.", paragraphs));
        game.PutRecords(
            new RDPopup
            {
                reference = "front_page",
                schedule = "events_daily",
                prefabPath = NewspaperPopup.TemplatePath,
                titleText = "Headline",
                bodyText = story,
            }
        );
        game.Start();
        game.OpenLobbyAtLevel(2);
        var popup = game.Root.m_popups.Get("front_page")!;
        game.Root.m_eventsNavigationController.OpenEvent(popup, LobbyController.defaultSceneName);
        game.Wait(1);
    }

    [Shot("newspaper-long-story", Boot = false)]
    public static void LongStory(GameDriver game) => OpenFrontPage(game, 12);

    [Shot("callers-corner", Boot = false)]
    public static void CallersCorner(GameDriver game)
    {
        StartOn(game, DayOfWeek.Monday);
        ArriveAndFind(game, 6, CallersCornerText);
        game.Wait(1);
    }

    [Shot("spotlight-alert", Boot = false)]
    public static void Spotlight(GameDriver game)
    {
        StartOn(game, DayOfWeek.Tuesday);
        ArriveAndFind(game, 6, SpotlightText);
        // The inbox's notice lies over the window's title until it leaves.
        game.Wait(5);
    }

    /// <summary>The Thursday news, opened from its event as a player does; its button leads to a web page.</summary>
    [Shot("weekly-link-alert", Boot = false)]
    public static void Weekly(GameDriver game)
    {
        StartOn(game, DayOfWeek.Thursday);
        LobbyShots.ArriveAtLevel(game, 6);
        game.DismissPopups();
        game.TapEventIcon("plinkset_weekly");
        game.WaitForText(WeeklyText);
        game.Wait(1);
    }

    /// <summary>Saturday's Power Day, opened from its icon.</summary>
    [Shot("power-day-alert", Boot = false)]
    public static void PowerDay(GameDriver game)
    {
        StartOn(game, DayOfWeek.Saturday);
        LobbyShots.ArriveAtLevel(game, 6);
        game.DismissPopups();
        game.TapEventIcon("power_day");
        game.WaitForText("A free Epic Draw, double XP and a lucky boost in every room!");
        game.Wait(1);
    }
}
