/*
 * Shows a painted picture under a jigsaw cover and celebrates once the room is complete. Setup
 * picks the picture, SetPieces and UpdatePuzzleTextures pass piece counts to the PostcardRevealer,
 * and RefreshPuzzleBevel brings cover and particles in line with the stage. The cover's Active
 * flag also tells whether the celebration has begun.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Views;

/// <summary>The room's painted postcard.</summary>
public sealed partial class IllustratedPostcardView : PostcardView
{
    private const string ScratcherPicture = "Sprites/Scratchers/scratcher-puzzle";

    private PXDynamicImage puzzleRenderer = null!;
    private PostcardRevealer puzzle = null!;
    private Node onPostcardCompleteParticleSystems = null!;

    public override void Setup(Stage stage, Action? onPiecesAdded, bool isSmallView)
    {
        base.Setup(stage, onPiecesAdded, isSmallView);
        // A reference that contains the word, in upper or lower case, gets the shared scratcher
        // picture instead of the stage's own.
        var isScratcher = stage.reference.Contains("scratcher", StringComparison.OrdinalIgnoreCase);
        puzzleRenderer.SetBaseSprite(isScratcher ? ScratcherPicture : stage.PostcardSpritePath);
        RefreshPuzzleBevel();
    }

    public override void UpdatePuzzleTextures()
    {
        base.UpdatePuzzleTextures();
        // Passes the revealer its own count again, so the number shown stays the same.
        puzzle.UpdatePiecesCount(puzzle.pieces, animated: false);
        RefreshPuzzleBevel();
    }

    public override void SetPieces(int pieces, bool animated, bool checkForCompletion)
    {
        puzzle.UpdatePiecesCount(pieces, animated);
        // PuzzleReworkWindowView leaves the check out until the last piece lands, as the stage may
        // be complete before the picture is.
        if (checkForCompletion)
            RefreshPuzzleBevel();
    }

    [Template(PostcardVisualizationController.fallbackPostcardView)]
    private static Node Build(IllustratedPostcardView view) =>
        Ui.Box(
                Width,
                Height,
                Kit.Cover(radius: Radius).Into(out view.puzzleRenderer),
                JigsawCover.Build(Radius).Into(out view.m_cover),
                Kit.Cover(radius: Radius).Into(out Image flash),
                Kit.Sparkles().Hidden().Into(out view.onPostcardCompleteParticleSystems)
            )
            .With(new PostcardRevealer(view.m_cover, flash), out view.puzzle);

    // The celebration starts once, when the outlines go; later checks of a complete room leave it as it is.
    private void RefreshPuzzleBevel()
    {
        if (!stageData.ArePuzzlesCompleted())
        {
            // If the room is no longer complete, the cover comes back, which also lets the
            // celebration start again later.
            m_cover.Node.Active = true;
            SetCompletionParticlesActive(false);
        }
        else if (m_cover.Node.Active)
        {
            SetCompletionParticlesActive(true);
            m_cover.Node.Active = false;
        }
    }

    public void SetCompletionParticlesActive(bool setActive) => onPostcardCompleteParticleSystems.Active = setActive;
}
