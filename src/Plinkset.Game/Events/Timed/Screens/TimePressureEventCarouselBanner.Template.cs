/*
 * Composes the banner's nodes on the shared lobby tile and fills m_progress, the bar that the rest
 * of the class shows, hides and updates; it sits 8 above the tile's foot.
 */
using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Events.Timed.Screens;

public sealed partial class TimePressureEventCarouselBanner
{
    private Meter m_progress = null!;

    // The lobby's tile, with the tier's bar above its button.
    [Template(TimePressureEventsModule.BannerTemplate)]
    private static Node Build(TimePressureEventCarouselBanner view) =>
        CarouselBanner
            .Build(view)
            .Holding(
                Kit.ProgressBar(200, ButtonColor.Green)
                    .At(Anchor.Bottom, 0, CarouselBanner.FootHeight + 8)
                    .Into(out view.m_progress)
            );
}
