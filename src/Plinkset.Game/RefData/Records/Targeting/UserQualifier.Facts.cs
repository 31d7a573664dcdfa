/*
 * Tests one fact about a user against the qualifier's comparison. Evaluates asks the four getters
 * in turn, and the first that obtains the fact named by comparisonData passes it to the comparison
 * method of its kind. The integer, float and flag getters read their facts from Int, Float and
 * Bool, where null means that the fact is of another kind or unknown. A fact that no getter
 * obtains fails the qualifier whatever the comparison, NotEqual included. A new fact must be added
 * to the table of its kind, or it is never obtained.
 */
using static Plinkset.Game.RefData.Records.Targeting.UserQualifier.QualifierData;

namespace Plinkset.Game.RefData.Records.Targeting;

// Each fact belongs to one kind. A getter obtains nothing for the other kinds and for a fact that is not known yet.
public sealed partial class UserQualifier
{
    /// <param name="dataReady">False when the answer rests on data that has not arrived.</param>
    public bool Evaluates(UserProfiler user, out bool dataReady)
    {
        // Set before the check below, so a misconfigured qualifier fails as a final answer and
        // does not look like one that waits for data.
        dataReady = true;

        if (comparisonData is Invalid || comparisonFunction is QualifierComparison.Invalid)
        {
            Log.Error($"Error couldn't compare using function id: {comparisonData}");
            return false;
        }

        // Each getter sets dataReady afresh, so the caller sees the flag of the last getter asked.
        // A getter that declines leaves it true.
        if (GetInt(user, out var whole, out dataReady))
            return EvaluateInt(whole);
        if (GetFloat(user, out var number, out dataReady))
            return EvaluateFloat(number);
        if (GetBool(user, out var flag, out dataReady))
            return EvaluateBool(flag);
        // Reached with a fact that the first three getters declined; if it is no known text
        // either, the result is false with dataReady true.
        return GetString(user, out var text, out dataReady) && EvaluateString(text);
    }

    public bool GetBool(UserProfiler user, out bool value, out bool dataReady)
    {
        dataReady = true;
        // This fact is handled apart from the table because the profiler also reports whether its
        // data has arrived. It counts as obtained even when it has not, so Evaluates still
        // compares the value, and dataReady tells the caller not to rely on the result.
        if (comparisonData is HasLapsedFriends_Bool)
        {
            value = user.HasLapsedFriends(out dataReady);
            return true;
        }
        var fact = Bool(user);
        value = fact ?? false;
        return fact is not null;
    }

    /// <summary>
    /// The value is 0 when nothing is obtained, and 0 is also a real reading, so a caller must go
    /// by the returned flag.
    /// </summary>
    public bool GetInt(UserProfiler user, out int value, out bool dataReady)
    {
        dataReady = true;
        var fact = Int(user);
        value = fact ?? 0;
        return fact is not null;
    }

    public bool GetFloat(UserProfiler user, out float value, out bool dataReady)
    {
        dataReady = true;
        var fact = Float(user);
        value = fact ?? 0;
        return fact is not null;
    }

    /// <remarks>A fact without a condition is obtained even when it is null, which only Equal and NotEqual meet.</remarks>
    public bool GetString(UserProfiler user, out string? value, out bool dataReady)
    {
        // The attribution texts count as unknown when null or empty, and the region only when
        // null. An unknown text is never compared: with no network known, NotEqual "abc" fails
        // instead of passing. The platform is a constant, so Equal "Android" passes, as case is
        // ignored, and Equal "ios" fails.
        dataReady = true;
        (var isObtained, value) = comparisonData switch
        {
            LastCompletedStage_String => (true, user.LastCompletedStage()),
            LastIAPName_String => (true, user.LastIAPName()),
            Platform_String => (true, "android"),
            UserRegion_String => user.GetUserRegion() is { } region ? (true, region) : (false, null),
            AdjustNetwork_String => IfKnown(user.GetAdjustNetwork()),
            AdjustAdGroup_String => IfKnown(user.GetAdjustAdGroup()),
            AdjustCampaign_String => IfKnown(user.GetAdjustCampaign()),
            AdjustCreative_String => IfKnown(user.GetAdjustCreative()),
            AdjustClickLabel_String => IfKnown(user.GetAdjustClickLabel()),
            AdjustTrackerName_String => IfKnown(user.GetAdjustTrackerName()),
            AdjustTrackerToken_String => IfKnown(user.GetAdjustTrackerToken()),
            _ => (false, null),
        };
        return isObtained;
    }

