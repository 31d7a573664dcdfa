/*
 * Builds the node tree of the ladder scene and wires it to a new controller. The Into and out
 * calls fill the controller's fields while the tree is made, so its other methods can rely on them
 * once BuildScene returns. Golden edition parts are built here but hidden, and SwapAssetsForReplay
 * only switches them on.
 */
using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

public sealed partial class PrizeLadderMinigameViewController
{
    [Template("Scenes/" + SCENE_NAME)]
    private static Node BuildScene(MinigameSceneController scene)
    {
        // Made before the tree, because the buttons bind to its methods and the nodes are stored
        // in its fields.
        var view = new PrizeLadderMinigameViewController();
        // The whole panel is kept as m_prizeLadderImage, since SwapAssetsForReplay replaces its
        // surface with the gold frame.
        var ladder = Kit.Panel(
                Kit.Heading("PX#Prize Ladder", 30).Into(out view.m_titleText),
                PrizeLadderView.Build().Into(out view.m_prizeLadderView)
            )
            .Padded(Space.Large)
            .Into(out view.m_prizeLadderImage);
        // The row must exist before its clips, which scale it. Still has zero length and sets the
        // scale to 1, so a bob cut off halfway, say at 1.03, leaves no enlarged buttons.
        var guesses = Ui.Row(
            Space.Large,
            Kit.Button("PX#Lower", ButtonColor.Red, view.SetGuessLower, "Sprites/Minigames/Ladder/Down", 72)
                .Named("Lower")
                .Into(out view.m_lowerButton),
            Kit.Button("PX#Higher", ButtonColor.Green, view.SetGuessHigher, "Sprites/Minigames/Ladder/Up", 72)
                .Named("Higher")
                .Into(out view.m_higherButton)
        );
        // The guess buttons bob while they wait for a guess.
        guesses.With(
            new ClipPlayer(
                new Clip(Bounce, 0.8f).Scale(guesses, (0, 1), (0.4f, 1.05f), (0.8f, 1)).Looping(),
                new Clip(Still, 0).Scale(guesses, (0, 1))
            ),
            out view.m_higherLowerButtonAnimator
        );
        var board = Ui.Column(
            Space.Large,
            Kit.Banner("PX#Higher or Lower?", 54),
            Kit.Heading("PX#Golden Edition", 30)
                .Styled(style => style with { Color = Palette.GoldTop })
                .Into(out view.m_goldenEditionImage)
                .Hidden(),
            PrizeLadderMinigameNumber.Build().Into(out view.m_number),
            Kit.Heading("PX#Prizes", 32).Into(out view.m_feedbackText),
            guesses
        );
        // A right guess lifts the whole board for a moment.
        board.With(
            new ClipPlayer(new Clip(CorrectGuess, 0.5f).Scale(board, (0, 1), (0.2f, 1.05f, Ease.Back), (0.5f, 1))),
            out view.m_minigameAnimator
        );
        // The controller sits on the inner page with the ladder, board and replay view; the
        // backgrounds lie outside that page and are reached through fields.
        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Cover("Sprites/Minigames/Ladder/Background").Into(out view.m_backgroundImage),
            Kit.Cover("Sprites/Minigames/Ladder/UpgradedBackground").Into(out view.m_upgradedBackgroundImage).Hidden(),
            Ui.Page(
                    Ui.Row(Space.Huge * 2, ladder, board).Padded(Space.Large).ScaledToFit(),
                    MinigameIAPReplayView.Build()
                )
                .With(view)
        );
    }
}
