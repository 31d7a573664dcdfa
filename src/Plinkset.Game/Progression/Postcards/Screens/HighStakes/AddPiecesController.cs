using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Progression.Postcards.Screens.Views;
using Plinkset.Game.Progression.Postcards.Screens.Widgets;

namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

/// <summary>The button that adds the waiting pieces, and redeems the postcard that they fill.</summary>
public sealed class AddPiecesController : Behaviour
{
    private const float RewardDelay = 2;

    private Node AnimatedPuzzleImage = null!;
    private PXUIButton m_AddPiecesButton = null!;
    private PuzzlePieceAnimator PuzzleAnimator = null!;
    private Node m_hint = null!;
    private Node m_trophy = null!;
    private Stage m_stageData = null!;
    private HighStakesPostcardView highStakesPostcardView = null!;
    private PostcardView? postcard;
    private bool m_awaitsReward;

    // The full postcard stays on show until its reward has been seen; the next one's pieces would land on it.
    private bool CanBeClicked => !m_awaitsReward && m_stageData.MergablePiecesCount() > 0;

    /// <param name="target">Where the pieces fly to.</param>
    public static Node Build(float width, Node target)
    {
        var view = new AddPiecesController();
        var piece = Kit.Icon(PostcardArt.Piece, 76);
        var waiting = Kit.Badge("0").Set<PXText>(text => text.Node.Add(new UnmergedCount()));
        return Ui.Box(
                width,
                110,
                Kit.Body("PX#Daub the puzzle tiles on your cards to win more pieces.", 18)
                    .Fill(Space.Medium)
                    .Into(out view.m_hint),
                Ui.Box(84, 84, Kit.Glow(130), piece, waiting)
                    .At(Anchor.Left, Space.Medium)
                    .Into(out view.AnimatedPuzzleImage),
                Ui.Layers(
                        Kit.Button("PX#Add Pieces", ButtonColor.Blue, view.OnButtonClicked, height: 60)
                            .Pulsing(0.04f)
                            .Into(out view.m_AddPiecesButton)
                    )
                    .At(Anchor.Right, -Space.Medium),
                Kit.Hero("icon/trophy", 76).PoppingIn().Into(out view.m_trophy),
                PuzzlePieceAnimator.Build(piece, target).Into(out view.PuzzleAnimator)
            )
            .OnSurface(Looks.Well)
            .With(view);
    }

    public void Initialize(Stage stageData, HighStakesPostcardView window, PostcardView? view)
    {
        (m_stageData, highStakesPostcardView, postcard) = (stageData, window, view);
        OnPiecesChanged();
    }

    private void OnPiecesChanged()
    {
        CheckForRedeem();
        UpdateState();
    }

    private void UpdateState()
    {
        m_AddPiecesButton.Node.Active = AnimatedPuzzleImage.Active = CanBeClicked;
        m_hint.Active = !CanBeClicked && !m_awaitsReward && !m_stageData.ArePuzzlesCompleted();
        m_trophy.Active = !CanBeClicked && !m_hint.Active;
    }

    private void OnButtonClicked()
    {
        if (!CanBeClicked)
            return;
        var count = m_stageData.MergablePiecesCount();
        m_stageData.MergePuzzlePieces(count, PostcardProgress.Source);
        var shown = m_stageData.ActiveMergedPostcardPieces();
        OnPiecesChanged();
        ShowPieces(shown);
        PuzzleAnimator.AnimatePieces(count, fillsPostcard: m_awaitsReward);
    }

    private void CheckForRedeem()
    {
        if (m_stageData.RedeemFullPostcard() is not { } prizes)
            return;
        m_awaitsReward = true;

        // Not this behaviour's own timer: the prizes are shown even if the window is closed meanwhile.
        PXTimerController.ScheduleTimer(RewardDelay, () => ShowRewardScreen(prizes));
    }

    private void ShowRewardScreen(List<FinalizedReward> prizes) =>
        RewardScreenView.ShowThen(prizes, OnRewardScreenShown);

    private void OnRewardScreenShown()
    {
        PostcardWindows.OfferToShare();
        if (!Exists)
            return;
        m_awaitsReward = false;
        highStakesPostcardView.OnPiecesChanged();
        OnPiecesChanged();
    }

    private void ShowPieces(int pieces)
    {
        postcard?.SetPieces(pieces, animated: true, checkForCompletion: true);
        postcard?.UpdatePieces();
    }
}
