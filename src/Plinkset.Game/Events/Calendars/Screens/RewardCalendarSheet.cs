/*
 * Draws one pass of a calendar as a grid of day cards with the final day larger beside it. Build
 * sets the layout, and Day asks the calendar for the state and reward of each card. Nothing is
 * kept or updated here, so a change shows only when the sheet is built again.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Calendars.Screens;

/// <summary>The days of the pass that the player is in, with the last one drawn large.</summary>
internal static class RewardCalendarSheet
{
    private const int DaysOfWeek = 7;
    private const int MostLinesShown = 3;

    public static Node Build(RewardCalendar calendar)
    {
        var last = calendar.DayCount - 1;
        // A 7-day calendar puts 6 cards in 3 columns, making 2 rows; a 28-day one puts 27 cards in
        // 7 columns, making 4.
        var (columns, side) = calendar.DayCount <= DaysOfWeek ? (3, 150f) : (DaysOfWeek, 112f);
        var days = Ui.Grid(
            columns,
            Space.Medium,
            [.. Enumerable.Range(0, last).Select(day => Day(calendar, day, side, side))]
        );
        // The height equals two rows of 150 and the gap between them, so the last card lines up
        // with a 7-day grid.
        return Ui.Row(Space.Medium, days, Day(calendar, last, 220, 300 + Space.Medium, calendar.ShownFinalRewardFrill))
            .Padded(Space.Large)
            .Behind(Kit.Cover(calendar.backgroundPath, 20));
    }

    private static Node Day(RewardCalendar calendar, int dayOfPass, float width, float height, string frill = "")
    {
        // In a looping 7-day calendar with 9 days collected, the pass starts at day 7, so position
        // 2 is day 9, the next to collect.
        var day = calendar.FirstDayOfPass + dayOfPass;
        var (isCollected, isDue) = (
            day < calendar.CurrentDay,
            day == calendar.CurrentDay && calendar.RewardAvailable()
        );
        var lines = calendar.GetRewardForDay(day)?.Rewards.Take(MostLinesShown).ToList() ?? [];
        // The prizes share 62% of the width, less 10 each, up to 70. Two prizes on a 112 card get
        // about 24.7, and one on a 150 card is held to 70.
        var size = MathF.Min(70, width * 0.62f / Math.Max(1, lines.Count) - 10);
        var prizes = Ui.Column(
            Space.Medium,
            frill.Length > 0 ? Kit.Hero(frill, 116) : null,
            Ui.Row(
                Space.Medium,
                [
                    .. lines.Select(line =>
                        ItemVis
                            .Build(size)
                            .Set<ItemVis>(item => item.SetupRewardItemView(line.ItemName, line.QuantityMin))
                    ),
                ]
            )
        );
        var card = Ui.Box(
            width,
            height,
            isDue ? Kit.Glow(width, Color.White.WithAlpha(0.7f)) : null,
            prizes.Moved(0, -14).Faded(isCollected ? 0.45f : 1),
            Kit.Chip(isDue ? "PX#Today" : $"Day {dayOfPass + 1}", isDue ? ButtonColor.Green : ButtonColor.Purple)
                .At(Anchor.Top, 0, -Space.Small),
            // In the corner, so that a collected day still shows what it gave.
            isCollected ? Kit.Tick(44).At(Anchor.TopRight, 8, 8).PoppingIn() : null
        );
        // Today's card takes the blue burst even when it is also the last day with a frill.
        return isDue || frill.Length > 0
            ? card.OnBurst(isDue ? ButtonColor.Blue : ButtonColor.Pink, 18)
            : card.OnSurface(Looks.Card);
    }
}
