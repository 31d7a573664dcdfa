/*
 * Answers for the local player from the running game and sends changed values to the profile
 * service. Apart from fame_points, a getter reads straight from the game, reads once and then uses
 * a cache keyed by property name, or reads the BingoRecordItem with the received record as
 * fallback. Setters end in Upload; those of the lifetime statistics pass through Record first,
 * which writes the item. Both steps use m_lastSent and the received record to decide whether a
 * value is new.
 */
using System.Runtime.CompilerServices;

namespace Plinkset.Game.Social.Profiles;

/// <summary>The player's own profile: read live from the game, and queued for the profile service when it changes.</summary>
public sealed class PXUserProfileLocal(PXPublicUserProfileData data, int expiresAt, InventoryController? inventory)
    : PXPublicUserProfile(data, expiresAt, isLocalUser: true, inventory)
{
    /// <summary>
    /// The last value sent for each property, by property name. It starts empty, so the first
    /// comparison uses the received record.
    /// </summary>
    private readonly Dictionary<string, object> m_lastSent = [];

    /// <summary>The lifetime statistics, once the inventory is ready.</summary>
    public BingoRecordItem? Item => GetLocalData<BingoRecordItem>();

    public override string id
    {
        get => Game.GetUserID();
        set => Upload(value, Profile.id);
    }

    /// <summary>
    /// Assigning does not change the player's XP: the getter goes on reading the profiler, and the
    /// setter only caches the value and sends it if it is new.
    /// </summary>
    public override int xp
    {
        get => Game.m_userProfiler.XP();
        set => Upload(value, Profile.xp);
    }

    public override int level
    {
        get => Game.GetUserLevel();
        set => Upload(value, Profile.level);
    }

    public override int hard_currency
    {
        get => Game.m_userProfiler.HardCurrency();
        set => Upload(value, Profile.hard_currency);
    }

    public override int soft_currency
    {
        get => Game.m_userProfiler.SoftCurrency();
        set => Upload(value, Profile.soft_currency);
    }

    /// <summary>
    /// Once cached, the name is returned without asking the game again, so a change of dauber shows
    /// here when it is assigned.
    /// </summary>
    public override string dauber
    {
        get => Cached(static () => Game.userController.GetActiveDauberName());
        set => Upload(value, Profile.dauber);
    }

    public override string club_name
    {
        get => Cached(GetClubName);
        set => Upload(value, Profile.club_name);
    }

    public override int total_puzzles_completed
    {
        get => Cached(static () => Game.stages.GetTotalPostcardStarCounts());
        set => Upload(value, Profile.total_puzzles_completed);
    }

    public override int total_daily_bonus
    {
        get => Cached(static () => Game.userController.dailyBonusData.MaximumBonus());
        set => Upload(value, Profile.total_daily_bonus);
    }

    public override int total_daubers_collected
    {
        get => Cached(static () => Game.m_dauberItems.GetNumCollectedDaubers());
        set => Upload(value, Profile.total_daubers_collected);
    }

    public override int total_pets_collected
    {
        get => Cached(static () => Game.petController.GetNumberOfOwnedPets());
        set => Upload(value, Profile.total_pets_collected);
    }

    /// <summary>
    /// While the item is missing the received value is used, which can be -1. The lambda binds the
    /// item's setter only after Record has found an item; the other lifetime statistics follow the
    /// same pattern.
    /// </summary>
    public override int total_single_bingos_won
    {
        get => Item?.GetTotalSingleBingos() ?? Profile.total_single_bingos_won;
        set => Record(value, Profile.total_single_bingos_won, static item => item.SetTotalSingleBingos);
    }

    public override int total_double_bingos_won
    {
        get => Item?.GetTotalDoubleBingos() ?? Profile.total_double_bingos_won;
        set => Record(value, Profile.total_double_bingos_won, static item => item.SetTotalDoubleBingos);
    }

    public override int total_triple_bingos_won
    {
        get => Item?.GetTotalTripleBingos() ?? Profile.total_triple_bingos_won;
        set => Record(value, Profile.total_triple_bingos_won, static item => item.SetTotalTripleBingos);
    }

    public override int total_mega_bingos_won
    {
        get => Item?.GetTotalMegaBingos() ?? Profile.total_mega_bingos_won;
        set => Record(value, Profile.total_mega_bingos_won, static item => item.SetTotalMegaBingos);
    }

    public override int total_power_ups_used
    {
        get => Item?.GetTotalPowerupsUsed() ?? Profile.total_power_ups_used;
        set => Record(value, Profile.total_power_ups_used, static item => item.SetTotalPowerupsUsed);
    }

    public override int total_daubs
    {
        get => Item?.GetTotalDaubs() ?? Profile.total_daubs;
        set => Record(value, Profile.total_daubs, static item => item.SetTotalDaubs);
    }

    public override int total_coins_earned
    {
        get => Item?.GetTotalCoinsEarned() ?? Profile.total_coins_earned;
        set => Record(value, Profile.total_coins_earned, static item => item.SetTotalCoinsEarned);
    }

    public override int total_cherries_earned
    {
        get => Item?.GetTotalCherriesEarned() ?? Profile.total_cherries_earned;
        set => Record(value, Profile.total_cherries_earned, static item => item.SetTotalCherriesEarned);
    }

    public override int total_medals
    {
        get => Item?.GetTotalMedals() ?? Profile.total_medals;
        set => Record(value, Profile.total_medals, static item => item.SetTotalMedals);
    }

    /// <summary>
    /// Record keeps no maximum itself, so comparing a new win with the old one is up to the caller.
    /// </summary>
    public override int max_cherry_win
    {
        get => Item?.GetMaxCherryWin() ?? Profile.max_cherry_win;
        set => Record(value, Profile.max_cherry_win, static item => item.SetMaxCherryWin);
    }

    public override int matches_played
    {
        get => Item?.GetTotalRoundsPlayed() ?? Profile.matches_played;
        set => Record(value, Profile.matches_played, static item => item.SetTotalRoundsPlayed);
    }

    /// <summary>
    /// Reads as 0 whatever the record holds. An assignment goes out without the cache and the
    /// comparison that the other setters use.
    /// </summary>
    public override int fame_points
    {
        get => 0;
        set => UpdateRemote(nameof(fame_points), value);
    }

    private static Plinkset Game => Plinkset.Get();

    /// <summary>
    /// No current club gives an empty name, because Cached takes only non-null values.
    /// </summary>
    public static string GetClubName() => Game.m_casualClubs.GetCurrentClub()?.Name ?? "";

    /// <summary>
    /// The compiler fills in the calling property's name, which gives each property its own cache
    /// slot. A missing entry, or one of another type, fails the type test and is read anew.
    /// </summary>
    private T Cached<T>(Func<T> read, [CallerMemberName] string name = "")
        where T : notnull => GetCache(name) is T cached ? cached : SetCache(name, read());

    // The rounds played are kept on the item even when the service already has the value; the other statistics only
    // when they are sent.
    private void Record(
        int value,
        int received,
        Func<BingoRecordItem, Action<int>> setter,
        [CallerMemberName] string name = ""
    )
    {
        // Before the inventory is ready the value is dropped: it is not written, cached or sent.
        if (Item is not { } item)
            return;
        // Capped first, so that the item, the cache and the service get the same number.
        var capped = MaxCap(value);
        // Must come before Upload, which notes the value in m_lastSent; after that, Differs would
        // compare the value with itself.
        if (name == nameof(matches_played) || Differs(capped, received, name))
            setter(item)(capped);
        // The name is passed on by hand; left out, it would become "Record" and the statistic
        // would be cached and sent under that.
        Upload(capped, received, name);
    }

    // The received value lags behind: compared with that alone, a change back to it would never be sent.
    private void Upload<T>(T value, T? received, [CallerMemberName] string name = "")
        where T : notnull
    {
        // Cached even when nothing is sent, so that getters using the cache return the assigned
        // value.
        SetCache(name, value);
        if (!Differs(value, received, name))
            return;

        // With 10 received, assigning 12 sends it and notes 12 here; assigning 10 again is then
        // compared with 12 and sent too.
        m_lastSent[name] = value;
        UpdateRemoteValue(name, value);
    }

    /// <summary>
    /// A value already sent outranks the received one, even after a newer record arrives. The
    /// comparison is made on object because m_lastSent holds mixed types.
    /// </summary>
    private bool Differs<T>(T value, T? received, string name)
        where T : notnull => CanPost<object?>(value, m_lastSent.GetValueOrDefault(name) ?? received);
}
