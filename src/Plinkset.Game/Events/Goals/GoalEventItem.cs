namespace Plinkset.Game.Events.Goals;

public sealed class GoalEventItem : GameEventMetaItem
{
    /// <summary>The latest iteration whose completion reward was paid.</summary>
    public int RewardedIteration
    {
        get => GetTraitInt("rewarded_iteration", EventSchedule.NoIteration);
        set => SetItemTrait("rewarded_iteration", value);
    }
}
