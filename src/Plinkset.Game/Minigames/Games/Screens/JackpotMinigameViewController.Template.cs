/*
 * Builds the node tree of the jackpot box screen around a single controller. Build creates that
 * controller first, because the child builders hand their views back through out arguments
 * straight into its fields, and With attaches it to the finished page. BuildHelp fills the help
 * fields the same way. No game starts here: Initialize later picks a board and links the child
 * views to the controller.
 */
using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

public sealed partial class JackpotMinigameViewController
{
    /// <summary>
    /// Has to stay a compile-time constant, since the Template attribute joins it into its path.
    /// </summary>
    public const string SCENE_NAME = "JackpotMinigameScene";

    [Template("Scenes/" + SCENE_NAME)]
    private static Node BuildScene(MinigameSceneController scene) =>
        Ui.Page(CasualSceneBackgroundController.Build(), Kit.Cover("Sprites/Minigames/Boxes/Background"), Build());

    private static Node Build()
    {
        var view = new JackpotMinigameViewController();
        // Both layouts are built into the same place; Initialize then leaves one active, seven
        // columns for wide screens and five for the rest.
        var boards = Ui.Layers(
            MinigameBoxViewController.Build(columns: 5).Into(out view.FourByThreeController),
            MinigameBoxViewController.Build(columns: 7).Into(out view.SixteenByNineController)
        );
        var play = Ui.Column(
                Space.Large,
                JackpotMinigameCounterView.Build().Into(out view.jackpotCounter),
                Ui.Row(Space.Huge, JackpotSidebarView.Build().Into(out view.jackpotSidebar), boards)
            )
            .Padded(Space.Large)
            .ScaledToFit();
        return Ui.Page(
                play,
                Kit.HelpButton(view.OnHelpButtonClicked)
                    .At(Anchor.TopRight, -Space.Large, -Space.Large)
                    .Into(out view.m_helpButton),
                BuildHelp(view).At(Anchor.Center),
                JackpotMinigameWinAnimation.Build().Into(out view.jackpotWinView),
                MinigameIAPReplayView.Build()
            )
            .With(view);
    }

    private static Node BuildHelp(JackpotMinigameViewController view)
    {
        var help = new CasualViewAnimated();
        var panel = Kit.Panel(
                Kit.Heading("PX#How to play", 30),
                Kit.Body("PX#Open the boxes one at a time.", 22).AtMostWide(520).Into(out view.helpBoxDialog_1),
                Kit.Body("PX#Two arrows move you up a tier, where the prizes are bigger.", 22)
                    .AtMostWide(520)
                    .Into(out view.helpBoxDialog_2),
                Kit.Body("PX#Find two matching prizes to win; two jackpots win the jackpot.", 22)
                    .AtMostWide(520)
                    .Into(out view.helpBoxDialog_3)
            )
            .Padded(Space.Huge);
        // The panel is fully opaque after 0.15 s, while its growth from 0.6 to full size runs on
        // to 0.25 s.
        var node = help.Animating(
            panel,
            new Clip("Show", 0.25f).Scale(panel, (0, 0.6f), (0.25f, 1, Ease.Back)).Fade(panel, (0, 0), (0.15f, 1)),
            new Clip("Hide", 0.2f).Fade(panel, (0, 1), (0.2f, 0))
        );
        view.helpView = help;
        return node;
    }
}
