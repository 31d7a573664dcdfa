namespace Plinkset.Game.Events.Signals;

/// <summary>The lines of a grant that has just been made.</summary>
public sealed record RewardGroupEarnedSignal(IReadOnlyList<Reward> m_rewards) : GameEventSignal;
