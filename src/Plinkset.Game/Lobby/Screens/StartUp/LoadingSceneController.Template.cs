/*
 * Lays out the loading screen: a bar, an icon riding on it and a caption, all updated by
 * RefreshLoadingBar. The icon hangs from the bar's left end, and its X is clamped to between 32
 * and 388 so that it stays within the 420 units.
 */
namespace Plinkset.Game.Lobby.Screens.StartUp;

public sealed partial class LoadingSceneController
{
    /// <summary>
    /// The caption is left-aligned in a fixed width, so the word stays put as dots are added.
    /// </summary>
    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(LoadingSceneController scene) =>
        TitleArt.Page(
            Ui.Column(
                    Space.Large,
                    Kit.ProgressBar(420, ButtonColor.Green, height: 36)
                        .Into(out scene.m_loadingBar)
                        .Holding(
                            Ui.Box(64, 64, Kit.Icon("icon/cherries", 64).Swaying(12, 0.8f))
                                .On(Anchor.Left, 32)
                                .Into(out scene.m_loadingIcon)
                        ),
                    Kit.Heading(m_loadingString, 32).LeftAligned().Wide(150).Moved(16, 0).Into(out scene.m_loadingText)
                )
                .At(Anchor.Bottom, 0, 64)
        );
}
