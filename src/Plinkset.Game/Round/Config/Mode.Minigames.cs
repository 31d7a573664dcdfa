namespace Plinkset.Game.Round.Config;

public sealed partial class Mode
{
    public bool HasMinigame() => m_modeData.minigameList_v2 is { Count: > 0 };

    /// <summary>One of the mode's minigames, drawn by weight; null when the list is empty or names nothing.</summary>
    public Minigame? GetRandomMinigame()
    {
        var entries = m_modeData.minigameList_v2 ?? [];
        float total = entries.Sum(entry => entry.weight);
        float draw = Rng.Game.Range(0.001f, total - 0.001f);
        float bound = 0;
        foreach (var entry in entries)
        {
            bound += entry.weight;
            if (bound >= draw)
                return Game.m_minigames.Get(entry.minigame);
        }
        return null;
    }
}
