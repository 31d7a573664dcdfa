/*
 * Reads come from the service's record, except for a few values that the game sets itself, which
 * are looked up in the local cache first. Setting one of those runs Post, which caches and queues
 * it if it is news to the service. UpdateProfile merges a new record into the existing one, but a
 * cached value still wins over it for as long as this object lives. The base is given no inventory
 * and told the user is not local, so GetLocalData returns null here.
 */
namespace Plinkset.Game.Net.Profiles;

/// <summary>The player's spend and play statistics, by which segments target them.</summary>
public class PrivateUserProfile(PrivateUserProfileData data, int expiresAt)
    : EntityProfile(data, expiresAt, false, null)
{
    /// <summary>
    /// Keys stay here for the life of the object; a newly merged record does not clear them.
    /// </summary>
    private readonly HashSet<string> m_postedKeys = [];

    /// <summary>
    /// The cast holds because the constructor demands this record type and UpdateProfile merges
    /// into the record instead of replacing it.
    /// </summary>
    public PrivateUserProfileData Profile => (PrivateUserProfileData)m_profileData!;

    public float total_spend_7d => Profile.total_spend_7d;
    public float total_spend_14d => Profile.total_spend_14d;
    public float total_spend_30d => Profile.total_spend_30d;
    public float total_spend_60d => Profile.total_spend_60d;
    public float total_spend_90d => Profile.total_spend_90d;
    public float average_spend_7d => Profile.average_spend_7d;
    public float average_spend_14d => Profile.average_spend_14d;
    public float average_spend_30d => Profile.average_spend_30d;
    public float average_spend_60d => Profile.average_spend_60d;
    public float average_spend_90d => Profile.average_spend_90d;
    public int num_purchases_7d => Profile.num_purchases_7d;
    public int num_purchases_14d => Profile.num_purchases_14d;
    public int num_purchases_30d => Profile.num_purchases_30d;
    public int num_purchases_60d => Profile.num_purchases_60d;
    public int num_purchases_90d => Profile.num_purchases_90d;
    public int num_days_with_match_7d => Profile.num_days_with_match_7d;
    public int num_days_with_match_30d => Profile.num_days_with_match_30d;
    public string install_source => Profile.install_source ?? "";
    public float depressed_rate_of_spending => Profile.depressed_rate_of_spending;
    public float lapse_probability => Profile.lapse_probability;
    public int balance_score_adjustment => Profile.balance_score_adjustment;
    public int last_login => Profile.last_login;
    public int install_date => Profile.install_date;
    public int spender_rank_7d => Profile.spender_rank_7d;
    public float avg_cherry_round_spend_7d => Profile.avg_cherry_round_spend_7d;
    public float avg_hard_currency_bet_per_day_7d => Profile.avg_hard_currency_bet_per_day_7d;
    public float avg_hard_currency_bet_per_day_14d => Profile.avg_hard_currency_bet_per_day_14d;
    public float avg_hard_currency_bet_per_day_30d => Profile.avg_hard_currency_bet_per_day_30d;
    public int user_confidence => Profile.user_confidence;
    public bool live_ops_bucket => Profile.live_ops_bucket;
    public int balance_cluster => Profile.balance_cluster;

    /// <summary>
    /// The getter never reads the record: on first use it caches the device's own language without
    /// posting it. Only the setter can queue it.
    /// </summary>
    public string device_language
    {
        get =>
            GetCache(nameof(device_language)) as string
            ?? SetCache(nameof(device_language), Localizations.DeviceLanguage);
        set => Post(nameof(device_language), value, Profile.device_language);
    }

    public float last_spend_amount
    {
        // The cached object must be a boxed float; with nothing cached the cast gives null and the
        // record answers.
        get => GetCache(nameof(last_spend_amount)) as float? ?? Profile.last_spend_amount;
        set => Post(nameof(last_spend_amount), value, Profile.last_spend_amount);
    }

    public int last_spend_time
    {
        get => GetCache(nameof(last_spend_time)) as int? ?? Profile.last_spend_time;
        set => Post(nameof(last_spend_time), value, Profile.last_spend_time);
    }

    public int last_time_played
    {
        get => GetCache(nameof(last_time_played)) as int? ?? Profile.last_time_played;
        set => Post(nameof(last_time_played), value, Profile.last_time_played);
    }

    public bool IsLapsed() => IsLapsedLogin(CasualGame.Get().GetTime(), last_login);

    public override void UpdateProfile(EntityProfileData? data, int expiresAt)
    {
        // Null or another record type leaves the statistics alone, yet the expiry still moves.
        if (data is PrivateUserProfileData received)
            Profile.Merge(received);
        base.UpdateProfile(data, expiresAt);
    }

    // Once a key was posted the record is stale, and a return to the recorded value is a change too.
    private void Post(string key, object value, object? recorded)
    {
        // With 10 on record, setting 10 sends nothing, setting 12 posts it, and setting 10 again
        // posts too, since the service may by then hold 12.
        if (!CanPost(value, recorded) && !m_postedKeys.Contains(key))
            return;
        m_postedKeys.Add(key);
        UpdateRemoteValue(key, value);
    }
}
