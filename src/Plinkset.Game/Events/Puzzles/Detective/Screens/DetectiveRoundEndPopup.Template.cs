/*
 * Lays out the round-end popup with an empty title, picture and message, whose parts are kept in
 * fields to be filled for each result.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

public sealed partial class DetectiveRoundEndPopup
{
    [Template(PREFAB_PATH)]
    private static Node Build(DetectiveRoundEndPopup view)
    {
        // The frame offers no close, so the popup is left by tapping the content, which calls
        // OnClick.
        view.UseFrame(WindowView.Style.Normal, canClose: false);
        var title = Kit.Banner("", 46);
        var message = Kit.Heading("", 28);
        // The field holds the reveal component added to the banner, not the banner itself.
        view.m_titleText = title.Add(new RevealText());
        view.m_messageText = message.Add(new RevealText());
        return Kit.Pressable(
                Ui.Column(
                    Space.Medium,
                    title,
                    Ui.Layers(Kit.Sunburst(260, Palette.Gold.WithAlpha(0.45f)), Kit.Picture("", 170, 170))
                        .Sized(260, 200)
                        .Into(out view.m_image),
                    message,
                    Kit.Caption("PX#Tap to continue")
                ),
                view.OnClick
            )
            .Named("RoundEndPopup");
    }
}
