/*
 * Checks how players are dealt into test groups, first on ABTest alone and then through the HTTP
 * route that rolls a player into its tests. Both look for the same two things: a group that is
 * open to players, and the same answer when the roll is repeated.
 */
using Plinkset.Backend.RefData;

namespace Plinkset.Backend.Tests.RefData;

public sealed class AssignmentServiceTests
{
    [Fact]
    public void A_roll_keeps_each_id_in_its_group_and_deals_the_groups_out_by_weight()
    {
        var test = new ABTest(
            "new_store",
            Enabled: true,
            EntityType: "USER",
            AbGroups: [new("control", Default: true, Weight: 3), new("upgraded", Weight: 1), new("closed", Weight: 0)]
        );
        var ids = Enumerable.Range(0, 800).Select(index => $"user-{index}").ToList();

        var groups = ids.ConvertAll(test.Roll);

        Assert.Equal(groups, ids.ConvertAll(test.Roll));
        // Upgraded holds 1 of the 4 weight shares, so about 200 of 800 ids are expected, with 40
        // either way allowed. The ids are fixed, so the count does not vary between runs.
        Assert.InRange(groups.Count(group => group == "upgraded"), 160, 240);
        // The two weighted groups account for all 800 ids, so the group of weight 0 got none.
        Assert.Equal(800, groups.Count(group => group is "control" or "upgraded"));
    }

    [Fact]
    public async Task The_store_test_gives_a_signed_in_player_the_same_group_at_every_roll()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        async Task<(string Group, string State)> Roll()
        {
            var answer = await player.Post(
                $"/quindo/assignments/roll_all/entities/USER/{player.UserId}",
                new
                {
                    filter_criteria = new
                    {
                        app_version = "1.0.0",
                        created_at_seconds = 0,
                        user_id = player.UserId,
                    },
                }
            );
            var test = answer.Json.AsArray().Single(test => (string)test!["testName"]! == "new_store")!;
            return ((string)test["groupName"]!, (string)test["state"]!);
        }

        var (group, state) = await Roll();

        Assert.Contains(group, new[] { "new_store_CONTROL", "new_store_upgraded" });
        Assert.Equal("RUNNING", state);
        Assert.Equal((group, state), await Roll());
    }
}
