namespace Plinkset.Game.Economy;

/// <summary>A part of what a granted line became, and why.</summary>
public sealed class RewardSourceData(RewardSource source, RewardGroup reward)
{
    public RewardSource m_source { get; } = source;

    /// <summary>Drawn once, here, so that the grant and the reward screen read the same lines.</summary>
    public RewardGroup m_reward { get; } = RewardGroup.OfDrawn(reward.GetRewards());
}
