/*
 * Lists the round's winners in a clipped column that scrolls as it grows. Configure fills it with
 * five empty rows that show medals. LatestWinnerChanged only queues a winner, and OnUpdate later
 * places all that wait, first in the empty rows and then in new ones below. ActiveWinnerObjects
 * keeps the rows still to be filled at its front, followed by the filled ones from oldest to
 * newest. A resumed round shows a message instead, and the queue and the updates are skipped.
 */
namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>Who has called bingo so far, in order.</summary>
public sealed class SidePanelWinners : Behaviour
{
    private const int MinPlayerTotal = 40;
    private const int MaxPlayerTotal = 125;
    private const int VisibleCount = 5;
    private const int MaxWinnerObjects = 10;
    private const float WinnerObjectPadding = 10;

    private readonly Queue<LeftPanelNewWinnerObject> ActiveWinnerObjects = [];
    private readonly Queue<WinnerData> QueuedWinners = [];
    private PXText PlayerCount = null!;
    private Node Winner_Template = null!;
    private Node disabledMessage = null!;
    private Node ListParent = null!;
    private float yScrollStart;
    private float nextObjectYPosition;
    /// <summary>
    /// Progress of the scroll from 0 to 1. It starts at 1, which means that no scroll is running.
    /// </summary>
    private float offsetCounter = 1;
    private bool m_showParticipationMedals;

    public IReadOnlyCollection<LeftPanelNewWinnerObject> Rows => ActiveWinnerObjects;

    private static float RowHeight => LeftPanelNewWinnerObject.Height;

    public static Node Build()
    {
        const float Width = SidePanelController.ContentWidth;
        var view = new SidePanelWinners();
        var template = LeftPanelNewWinnerObject.Build().At(Anchor.Top).Hidden().Into(out view.Winner_Template);
        // Five rows have only four gaps between them, so one padding is taken off the height.
        var list = Ui.Box(
                Width,
                VisibleCount * (RowHeight + WinnerObjectPadding) - WinnerObjectPadding,
                Ui.Page(template).Into(out view.ListParent)
            )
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
        // The template is never shown. It only supplies the y position of the first row.
        Winner_Template.Active = false;
        var isResumedGame = IsResumedGame();
        disabledMessage.Active = isResumedGame;
        PlayerCount.Node.Active = ListParent.Active = !isResumedGame;
        if (isResumedGame)
            return;
        m_showParticipationMedals = showParticipationMedals;
        // The total is a random figure for show and is not counted from anything.
        PlayerCount.SetText("Players: " + Rng.Decor.Range(MinPlayerTotal, MaxPlayerTotal));
        nextObjectYPosition = Winner_Template.Position.Y;
        // With participation medals all five rows get one. Otherwise only the places below
        // LeftPanelNewWinnerObject.Podium do.
        var medals = showParticipationMedals ? VisibleCount : LeftPanelNewWinnerObject.Podium;
        for (var position = 0; position < VisibleCount; position++)
            ActiveWinnerObjects.Enqueue(CreateRow(row => row.PrepPanelMedal(position < medals, position)));
    }

    public void LatestWinnerChanged(WinnerData latestWinner)
    {
        if (!IsResumedGame())
            QueuedWinners.Enqueue(latestWinner);
    }

    /// <summary>
    /// A missing game or config makes the left side null, and null == true is false, so the round
    /// counts as a new one.
    /// </summary>
    public static bool IsResumedGame() => Plinkset.Find()?.m_CurrentGameConfig?.isResumedGame == true;

    protected override void OnUpdate()
    {
        if (IsResumedGame())
            return;
        if (QueuedWinners.Count > 0)
            PlaceQueuedWinners();
        if (ActiveWinnerObjects.Count > VisibleCount)
            AnimateScrollToBottom();
    }

    private void PlaceQueuedWinners()
    {
        var needed = QueuedWinners.Count;
        List<LeftPanelNewWinnerObject> rows = [];
        // Takes empty rows from the front until a filled one turns up. With three empty rows and
        // four winners waiting, three rows are reused and one is created.
        while (needed > 0 && ActiveWinnerObjects.TryPeek(out var oldest) && oldest.Exists && !oldest.HasBeenSet)
        {
            rows.Add(ActiveWinnerObjects.Dequeue());
            needed--;
        }
        for (; needed > 0; needed--)
            rows.Add(CreateRow());
        // There are exactly as many rows as waiting winners, so Dequeue cannot run dry. Reused
        // rows go to the back of the queue but keep their place on screen, which leaves the next
        // empty row at the front.
        foreach (var row in rows)
        {
            row.SetPanelWinner(QueuedWinners.Dequeue(), false, false, m_showParticipationMedals);
            ActiveWinnerObjects.Enqueue(row);
        }
        // Restarts the scroll. It has no visible effect until there are more than five rows, since
        // OnUpdate does not animate before that.
        offsetCounter = 0;
        // Drops the oldest rows beyond ten. nextObjectYPosition is not moved back, so the
        // remaining rows stay where they are.
        while (ActiveWinnerObjects.Count > MaxWinnerObjects)
            ActiveWinnerObjects.Dequeue().Node.Destroy();
    }

    /// <param name="prepare">Runs before the row first shows, so that it shows as prepared.</param>
    private LeftPanelNewWinnerObject CreateRow(Action<LeftPanelNewWinnerObject>? prepare = null)
    {
        var node = LeftPanelNewWinnerObject.Build().At(Anchor.Top).Into(out LeftPanelNewWinnerObject row);
        prepare?.Invoke(row);
        ListParent.AddChild(node).Position = new(node.Position.X, nextObjectYPosition);
        // A scroll starts from wherever the list is now, so a winner who arrives during a scroll
        // does not make it jump.
        yScrollStart = ListParent.Position.Y;
        // Lower rows have smaller y values, so the next place is found by subtracting.
        nextObjectYPosition -= RowHeight + WinnerObjectPadding;
        return row;
    }

    private void AnimateScrollToBottom()
    {
        if (offsetCounter >= 1)
            return;
        offsetCounter += Clock.Delta;
        // A row's place is its top edge, so the newest row is wholly in view when the list has moved up by all
        // rows but the visible ones.
        var target = -(nextObjectYPosition + VisibleCount * (RowHeight + WinnerObjectPadding));
        float y;
        if (offsetCounter >= 1)
        {
            // The last step takes the target itself, because adding Clock.Delta can carry the
            // counter past 1.
            offsetCounter = 1;
            y = target;
        }
        else
            y = yScrollStart + (target - yScrollStart) * TovanAnimEase.EaseInOutQuad(offsetCounter, 0, 1, 1);
        ListParent.Position = new(ListParent.Position.X, y);
    }
}
