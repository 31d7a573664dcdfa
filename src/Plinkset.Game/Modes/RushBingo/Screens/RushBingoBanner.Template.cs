using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>Rush Bingo's lobby banner, drawn as the lobby's tile; it shows only its picture.</summary>
internal static partial class RushBingoBanner
{
    [Template(RushBingoEventsModule.BannerTemplate)]
    private static Node Build(CarouselBanner view) => CarouselBanner.Build(view);
}
