namespace Plinkset.Game.Social.Clubs;

/// <summary>
/// A free amount of the hard currency, once a day: more for a club of a higher level and for its league tier. The
/// day turns at 15:00 UTC while the device keeps summer time and at 16:00 otherwise.
/// </summary>
public class ClubsDailyBonusController : TovanController
{
    public const string ClubsDailyBonusMetadata = "clubs_daily_bonus";

    private static CasualGame Game => CasualGame.Get();

    private static ClubsDailyBonusItem? Item => Game.m_inventory.GetItem<ClubsDailyBonusItem>(ClubsDailyBonusMetadata);

    public DateTime GetCurrentClaimTime() =>
        Item?.GetNextClaimTime() is >= 0 and var next
            ? DateTimeOffset.FromUnixTimeSeconds(next).UtcDateTime
            : Game.m_time.UtcNow();

    public int SecondsUntilNextCollect() =>
        Math.Max(0, (int)new DateTimeOffset(GetCurrentClaimTime(), TimeSpan.Zero).ToUnixTimeSeconds() - Game.GetTime());

    public bool CanCollectBonus() => SecondsUntilNextCollect() < 1;

    public int GetBaseValue() =>
        Game.m_casualClubs?.GetCurrentClub()?.GetCurrentDailyBonus() is >= 0 and var amount
            ? amount
            : GetBaseSettingValue();

    public int GetLeagueBonus() =>
        Game.m_leagues?.GetCurrentLeague(Leaderboards.EntityType.Club)?.GetLeagueDailyBonus() ?? 0;

    public int CurrentBonusQuantity() => GetBaseValue() + GetLeagueBonus();

    public virtual int GetBaseSettingValue() => 1;

    public virtual string GetHardCurrencyReference()
    {
        Log.Error("Error missing HardCurrencyReference in ClubsDailyBonusController");
        return "";
    }

    public virtual bool ClaimClubBonus(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (!Game.m_time.IsTimeAccurate() || SecondsUntilNextCollect() > 0 || Item is null)
            return false;
        var rewards = RewardGroup.Of(new Reward(GetHardCurrencyReference(), CurrentBonusQuantity()));
        Game.Transaction(rewards, "clubs_daily_bonus", "claim_clubs_daily_bonus", out finalizedRewards);
        AdvanceClaimTime();
        return true;
    }

    /// <summary>The next reset after now; a claim at the very reset moment waits for the next day's.</summary>
    public void AdvanceClaimTime()
    {
        var time = Game.m_time;
        int hour = Game.Services.Device.TimeZone.IsDaylightSavingTime(Clock.UtcNow) ? 15 : 16;
        int next = time.GetNextResetTime(hour);
        if (next <= time.CurrentUnixTime())
            next += 86_400;
        Item?.SetNextClaimTime(next);
    }
}
