namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    public bool HasMinigame() => m_mode.HasMinigame();

    /// <summary>The minigame that follows a round at this bet tier, or null; higher tiers trigger one more often.</summary>
    public Minigame? GetMinigameByRandomRoll(int betTier)
    {
        if (!HasMinigame() || m_mode.GetRandomMinigame() is not { } minigame || !minigame.IsBundleDownloaded())
            return null;
        int triggerTier = m_mode.MinigameBetTierMaxTrigger;
        float least = m_mode.minMinigameTriggerProbability;
        float most = m_mode.maxMinigameTriggerProbability;
        if (betTier < 0 || triggerTier < 0 || least > most)
            return null;
        float share = triggerTier < 1 ? 0.5f : Math.Clamp((float)betTier / triggerTier, 0, 1);
        return Rng.Game.Value() <= least + share * (most - least) ? minigame : null;
    }
}
