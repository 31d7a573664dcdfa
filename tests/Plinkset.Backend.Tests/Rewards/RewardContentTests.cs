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
        var enabled = switchedOff ? "true" : "false";
        catalog.Replace(
            "M25_Features",
            Depot("""{"document": {"reference": "disable_reward_group_fallback", "enabled": """ + enabled + "}}")
        );

        var drawn = new RewardContent(catalog).Draw("empty", SimRandom.For("player", 0, "test"));

        Assert.Equal(fallbackLines, drawn.Count);
        Assert.All(drawn, line => Assert.Equal(("tokens", 1), line));
    }
}
