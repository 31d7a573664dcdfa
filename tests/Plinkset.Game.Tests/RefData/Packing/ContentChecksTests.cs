/*
 * Runs the packer's content checks against the shipped content and tests how they are found and
 * what they report. The tests that need real data boot a game, and ContextOf turns its data, the
 * shipped assets and a fixed start time into the context that a check receives.
 */
using Plinkset.Game.Lobby.Screens.Hud;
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

    // The hub files an event of the rail under its kind's setting, and one with no setting has no place there.
    [Fact]
    public void Every_kind_of_event_with_a_lobby_icon_has_its_place_in_the_event_hub()
    {
        using var game = GameDriver.Boot();

        // Keeps the kinds of event whose icon shows at the top. An event without an icon gives
        // null, which is not true, and drops out.
        var kinds = game
            .Root.m_eventsControllers.SelectMany(depot => depot.GetAllGameEvents())
            .Where(gameEvent => gameEvent.GetHudIcon()?.ShouldShow((int)HudIconLocation.Top) == true)
            .Select(gameEvent => gameEvent.GetResourceType())
            .Distinct()
            .ToList();

        // Assert.All passes on an empty list, so an empty selection has to fail here.
        Assert.NotEmpty(kinds);
        Assert.All(
            kinds,
            kind => Assert.True(game.Root.m_gameEventSettings.Get(kind) is not null, $"{kind} has no hub setting")
        );
    }

    [Fact]
    public void A_picture_that_places_what_cannot_load_is_reported()
    {
        // The path carries its parameters, and the emblem names a second picture. That inner
        // picture is the one reported, with the whole path as the record.
        const string broken = "daubers/mark.svg top=#000000 bottom=#000000 lip=#000000 emblem=minigames/capsule.svg";

        var problem = Assert.Single(ArtChecker.Check(["Sprites/Gacha/Help", broken]));

        Assert.Equal(new ContentLocation("content/art", Record: broken), problem.Location);
        Assert.Contains("places \"minigames/capsule.svg\"", problem.Message);
    }

    private static ContentCheckContext ContextOf(GameDriver game) =>
        new(game.Root.dataStoreController.Data, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime);

    /// <summary>
    /// Exists to be discovered, so it is registered nowhere, and it reports nothing.
    /// </summary>
    private sealed class UnlistedCheck : IContentCheck
    {
        public IEnumerable<ContentProblem> Check(ContentCheckContext context) => [];
    }
}
