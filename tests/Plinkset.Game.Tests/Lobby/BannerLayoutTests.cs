/*
 * Checks that the lobby can build a banner for each layout path in use. It collects the paths that
 * the event modules name, adds a fixed list of known ones, and creates each in the active scene.
 */
using Plinkset.Game.Events.Blast;
using Plinkset.Game.Events.Gardening;
using Plinkset.Game.Events.LockboxLetters;
using Plinkset.Game.Events.Timed;
using Plinkset.Game.Lobby.Screens.Banners;
using Plinkset.Game.Modes.RushBingo;

namespace Plinkset.Game.Tests.Lobby;

public sealed class BannerLayoutTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    // A layout whose template is gone leaves the event without a banner and only logs it.
    [Fact]
    public void Every_layout_that_an_event_names_builds_a_banner_with_its_button()
    {
        m_game.OpenLobbyAtLevel(5);
        // Modules without an event depot, events without a banner and empty paths fall out here;
        // the set then removes repeats.
        var named = m_game
            .Root.Events.Modules.Select(module => module.Controller)
            .OfType<IEventDepotController>()
            .SelectMany(depot => depot.GetAllGameEvents())
            .Select(gameEvent => gameEvent.GetLobbyBanner()?.m_prefabPath)
            .OfType<string>()
            .Where(path => path.Length > 0)
            .ToHashSet();
        string[] layouts =
        [
            CarouselBanner.TemplatePath,
            BannerLayouts.LargeImageCenter,
            BannerLayouts.BadgeTopLeft,
            CarouselBanner.EarlyReleaseCommonPath,
            CarouselBanner.EarlyReleaseHighRollersPath,
            CarouselBanner.NewStagePath,
            BlastEventsModule.BannerTemplate,
            GardeningEventsModule.BannerTemplate,
            LockboxesModule.BannerTemplate,
            TimePressureEventsModule.BannerTemplate,
            RushBingoEventsModule.BannerTemplate,
        ];
        // Guards the collection above: if it came back empty, the loop would still pass on the
        // fixed list alone.
        Assert.Contains(BannerLayouts.BadgeTopLeft, named);
        var parent = m_game.Host.Scenes.Active;
        foreach (var layout in named.Union(layouts))
        {
            var banner = Templates.Create<CarouselBanner>(layout, parent);
            // Fails for a missing template as well as for a banner without a button, and gives the
            // path as the message.
            Assert.True(banner?.Node.Find<PXUIButton>() is not null, layout);
        }
    }
}
