using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>Rush Bingo's lobby banner: its texts are empty because its picture, which fills the tile, carries them.</summary>
internal static partial class RushBingoBanner
{
    [Template(RushBingoEventsModule.BannerTemplate)]
    private static Node Build(CarouselBanner view) => CarouselBanner.Build(view, pictureOnly: true);
}
