/*
 * Opens the daily calendar at a 4:3 and a 16:9 screen size and checks that the tick on a collected
 * day does not overlap the prizes shown on the same card.
 */
using Plinkset.Game.Tests.Economy;

namespace Plinkset.Game.Tests.Events.Calendars;

public sealed class RewardCalendarSheetTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void A_collected_day_marks_itself_without_hiding_what_it_gave(int width, int height)
    {
        using var game = GameDriver.Boot(new DriverOptions { ScreenSize = new(width, height) });
        DailyShots.Calendar(game);

        var ticks = game
            .Host.Scenes.Root.SelfAndDescendants()
            .Where(node => node.IsActiveInTree && node.Name == nameof(Kit.Tick))
            .ToList();
        // A fixed count keeps the loop from passing on an empty list.
        Assert.Equal(2, ticks.Count);
        foreach (var tick in ticks)
        {
            // The tick is a direct child of its day's card, so the parent's descendants hold the
            // prizes that it might cover.
            var card = tick.Parent!;
            var prizes = card.SelfAndDescendants().Where(node => node.Get<ItemVis>() is not null).ToList();
            Assert.NotEmpty(prizes);
            foreach (var prize in prizes)
                Assert.False(tick.WorldRect.Overlaps(prize.WorldRect), $"{tick.WorldRect} covers {prize.WorldRect}");
        }
    }
}
