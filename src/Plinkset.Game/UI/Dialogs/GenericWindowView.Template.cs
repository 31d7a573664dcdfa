/*
 * Lays out the message box and fills the fields that the rest of GenericWindowView works on. The
 * Template attribute ties Build to the prefab path, and BuildMessage makes a column of icon,
 * message and button row. Button texts and images stay empty until Setup gives them.
 */
namespace Plinkset.Game.UI.Dialogs;

public partial class GenericWindowView
{
    [Template(windowViewGenericPrefab)]
    private static Node Build(GenericWindowView view) => BuildMessage(view);

    /// <summary>
    /// The icon is stored both as iconImage and as iconAnimation; its ClipPlayer starts disabled,
    /// and OnViewShown turns it on.
    /// </summary>
    protected static Node BuildMessage(GenericWindowView view) =>
        Ui.Column(
            Space.Large,
            Ui.Layers(
                    Ui.Layers(Kit.Sunburst(260), Kit.Confetti()).Floating().Hidden().Into(out view.m_starburst),
                    Kit.Glow(190, Palette.PanelEdge.WithAlpha(0.7f)),
                    Kit.Icon(size: 116)
                        .Bobbing(4)
                        .Set<ClipPlayer>(player => player.Enabled = false)
                        .Into(out view.iconImage)
                        .Into(out view.iconAnimation)
                )
                .Into(out view.m_iconHolder),
            Kit.Body(size: 24).Into(out view.messageLabel),
            Ui.Row(
                    Space.Large,
                    Kit.Button("", ButtonColor.Blue, view.OnRejectButtonClicked, icon: "").Into(out view.rejectButton),
                    Kit.Button("", ButtonColor.Green, view.OnConfirmButtonClicked, icon: "")
                        .Into(out view.confirmButton)
                )
                .Into(out view.m_buttons)
        );
}
