/*
 * Holds one floor's targets, fixed when the tower builds its list, and asks the tower for the
 * floor's rewards and state on each call.
 */
namespace Plinkset.Game.Events.Climbs;

public sealed partial class Tower
{
    /// <summary>One floor: the cherries it asks for within so many rounds.</summary>
    public sealed class Tier(Tower tower, int number, int targetQuantity, int targetRounds)
    {
        public enum ProgressState
        {
            Completed = 0,
            Active = 1,
            Locked = 2,
            Cooldown = 3,
        }

        public int Number { get; } = number;
        public int TargetQuantity { get; } = targetQuantity;
        public int TargetRounds { get; } = targetRounds;
        public Tower Tower { get; } = tower;

        public RewardGroup? GetRewardGroup() => Tower.GetRewardGroupForTier(Number);

        public ProgressState GetState()
        {
            var current = Tower.GetCurrentTier();
            // Compared by reference, so a Tier kept from before a rebuild is never the current
            // one. With floor 2 current, 0 and 1 are completed and 3 is locked.
            if (current == this)
                return Tower.IsOnCooldown() ? ProgressState.Cooldown : ProgressState.Active;
            return Number < (current?.Number ?? 0) ? ProgressState.Completed : ProgressState.Locked;
        }
    }
}
