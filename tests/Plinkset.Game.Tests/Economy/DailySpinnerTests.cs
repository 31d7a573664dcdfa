/*
 * Covers the daily spinner from both sides: the wheel as a player sees it, and the rules for free
 * spins, paid spins, reset hours and prize size. Each test gets its own game, opened in the lobby
 * at a level where the dailies are available. A free spin needs a recorded round as well as an
 * elapsed cooldown, so tests that spin record or play a round first. Times are compared as seconds
 * into the day on the game's own clock.
 */
using Plinkset.Game.Tests.Store.Offers;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Economy;

public sealed class DailySpinnerTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public DailySpinnerTests() => m_game.OpenLobbyAtLevel(DailyDriving.Level);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_round_earns_a_spin_that_the_lobby_opens_and_that_stops_on_the_prize_granted()
    {
        m_game.OpenSpinner();
        m_game.TapIn<DailySpinnerInstructionPopup>("Play");
        m_game.WaitUntil(m_game.Root.GameFlow.CurrentGameFlowExists);
        m_game.Wait(2);
        RoundPlayer.Start(m_game, new RoundChoice("stage1", 1)).PlayToExit();
        // The spinner was already opened by hand above. Clearing the flag lets the lobby open it
        // unasked, which the wait for the scene then checks without a tap.
        m_game.Spinner().SeenThisSession = false;
        m_game.OpenLobby();
        m_game.WaitForScene(DailySpinnerSceneController.sceneName);
        var before = m_game.Cherries();

        m_game.Tap("SPIN");
        m_game.Wait(1);
        // Going back and tapping the wheel while it turns must not lose the spin: the reward
        // screen still has to appear.
        m_game.PressBack();
        m_game.TapNamed("Wheel");
        m_game.WaitFor<BasicRewardScreenView>();

        // The golden wheel takes the free one's place once the reward screen has closed.
        var wheel = m_game.FindAll<DailySpinnerWheel>().Single(wheel => wheel.Node.Name == "Wheel");
        // The label highest on the screen is the segment the wheel stopped on, so its text must
        // equal the cherries granted.
        var topmost = wheel.Node.FindAll<Label>().MaxBy(label => label.Node.WorldPosition.Y)!;
        Assert.Equal($"{m_game.Cherries() - before}", topmost.Text);
        m_game.CollectRewardScreen();
        Assert.True(m_game.Shows("FREE Spin in"));
        m_game.PressBack();
        m_game.WaitForLobby();
    }

    [Fact]
    public void After_the_free_spin_the_golden_wheel_sells_spins_at_three_times_the_prize_up_to_the_days_limit()
    {
        var spinner = m_game.Spinner();
        spinner.RecordRoundPlayed(false);
        m_game.OpenSpinner();
        m_game.Tap("SPIN");
        m_game.CollectRewardScreen();
        m_game.Wait(1);
        Assert.True(m_game.Shows(spinner.GetFormattedIAPPrice()));
        // The host dresses for the golden wheel.
        Assert.Contains(
            m_game.FindAll<PXDynamicImage>(),
            image => image.resourcePath == "Sprites/DailySpinner/GoldenIdle"
        );

        // A cancelled purchase turns nothing and counts nothing.
        var before = m_game.Cherries();
        m_game.TapNamed("BuySpin");
        m_game.AnswerStore("Cancel");
        m_game.Wait(4);
        Assert.Equal((before, 0), (m_game.Cherries(), spinner.PaidSpinCooldownRemaining()));
        Assert.False(m_game.IsWindowOpen);

        m_game.TapNamed("BuySpin");
        m_game.AnswerStore();
        m_game.CollectRewardScreen();
        var won = spinner.LastSpinResult!;
        var golden = m_game.FindAll<DailySpinnerWheel>().Single(wheel => wheel.Node.Name == "GoldenWheel");
        var topmost = golden.Node.FindAll<Label>().MaxBy(label => label.Node.WorldPosition.Y)!;
        Assert.Equal($"{m_game.Cherries() - before}", topmost.Text);
        // Both wheels share prize positions, so the golden prize is three times the free prize at
        // the same index. The tolerance of 1 leaves room for rounding of the scaled amounts.
        Assert.Equal(
            spinner.GetReelRewardGroup(isPaidSpin: false).Rewards[won.m_prizeIndex].QuantityMin * 3,
            m_game.Cherries() - before,
            tolerance: 1
        );

        // Starts at 1 because one spin is already bought; the cancelled purchase did not count.
        for (var bought = 1; bought < spinner.PurchaseLimit; bought++)
        {
            m_game.TapNamed("BuySpin");
            m_game.AnswerStore();
            m_game.CollectRewardScreen();
        }
        m_game.Wait(1.5f);
        Assert.False(spinner.CanPurchaseSpin());
        Assert.Contains(m_game.Texts, text => text.StartsWith("Available in", StringComparison.Ordinal));
        // Starts as null, so the assertion also proves that the refusal reaches the callback
        // before PurchaseSpin returns.
        TovanPurchaseResult? refused = null;
        spinner.PurchaseSpin((result, _) => refused = result);
        Assert.Equal(TovanPurchaseResult.Failed, refused);
    }

    /// <summary>
    /// Spins unlock 24 / spinsPerDay hours apart: one a day comes back to 15, three a day go from
    /// 15 to 23, and four a day from 15 to 21.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 15)]
    [InlineData(3, 15, 23)]
    [InlineData(4, 15, 21)]
    public void The_next_spin_takes_a_round_played_after_its_hour(int spinsPerDay, int firstHour, int secondHour)
    {
        m_game.EditRecords<RDDailySpinner>(records => records[0].freeSpinsPerDay = spinsPerDay);
        m_game.Reload();
        var spinner = m_game.Spinner();
        spinner.RecordRoundPlayed(false);
        foreach (var hour in new[] { firstHour, secondHour })
        {
            Assert.True(spinner.IsFreeSpinAvailable());
            spinner.DoSpin(isPaidSpin: false);
            // This round falls inside the cooldown. It must not count for the next spin, which is
            // why the spin is still unavailable once the wait is over.
            spinner.RecordRoundPlayed(false);
            var wait = spinner.FreeSpinCooldownRemaining();
            // Now plus the wait, taken modulo a day, is the unlock time as seconds into the day:
            // hour 15 gives 54,000.
            Assert.Equal(hour * 3600, (m_game.Root.GetTime() + wait) % Duration.Day);

            m_game.Skip(TimeSpan.FromSeconds(wait + 5));
            Assert.False(spinner.IsFreeSpinAvailable());
            spinner.RecordRoundPlayed(false);
        }
    }

    [Fact]
    public void Before_the_first_spin_the_rollover_is_the_latest_reset_even_at_its_very_second()
    {
        var saved = m_game.Root.m_inventory.GetItem<DailySpinnerItem>(DailySpinnerItem.Reference)!;
        var reset = DailySpinners.ResetHour * 3600;
        // Aims two seconds before the reset. Adding a day before the modulo keeps the result from
        // going negative: an hour past the reset, -3,602 + 86,400 gives a skip of 82,798 seconds.
        var ahead = (reset - 2 - m_game.Root.GetTime() % Duration.Day + Duration.Day) % Duration.Day;
        m_game.Skip(TimeSpan.FromSeconds(ahead));
        // The server clock runs a fraction of a second off the device's, so the very second is stepped into.
        while (m_game.Root.GetTime() % Duration.Day != reset)
            m_game.Skip(TimeSpan.FromSeconds(0.25));
        var now = m_game.Root.GetTime();
        Assert.Equal(reset, now % Duration.Day);

        // The stored trait is still 0 because nothing has been spun, so the rollover is worked out
        // from the clock. At the very second of the reset, that reset already counts as the
        // latest.
        Assert.Equal((0, now), (saved.GetTraitInt("next_rollover_time"), saved.GetNextRolloverTime()));
        // One second short of a day later the next reset has not come, so the answer must not
        // move.
        m_game.Skip(TimeSpan.FromSeconds(-1 + Duration.Day));
        Assert.Equal(now, saved.GetNextRolloverTime());
    }

    [Fact]
    public void Prizes_grow_with_level_vip_tier_and_the_first_segment_that_fits()
    {
        // The unknown segment comes first with the largest scalar and must be passed over. Of the
        // two entries that fit, the earlier one wins, giving 2 and not 3 or their product.
        m_game.EditRecords<RDDailySpinner>(records =>
            records[0].segmentedScalars = [
                new() { userSegment = "unknown", scalar = 9 },
                new() { userSegment = "past_first_steps", scalar = 2 },
                new() { userSegment = "past_first_steps", scalar = 3 },
            ]
        );
        m_game.Reload();
        m_game.ReachLevel(10);
        m_game.Root.m_vipController.AddVIPPoints(500, "test");

        // The three factors multiply: 1.5 * 1.25 * 2 = 3.75.
        Assert.Equal(1.5f * 1.25f * 2, m_game.Spinner().GetRewardMultiplier(isPaidSpin: false));
    }

    [Fact]
    public void A_spender_who_comes_back_after_a_month_spins_for_double_prizes()
    {
        // The ordinary player is the control: without a segment that fits, the scalar is 1.
        Assert.Equal(1, m_game.Spinner().GetSegmentedScalar());
        using var lapsed = GameDriver.Boot();
        lapsed.BecomeLapsedSpender();

        Assert.Equal(2, lapsed.Spinner().GetSegmentedScalar());
    }
}
