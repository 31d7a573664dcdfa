/*
 * Stores the iteration marks and event level as traits on an inventory item; the members read and
 * write those traits directly and keep no copy of their own.
 */
namespace Plinkset.Game.Events;

/// <summary>One player's state in one event.</summary>
public class GameEventMetaItem : InventoryItem
{
    /// <summary>
    /// Values are stored under these names, so a changed name would leave the ones already stored
    /// unread.
    /// </summary>
    private const string IterationTrait = "iteration";
    private const string LastIterationTrait = "last_iteration";
    private const string LevelsOnTrait = "evt_lvls_on";
    private const string LevelTrait = "evt_lvl";

    /// <summary>The latest iteration whose end has been handled.</summary>
    public int LastIteration
    {
        // An item without the trait reads as NoIteration.
        get => GetTraitInt(LastIterationTrait, EventSchedule.NoIteration);
        set => SetItemTrait(LastIterationTrait, value);
    }

    public bool UsesEventLevels
    {
        get => GetTraitBool(LevelsOnTrait);
        set => SetItemTrait(LevelsOnTrait, value);
    }

    public float EventLevel
    {
        get => GetTraitFloat(LevelTrait, 0);
        set => SetItemTrait(LevelTrait, value);
    }

    public int GetIteration() => GetTraitInt(IterationTrait, EventSchedule.NoIteration);

    public void SetIteration(int iteration) => SetItemTrait(IterationTrait, iteration);
}
