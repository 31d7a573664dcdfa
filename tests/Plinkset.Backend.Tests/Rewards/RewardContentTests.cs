/*
 * Tests RewardContent on the real content folder with single depots swapped for small hand-written
 * ones. Depot turns JSON documents into the MessagePack form that DepotCatalog.Replace takes, and
 * RewardContent then reads groups and schedules through the catalog. The cases cover drawing from
 * a group, listing its lines, and working out the slots of a repeating schedule.
 */
using MessagePack;
using Plinkset.Backend.RefData;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Tests.Rewards;

public sealed class RewardContentTests
{
    private static byte[] Depot(string documents) =>
        MessagePackSerializer.ConvertFromJson($$"""{"entities": [{{documents}}]}""");

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_group_that_gives_nothing_gives_one_fallback_cherry_unless_the_switch_is_on(
        bool switchedOff,
        int fallbackLines
    )
    {
        var catalog = new DepotCatalog(new BackendOptions("").ContentFolder);
        catalog.Replace(
            RewardContent.RewardGroupDepot,
            Depot("""{"document": {"reference": "empty", "enabled": true, "grantMethod": 0, "Rewards": []}}""")
        );
        // The switch is the enabled flag of a feature document: true turns the fallback off, so
        // the empty group draws no line, and false leaves the single line of one token.
        var enabled = switchedOff ? "true" : "false";
        catalog.Replace(
            "M25_Features",
            Depot("""{"document": {"reference": "disable_reward_group_fallback", "enabled": """ + enabled + "}}")
        );

        var drawn = new RewardContent(catalog).Draw("empty", SimRandom.For("player", 0, "test"));

        Assert.Equal(fallbackLines, drawn.Count);
        // Assert.All passes on an empty list, so the count above is what checks the switched-off
        // case.
        Assert.All(drawn, line => Assert.Equal(("tokens", 1), line));
    }

    [Fact]
    public void A_groups_lines_are_every_valid_line_at_its_least_quantity_whatever_its_grant_method()
    {
        var catalog = new DepotCatalog(new BackendOptions("").ContentFolder);
        catalog.Replace(
            RewardContent.RewardGroupDepot,
            Depot(
                """{"document": {"reference": "pick", "enabled": true, "grantMethod": "Random", "Rewards": [{"ItemName": "cash", "QuantityMin": 5, "QuantityMax": 9, "Weight": 1}, {"ItemName": "tokens", "QuantityMin": 2, "Weight": 1}, {"ItemName": "", "QuantityMin": 3}, {"ItemName": "xp", "QuantityMin": 0}]}}"""
            )
        );
        var content = new RewardContent(catalog);

        // Cash pays 5, its minimum, and not 9. The line without an item name and the line with
        // quantity 0 are both dropped, which leaves two of the four.
        Assert.Equal([("cash", 5), ("tokens", 2)], content.Lines("pick"));
        // Lines lists both valid lines, while Draw honours the Random grant method and picks one
        // of them.
        Assert.Single(content.Draw("pick", SimRandom.For("player", 0, "test")));
        Assert.Empty(content.Lines("missing"));
    }

    [Fact]
    public void A_schedules_slots_follow_new_schedules_and_new_repeats()
    {
        var catalog = new DepotCatalog(new BackendOptions("").ContentFolder);
        // Built before either schedule depot is replaced and kept throughout, so the later asserts
        // fail if it holds on to slots worked out from older content.
        var content = new RewardContent(catalog);
        void Times(string start, string end) =>
            catalog.Replace(
                "Schedules",
                Depot(
                    $$$"""{"document": {"reference": "s", "repeatingSchedule": "r", "timeSlots": [{"startTimestamp": "{{{start}}}", "endTimestamp": "{{{end}}}"}]}}"""
                )
            );
        void Repeat(int every, int lasting) =>
            catalog.Replace(
                "RepeatingSchedules_6_4",
                Depot(
                    $$$"""{"document": {"reference": "r", "intervalRepeatMinutes": {{{every}}}, "eventDurationMinutes": {{{lasting}}}}}"""
                )
            );
        const long Day = 1_798_675_200; // 2026-12-31T00:00:00Z

        Times("2026-12-31T00:00:00Z", "2027-01-01T00:00:00Z");
        Repeat(60, 30);
        // Runs start every 60 minutes from midnight and last 30, so the one at 01:00 (3600) ends
        // at 01:30 (5400).
        Assert.Equal((Day + 3_600, Day + 5_400), content.SlotStartingAt("s", Day + 3_600));
        // 3700 falls inside the run from 3600 to 5400, and the answer is that run's start.
        Assert.Equal(Day + 3_600, content.CurrentIteration("s", Day + 3_700));

        // New times, then a new repeat under the same times.
        Times("2026-12-31T01:00:00Z", "2027-01-01T00:00:00Z");
        // Repeats count from the slot's start, now 01:00, so midnight no longer begins a run.
        Assert.Null(content.SlotStartingAt("s", Day));
        Assert.Equal((Day + 3_600, Day + 5_400), content.SlotStartingAt("s", Day + 3_600));
        Repeat(120, 90);
        Assert.Null(content.SlotStartingAt("s", Day + 7_200));
        // Every 120 minutes from 01:00 gives 01:00 and then 03:00 (10800), so 02:00 just above
        // starts nothing. With 90 minutes (5400 seconds) the 03:00 run ends at 16200.
        Assert.Equal((Day + 10_800, Day + 16_200), content.SlotStartingAt("s", Day + 10_800));
        Assert.Null(content.SlotStartingAt("unknown", Day));
    }
}
