namespace Plinkset.Game.Events.Goals;

/// <summary>One player's state in one goal of one event.</summary>
public sealed class GoalItem : InventoryItem
{
    /// <summary>The iteration that the goal was last dealt in. The other traits mean nothing in any other.</summary>
    public int Iteration
    {
        get => GetTraitInt("iteration", EventSchedule.NoIteration);
        set => SetItemTrait("iteration", value);
    }

    /// <summary>The player's level when the goal was dealt, so that levelling up does not move the target.</summary>
    public int Level
    {
        get => GetTraitInt("level", 1);
        set => SetItemTrait("level", value);
    }

    /// <summary>Which of the goal's segmented scales applies; -1 for none.</summary>
    public int ScaleIndex
    {
        get => GetTraitInt("scale_index", -1);
        set => SetItemTrait("scale_index", value);
    }

    /// <summary>The event's duration scale when the goal was dealt; a ticket may lengthen the event later.</summary>
    public float ValueScale
    {
        get => GetTraitFloat("value_scale", 1);
        set => SetItemTrait("value_scale", value);
    }

    public int Progress
    {
        get => GetTraitInt("progress", 0);
        set => SetItemTrait("progress", value);
    }

    public int RoundsPlayed
    {
        get => GetTraitInt("rounds_played", 0);
        set => SetItemTrait("rounds_played", value);
    }

    public bool IsRedeemed
    {
        get => GetTraitBool("redeemed");
        set => SetItemTrait("redeemed", value);
    }
}
