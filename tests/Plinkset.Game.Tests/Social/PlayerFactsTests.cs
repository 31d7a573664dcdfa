/*
 * Checks the facts kept about a player: the week of high scores, the session's start and the
 * statistics of the public profile. Each test changes them through the game's own objects, moves
 * time on with Skip or Wait, and then reads the stored item or the profile. AsOthersSeeIt adds the
 * outside view by asking the backend from a second game in the same world.
 */
using Plinkset.Game.Core.Targeting;
using Plinkset.Game.Social.Profiles;

namespace Plinkset.Game.Tests.Social;

public sealed class PlayerFactsTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Writes_less_than_a_day_apart_stay_in_the_first_slot_and_a_better_score_wins_it()
    {
        var player = m_game.Root.userProfiler;
        var item = m_game.Root.m_inventory.GetItem<HighScoreItem>(ScoreTracker.SCORE_ITEM)!;
        player.UpdateHighScore(45);

        // The scores come 20 and 40 hours after the 45. The last one is more than a day after the
        // first yet under a day after the 30, so the result holds only if the lower score also
        // renews the time of the last write.
        foreach (var score in new[] { 30, 90 })
        {
            m_game.Skip(TimeSpan.FromHours(20));
            player.UpdateHighScore(score);
        }

        item.ReadScoreData(out var scores);
        Assert.Equal([90, 0, 0, 0, 0, 0, 0], scores);
        Assert.Equal(m_game.Root.GetTime(), item.GetLastUpdate());
    }

    [Fact]
    public void Whole_days_since_the_last_write_move_the_scores_back_and_a_week_old_one_drops_out()
    {
        var item = m_game.Root.m_inventory.GetItem<HighScoreItem>(ScoreTracker.SCORE_ITEM)!;
        // 49 hours hold two whole days, so the 50 moves from slot 0 to slot 2. The 90 would move
        // from slot 6 to slot 8, past the end of the seven, and so no longer counts as the week's
        // best.
        item.WriteScoreData([50, 0, 0, 0, 0, 0, 90]);

        m_game.Skip(TimeSpan.FromHours(49));

        Assert.Equal(50, m_game.Root.userProfiler.HighScore7Day());
        item.ReadScoreData(out var scores);
        Assert.Equal([0, 0, 50, 0, 0, 0, 0], scores);
    }

    [Fact]
    public void Only_the_first_lobby_visit_starts_the_session()
    {
        var player = m_game.Root.userProfiler;
        player.UpdateUserLocation(UserLocationState.Lobby);
        Assert.Equal(UserLocationState.LobbyFirstLogin, player.GetUserLocation());

        // Giving as many tokens as the player holds doubles the balance, hence 200 percent. Had
        // the second lobby visit set a new session start, the figure would be 100.
        m_game.Give("tokens", player.HardCurrency());
        player.UpdateUserLocation(UserLocationState.Lobby);

        Assert.Equal(UserLocationState.Lobby, player.GetUserLocation());
        Assert.Equal(200, player.PercentOfSessionStartHardCurrency());
    }

    [Fact]
    public void A_statistic_changed_back_to_the_received_value_is_stored_and_sent()
    {
        var profile = m_game.Root.localProfile;
        profile.UpdateProfile(new PXPublicUserProfileData { total_daubs = 5 }, 0);

        // The 8 has to be taken in before the 5 returns. Skipping a write because it equals the
        // received 5 would leave the 8 in place, both here and for others.
        profile.total_daubs = 8;
        m_game.Wait(30);
        profile.total_daubs = 5;
        profile.total_coins_earned = int.MaxValue;
        m_game.Wait(30);

        Assert.Equal(5, profile.total_daubs);
        var seen = AsOthersSeeIt(m_game.Root.GetUserID());
        // Others see the coins capped at 999,999,999, although int.MaxValue was written.
        Assert.Equal((5, 999_999_999), (seen.total_daubs, seen.total_coins_earned));
    }

    [Fact]
    public void A_statistic_equal_to_the_received_value_is_left_alone_but_the_rounds_played_are_kept()
    {
        var profile = (PXUserProfileLocal)m_game.Root.localProfile;
        var item = profile.Item!;
        item.SetTotalDaubs(3);
        item.SetTotalRoundsPlayed(3);
        // The item holds 3 while the received profile says 7. Writing 7 again leaves the daubs in
        // the item at 3 but raises its rounds to 7; a differing value, 9, is stored for the daubs
        // too.
        profile.UpdateProfile(new PXPublicUserProfileData { total_daubs = 7, matches_played = 7 }, 0);

        profile.total_daubs = 7;
        profile.matches_played = 7;
        Assert.Equal((3, 7), (item.GetTotalDaubs(), item.GetTotalRoundsPlayed()));

        profile.total_daubs = 9;
        Assert.Equal(9, item.GetTotalDaubs());
    }

    /// <summary>
    /// Asks from a second game that shares the world, so the answer comes through the backend and
    /// not from the first game's memory. It blocks until the query's callback has run.
    /// </summary>
    private PXPublicUserProfile AsOthersSeeIt(string user)
    {
        using var other = GameDriver.Boot(new DriverOptions { World = m_game.World });
        PXPublicUserProfile? seen = null;
        other.Root.m_userAnalytics.QueryPublicProfile([user], (_, found) => seen = (PXPublicUserProfile)found[user]);
        other.WaitUntil(() => seen is not null);
        return seen!;
    }
}
