/*
 * Gathers facts about the player from the game's controllers, the inventory and stored
 * preferences, so that segments can compare them. Virtual methods cover what depends on the
 * particular game: some defaults log an error, others quietly answer zero or do nothing. Besides
 * reading, the class keeps two lifetime counters in the inventory, for rounds and for hard
 * currency spent, and a stack of the places the player has entered. Controllers that a game may
 * lack, such as clubs, friends and leagues, are checked for null.
 */
using System.Collections.Frozen;

namespace Plinkset.Game.Core.Targeting;

/// <summary>The facts about the player that segments and qualifiers compare. Each is read when it is asked for.</summary>
public partial class UserProfiler(CasualGame game) : TovanController
{
    public const string AVG_CURRENCY_TOTAL_ROUND_KEY = "TotalRoundsPlayed";
    public const string AVG_CURRENCY_TOTAL_SPENT_KEY = "TotalHardCurrencySpentOnRounds";
    public const string COLLECTION_EVENT_TRACKING_ITEM = "CollectionEventTrackingItem";

    /// <summary>
    /// The lookup is case-sensitive, so GetUserRegion must return upper-case codes for a match.
    /// </summary>
    private static readonly FrozenSet<string> validVelsoCountryCodes =
        "AR CL GE ID US VN AT BE BG HR CZ CY DK EE FI FR DE GR HU IE IT LV LT LU MT NL PL PT RO SK SI ES SE GB"
            .Split(' ')
            .ToFrozenSet();

    /// <summary>
    /// Starts with Unset, so there is a top entry before the first update.
    /// </summary>
    protected Stack<UserLocationState> m_locationStack { get; } = new([UserLocationState.Unset]);

    protected InventoryController m_inventory => game.m_inventory;

    public const string SESSION_START_HARD_CURRENCY_KEY = "SessionStartHardCurrency";
    public const string SESSION_START_SOFT_CURRENCY_KEY = "SessionStartSoftCurrency";

    // The facts below only a game knows; the framework's own answers say so.
    public virtual int XP() => Missing("Error XP doesn't exist at the core user profile level", 0);

    public virtual int DailyBonusAmount() => Missing("Error DailyBonusAmount doesn't exist at the core level", 0);

    public virtual int DailyBonusMaximum() => Missing("Error DailyBonusMaximum doesn't exist at the core level", 0);

    /// <summary>
    /// Without a stored value the current balance serves as the start, so the percentage below
    /// comes out at 100 unless that balance is zero.
    /// </summary>
    public virtual int SessionStartHardCurrency() => Prefs.GetInt(SESSION_START_HARD_CURRENCY_KEY, HardCurrency());

    public virtual int SessionStartSoftCurrency() => Prefs.GetInt(SESSION_START_SOFT_CURRENCY_KEY, SoftCurrency());

    public virtual string LastCompletedStage() =>
        Missing("Error LastCompletedStage doesn't exist at the core user profile level", "");

    public virtual int StageMinimumBet() =>
        Missing("Error StageMinimumBet doesn't exist at the core user profile level", 0);

    public virtual bool UnlockedStage(string? stageRef) =>
        Missing("Error UnlockedStage doesn't exist at the core user profile level", false);

    public virtual bool PlayedFirstGame() =>
        Missing("Error PlayedFirstGame doesn't exist at the core user profile level", false);

    /// <summary>
    /// From here the defaults answer without logging, so a game that does not override them raises
    /// no errors.
    /// </summary>
    public virtual int HighScore7Day() => 0;

    public virtual int RoundsSinceMegaBingo() => 0;

    public virtual void IncrementRoundsSinceMegaBingo() { }

    public virtual void ResetRoundsSinceMegaBingo() { }

    /// <summary>
    /// Logs and returns a neutral answer instead of throwing, so that evaluating a segment goes on.
    /// </summary>
    private static T Missing<T>(string error, T answer)
    {
        Log.Error(error);
        return answer;
    }

    public Version? BuildVersion()
    {
        try
        {
            return Version.Parse(TovanSettings.BuildVersion);
        }
        catch (Exception error)
        {
            // A version string that cannot be parsed ends in null, so callers must handle a
            // missing version.
            Log.Error($"Error parsing TovanSettings.BuildVersion: {error.Message}");
            return null;
        }
    }

    public string Platform() => TovanSettings.Platform;

    public string GetUserRegion() => game.GetUserRegion();

    public bool CanSeeVelso() => validVelsoCountryCodes.Contains(GetUserRegion());

    public bool IsFeatureEnabled(string feature) => game.m_features.GetValue(feature);

    public int Level() => game.GetUserLevel();

    public string UserID() => game.GetUserID();

    public int UserCreatedAt() => game.GetEntityCreatedAt(QuindoEntityType.USER);

    public bool IsNewUser() => game.IsNewUser();

    public bool IsFacebookConnected() => game.IsFacebookConnected();

