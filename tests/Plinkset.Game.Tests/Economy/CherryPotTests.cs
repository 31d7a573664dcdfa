/*
 * Follows the pot of cherries that refills over a day, from its arithmetic to the windows that
 * collect from it, along with the videos, deal and calendar that pay beside it. The constructor
 * sets a base of 14 and starts the game; the tests then age or enlarge the pot, or drive the
 * lobby, and compare balances before and after. Where a test changes the base or adds a record, it
 * restarts the game so that the change is read.
 */
namespace Plinkset.Game.Tests.Economy;

public sealed class CherryPotTests : IDisposable
{
    /// <summary>
    /// Seconds per cherry: 86,400 / 14 = 6171.4, cut to whole seconds. It holds for the base of 14
    /// set in the constructor and has to change with it.
    /// </summary>
    private const int Interval = 6171;

    private readonly GameDriver m_game = new();

    public CherryPotTests()
    {
        m_game.PutSetting(DailyBonusData.DAILY_BONUS_BASE, 14);
        m_game.Start();
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_pot_fills_with_time_pays_what_it_shows_and_keeps_the_remainder_over_a_restart()
    {
        m_game.OpenLobbyAtLevel(2);
        var started = m_game.Pot().GetLastDailyBonusTimeSinceEpoch();
        m_game.WaitForText("0/14");
        // 20,000 seconds hold three intervals, 18,513 seconds, and leave 1,487 over.
        m_game.Skip(TimeSpan.FromSeconds(20_000));
        m_game.WaitForText("3/14");
        var before = m_game.Cherries();

        m_game.OpenDailies();
        m_game.TapNamed("CollectCherries");
        m_game.CollectRewardScreen();
        // With 1,487 seconds already counted, 4,684 remain, which is 1:18:04. The text stops after
        // "1:1" so that the few seconds spent on the windows do not matter.
        m_game.WaitForText("Collect in 1:1");
        m_game.Restart();

        Assert.Equal(before + 3, m_game.Cherries());
        // The claim moves the start on by three whole intervals instead of to the present, which
        // is what preserves the remainder.
        Assert.Equal(started + 3 * Interval, m_game.Pot().GetLastDailyBonusTimeSinceEpoch());
        Assert.False(m_game.Pot().ClaimDailyBonus(out _));
    }

    [Fact]
    public void The_pot_gains_one_cherry_an_interval_and_a_full_one_starts_afresh()
    {
        // A full pot takes 14 * 6171 = 86,394 seconds, so at 86,393 there are 13 cherries and one
        // second to go. Once it is full, the time left reads -1.
        var pot = m_game.Pot();
        (int Age, int Cherries, int UntilFull)[] cases =
        [
            (Interval - 1, 0, 13 * Interval + 1),
            (Interval, 1, 13 * Interval),
            (86_393, 13, 1),
            (100_000, 14, -1),
        ];
        foreach (var (age, cherries, untilFull) in cases)
        {
            m_game.AgePot(age);
            Assert.Equal(
                (cherries, untilFull),
                (pot.GetNumberOfCherriesAvailable(), (int)pot.GetTimeLeftUntilMaxBonus())
            );
        }

        Assert.True(pot.ClaimDailyBonus(out _));
        // Claiming a full pot restarts it from now, so the 13,606 seconds beyond the full mark are
        // lost and not carried over.
        Assert.Equal(0, pot.TimeSinceLastDailyBonus());
    }

    [Fact]
    public void A_pot_larger_than_a_day_has_seconds_never_fills()
    {
        m_game.PutSetting(DailyBonusData.DAILY_BONUS_BASE, 100_000);
        // The base is read once for the life of the game.
        m_game.Restart();
        m_game.AgePot(50);

        // The maximum is capped at 9999, but a day divided by 100,000 is zero whole seconds per
        // cherry, so time adds nothing.
        Assert.Equal((9999, 0), (m_game.Pot().MaximumBonus(), m_game.Pot().GetNumberOfCherriesAvailable()));
        Assert.False(m_game.Pot().ClaimDailyBonus(out _));
    }

    [Fact]
    public void Boosters_multiply_each_other()
    {
        m_game.BoostPot(1.5f, 1.5f);

        // The factor is 1.5 * 1.5 = 2.25, so 14 becomes 31.5 and the extra 17.5 counts as 18.
        // Adding the two boosts would give 28 in total.
        Assert.Equal(14 + 18, m_game.Pot().MaximumBonus());
    }

    [Fact]
    public void The_shipped_thursday_boost_enlarges_the_pot_and_shows_in_the_dailies_window_until_it_ends()
    {
        m_game.OpenLobbyAtLevel(DailyDriving.Level);
        Assert.False(m_game.Pot().IsBoosterBonusActive());

        m_game.Skip(TimeSpan.FromHours(13));
        m_game.OpenDailies();

        // The boost is half of the base: 14 + 7 = 21.
        Assert.Equal((21, 7), (m_game.Pot().MaximumBonus(), m_game.Pot().GetBoosterBonus()));
        Assert.True(m_game.Shows("Booster"));
        // The boost ends at midnight UTC, the first moment of the following day.
        var thursdayEnd = new DateTimeOffset(2027, 3, 12, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.Equal(thursdayEnd, m_game.Pot().GetBoosterBonusEndTime());
    }

    [Fact]
    public void Bonus_items_enlarge_the_pot_up_to_their_cap_and_show_as_the_cherries_they_add()
    {
        m_game.PutRecords(new RDRewardGroup { reference = "three", Rewards = [new("tokens", 3)] });
        m_game.PutRecords(
            new RDDailyBonusItem
            {
                reference = "orchard",
                rewardGroupName = "three",
                maxQuantity = 2,
            }
        );
        m_game.Restart();

        m_game.Root.Transaction(RewardGroup.Of(new Reward("orchard", 5)), "test", "test", out var granted);

        // Of the five items asked for, two fit under the cap, and each is worth 3 cherries, so the
        // reward shows 6.
        Assert.Equal(6, granted.Single().finalRewards.Single().m_reward.Rewards.Single().QuantityMin);
        // The pot grows to 14 + 6 = 20, which shortens the interval to 86,400 / 20 = 4320 seconds.
        Assert.Equal((20, 4320), (m_game.Pot().MaximumBonus(), m_game.Pot().timeBetweenBonuses));
        Assert.False(m_game.Root.m_dailyBonusItems.CanAwardItem("orchard"));
        Assert.Single(RewardGroup.Of(new Reward("orchard")).GetAllNonQuantityExcludedRewards());
    }

    [Fact]
    public void Only_watched_videos_pay_and_the_offer_goes_with_its_last_view()
    {
        m_game.OpenLobbyAtLevel(2);
        var before = m_game.Cherries();
        m_game.OpenDailies();
        m_game.Tap("Watch");
        // A skipped video pays nothing and does not use up a view, since three paid views still
        // follow.
        m_game.Tap("Skip");
        m_game.Wait(2);
        Assert.Equal(before, m_game.Cherries());

        for (var view = 0; view < 3; view++)
        {
            m_game.Tap("Watch");
            m_game.WaitForText("Thank you for watching!");
            m_game.CollectRewardScreen();
        }

        // Three views at 5 cherries each, after which the offer is gone.
        Assert.Equal(before + 15, m_game.Cherries());
        Assert.False(m_game.Shows("Watch"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lone_pot_collects_at_once_or_through_its_popup(bool withPopUp)
    {
        m_game.UseLonePot(withPopUp);
        var before = m_game.Cherries();
        // 90,000 seconds is past the 86,394 a full pot needs, so 14 cherries are waiting.
        m_game.AgePot(90_000);
        m_game.WaitForText(withPopUp ? "14/14" : "Tap to Collect!");

        m_game.TapNamed(nameof(DailyBonusView));
        if (withPopUp)
            m_game.TapNamed("CollectCherries");
        m_game.CollectRewardScreen();

        Assert.Equal(before + 14, m_game.Cherries());
        Assert.False(m_game.Shows("Tap to Collect!"));
    }

    [Fact]
    public void A_pot_set_up_without_a_lobby_opens_no_popup()
    {
        m_game.UseLonePot(withPopUp: true);
        m_game.AgePot(90_000);
        // Setting the view up again without a lobby takes away what the popup needs; the tap must
        // then neither open it nor pay, even though the pot is full.
        m_game.Find<DailyBonusView>()!.Setup(null);
        var before = m_game.Cherries();

        m_game.TapNamed(nameof(DailyBonusView));
        m_game.Wait(1);

        Assert.Null(m_game.Find<DailyBonusPopUp>());
        Assert.Equal(before, m_game.Cherries());
    }

    [Fact]
    public void Without_a_video_to_offer_the_pots_popup_sells_the_daily_deal_in_the_stand_in_store()
    {
        m_game.UseLonePot(withPopUp: true);
        // Using up the three views leaves no video, which makes the popup turn to the deal.
        for (var i = 0; i < 3; i++)
            m_game.Root.m_dailyBonusAds.GetValidReward()!.m_adConfig!.IncrementAdsViewed();
        m_game.TapNamed(nameof(DailyBonusView));
        m_game.WaitForText("Daily Deal");
        Assert.False(m_game.Shows("No ads are currently available!"));
        var before = m_game.Cherries();
        // Read before buying, so the payment is compared with what was on offer at that moment.
        var offered = DailyBonusFeaturedProductPanel.GetFeaturedProduct()!.GetItems();

        m_game.TapNamed("BuyFeaturedProduct");
        m_game.AnswerStore();
        m_game.CollectRewardScreen();

        // The deal's drawn rewards come with its cherries.
        Assert.Equal(before + offered[ItemConstants.Tokens], m_game.Cherries());
        Assert.True(offered[ItemConstants.Tokens] >= 1500);
    }

    [Fact]
    public void The_calendar_opens_at_its_level_and_pays_once_a_day()
    {
        m_game.OpenLobbyAtLevel(2);
        m_game.OpenDailies();
        m_game.TapIn<DailiesOtherPanel>("Calendar");
        m_game.WaitForText("you must be level 3");

        m_game.OpenLobbyAtLevel(3);
        // Taken after the level has been reached, so rewards for levelling up do not blur the
        // comparison.
        var (coins, cherries) = (m_game.Root.userController.Coins, m_game.Cherries());
        m_game.TapNamed("calendar");
        m_game.TapNamed("CollectDay");
        m_game.CollectRewardScreen();
        Assert.True(m_game.Shows("Next gift in"));

        // Thirteen hours carry the clock into the next day, when the following gift can be
        // collected.
        m_game.Skip(TimeSpan.FromHours(13));
        m_game.TapNamed("CollectDay");
        // The sums cover both gifts. The second is already in the balance on the tap, before its
        // reward screen is collected.
        Assert.Equal((coins + 250, cherries + 10), (m_game.Root.userController.Coins, m_game.Cherries()));
    }
}
