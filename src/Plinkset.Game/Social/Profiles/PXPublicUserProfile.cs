/*
 * Presents a player's game statistics as virtual properties over one data record. Here the getters
 * read that record and the setters do nothing, while PXUserProfileLocal overrides them with live
 * reads and uploads, so code can assign to a profile without checking whose it is. Fresh data
 * arrives through UpdateProfile, which merges it into the record already held.
 */
namespace Plinkset.Game.Social.Profiles;

/// <summary>Another player's profile with the game's statistics. Only the local player's subclass takes new values.</summary>
public class PXPublicUserProfile(
    PXPublicUserProfileData data,
    int expiresAt,
    bool isLocalUser,
    InventoryController? inventory
) : PublicUserProfile(data, expiresAt, isLocalUser, inventory)
{
    /// <summary>
    /// Hides the base property to give the record its own type; it holds the same object that is
    /// passed to the base constructor.
    /// </summary>
    public new PXPublicUserProfileData Profile { get; } = data;

    /// <summary>
    /// A count that the service has not set comes back as -1, so a caller that displays it must
    /// handle that.
    /// </summary>
    public virtual int total_single_bingos_won
    {
        get => Profile.total_single_bingos_won;
        set { }
    }

    public virtual int total_double_bingos_won
    {
        get => Profile.total_double_bingos_won;
        set { }
    }

    public virtual int total_triple_bingos_won
    {
        get => Profile.total_triple_bingos_won;
        set { }
    }

    public virtual int total_mega_bingos_won
    {
        get => Profile.total_mega_bingos_won;
        set { }
    }

    public virtual int total_power_ups_used
    {
        get => Profile.total_power_ups_used;
        set { }
    }

    public virtual int total_daubs
    {
        get => Profile.total_daubs;
        set { }
    }

    public virtual int total_coins_earned
    {
        get => Profile.total_coins_earned;
        set { }
    }

    public virtual int total_cherries_earned
    {
        get => Profile.total_cherries_earned;
        set { }
    }

    public virtual int total_medals
    {
        get => Profile.total_medals;
        set { }
    }

    public virtual int max_cherry_win
    {
        get => Profile.max_cherry_win;
        set { }
    }

    public virtual int matches_played
    {
        get => Profile.matches_played;
        set { }
    }

    public virtual int total_puzzles_completed
    {
        get => Profile.total_puzzles_completed;
        set { }
    }

    public virtual int total_daily_bonus
    {
        get => Profile.total_daily_bonus;
        set { }
    }

    public virtual int total_daubers_collected
    {
        get => Profile.total_daubers_collected;
        set { }
    }

    public virtual int total_pets_collected
    {
        get => Profile.total_pets_collected;
        set { }
    }

    public virtual int fame_points
    {
        get => Profile.fame_points;
        set { }
    }

    public virtual string dauber
    {
        get => Profile.dauber;
        set { }
    }

    public virtual string club_name
    {
        get => Profile.club_name;
        set { }
    }

    public override void UpdateProfile(EntityProfileData? data, int expiresAt)
    {
        // Null, or a record of another type, leaves the statistics as they were and skips the base
        // update, so the new expiry is not passed on either.
        if (data is not PXPublicUserProfileData received)
            return;

        // Profile has no setter, so the record is changed in place and code that holds it sees the
        // new values.
        Profile.MergeStatistics(received);
        base.UpdateProfile(data, expiresAt);
    }
}
