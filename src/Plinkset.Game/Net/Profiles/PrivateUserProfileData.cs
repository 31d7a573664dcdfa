/*
 * Holds the local player's spending, activity and scoring figures, and folds a newer set of them
 * into the one already held. Merge passes nearly all fields by reference to the inherited Take,
 * together with the received counterpart, so that one place decides whether the held value
 * changes. Two fields bypass Take and follow rules of their own, because their starting values are
 * not the -1 marker.
 */
namespace Plinkset.Game.Net.Profiles;

/// <summary>What only the player's own client may read. -1 marks a value that the service does not have.</summary>
public class PrivateUserProfileData : EntityProfileData
{
    /// <summary>
    /// Starting at -1 instead of 0 keeps a player who has spent nothing apart from one whose total
    /// is unknown.
    /// </summary>
    public float total_spend = -1;
    public float total_spend_7d = -1;
    public float total_spend_14d = -1;
    public float total_spend_30d = -1;
    public float total_spend_60d = -1;
    public float total_spend_90d = -1;
    public float average_spend_7d = -1;
    public float average_spend_14d = -1;
    public float average_spend_30d = -1;
    public float average_spend_60d = -1;
    public float average_spend_90d = -1;
    public int num_purchases_7d = -1;
    public int num_purchases_14d = -1;
    public int num_purchases_30d = -1;
    public int num_purchases_60d = -1;
    public int num_purchases_90d = -1;
    public int num_days_with_match_7d = -1;
    public int num_days_with_match_30d = -1;
    /// <summary>
    /// Text cannot hold the -1 marker, so it starts empty. The nullable type also admits null, so a
    /// reader must cope with both.
    /// </summary>
    public string? install_source = "";
    public float depressed_rate_of_spending = -1;
    public float lapse_probability = -1;
    /// <summary>
    /// Starts at 0, and Merge lets only a positive value replace it.
    /// </summary>
    public int balance_score_adjustment;
    public int last_login = -1;
    public int last_time_played = -1;
    public int install_date = -1;
    public string? device_language = "";
    public int spender_rank_7d = -1;
    public float avg_cherry_round_spend_7d = -1;
    public float avg_hard_currency_bet_per_day_7d = -1;
    public float avg_hard_currency_bet_per_day_14d = -1;
    public float avg_hard_currency_bet_per_day_30d = -1;
    public int user_confidence = -1;
    public bool live_ops_bucket;
    /// <summary>
    /// This amount and the two fields after it start at 0, so on a fresh object they do not show
    /// the -1 marker.
    /// </summary>
    public float last_spend_amount;
    public int last_spend_time;
    public int balance_cluster;

    /// <summary>
    /// Changes this object in place and only reads the received one. A field added to the class
    /// needs its own step here, or a received value never reaches the held data.
    /// </summary>
    public void Merge(PrivateUserProfileData received)
    {
        Take(ref total_spend, received.total_spend);
        Take(ref total_spend_7d, received.total_spend_7d);
        Take(ref total_spend_14d, received.total_spend_14d);
        Take(ref total_spend_30d, received.total_spend_30d);
        Take(ref total_spend_60d, received.total_spend_60d);
        Take(ref total_spend_90d, received.total_spend_90d);
        Take(ref average_spend_7d, received.average_spend_7d);
        Take(ref average_spend_14d, received.average_spend_14d);
        Take(ref average_spend_30d, received.average_spend_30d);
        Take(ref average_spend_60d, received.average_spend_60d);
        Take(ref average_spend_90d, received.average_spend_90d);
        Take(ref num_purchases_7d, received.num_purchases_7d);
        Take(ref num_purchases_14d, received.num_purchases_14d);
        Take(ref num_purchases_30d, received.num_purchases_30d);
        Take(ref num_purchases_60d, received.num_purchases_60d);
        Take(ref num_purchases_90d, received.num_purchases_90d);
        Take(ref num_days_with_match_7d, received.num_days_with_match_7d);
        Take(ref num_days_with_match_30d, received.num_days_with_match_30d);
        Take(ref install_source, received.install_source);
        Take(ref depressed_rate_of_spending, received.depressed_rate_of_spending);
        Take(ref lapse_probability, received.lapse_probability);
        Take(ref last_login, received.last_login);
        Take(ref last_time_played, received.last_time_played);
        Take(ref install_date, received.install_date);
        Take(ref device_language, received.device_language);
        Take(ref spender_rank_7d, received.spender_rank_7d);
        Take(ref avg_cherry_round_spend_7d, received.avg_cherry_round_spend_7d);
        Take(ref avg_hard_currency_bet_per_day_7d, received.avg_hard_currency_bet_per_day_7d);
        Take(ref avg_hard_currency_bet_per_day_14d, received.avg_hard_currency_bet_per_day_14d);
        Take(ref avg_hard_currency_bet_per_day_30d, received.avg_hard_currency_bet_per_day_30d);
        Take(ref user_confidence, received.user_confidence);
        Take(ref last_spend_amount, received.last_spend_amount);
        Take(ref last_spend_time, received.last_spend_time);
        Take(ref balance_cluster, received.balance_cluster);
        // A received 0 is also what an absent field reads as, so it must not wipe a known
        // adjustment: held 5 and received 0 stays 5, while received 7 gives 7.
        if (received.balance_score_adjustment > 0)
            balance_score_adjustment = received.balance_score_adjustment;
        // A bool has no spare value for "absent", so the received one wins every time: held true
        // and received false gives false.
        live_ops_bucket = received.live_ops_bucket;
    }
}
