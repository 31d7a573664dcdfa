namespace Plinkset.Game.Economy.Spinner;

/// <summary>The player's place in the spinner's day. Times are Unix seconds.</summary>
public sealed class DailySpinnerItem : InventoryItem
{
    public const string Reference = "daily_spinner_item_9_9";

    private const string PaidSpinKey = "paid_spins";
    private const string DailyRoundsPlayedKey = "rounds_played";
    private const string DailyRoundsTimestampKey = "rounds_played_time";
    private const string RolloverTimestampKey = "next_rollover_time";
    private const string FreeSpinTimestampKey = "next_free_spin_time";

    private static TovanTimeController Time => CasualGame.Get().m_time;

    // Set by the spinner on every view it takes, since the wheel's record decides them.
    private List<int> m_resetHours = [];

    public int GetDailyRoundsPlayed() => GetTraitInt(DailyRoundsPlayedKey);

    public void SetDailyRoundsPlayed(int value) => SetItemTrait(DailyRoundsPlayedKey, value);

    public void IncrementDailyRoundsPlayed(int time)
    {
        SetDailyRoundsPlayed(GetDailyRoundsPlayed() + 1);
        SetDailyRoundTimestamp(time);
    }

    public int GetLastRoundTimestamp() => GetTraitInt(DailyRoundsTimestampKey);

    public void SetDailyRoundTimestamp(int time) => SetItemTrait(DailyRoundsTimestampKey, time);

    public int GetDailyPaidSpins() => GetTraitInt(PaidSpinKey);

    public void ResetDailyPaidSpins() => SetItemTrait(PaidSpinKey, 0);

    public void IncrementDailyPaidSpins() => SetItemTrait(PaidSpinKey, GetDailyPaidSpins() + 1);

    public int GetNextFreeSpinDate() => GetTraitInt(FreeSpinTimestampKey);

    /// <param name="resetHours">The UTC hours at which windows open, ascending.</param>
    public void SetResetHours(List<int> resetHours) => m_resetHours = resetHours;

    /// <summary>The soonest window that opens after now.</summary>
    public void UpdateNextFreeSpinDate() =>
        SetItemTrait(FreeSpinTimestampKey, m_resetHours.Prepend(DailySpinners.ResetHour).Min(Time.GetNextResetTime));

    /// <summary>Before the first spin it is the latest one at or before now.</summary>
    public int GetNextRolloverTime() =>
        GetTraitInt(RolloverTimestampKey) is not 0 and var stored ? stored : LatestReset();

    // The next reset is today's at the very second of the hour too, and that one has already come.
    private static int LatestReset()
    {
        var next = Time.GetNextResetTime(DailySpinners.ResetHour);
        return next <= Time.CurrentUnixTime() ? next : next - Duration.Day;
    }

    public void SetNextRolloverTime() =>
        SetItemTrait(RolloverTimestampKey, Time.GetNextResetTime(DailySpinners.ResetHour));
}
