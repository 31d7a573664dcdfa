namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>Who has called bingo so far, in order.</summary>
public sealed class SidePanelWinners : Behaviour
{
    private const int MinPlayerTotal = 40;
    private const int MaxPlayerTotal = 125;
    private const int VisibleCount = 5;
    private const int MaxWinnerObjects = 10;
    private const float WinnerObjectPadding = 10;
    private const float RowStep = LeftPanelNewWinnerObject.Height + WinnerObjectPadding;

    private readonly List<LeftPanelNewWinnerObject> ActiveWinnerObjects = [];
    private readonly Queue<WinnerData> QueuedWinners = [];
    private PXText PlayerCount = null!;
    private Node disabledMessage = null!;
    private Node ListParent = null!;
    private TovanAnimBase? m_scroll;
    private int m_rowsMade;
    private bool m_showParticipationMedals;

    public IReadOnlyList<LeftPanelNewWinnerObject> Rows => ActiveWinnerObjects;

    public static Node Build()
    {
        const float Width = SidePanelController.ContentWidth;
        var view = new SidePanelWinners();
        var list = Ui.Box(Width, VisibleCount * RowStep - WinnerObjectPadding, Ui.Page().Into(out view.ListParent))
            .Clipped();
        return Ui.Page(
                Kit.Number("PX#Winners", 26).At(Anchor.Top),
                Kit.Caption().At(Anchor.Top, 0, -32).Into(out view.PlayerCount),
                Ui.Page(list.ScaledToFit().At(Anchor.Top)).Fill(new Insets(0, 56, 0, 0)),
                Ui.Column(
                        Space.Medium,
                        Kit.Icon("icon/hourglass-done", 84),
                        Kit.Body("PX#There is nobody to race in a resumed round.", 18)
                    )
                    .Hidden()
                    .Into(out view.disabledMessage)
            )
            .With(view);
    }

    public void Configure(bool showParticipationMedals)
    {
        var isResumedGame = IsResumedGame();
        disabledMessage.Active = isResumedGame;
        PlayerCount.Node.Active = ListParent.Active = !isResumedGame;
        if (isResumedGame)
            return;
        m_showParticipationMedals = showParticipationMedals;
        PlayerCount.SetText("Players: " + Rng.Decor.Range(MinPlayerTotal, MaxPlayerTotal));
        for (var position = 0; position < VisibleCount; position++)
            CreateRow().PrepPanelMedal(showParticipationMedals || position < LeftPanelNewWinnerObject.Podium, position);
    }

    public void LatestWinnerChanged(WinnerData latestWinner)
    {
        if (!IsResumedGame())
            QueuedWinners.Enqueue(latestWinner);
    }

    public static bool IsResumedGame() => Plinkset.Find()?.m_CurrentGameConfig?.isResumedGame == true;

    protected override void OnUpdate()
    {
        if (QueuedWinners.Count > 0 && !IsResumedGame())
            PlaceQueuedWinners();
    }

    private void PlaceQueuedWinners()
    {
        while (QueuedWinners.TryDequeue(out var winner))
            (ActiveWinnerObjects.Find(row => !row.HasBeenSet) ?? CreateRow()).SetPanelWinner(
                winner,
                m_showParticipationMedals
            );
        while (ActiveWinnerObjects.Count > MaxWinnerObjects)
        {
            ActiveWinnerObjects[0].Node.Destroy();
            ActiveWinnerObjects.RemoveAt(0);
        }

        m_scroll?.Cancel();
        m_scroll = TovanAnim
            .Get()
            .AnchoredTranslate(
                ListParent,
                new(0, (m_rowsMade - VisibleCount) * RowStep),
                1,
                curveType: TovanAnimEaseType.EaseInOutQuad
            );
    }

    private LeftPanelNewWinnerObject CreateRow()
    {
        ListParent.AddChild(
            LeftPanelNewWinnerObject
                .Build()
                .At(Anchor.Top, 0, -RowStep * m_rowsMade++)
                .Into(out LeftPanelNewWinnerObject row)
        );
        ActiveWinnerObjects.Add(row);
        return row;
    }
}
