namespace Plinkset.Game.Social.Profiles;

/// <summary>The most cherries won in one round within the last seven days.</summary>
public sealed class ScoreTracker(CasualGame game)
{
    public const string SCORE_ITEM = "HighScoreItem";

    public HighScoreItem? GetScoreItem() =>
        game.m_inventory.IsReadyForUse() ? game.m_inventory.GetItem<HighScoreItem>(SCORE_ITEM) : null;

    /// <summary>Moves the scores back by the whole days that have passed since the last write.</summary>
    public void Validate()
    {
        if (GetScoreItem() is not { } item || item.GetDaysSinceUpdate() is not (not 0 and var days))
            return;
        item.ReadScoreData(out var scores);
        var shift = Math.Clamp(days, 0, HighScoreItem.MAX_DAYS);
        item.WriteScoreData([.. Enumerable.Repeat(0, shift).Concat(scores).Take(HighScoreItem.MAX_DAYS)]);
    }

    public void UpdateScore(int value)
    {
        Validate();
        GetScoreItem()?.UpdateScore(value);
    }

    public int GetHighScore7d()
    {
        Validate();
        if (GetScoreItem() is not { } item)
            return 0;
        item.ReadScoreData(out var scores);
        return scores.Max();
    }
}
