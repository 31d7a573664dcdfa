/*
 * Pins down how a progress record gathers custom data: which pairs it keeps, in what order, and
 * how each type of value becomes text.
 */
using Corvane.AnalyticsSdk.Records;
using Plinkset.Game.Analytics.Reports;

namespace Plinkset.Game.Tests.Analytics;

public sealed class AnalyticsDataTests
{
    [Fact]
    public void Custom_data_keeps_the_first_text_of_a_key_and_ignores_what_is_empty()
    {
        var data = new CVGameProgressData(TaskType.Other, "task", GameTaskTimeline.Start, "club");
        // The constructor has already filed "club" under category, so "other" loses just as the
        // second a does. An empty key, an empty text and a null leave no entry.
        data.AddData(("a", 1), ("a", 2), ("category", "other"), ("b", true), ("", "x"), ("c", ""), ("d", null));
        data.AddData(
            ("e", TaskType.PVP),
            ("f", (TaskType)42),
            ("g", 1.5),
            ("h", Guid.Parse("00112233-4455-6677-8899-AABBCCDDEEFF"))
        );

        Assert.Equal(
            new Dictionary<string, string>
            {
                ["category"] = "club",
                ["a"] = "1",
                ["b"] = "True",
                ["e"] = "PVP",
                ["f"] = "42",
                ["g"] = "1.5",
                ["h"] = "00112233-4455-6677-8899-aabbccddeeff",
            },
            data.GetCustomData()
        );
        // Dictionaries compare equal whatever their order, so the order of first insertion is
        // checked apart.
        Assert.Equal(["category", "a", "b", "e", "f", "g", "h"], data.GetCustomData().Keys);
        Assert.Equal(ResultType.Lose, new CVRoundEndData().m_resultType);
    }
}
