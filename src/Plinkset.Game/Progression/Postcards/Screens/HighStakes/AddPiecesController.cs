using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Progression.Postcards.Screens.Views;
using Plinkset.Game.Progression.Postcards.Screens.Widgets;

namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

/// <summary>The button that adds the waiting pieces, and redeems the postcard that they fill.</summary>
public sealed class AddPiecesController : Behaviour
{
    private const float RewardDelay = 2;

    private Node PuzzleImage = null!;
    private Node AnimatedPuzzleImage = null!;
    private PXUIButton m_AddPiecesButton = null!;
    private PuzzlePieceAnimator PuzzleAnimator = null!;
    private Node m_hint = null!;
    private Node m_trophy = null!;
    private Stage m_stageData = null!;
    private HighStakesPostcardView highStakesPostcardView = null!;

    /// <summary>The window's postcard, given by the postcard's own controller when it loads it.</summary>
    internal PostcardView? postcard { get; set; }
    private bool m_awaitsReward;

    // Set while there is something to add, and cleared by the tap that adds it.
    private bool CanBeClicked;

    /// <param name="target">Where the pieces fly to.</param>
    public static Node Build(float width, Node target)
    {
        var view = new AddPiecesController();
        var piece = Kit.Icon(PostcardArt.Piece, 76).Into(out view.PuzzleImage);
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

    public void Initialize(Stage stageData)
    {
        m_stageData = stageData;
        PuzzleAnimator.stage = stageData;
        UpdateState();
        CheckForRedeem();
    }

    public void SetHighStakesPostcardView(HighStakesPostcardView window) => highStakesPostcardView = window;

    public void OnPiecesChanged()
    {
        UpdateState();
        CheckForRedeem();
    }

    public int MergablePiecesCount() => m_stageData.MergablePiecesCount();

    public void UpdateState()
    {
        var canAdd = MergablePiecesCount() > 0 && !m_stageData.ArePuzzlesCompleted();
        if (canAdd)
        {
            m_AddPiecesButton.SetState(true, PXButtonColor.PXButtonColors.Blue);
            CanBeClicked = true;
        }
        m_AddPiecesButton.Node.Active = PuzzleImage.Active = AnimatedPuzzleImage.Active = canAdd;
        m_hint.Active = !canAdd && !m_awaitsReward && !m_stageData.ArePuzzlesCompleted();
        m_trophy.Active = !canAdd && !m_hint.Active;
    }

    /// <summary>
    /// A filled postcard is paid at once, and what is left can go into the next one while its prizes wait to be shown.
    /// </summary>
    private void OnButtonClicked()
    {
        UpdateState();
        if (!CanBeClicked)
            return;
        CanBeClicked = false;
        var (count, required) = (MergablePiecesCount(), m_stageData.CurrentPuzzleRequiredPieces());
        m_stageData.MergePuzzlePieces(Math.Min(count, required), PostcardProgress.Source);
        CheckForRedeem();
        UpdateState();
        var added = m_stageData.ActiveMergedPostcardPieces();
        ShowPieces(added != 0 && !m_stageData.ArePuzzlesCompleted() ? added : required);
        PuzzleAnimator.AnimatePieces(count, finalAdd: true);
    }

    public void CheckForRedeem()
    {
        if (m_stageData.RedeemFullPostcard() is not { } prizes)
            return;
        m_awaitsReward = true;

        // Not this behaviour's own timer: the prizes are shown even if the window is closed meanwhile.
        PXTimerController.ScheduleTimer(RewardDelay, () => ShowRewardScreen(prizes));
    }

    /// <summary>Without a prize to show, goes straight on.</summary>
    public void ShowRewardScreen(List<FinalizedReward> rewards) =>
        RewardScreenView.ShowThen(rewards, OnRewardScreenShown);

    public void OnRewardScreenShown()
    {
        PostcardWindows.OfferToShare();
        if (!Exists)
            return;
        m_awaitsReward = false;
        if (!m_stageData.ArePuzzlesCompleted())
            ShowPieces(0);
        highStakesPostcardView.OnPiecesChanged();
        UpdateState();
        CheckForRedeem();
    }

    private void ShowPieces(int pieces)
    {
        postcard?.SetPieces(pieces, animated: true, checkForCompletion: true);
        postcard?.UpdatePieces();
    }
}
