namespace Plinkset.Game.Social;

/// <summary>The best score of each of the last seven days. Slot 0 is the day that began at the last update.</summary>
public sealed class HighScoreItem : InventoryItem
{
    public const int MAX_DAYS = 7;

    private const string DAY_SCORE_BASE = "high_score_day_";
    private const string LAST_UPDATE = "last_update";
    private const int SecondsPerDay = (int)TimeSpan.SecondsPerDay;

    public int GetHighScoreInDay(int day) => day is >= 0 and < MAX_DAYS ? GetTraitInt(DAY_SCORE_BASE + day) : 0;

    public int[] ReadScoreData() => [.. Enumerable.Range(0, MAX_DAYS).Select(GetHighScoreInDay)];

    public void UpdateScore(int value) => SetItemTrait(DAY_SCORE_BASE + 0, Math.Max(value, GetHighScoreInDay(0)));

    /// <summary>Moves the scores back by the whole days that have passed.</summary>
    public void AdvanceTo(int now)
    {
        var lastUpdate = GetTraitInt(LAST_UPDATE);
        var days = (now - lastUpdate) / SecondsPerDay;
        if (days == 0)
            return;

        for (var day = MAX_DAYS - 1; day >= 0 && days > 0; day--)
            SetItemTrait(DAY_SCORE_BASE + day, GetHighScoreInDay(day - days));

        // The rest of the day is kept, or the scores of somebody who plays every day would never age.
        SetItemTrait(LAST_UPDATE, days is > 0 and < MAX_DAYS ? lastUpdate + days * SecondsPerDay : now);
    }
}
