/*
 * Shows how far a room's puzzles have come, with counts, a piece meter and a scaled-down
 * PostcardView. Setup reads the progress from the Stage and takes either the collecting path or
 * the completed one. A tap opens the full postcard window, and closing it leads through
 * DialogClosed back into Setup, so the preview picks up whatever changed there. The stage and the
 * optional parent panel are kept for that second pass.
 */
using Plinkset.Game.Progression.Postcards.Screens;
using Plinkset.Game.Progression.Postcards.Screens.Views;

namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>A room's current postcard in small. A tap opens it.</summary>
public sealed class PuzzlePreviewPanelView : Behaviour
{
    private const string CompleteText = "Complete!";
    private const float PostcardScale = 0.42f;

    private PXText m_LevelInfo = null!;
    private PXText m_StarCount = null!;
    private PXText m_PieceCount = null!;
    private PXText m_LockPanelRequiredLevel = null!;
    private Image m_PieceMeter = null!;
    private Node m_LockPanel = null!;
    private Node m_NotificationIcon = null!;
    private Node m_PostcardViewParent = null!;
    private PostcardView? m_PostcardView;
    private Stage m_stageData = null!;
    private CardSelectPanel? m_cardPanel;
    /// <summary>
    /// True from the tap until the window closes, so that further taps cannot open a second one.
    /// </summary>
    private bool m_isPostCardActive;

    public static Node Build()
    {
        var view = new PuzzlePreviewPanelView();
        // The outer box takes the scaled size for the layout, while the empty box inside it
        // carries the scale for the postcard that is put there later.
        var (width, height) = (PostcardView.Width * PostcardScale, PostcardView.Height * PostcardScale);
        var card = Kit.Card(
            Ui.Row(
                Space.Large,
                Kit.Heading(size: 22).Into(out view.m_LevelInfo),
                Kit.Amount("icon/star", size: 20).Into(out view.m_StarCount)
            ),
            Ui.Box(width, height, Ui.Box(0, 0).Scaled(PostcardScale).Into(out view.m_PostcardViewParent)),
            Kit.ProgressBar(width - 16, icon: "icon/puzzle-piece")
                .Into(out view.m_PieceMeter)
                .Into(out view.m_PieceCount),
            Kit.Badge().Pulsing(0.15f).Hidden().Into(out view.m_NotificationIcon)
        );
        var padlock = Ui.Column(
            Space.Small,
            Kit.Icon("icon/locked", 72),
            Kit.Heading(size: 22).Into(out view.m_LockPanelRequiredLevel)
        );
        // The lock layer lies over the pressable card and has a PointerBlocker, so once LockPanel
        // shows it, taps do not reach OnClick.
        return Ui.Layers(
                Kit.Pressable(card, view.OnClick).Named("PuzzlePreview"),
                Ui.Page(padlock)
                    .OnSurface(Looks.Well with { Top = Palette.Dim, Bottom = Palette.Dim })
                    .With(new PointerBlocker())
                    .Hidden()
                    .Into(out view.m_LockPanel)
            )
            .With(view);
    }

    /// <param name="parentPanel">Told when pieces may have been placed; none on the scratch-card screen.</param>
    public void Setup(Stage stageData, CardSelectPanel? parentPanel = null)
    {
        (m_stageData, m_cardPanel) = (stageData, parentPanel);
        // The postcard is made on the first call and reused by later ones. If none can be made,
        // the method stops here and leaves the texts and meter as they were.
        if ((m_PostcardView ??= PostcardView.Create(stageData, m_PostcardViewParent)) is not { } postcard)
            return;
        postcard.Setup(stageData, null, isSmallView: true);
        // Cleared up front because the completed path returns before the badge is decided again.
        m_NotificationIcon.Active = false;
        // Comes before the reads below, so the counts are taken from the stage after its
        // migration.
        stageData.MigrateLegacyPuzzles();

        var isComplete = stageData.ArePuzzlesCompleted();
        var (done, perLevel) = (stageData.PostcardsDoneInLevel(), stageData.GetAvailablePuzzlesPerLevel());
        // A completed room shows the full count, such as 5/5. This call also writes "Puzzle 6" as
        // the heading, so PuzzleComplete has to come after it to replace that with the completed
        // text.
        UpdatePuzzleCompletionCount(isComplete ? perLevel : done, perLevel);
        var required = stageData.CurrentPuzzleRequiredPieces();
        if (isComplete)
        {
            PuzzleComplete(required);
            return;
        }
        UpdatePieceCollectionCount(stageData.ActiveMergedPostcardPieces(), required);
        m_NotificationIcon.Active = stageData.GetUnmergedPuzzlePieceCount() != 0;
    }

    public void UpdatePuzzleCompletionCount(int completedPuzzles, int totalPuzzles)
    {
        m_StarCount.SetText($"{completedPuzzles}/{totalPuzzles}");
        // The heading names the puzzle being worked on: with 2 of 5 done it reads "Puzzle 3"
        // beside "2/5".
        m_LevelInfo.SetText($"Puzzle {completedPuzzles + 1}");
    }

    public void UpdatePieceCollectionCount(int completedPieces, int totalPieces)
    {
        m_PieceCount.SetText($"{completedPieces}/{totalPieces}");
        // The cast makes this a fractional division: 3 of 8 pieces fill 0.375 of the meter, where
        // whole numbers would give 0.
        m_PieceMeter.FillAmount = (float)completedPieces / totalPieces;
        ShowPieces(completedPieces);
    }

    public void PuzzleComplete(int totalPieces)
    {
        m_PieceCount.SetText(CompleteText);
        m_LevelInfo.SetText(CompleteText);
        m_PieceMeter.FillAmount = 1;
        ShowPieces(totalPieces);
    }

    private void ShowPieces(int pieces)
    {
        m_PostcardView?.UpdatePuzzleTextures();
        m_PostcardView?.SetPieces(pieces, animated: false, checkForCompletion: true);
    }

    public void LockPanel(string unlockLevel)
    {
        m_LockPanel.Active = true;
        m_LockPanelRequiredLevel.SetText(unlockLevel, true);
    }

    private void OnClick()
    {
        if (m_isPostCardActive)
            return;
        // Set before the window opens, so that DialogClosed is the last to write it whenever the
        // callback comes.
        m_isPostCardActive = true;
        PostcardWindows.ShowHighStakes(m_stageData, DialogClosed);
        m_PostcardView?.OnFocusLost();
    }

    private void DialogClosed()
    {
        m_cardPanel?.OnPuzzlePiecesChanged();
        m_PostcardView?.OnFocusRegained();
        m_isPostCardActive = false;
        // Passes the stored panel on again, because leaving it out would set m_cardPanel to null
        // and the next close would tell nobody.
        Setup(m_stageData, m_cardPanel);
    }
}
