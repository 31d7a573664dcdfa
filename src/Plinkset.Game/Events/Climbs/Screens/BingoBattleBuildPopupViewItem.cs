/*
 * Runs the build menu: a window with the player's points and a scrolling list of monument rows.
 * Setup stores the controller, leaves the menu hidden and creates the rows, each of which draws
 * itself from that controller. Open and Close handle the sound and the animation, while the
 * refresh methods redraw rows or points on request. ScrollToElement brings a row into view and
 * then highlights it.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The build menu: the land's five monuments in a list, each with its next tier for sale.</summary>
public sealed class BingoBattleBuildPopupViewItem : CasualViewItem
{
    private Node m_content = null!;
    private PXText m_monumentPoints = null!;
    private ScrollView m_scrollRect = null!;
    private BingoBattleBuildViewController m_parentController = null!;
    /// <summary>
    /// A row's index is its monument's id, which Row and RefreshRow rely on.
    /// </summary>
    private readonly List<BingoBattleBuildPopupRow> m_rows = [];

    public static Node Build()
    {
        var item = new BingoBattleBuildPopupViewItem { ShowAnimationDuration = 0.25f, HideAnimationDuration = 0.2f };
        var content = Ui.Column(Space.Small).Into(out item.m_content);
        var scroller = Kit.Scroller(content).Sized(640, 380);
        item.m_scrollRect = scroller.Find<ScrollView>()!;
        var window = Kit.Window(
            "PX#Build monuments",
            item.OnClosePressed,
            Ui.Row(
                Space.Small,
                Kit.Icon("Sprites/BingoBattles/MonumentPoints", 40),
                Kit.Number("", 28).Into(out item.m_monumentPoints)
            ),
            scroller
        );
        return Ui.Page(Kit.Dim(), window).Named("BuildMenu").With(item);
    }

    /// <summary>
    /// The node is still active while the hide animation runs, so the state is checked too and a
    /// closing menu counts as closed.
    /// </summary>
    public bool IsOpen => Node.Active && m_currentState != ViewState.Hiding;

    /// <summary>
    /// The controller is stored first because each row reads its tier and price as it is created,
    /// so it must be ready to answer by now.
    /// </summary>
    public void Setup(BingoBattleBuildViewController parentController)
    {
        m_parentController = parentController;
        Initialize(null);
        Node.Active = false;
        SetupMonumentRows(BattleData.MAX_MONUMENTS);
        UpdateMonumentPoints();
    }

    /// <summary>
    /// Appends without clearing, so a second call would add rows whose index no longer matches
    /// their monument's id.
    /// </summary>
    public void SetupMonumentRows(int howManyMonumentRowsToGenerate)
    {
        for (var id = 0; id < howManyMonumentRowsToGenerate; id++)
        {
            m_content.AddChild(BingoBattleBuildPopupRow.Build().Into(out BingoBattleBuildPopupRow row));
            row.Setup(m_parentController, id);
            m_rows.Add(row);
        }
    }

    /// <summary>
    /// The node is made active before Show, since Setup left it inactive.
    /// </summary>
    public void Open()
    {
        Node.Active = true;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnWindowViewShow);
        Show();
    }

    public bool Close()
    {
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnWindowViewHide);
        Hide();
        return true;
    }

    private void OnClosePressed() => Close();

    /// <summary>
    /// Redraws the rows alone; the total at the top changes through UpdateMonumentPoints.
    /// </summary>
    public void RefreshAllRows() => m_rows.ForEach(row => row.Refresh());

    public void RefreshRow(int monumentId)
    {
        if (monumentId >= 0 && monumentId < m_rows.Count)
            m_rows[monumentId].Refresh();
    }

    public BingoBattleBuildPopupRow? Row(int monumentId) =>
        monumentId >= 0 && monumentId < m_rows.Count ? m_rows[monumentId] : null;

    public void UpdateMonumentPoints() =>
        m_monumentPoints.SetText(
            TextHelper.AbbreviateWithThousandsThreshold(
                m_parentController.GetUserMonumentPointsQuantity(),
                10000,
                2,
                0
            ),
            false
        );

    /// <summary>The offset that brings the row's top edge to the top of the list.</summary>
    public float RowTopOffset(Node row)
    {
        var view = m_scrollRect.Node;
        var rowTop = view.ToLocal(new Vector2(row.WorldRect.Center.X, row.WorldRect.Top)).Y;
        // Adding the current offset makes the result independent of the scroll position. Say the
        // view's top is at 190: a row top at 90 with offset 0 gives 100, and after scrolling by
        // 100 the row top is at 190 and the result is still 100.
        var target = m_scrollRect.Offset + view.Rect.Top - rowTop;
        return Math.Clamp(target, 0, m_content.Rect.Height);
    }

    /// <summary>
    /// An id without a row is ignored. The target is worked out once, before the animation, from
    /// the row's present position.
    /// </summary>
    public void ScrollToElement(int monumentId)
    {
        if (Row(monumentId) is not { } row)
            return;
        var target = RowTopOffset(row.Node);
        // Within 5 units there is nothing worth scrolling, so the row lights up at once; otherwise
        // the highlight waits for the scroll to finish, when the row is in place.
        if (MathF.Abs(m_scrollRect.Offset - target) <= 5)
            row.Highlight();
        else
            TovanAnim
                .Get()
                .AnimateFloat(
                    m_scrollRect.Offset,
                    target,
                    0.35f,
                    offset => m_scrollRect.JumpTo(offset),
                    row.Highlight,
                    0.1f,
                    TovanAnimEaseType.EaseOutCubic
                );
    }
}
