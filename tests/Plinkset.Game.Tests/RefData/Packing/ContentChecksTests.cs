using Plinkset.Packer;

namespace Plinkset.Game.Tests.RefData.Packing;

public sealed class ContentChecksTests
{
    [Fact]
    public void A_pass_is_found_by_its_interface_without_being_listed() =>
        Assert.Contains(ContentChecks.In(typeof(ContentChecksTests).Assembly), check => check is UnlistedCheck);

    [Fact]
    public void Every_pass_finds_nothing_in_the_shipped_content()
    {
        using var game = GameDriver.Boot();

        Assert.Empty(ContentChecks.Run(ContextOf(game)));
    }

    private static ContentCheckContext ContextOf(GameDriver game) =>
        new(game.Root.dataStoreController.Data, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime);

    private sealed class UnlistedCheck : IContentCheck
    {
        public IEnumerable<ContentProblem> Check(ContentCheckContext context) => [];
    }
}
