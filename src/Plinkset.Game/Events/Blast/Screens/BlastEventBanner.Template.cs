using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Events.Blast.Screens;

/// <summary>The blast event's lobby banner, drawn as the lobby's tile.</summary>
internal static partial class BlastEventBanner
{
    [Template(BlastEventsModule.BannerTemplate)]
    private static Node Build(CarouselBanner view) => CarouselBanner.Build(view);
}