    /// <summary>
    /// Includes a running tier boost, so the result can be above the tier the player holds without
    /// it; no tier gives 0.
    /// </summary>
    public int VIPTier() => game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true)?.Tier ?? 0;

    public bool IsInClub() => game.m_casualClubs?.GetCurrentClub() is not null;

    public int ClubLevel() => game.m_casualClubs?.GetCurrentClub()?.GetCurrentLevel() ?? 0;

    public string? ClubName() => game.m_casualClubs?.GetCurrentClub()?.Name;

    /// <param name="dataReady">False while the friends are still being looked up; the answer is then false.</param>
    public bool HasLapsedFriends(out bool dataReady)
    {
        dataReady = game.m_friendsController?.IsDataReady() == true;
        // The friends are searched only once the data is ready, which also proves that the
        // controller is not null. A friend without a public profile does not count as lapsed.
        return dataReady
            && game.m_friendsController!.GetFriends().Exists(friend => friend.m_publicProfile?.IsLapsed() == true);
    }

    /// <summary>The tier of the club's running league, as last read; -1 without a league or a tier.</summary>
    public int ClubLeagueTierIndex() =>
        game.m_leagues?.GetCurrentLeague(Social.Leaderboards.EntityType.Club)?.GetCachedTier()?.Index ?? -1;

    public string HardCurrencyReference() => m_inventory.m_hardCurrencyName;

    public string SoftCurrencyReference() => m_inventory.m_softCurrencyName;

    public int HardCurrency() => m_inventory.QuantityOfItem(HardCurrencyReference());

    public int SoftCurrency() => m_inventory.QuantityOfItem(SoftCurrencyReference());

    /// <summary>Only a game with battles holds any.</summary>
    public virtual int MonumentPointBalance() => 0;

    public bool HasItem(string? itemName) => m_inventory.QuantityOfItem(itemName) > 0;

    public virtual float PercentOfSessionStartHardCurrency() => Percent(HardCurrency(), SessionStartHardCurrency());

    public virtual float PercentOfSessionStartSoftCurrency() => Percent(SoftCurrency(), SessionStartSoftCurrency());

    public int TotalRoundsPlayed() => m_inventory.QuantityOfItem(AVG_CURRENCY_TOTAL_ROUND_KEY);

    public int TotalHardCurrencySpentOnRounds() => m_inventory.QuantityOfItem(AVG_CURRENCY_TOTAL_SPENT_KEY);

    /// <summary>
    /// No recorded rounds gives 0 instead of a division by zero, and the cast keeps the fraction: 7
    /// spent over 2 rounds gives 3.5.
    /// </summary>
    public float AverageHardCurrencySpentPerRound() =>
        TotalRoundsPlayed() is > 0 and var rounds ? (float)TotalHardCurrencySpentOnRounds() / rounds : 0;

    /// <summary>
    /// Normally adds the amount and one round. For a rollover, take 1,000,000 rounds, 2,147,000,000
    /// spent and an amount of 1,000,000: the sum passes int.MaxValue, so the deltas are 2,147 -
    /// 2,147,000,000 and 1 - 1,000,000, which leaves 2,147 spent over 1 round. The sum is taken as
    /// long because an int would wrap before the comparison.
    /// </summary>
    public void RecordHardCurrencySpentOnRound(int amount)
    {
        var (rounds, spent) = (TotalRoundsPlayed(), TotalHardCurrencySpentOnRounds());
        // Counters about to overflow start again as one round of the average, which keeps the fact they serve.
        var (spentDelta, roundDelta, source) =
            rounds == int.MaxValue || (long)spent + amount > int.MaxValue
                ? ((int)MathF.Round(AverageHardCurrencySpentPerRound()) - spent, 1 - rounds, "int_max_rollover")
                : (amount, 1, "round_start");
        // Both deltas are worked out before either transaction, since the average is read from
        // these same counters.
        m_inventory.Transaction(AVG_CURRENCY_TOTAL_SPENT_KEY, spentDelta, "lifetime_cherries_spent_on_rounds", source);
        m_inventory.Transaction(AVG_CURRENCY_TOTAL_ROUND_KEY, roundDelta, "lifetime_rounds_played", source);
    }

    public UserLocationState GetUserLocation() => m_locationStack.TryPeek(out var top) ? top : UserLocationState.Unset;

    /// <summary>
    /// Pushes Unset after clearing, so the stack is not left empty.
    /// </summary>
    public void ResetUserLocationStack() => UpdateUserLocation(UserLocationState.Unset, replace: false, reset: true);

    /// <summary>
    /// With Unset and Lobby stacked, adding CoinShopOpen gives three entries, while replace gives
    /// Unset and CoinShopOpen. With reset only the new state remains, whatever replace says.
    /// </summary>
    public void UpdateUserLocation(UserLocationState newState, bool replace, bool reset)
    {
        // TryPop accepts an empty stack, where Pop would throw.
        if (replace)
            m_locationStack.TryPop(out _);
        if (reset)
            m_locationStack.Clear();
        m_locationStack.Push(newState);
    }

    /// <summary>
    /// From 200 down to 50 gives 25. A zero start gives float.MaxValue, which compares as higher
    /// than any ordinary limit, and 100f makes the product a float so that large balances do not
    /// overflow.
    /// </summary>
    private static float Percent(int now, int start) =>
        start == 0 ? float.MaxValue : (float)Math.Round(now * 100f / start, 2);
}
