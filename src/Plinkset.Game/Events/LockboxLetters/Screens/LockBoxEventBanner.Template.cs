using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>The lockbox event's lobby banner, drawn as the lobby's tile.</summary>
internal static partial class LockBoxEventBanner
{
    [Template(LockboxesModule.BannerTemplate)]
    private static Node Build(CarouselBanner view) => CarouselBanner.Build(view);
}
