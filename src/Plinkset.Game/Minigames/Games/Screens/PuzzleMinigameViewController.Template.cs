/*
 * Builds the puzzle scene around one controller, with three puzzles on each side of the wheel, and
 * fills the controller's view fields as the nodes are made. The wheel's button calls back into
 * that controller's StartSpinning.
 */
using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

public sealed partial class PuzzleMinigameViewController
{
    [Template("Scenes/" + SCENE_NAME)]
    private static Node BuildScene(MinigameSceneController scene)
    {
        var view = new PuzzleMinigameViewController();
        Node Column(int first) =>
            Ui.Column(
                Space.Large,
                [
                    .. Enumerable
                        .Range(first, 3)
                        .Select(puzzle =>
                        {
                            var node = PuzzlePieceView.Build(m_piecesPerPuzzle[puzzle], m_PuzzleColorsRef[puzzle]);
                            // Puzzles are looked up in this list by puzzle index, so they must be
                            // added in index order.
                            view.m_PuzzleQuads.Add(node.Get<PuzzlePieceView>()!);
                            return node;
                        }),
                ]
            );
        // The left column must be built before the right: it adds puzzles 0 to 2, and Column(3)
        // then adds 3 to 5.
        var left = Column(0);
        var wheel = PuzzleSpinnerView.Build(view.StartSpinning).Into(out view.m_PuzzleSpinner);
        var right = Column(3);
        return Ui.Page(
                CasualSceneBackgroundController.Build(),
                Kit.Cover("Sprites/Minigames/Puzzle/Background"),
                Ui.Column(Space.Medium, Kit.Banner("PX#Puzzle Spinner", 54), Ui.Row(Space.Huge, left, wheel, right))
                    .Padded(Space.Large)
                    .ScaledToFit(),
                PuzzleIconAnimView.Build().Into(out view.m_PuzzleIconAnim),
                MinigameIAPReplayView.Build()
            )
            .With(view);
    }
}
