namespace Plinkset.Game.Social.Profiles;

/// <summary>The best score of each of the last seven days. Slot 0 is the day that began at the last update.</summary>
public sealed class HighScoreItem : InventoryItem
{
    public const int MAX_DAYS = 7;
    private const string DAY_SCORE_BASE = "high_score_day_";
    private const string LAST_UPDATE = "last_update";
    private const int SecondsPerDay = TovanTimeController.secondsInDay;

    private static int Now => CasualGame.Get().GetTime();

    public int GetHighScoreInDay(int day) => day is >= 0 and < MAX_DAYS ? GetTraitInt(DAY_SCORE_BASE + day) : 0;

    public void ReadScoreData(out int[] scoreList) =>
        scoreList = [.. Enumerable.Range(0, MAX_DAYS).Select(GetHighScoreInDay)];

    public void WriteScoreData(int[] scoreList)
    {
        for (var day = 0; day < MAX_DAYS; day++)
            SetItemTrait(DAY_SCORE_BASE + day, day < scoreList.Length ? scoreList[day] : 0);
        UpdateTimestamp();
    }

    public void UpdateScore(int value)
    {
        SetItemTrait(DAY_SCORE_BASE + 0, Math.Max(value, GetHighScoreInDay(0)));
        UpdateTimestamp();
    }

    public int GetDaysSinceUpdate() => (Now - GetLastUpdate()) / SecondsPerDay;

    public int GetLastUpdate() => GetTraitInt(LAST_UPDATE);

    /// <summary>Each write starts the day again, so slots are whole days counted from the last write.</summary>
    public void UpdateTimestamp() => SetItemTrait(LAST_UPDATE, Now);
}
