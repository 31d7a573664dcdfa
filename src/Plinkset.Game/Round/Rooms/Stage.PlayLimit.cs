/*
 * Keeps the number of rounds played on an inventory item that is found by the room's reference,
 * and compares it with the limit in the room's record. CheckNumberOfPlaysPerIteration has to run
 * before the count is read or raised, since the other methods here take the stored number as it
 * is, even when it belongs to a past iteration.
 */
namespace Plinkset.Game.Round.Rooms;

// A room may allow only so many rounds in each iteration of a schedule.
public sealed partial class Stage
{
    private StageInventoryItem? PlayCounter => HasLimitedNumberOfPlaysPerIteration() ? GetInventoryItem() : null;

    public bool HasLimitedNumberOfPlaysPerIteration() => m_stageData.numberOfPlaysPerIteration > 0;

    public EventSchedule? GetNumberOfPlaysResetSchedule() =>
        string.IsNullOrEmpty(m_stageData.numberOfPlaysResetSchedule)
            ? null
            : Game.m_schedules.Get(m_stageData.numberOfPlaysResetSchedule);

    public StageInventoryItem? GetInventoryItem()
    {
        var item = Inventory.GetItem<StageInventoryItem>(reference);
        // This read also writes: it moves the item's expiry to one day after the schedule's end,
        // so the count outlasts the iteration that it belongs to.
        if (GetNumberOfPlaysResetSchedule() is { } schedule)
            item?.SetItemExpiration(schedule.End() + TovanTimeController.secondsInDay);
        return item;
    }

    /// <summary>Starts the count afresh when a new iteration has begun.</summary>
    public void CheckNumberOfPlaysPerIteration()
    {
        if (
            PlayCounter is not { } counter
            || GetNumberOfPlaysResetSchedule()?.GetCurrentIteration() is not { } iteration
        )
            return;
        if (iteration != counter.GetIteration())
        {
            // The iteration is stored along with the zero; otherwise the next check would find a
            // difference again and wipe the new plays.
            counter.SetIteration(iteration);
            counter.SetNumberOfPlays(0);
        }
    }

    public void IncreaseNumberOfPlaysPerIteration()
    {
        if (PlayCounter is { } counter)
            counter.SetNumberOfPlays(counter.GetNumberOfPlays() + 1);
    }

    /// <summary>
    /// Without a limit or without the item the counter is null, and comparing null gives false, so
    /// the room stays open.
    /// </summary>
    public bool HasNumberOfPlaysPerIterationBeenReached() =>
        PlayCounter?.GetNumberOfPlays() >= m_stageData.numberOfPlaysPerIteration;

    /// <summary>-1 without a limit.</summary>
    public int GetNumberOfPlaysLeft() => m_stageData.numberOfPlaysPerIteration - PlayCounter?.GetNumberOfPlays() ?? -1;

    /// <summary>Seconds, or -1 when the count is never reset.</summary>
    public int GetTimeToNumberOfPlaysReset() => GetNumberOfPlaysResetSchedule()?.End() - Game.GetTime() ?? -1;

    public sealed class StageInventoryItem : PlayCountItem;
}
