/*
 * Holds one player's public statistics as plain fields, which the profile parser fills and
 * PXPublicUserProfile exposes. A count of -1 or an empty name marks a value that was not sent,
 * which lets MergeStatistics lay a partial record over an older one. A new field needs a line in
 * that method too, or later updates will not reach it.
 */
namespace Plinkset.Game.Social.Profiles;

/// <summary>A player's public record as the profile service sends it. -1 means not set.</summary>
public sealed class PXPublicUserProfileData : PublicUserProfileData
{
    public int total_single_bingos_won = -1;
    public int total_double_bingos_won = -1;
    public int total_triple_bingos_won = -1;
    public int total_mega_bingos_won = -1;
    public int total_power_ups_used = -1;
    public int total_daubs = -1;
    public int total_coins_earned = -1;
    public int total_cherries_earned = -1;
    public int total_medals = -1;
    public int max_cherry_win = -1;
    public int matches_played = -1;
    public int total_puzzles_completed = -1;
    public int total_daily_bonus = -1;
    public int total_daubers_collected = -1;
    public int total_pets_collected = -1;
    public string dauber = "";
    public string club_name = "";
    /// <summary>
    /// Starts at 0, so an unset value cannot be told from a real zero.
    /// </summary>
    public int fame_points;

    /// <summary>Takes over what the received record sets.</summary>
    public void MergeStatistics(PXPublicUserProfileData received)
    {
        Take(ref total_single_bingos_won, received.total_single_bingos_won);
        Take(ref total_double_bingos_won, received.total_double_bingos_won);
        Take(ref total_triple_bingos_won, received.total_triple_bingos_won);
        Take(ref total_mega_bingos_won, received.total_mega_bingos_won);
        Take(ref total_power_ups_used, received.total_power_ups_used);
        Take(ref total_daubs, received.total_daubs);
        Take(ref total_coins_earned, received.total_coins_earned);
        Take(ref total_cherries_earned, received.total_cherries_earned);
        Take(ref total_medals, received.total_medals);
        Take(ref max_cherry_win, received.max_cherry_win);
        Take(ref matches_played, received.matches_played);
        Take(ref total_puzzles_completed, received.total_puzzles_completed);
        Take(ref total_daily_bonus, received.total_daily_bonus);
        Take(ref total_daubers_collected, received.total_daubers_collected);
        Take(ref total_pets_collected, received.total_pets_collected);
        // A null or empty name keeps the one already held, so a record sent without a dauber does
        // not blank it.
        dauber = string.IsNullOrEmpty(received.dauber) ? dauber : received.dauber;
        club_name = string.IsNullOrEmpty(received.club_name) ? club_name : received.club_name;
        // Copied without a check, so a received 0 replaces the old points.
        fame_points = received.fame_points;
    }
}
