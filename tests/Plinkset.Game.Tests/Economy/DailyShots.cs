/*
 * Stages the daily features, the spinner and the VIP screen for screenshots, each method leaving
 * the game in the state to be captured. Methods build on one another: several start from Dailies
 * or Spinner and then go a step further. Records, boosts and clock changes come before the lobby
 * is opened, because the helpers behind them restart the game or need it not yet started. The
 * waits at the end let the screen settle before the picture.
 */
using Plinkset.StandIns.Ads;

namespace Plinkset.Game.Tests.Economy;

public static class DailyShots
{
    [Shot("dailies-button")]
    public static void Button(GameDriver game)
    {
        game.OpenLobbyAtLevel(DailyDriving.Level);
        game.AgePot(60_000);
        game.Wait(3);
    }

    [Shot("dailies")]
    public static void Dailies(GameDriver game)
    {
        Button(game);
        game.OpenDailies();
    }

    [Shot("dailies-boosted")]
    public static void Boosted(GameDriver game)
    {
        // Boosting restarts the game, so it comes before the lobby is opened and the pot is aged.
        game.BoostPot(2);
        Dailies(game);
    }

    [Shot("dailies-video-waiting")]
    public static void VideoWaiting(GameDriver game)
    {
        Dailies(game);
        ((LocalAds)game.Services.MediationAds).Supply = AdSupply.NoFill;
        // The ad supply is cut after the panel is open and before this tap, so the tap itself
        // meets an ad service with nothing to show.
        game.TapAndSettle("Watch", settle: 1.5f);
    }

    [Shot("dailies-locked")]
    public static void Locked(GameDriver game)
    {
        game.OpenLobbyAtLevel(2);
        game.OpenDailies();
    }

    /// <summary>
    /// The second argument is the age of the last claim in seconds: 90,000 is just over a day,
    /// 30,000 a little over eight hours.
    /// </summary>
    [Shot("dailies-pot-widget", 90_000)]
    [Shot("dailies-pot-widget-filling", 30_000)]
    public static void Widget(GameDriver game, int age)
    {
        game.UseLonePot(withPopUp: false);
        game.AgePot(age);
        game.Wait(4);
    }

    [Shot("dailies-pot-popup", 0)]
    [Shot("dailies-pot-popup-no-video", 3)]
    public static void PopUp(GameDriver game, int watched)
    {
        game.UseLonePot(withPopUp: true);
        game.AgePot(90_000);
        // The valid reward is asked for again on each pass, so a view counts on whichever reward
        // is current by then. With 0 the popup keeps its untouched ad state.
        for (var i = 0; i < watched; i++)
            game.Root.m_dailyBonusAds.GetValidReward()!.m_adConfig!.IncrementAdsViewed();
        game.TapNamed(nameof(DailyBonusView));
        game.Wait(1.5f);
    }

    [Shot("calendar")]
    public static void Calendar(GameDriver game)
    {
        Dailies(game);
        // The day is set on the inventory item before the calendar opens, so the scene is built
        // with it.
        game.Root.m_inventory.GetItem<RewardCalendarItem>("standard_calendar")!.SetCurrentDay(2);
        game.TapIn<DailiesOtherPanel>("Calendar");
        game.Wait(1.5f);
    }

    /// <summary>On a weekend the weekend calendar runs beside the daily one, each behind its tab.</summary>
    [Shot("calendar-weekend", Boot = false)]
    public static void WeekendCalendar(GameDriver game)
    {
        // Counts the days to the next Saturday: from a Wednesday (6 - 3 + 7) % 7 = 3, and from a
        // Saturday 0. The game is not booted yet, so its first look at the clock already falls on
        // the weekend.
        game.World.Time.Advance(TimeSpan.FromDays((DayOfWeek.Saturday - TestWorld.DefaultStart.DayOfWeek + 7) % 7));
        game.Start();
        Dailies(game);
        game.TapIn<DailiesOtherPanel>("Calendar");
        game.Wait(1.5f);
        game.Tap("Weekend Treats");
        game.Wait(1);
    }

    [Shot("spinner")]
    public static void Spinner(GameDriver game)
    {
        game.OpenLobbyAtLevel(DailyDriving.Level);
        // A free spin has to be earned by a round, so one is recorded rather than played.
        game.Spinner().RecordRoundPlayed(false);
        game.OpenSpinner();
    }

    [Shot("spinner-turning")]
    public static void Turning(GameDriver game)
    {
        Spinner(game);
        game.TapAndSettle("SPIN", settle: 6);
    }

    [Shot("spinner-golden")]
    public static void Golden(GameDriver game)
    {
        Spinner(game);
        game.Tap("SPIN");
        // The golden wheel takes over once the reward screen has closed, so the prize is collected
        // first.
        game.CollectRewardScreen();
        game.Wait(1);
    }

    [Shot("spinner-golden-sold-out")]
    public static void GoldenSoldOut(GameDriver game)
    {
        game.OpenLobbyAtLevel(DailyDriving.Level);
        game.Spinner().RecordRoundPlayed(false);
        // The free spin is used up first, then the paid ones up to the limit. Spinning on the
        // spinner directly skips both the store and the animations, and the scene opens on the
        // finished state.
        game.Spinner().DoSpin(isPaidSpin: false);
        for (var spin = 0; spin < game.Spinner().PurchaseLimit; spin++)
            game.Spinner().DoSpin(isPaidSpin: true);
        game.OpenSpinner();
    }

    [Shot("spinner-unearned")]
    public static void Unearned(GameDriver game)
    {
        game.OpenLobbyAtLevel(DailyDriving.Level);
        game.OpenSpinner();
    }

    [Shot("vip", 2200)]
    [Shot("vip-top-tier", 70_000)]
    public static void Vip(GameDriver game, int points) => game.OpenVip(points);

    [Shot("vip-boosted")]
    public static void VipBoosted(GameDriver game)
    {
        // The event is read when the game starts, so the record goes in before the restart, and
        // the points are added after it.
        game.PutRecords(
            new RDVIPTierBoostEvent
            {
                reference = "boost",
                schedule = "events_daily",
                vipTierBoost = 1,
            }
        );
        game.Restart();
        game.OpenVip(700);
    }
}
