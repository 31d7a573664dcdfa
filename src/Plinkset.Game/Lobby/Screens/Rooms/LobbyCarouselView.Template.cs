/*
 * Builds the carousel's node tree and its coming-soon tile. Build supplies the scroll panel and
 * the group that the rest of the class relies on, so it has to run before Setup.
 */
namespace Plinkset.Game.Lobby.Screens.Rooms;

public sealed partial class LobbyCarouselView
{
    public const string Prefab = "Prefabs/Lobby/Carousels/LobbyCarousel";

    [Template(Prefab)]
    private static Node Build(LobbyCarouselView view)
    {
        (view.StartPosition, view.HidePosition) = (Offscreen.Right, Offscreen.Right);
        // Setup reads this to decide whether to end the strip with the coming-soon tile.
        view.m_UseComingSoon = true;
        view.ShowAnimationDuration = view.HideAnimationDuration = LobbyView.SlideSeconds;
        // The left padding clears the HUD's width, so the first element starts beside the bars and
        // slides under them only when scrolled.
        var strip = Ui.Row(Space.Large, []).Padded(new Insets(LobbyView.HudWidth + Space.Large, 0, Space.Large, 0));
        return Ui.Page(ScrollView.Around(strip, ScrollAxis.Horizontal).Into(out view.m_ScrollPanel))
            .With(new Group(), out view.m_canvasGroup);
    }

    /// <summary>
    /// The plain LobbyCarouselElement lets the tile join the element list without counting as a
    /// room.
    /// </summary>
    private static Node ComingSoonStageView() =>
        Kit.Poster(
                "Sprites/Lobby/comingSoon",
                LobbyCarouselElement.Width,
                LobbyCarouselElement.Height,
                Kit.Heading("PX#Coming Soon", 32).FillWidth(Space.Medium).At(Anchor.Top, 0, -Space.Large),
                Kit.Tag("PX#More rooms are on the way!").FillWidth(Space.Medium).At(Anchor.Bottom, 0, Space.Large)
            )
            .With(new LobbyCarouselElement());
}
