/*
 * Draws the title picture with sparkles, four numbered balls and the logo, and puts the given
 * children in it. Build serves the start-up template without children, while the title scene
 * passes its buttons to Page, so both show the same picture.
 */
namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>The title picture and logo, which stay in place from the first frame until the lobby opens.</summary>
public static partial class TitleArt
{
    [Template(LobbyScenes.StartUpTitle)]
    private static Node Build() => Page();

    public static Node Page(params ReadOnlySpan<Node?> children) =>
        Ui.Page(
                CasualSceneBackgroundController.Build("Sprites/SplashScreen/title"),
                Kit.Sparkles(),
                Ball("7", ButtonColor.Red, 104, 14, 2.6f).On(Anchor.TopLeft, 110, -120),
                Ball("52", ButtonColor.Blue, 70, -18, 3.4f).On(Anchor.Left, 70, 40),
                Ball("38", ButtonColor.Green, 96, -12, 3).On(Anchor.TopRight, -110, -105),
                Ball("21", ButtonColor.Amber, 74, 20, 2.2f).On(Anchor.Right, -72, 50),
                Ui.Layers(Kit.Sunburst(760), Kit.Picture("Sprites/SplashScreen/logo", 720, 360)).Moved(0, 105)
            )
            .Holding(children);

    /// <summary>
    /// Tilt and bob act on the ball inside the layer, while Page anchors the layer itself.
    /// </summary>
    private static Node Ball(string number, ButtonColor color, float size, float tilt, float period) =>
        Ui.Layers(Kit.Ball(number, color, size).Rotated(tilt).Bobbing(10, period));
}
