namespace Plinkset.Game.Round.Config;

public sealed partial class Mode
{
    public bool HasMinigame() => m_modeData.minigameList_v2 is { Count: > 0 };

    /// <summary>One of the mode's minigames, drawn by weight; null when the list is empty or names nothing.</summary>
    public Minigame? GetRandomMinigame()
    {
        var entry = WeightedDraw.Pick(m_modeData.minigameList_v2 ?? [], weighted => weighted.weight);
        return entry is null ? null : m_minigames.Get(entry.minigame);
    }
}
