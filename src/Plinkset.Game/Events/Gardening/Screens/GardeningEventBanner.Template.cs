using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>The garden's lobby banner while no pot is ready, drawn as the lobby's tile.</summary>
internal static partial class GardeningEventBanner
{
    [Template(GardeningEventsModule.BannerTemplate)]
    private static Node Build(CarouselBanner view) => CarouselBanner.Build(view);
}
