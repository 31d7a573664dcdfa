/*
 * Stores a player's place in a reward calendar as item traits: the next collect time, the day, the
 * calendar and the schedule iteration. Start sets only the first two, so the calendar and
 * iteration must be set separately. The collect time is kept as text and parsed leniently on
 * reading, while the day and iteration are integers.
 */
using System.Globalization;

namespace Plinkset.Game.Economy;

public sealed class RewardCalendarItem : InventoryItem
{
    public const string InventoryItemType = "RewardCalendarItem";
    public const string NextCollectTimeTraitKey = "next_collect_time";
    public const string CurrentDayTraitKey = "current_day";
    public const string CurrentCalendarTraitKey = "current_calendar";
    public const string CurrentIterationTraitKey = "current_iteration";
    public const int DateUnset = ItemConstants.DateUnset;

    /// <summary>Due at once, from day one; the schedule plays no part in where a run starts.</summary>
    public void Start(EventSchedule schedule)
    {
        SetNextCollectTime(Plinkset.Get().GetTime());
        // Days count from zero, so 0 is day one.
        SetCurrentDay(0);
    }

    /// <summary>
    /// A stored "1500.75" reads as 1500. Missing, unparsable, zero or negative text gives
    /// DateUnset, and values beyond the int range are clamped to its limit.
    /// </summary>
    public int GetNextCollectTime() => GetDateTrait(NextCollectTimeTraitKey);

    public void SetNextCollectTime(int seconds) =>
        SetItemTrait(NextCollectTimeTraitKey, seconds.ToString(CultureInfo.InvariantCulture));

    public int GetCurrentDay() => GetTraitInt(CurrentDayTraitKey, 0);

    public void SetCurrentDay(int day) => SetItemTrait(CurrentDayTraitKey, day);

    public string GetCurrentCalendar() => GetTraitString(CurrentCalendarTraitKey, "") ?? "";

    public void SetCurrentCalendar(string reference) => SetItemTrait(CurrentCalendarTraitKey, reference);

    /// <summary>
    /// Defaults to -1, so an item that has never stored an iteration differs from iteration 0.
    /// </summary>
    public int GetCurrentIteration() => GetTraitInt(CurrentIterationTraitKey, -1);

    public void SetCurrentIteration(int iteration) => SetItemTrait(CurrentIterationTraitKey, iteration);

    // Stored as text, and in some saved inventories with a fraction.
    private int GetDateTrait(string traitKey) =>
        double.TryParse(
            GetTraitString(traitKey, ""),
            NumberStyles.Any,
            CultureInfo.InvariantCulture,
            out double seconds
        )
        && seconds > 0
            ? int.CreateSaturating(Math.Truncate(seconds))
            : DateUnset;
}