    /// <summary>
    /// A negative league tier index becomes null: 0 is compared as 0, while -1 is not obtained, so
    /// that even Below 3 fails. Without this, a user with no tier would pass as one below the
    /// lowest.
    /// </summary>
    private int? Int(UserProfiler user) =>
        comparisonData switch
        {
            UserLevel_Int => user.Level(),
            XP_Int => user.XP(),
            DailyBonus_Int => user.DailyBonusAmount(),
            DailyBonusMaximum_Int => user.DailyBonusMaximum(),
            HardCurrency_Int => user.HardCurrency(),
            SoftCurrency_Int => user.SoftCurrency(),
            SessionStart_HardCurrency_Int => user.SessionStartHardCurrency(),
            SessionStart_SoftCurrency_Int => user.SessionStartSoftCurrency(),
            VIPTier_Int => user.VIPTier(),
            UserCreatedAt_Int => user.UserCreatedAt(),
            RoundsSinceMegaBingo_Int => user.RoundsSinceMegaBingo(),
            HighScore7d_Int => user.HighScore7Day(),
            NumberOfPurchases7Day_Int => user.NumberOfPurchases7Day(),
            NumberOfDaysWithMatch_Int => user.NumberOfDaysWithMatch(),
            SpenderRank7d_Int => user.SpenderRank7Day(),
            BalanceCluster_Int => user.BalanceCluster(),
            ClubLevel_Int => user.ClubLevel(),
            ClubLeagueTierIndex_Int => user.ClubLeagueTierIndex() is >= 0 and var tier ? tier : null,
            MonumentPoints_Int => user.MonumentPointBalance(),
            _ => null,
        };

    /// <summary>
    /// The minutes since login and since install are dropped when negative. The other facts are
    /// compared as the profiler gives them, with no such filter.
    /// </summary>
    private float? Float(UserProfiler user) =>
        comparisonData switch
        {
            MinutesSinceLastPurchase_Float => user.MinutesSinceLastPurchase(),
            MinutesSinceLastLogin_Float => IfKnown(user.MinutesSinceLastLogin()),
            MinutesSinceInstall_Float => IfKnown(user.MinutesSinceInstall()),
            LastIAPValue_Float => user.LastIAPValue(),
            IAPMaximum_Float => user.IAPMaximum(),
            IAPAverage_Float => user.IAPAverage(),
            IAPTotal_Float => user.IAPTotal(),
            HardCurrencyIAPMaximum_Float => user.HardCurrencyIAPMaximum(),
            HardCurrencyIAPAverage_Float => user.HardCurrencyIAPAverage(),
            HardCurrencyIAPTotal_Float => user.HardCurrencyIAPTotal(),
            SoftCurrencyIAPMaximum_Float => user.SoftCurrencyIAPMaximum(),
            SoftCurrencyIAPAverage_Float => user.SoftCurrencyIAPAverage(),
            SoftCurrencyIAPTotal_Float => user.SoftCurrencyIAPTotal(),
            PercentSessionStart_HardCurrency_Float => user.PercentOfSessionStartHardCurrency(),
            PercentSessionStart_SoftCurrency_Float => user.PercentOfSessionStartSoftCurrency(),
            AverageHardCurrencySpentPerRound_Float => user.AverageHardCurrencySpentPerRound(),
            TotalSpend30Day_Float => user.TotalSpend30Day(),
            TotalSpend90Day_Float => user.TotalSpend90Day(),
            AverageSpend7Day_Float => user.AverageSpend7Day(),
            AverageSpend14Day_Float => user.AverageSpend14Day(),
            AverageSpend30Day_Float => user.AverageSpend30Day(),
            AverageSpend60Day_Float => user.AverageSpend60Day(),
            DepressedRateOfSpending_Float => user.DepressedRateOfSpending(),
            LapseProbability_Float => user.LapseProbability(),
            AverageCherryRoundSpend7d_Float => user.AverageCherryRoundSpend7Day(),
            AverageHardCurrencyBetPerDay7d_Float => user.AverageHardCurrencyBetPerDay7Day(),
            AverageHardCurrencyBetPerDay14d_Float => user.AverageHardCurrencyBetPerDay14Day(),
            AverageHardCurrencyBetPerDay30d_Float => user.AverageHardCurrencyBetPerDay30Day(),
            _ => null,
        };

    /// <summary>
    /// HasLapsedFriends_Bool is absent because GetBool answers it before it reads this table.
    /// </summary>
    private bool? Bool(UserProfiler user) =>
        comparisonData switch
        {
            PlayedFirstGame_Bool => user.PlayedFirstGame(),
            IsFacebookConnected_Bool => user.IsFacebookConnected(),
            CanSeeVelso_Bool => user.CanSeeVelso(),
            InLiveOpsBucket_Bool => user.InLiveOpsBucket(),
            HasAdjustPaidAttribution_Bool => user.HasAdjustPaidAttribution(),
            IsInClub_Bool => user.IsInClub(),
            _ => null,
        };

    /// <summary>
    /// A negative time stands for an unknown one: -1 gives null, while 0 is a known time. NaN gives
    /// null too, since it fails the test.
    /// </summary>
    private static float? IfKnown(float minutes) => minutes >= 0 ? minutes : null;

    /// <summary>
    /// The first part tells GetString whether the text was obtained, so that an empty one is not
    /// compared.
    /// </summary>
    private static (bool, string?) IfKnown(string? text) => string.IsNullOrEmpty(text) ? (false, null) : (true, text);
}
