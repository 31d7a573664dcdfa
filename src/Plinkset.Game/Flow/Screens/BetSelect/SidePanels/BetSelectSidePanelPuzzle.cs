using Plinkset.Game.Progression.Postcards.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>How far the room's postcards have come. A tap opens them.</summary>
public sealed class BetSelectSidePanelPuzzle(GameDataController room) : Behaviour
{
    private Surface m_fancyFrame = null!;
    private Node m_notification = null!;
    private Node m_levelTextContainer = null!;
    private PXText m_levelText = null!;
    private Meter m_progress = null!;
    private Node m_completeText = null!;

    private static bool IsFacelifted => Plinkset.Get().stages.IsPuzzleFaceliftEnabled();

    public static Node Build(GameDataController room)
    {
        var view = new BetSelectSidePanelPuzzle(room);
        var panel = SidePanel.Build(
            isComplete: false,
            view.OnClick,
            Kit.Heading("PX#Postcards"),
            Ui.Box(
                    0,
                    0,
                    Kit.Cover(room.m_stage.PostcardSpritePath, 14),
                    Kit.Chip("", ButtonColor.Purple)
                        .At(Anchor.BottomLeft, 6, 6)
                        .Into(out view.m_levelTextContainer)
                        .Into(out view.m_levelText)
                )
                .FillWidth()
                .Growing(),
            Kit.ProgressBar(180, icon: IsFacelifted ? "icon/puzzle-piece" : "icon/star", height: 30)
                .Moved(6, 0)
                .Into(out view.m_progress),
            SidePanel.CompleteSign().Into(out view.m_completeText),
            Kit.Badge().Pulsing(0.15f).Into(out view.m_notification)
        );
        panel.Into(out view.m_fancyFrame).Named("Postcards").With(view);
        view.Refresh();
        return panel;
    }

    public void Refresh()
    {
        var isComplete = room.ArePuzzlesComplete();
        var (done, total) = (room.GetPuzzleProgress(), room.GetMaxPuzzleProgress());
        m_fancyFrame.Look = SidePanel.FrameOf(isComplete);
        m_notification.Active = !isComplete && room.HasUnmergedPuzzlePieces();
        m_levelTextContainer.Active = !isComplete && room.HasStageLevels();
        m_levelText.SetText($"Lv. {room.GetStageLevel()}");
        m_progress.Node.Active = !isComplete;
        (m_progress.Fraction, m_progress.Label.Text) = ((float)done / total, $"{done}/{total}");
        m_completeText.Active = isComplete;
    }

    public void OnClick() => PostcardWindows.Show(room.m_stage, Refresh);
}
