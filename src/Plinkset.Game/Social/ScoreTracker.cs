namespace Plinkset.Game.Social;

/// <summary>The most cherries won in one round within the last seven days.</summary>
public sealed class ScoreTracker(CasualGame game)
{
    private const string SCORE_ITEM = "HighScoreItem";

    public void UpdateScore(int value) => GetScoreItem()?.UpdateScore(value);

    public int GetHighScore7d() => GetScoreItem()?.ReadScoreData().Max() ?? 0;

    private HighScoreItem? GetScoreItem()
    {
        var item = game.m_inventory.IsReadyForUse() ? game.m_inventory.GetItem<HighScoreItem>(SCORE_ITEM) : null;
        item?.AdvanceTo(game.GetTime());
        return item;
    }
}
