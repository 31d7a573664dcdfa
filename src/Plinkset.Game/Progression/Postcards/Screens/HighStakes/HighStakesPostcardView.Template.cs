/*
 * Builds the layout of the postcard window: the framed postcard with its collection line on the
 * left, and a column with the meter, the rewards, the incentive text and the add button on the
 * right. Build stores the pieces in the view's fields, which Setup and the updates after it rely
 * on.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;
using Plinkset.Game.Progression.Postcards.Screens.Widgets;

namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

public sealed partial class HighStakesPostcardView
{
    /// <summary>
    /// Shared by the whole side column, so that its panels line up.
    /// </summary>
    private const float SideWidth = 340;

    private PXText incentiveText = null!;
    private AddPiecesController m_addPiecesController = null!;
    private PuzzleMeterPanel m_puzzleMeterPanel = null!;
    private PuzzleRewardPanel m_puzzleRewardPanel = null!;
    private PuzzleStarsNumericCounter m_StarCount = null!;
    private PuzzleFrame m_Frame = null!;
    private PostcardCollectionInfo m_collectionInfo = null!;

    [Template(HighStakesPostcardViewPrefab)]
    private static Node Build(HighStakesPostcardView view)
    {
        view.UseFrame(WindowView.Style.Large);
        // Kept in a variable because the pill is both placed on the frame and handed to the
        // MergedCount that is attached to it.
        var pieces = Kit.Pill(PostcardArt.Piece, width: 130).At(Anchor.BottomRight, -20, 20);
        // The frame itself is the button for full screen, and the star counter and the pill are
        // held by it.
        var postcard = PuzzleFrame
            .Build(PostcardVisualizationController.Build().Into(out view.m_postcardController))
            .Into(out view.m_Frame)
            .Named("Postcard")
            .With(new PXUIButton(() => view.SetPostcardFullscreen(true)))
            .Holding(
                PuzzleStarsNumericCounter.Build().On(Anchor.TopLeft, 60, -6).Into(out view.m_StarCount),
                pieces.With(new MergedCount(pieces))
            );
        // The postcard node must exist by now, since it is passed on as the place the pieces fly
        // to.
        var side = Ui.Column(
            Space.Small,
            PuzzleMeterPanel.Build(SideWidth).Into(out view.m_puzzleMeterPanel),
            PuzzleRewardPanel.Build(SideWidth).Into(out view.m_puzzleRewardPanel),
            Kit.Body(size: 18).Sized(SideWidth, 50).Into(out view.incentiveText),
            AddPiecesController.Build(SideWidth, postcard).Into(out view.m_addPiecesController)
        );
        return Ui.Row(
            Space.Large,
            Ui.Column(
                Space.Medium,
                postcard,
                Kit.Body().Sized(PostcardView.Width, 34).With(new PostcardCollectionInfo(), out view.m_collectionInfo)
            ),
            side
        );
    }
}
