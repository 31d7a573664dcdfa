/*
 * Checks the daily prizes twice over: the claims and payouts on the event itself, and the way from
 * the lobby icon through Claim to the reward screen. Both tests begin with OpenPrizes, which puts
 * the shipped event on a schedule that is running now and goes to the lobby.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Events.Timed.Screens;

namespace Plinkset.Game.Tests.Events.Timed;

public sealed class PrizeSequenceTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up on each use, so OpenPrizes returns the event as it is after the reload.
    /// </summary>
    private PrizeSequenceEvent Prizes => m_game.Root.m_prizeSequenceEvents.GetAll()[0];

    /// <summary>The shipped row, running for two weeks from now so that all five days fit.</summary>
    private PrizeSequenceEvent OpenPrizes()
    {
        var now = DateTimeOffset.FromUnixTimeSeconds(m_game.Root.GetTime()).UtcDateTime;
        // The slot starts an hour back, so the event is already open. The schedule and the rows
        // that name it both have to be in place before the reload.
        m_game.PutRecords(
            new RDEventSchedule
            {
                reference = "prizes_now",
                timeSlots = [new() { startTimestamp = now.AddHours(-1), endTimestamp = now.AddDays(14) }],
            }
        );
        m_game.EditRecords<RDPrizeSequenceEvent>(records => records.ForEach(row => row.schedule = "prizes_now"));
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);
        return Prizes;
    }

    [Fact]
    public void One_prize_a_day_in_list_order_and_the_bonus_comes_with_the_last()
    {
        var prizes = OpenPrizes();
        var groups = m_game.Root.m_rewardGroups;
        var bonus = groups.Get(prizes.CompletionRewards)!.GetRewards()[0];

        for (var day = 0; day < prizes.DailyRewards.Count; day++)
        {
            var prize = groups.Get(prizes.DailyRewards[day])!.GetRewards()[0];
            var before = m_game.Holds(prize.ItemName!);
            var last = day == prizes.DailyRewards.Count - 1;
            // The bonus may be the same item as the last prize, and then both amounts land in one
            // holding. With 10 held, a prize of 5 and a bonus of 20, the player ends with 35.
            var expected =
                before + prize.QuantityMin + (last && bonus.ItemName == prize.ItemName ? bonus.QuantityMin : 0);

            Assert.True(prizes.Claim(out var rewards));
            Assert.Equal(expected, m_game.Holds(prize.ItemName!));
            Assert.Equal(last ? 2 : 1, rewards.Count);
            // A second claim the same day is refused and pays nothing.
            Assert.False(prizes.Claim(out _));
            // A full day on, the next prize can be claimed; after the last one the sequence is
            // complete and this no longer helps.
            m_game.Skip(TimeSpan.FromHours(24));
        }
        Assert.True(prizes.IsComplete);
        Assert.False(prizes.CanClaim());
    }

    [Fact]
    public void The_lobby_icon_opens_the_row_whose_claim_shows_the_prize_and_marks_the_day()
    {
        var prizes = OpenPrizes();
        m_game.TapEventIcon("daily_prizes");
        m_game.WaitForScene(PrizeSequenceEventSceneController.SceneName);
        m_game.WaitForText("Daily Prizes");
        Assert.True(m_game.Shows("Day 5"));

        m_game.TapNamed("Claim");
        m_game.WaitFor<RewardScreenView>();
        // The day is marked by the claim itself, before the player taps Collect.
        Assert.Equal(1, prizes.PrizesClaimed);
        m_game.Tap("Collect");
        m_game.WaitForText("Next prize in");
        Assert.False(m_game.CanTap("Claim"));

        m_game.BackToLobby();
    }
}
