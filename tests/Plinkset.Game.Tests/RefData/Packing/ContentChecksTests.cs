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

    [Fact]
    public void A_picture_that_places_what_cannot_load_is_reported()
    {
        const string broken = "daubers/mark.svg top=#000000 bottom=#000000 lip=#000000 emblem=minigames/capsule.svg";

        var problem = Assert.Single(ArtChecker.Check(["Sprites/Gacha/Help", broken]));

        Assert.Equal(new ContentLocation("content/art", Record: broken), problem.Location);
        Assert.Contains("places \"minigames/capsule.svg\"", problem.Message);
    }

    private static ContentCheckContext ContextOf(GameDriver game) =>
        new(game.Root.dataStoreController.Data, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime);

    private sealed class UnlistedCheck : IContentCheck
    {
        public IEnumerable<ContentProblem> Check(ContentCheckContext context) => [];
    }
}
