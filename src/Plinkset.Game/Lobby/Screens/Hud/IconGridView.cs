/*
 * Lays icons out in rows of up to six and slides them between a retracted and an extended
 * position. Subclasses call Build first, then Add and Clear. The tab and the public methods change
 * the state through MoveTo, which sets the position, the rows' opacity and the arrows. Changes to
 * the rows end in UpdateDropDown, which reads the row count and curState.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>Rows of icons at the foot of the screen. Only the first shows until the tab pulls the others up.</summary>
public abstract class IconGridView : Behaviour
{
    public const int MaxItemsPerRow = 6;
    public const float RowHeight = 92;

    private const float SlideSeconds = 0.5f;

    private Node RowContainer = null!;
    private Node DropDownTab = null!;
    private Node ArrowUp = null!;
    private Node ArrowDown = null!;
    private CountBadge AlertBadge = null!;
    private readonly List<Node> rows = [];
    private TovanAnimBase? m_slide;

    public enum GridState
    {
        Retracted,
        Extended,
    }

    public GridState curState { get; private set; }

    // The high rollers' spotlights need the floor of a wide screen.
    private static int rowVisibilityOffset =>
        LayoutHelper.IsWide()
        && Plinkset.Get().lobbyController.previousSceneLobbyKey == RDStage.LobbyKey.HighRollerLobby
            ? 0
            : 1;

    /// <summary>
    /// Three rows give 184, the way the last row has to travel to stand where the first one stood.
    /// </summary>
    private float ExtendPosition => RowHeight * (rows.Count - 1);

    /// <summary>
    /// This is 0 when the first row stays in view, and -92 when the high rollers' wide screen needs
    /// that row out of the way too.
    /// </summary>
    public static float GetRetractPositionForStage() => RowHeight * (rowVisibilityOffset - 1);

    /// <summary>The panel behind anything of the dock's height. It runs on under the screen's edge.</summary>
    public static Node Backing() => Kit.Shape(Looks.Panel).Fill(new Insets(0, Space.Small, 0, -RowHeight)).Floating();

    public void SetNotificationBadge(int count) => AlertBadge.Show(count);

    public void Extend() => MoveTo(GridState.Extended, TovanAnimEaseType.EaseInOutElastic);

    public void Retract() => MoveTo(GridState.Retracted, TovanAnimEaseType.EaseOutCubic);

    public void JumpToExtend() => MoveTo(GridState.Extended);

    public void JumpToRetract() => MoveTo(GridState.Retracted);

    protected Node Build()
    {
        var arrows = Ui.Box(
                72,
                34,
                Kit.Icon(Signs.Up, 22).Into(out ArrowUp),
                Kit.Icon(Signs.Down, 22).Into(out ArrowDown)
            )
            .OnSurface(Looks.Card)
            .Holding(Kit.Badge().Hidden().Into(out AlertBadge));
        // The tab is a child of the container, so it travels with the rows.
        RowContainer = Ui.Column(
                Space.None,
                Kit.Pressable(arrows, Toggle).Named("MoreIcons").On(Anchor.Top, 0, 30).Into(out DropDownTab)
            )
            .Padded(Space.Large, 0)
            .At(Anchor.Top)
            .Hidden();
        RowContainer.Floats = false;
        RowContainer.AddChild(Backing()).SendToBack();
        return Ui.Layers(RowContainer).High(RowHeight).With(this);
    }

    protected void Add(Node icon)
    {
        // Takes the first row with room, so the seventh icon is the one that opens a second row.
        if (rows.Find(row => row.Children.Count < MaxItemsPerRow) is { } row)
        {
            row.AddChild(icon);
            UpdateDropDown();
            return;
        }
        rows.Add(RowContainer.AddChild(Ui.Row(Space.None).High(RowHeight)));
        rows[^1].AddChild(icon);
        // The jump runs AfterSlide, which makes the new row transparent if it lies below the
        // visible ones. UpdateDropDown alone would leave its icons showing.
        if (curState == GridState.Retracted)
            JumpToRetract();
        else
            UpdateDropDown();
    }

    /// <summary>
    /// The state is kept, so icons added after a clear meet the grid as it was, extended or
    /// retracted.
    /// </summary>
    protected void Clear()
    {
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        UpdateDropDown();
    }

    private void Toggle()
    {
        if (curState == GridState.Retracted)
            Extend();
        else
            Retract();
    }

    private void MoveTo(GridState state, TovanAnimEaseType? ease = null)
    {
        // Set before anything else, because AfterSlide and UpdateDropDown read it.
        curState = state;
        m_slide?.Cancel();
        var target = new Vector2(0, state == GridState.Extended ? ExtendPosition : GetRetractPositionForStage());
        // Lower rows appear before the grid rises. On the way down they stay visible until
        // AfterSlide, so they do not vanish in mid-slide.
        if (state == GridState.Extended)
            ShowLowerRows(true);
        if (ease is { } curve)
            m_slide = TovanAnim
                .Get()
                .AnchoredTranslate(RowContainer, target, SlideSeconds, AfterSlide, curveType: curve);
        else
        {
            RowContainer.Position = target;
            AfterSlide();
        }
        UpdateDropDown();
    }

    // The rows under the screen's edge would show the tops of their icons below the dock. They stay active, so
    // that their icons can still be found and pulled up.
    private void AfterSlide() => ShowLowerRows(curState == GridState.Extended);

    private void ShowLowerRows(bool isShown)
    {
        // Retracted with three rows, the opacities are 1, 0, 0 at an offset of 1, and 0, 0, 0 at
        // an offset of 0.
        for (var i = 0; i < rows.Count; i++)
            rows[i].GetOrAdd<Group>().Alpha = isShown || i < rowVisibilityOffset ? 1 : 0;
    }

    private void UpdateDropDown()
    {
        RowContainer.Active = rows.Count > 0;
        // The tab needs a row that is out of view: two rows at an offset of 1, but a single one at
        // an offset of 0.
        DropDownTab.Active = rowVisibilityOffset < rows.Count;
        ArrowUp.Active = curState == GridState.Retracted;
        ArrowDown.Active = curState == GridState.Extended;
    }
}
