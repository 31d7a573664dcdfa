/*
 * Lets the player pick a club icon from a grid that is reused for each page. Open creates the
 * window, and Setup splits the icons into pages and builds one cell per grid place. ShowPage then
 * refills those same cells, and the arrows call it with a wrapped page number. A tap on an
 * unlocked cell reaches OnSelect, which hands the icon to the parent view and hides the window.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The club icons a page at a time; those above the club's level are locked.</summary>
public sealed partial class ClubIconSelectionView : WindowController
{
    public const string WindowPrefab = "Prefabs/Clubs/ClubCreate/clubiconselect";

    private Node verticalLayout = null!;
    private PXText pageIndex = null!;
    private readonly List<Node> horizontalLayouts = [];
    private readonly List<List<ClubIcon>> pageData = [];
    private readonly List<ClubIconCellView> cells = [];
    private ClubEditView? parentView;
    private int currentPage;

    public int rows { get; set; } = 2;
    public int columns { get; set; } = 6;
    public int PageCount => pageData.Count;
    public int CurrentPage => currentPage;

    public static ClubIconSelectionView? Open(ClubEditView view, List<ClubIcon> icons)
    {
        if (InstantiateWindowController<ClubIconSelectionView>(WindowPrefab) is not { } window)
            return null;
        window.Setup(view, icons);
        window.Show();
        return window;
    }

    /// <summary>
    /// Layouts, pages and cells are appended, not replaced, so this is meant to run once per
    /// window. Set rows and columns before it, as they fix the grid here.
    /// </summary>
    public void Setup(ClubEditView view, List<ClubIcon> icons)
    {
        Setup();
        parentView = view;
        for (int row = 0; row < rows; row++)
        {
            var layout = Ui.Row(Space.Medium);
            verticalLayout.AddChild(layout);
            horizontalLayouts.Add(layout);
        }
        int pageSize = rows * columns;
        // With 2 rows of 6, 30 icons give pages of 12, 12 and 6.
        pageData.AddRange(icons.Chunk(pageSize).Select(page => page.ToList()));
        for (int i = 0; i < pageSize; i++)
        {
            var cell = ClubIconCellView.Build();
            // Integer division fills row by row: with 6 columns, cells 0 to 5 go to row 0 and 6 to
            // 11 to row 1.
            horizontalLayouts[i / columns].AddChild(cell.Node);
            cells.Add(cell);
        }
        ShowPage(0);
    }

    public void ShowPage(int pageNumber)
    {
        currentPage = pageNumber;
        // All cells are hidden first, so a short last page leaves no icons of the page before.
        cells.ForEach(cell => cell.Node.Active = false);
        var page = pageNumber < pageData.Count ? pageData[pageNumber] : [];
        for (int i = 0; i < page.Count && i < cells.Count; i++)
        {
            cells[i].Setup(page[i], OnSelect);
            cells[i].Node.Active = true;
        }
        pageIndex.SetText($"{pageNumber + 1}/{Math.Max(1, pageData.Count)}", false);
    }

    public void GoToNextPage() => ShowPage(pageData.Count == 0 ? 0 : (currentPage + 1) % pageData.Count);

    /// <summary>
    /// Adding the count keeps the remainder from going negative: from page 0 of 3, (0 - 1 + 3) % 3
    /// = 2, the last page.
    /// </summary>
    public void GoToPreviousPage() =>
        ShowPage(pageData.Count == 0 ? 0 : (currentPage - 1 + pageData.Count) % pageData.Count);

    public void OnSelect(ClubIcon icon)
    {
        parentView?.OnIconChange(icon);
        Hide();
    }

    [Template(WindowPrefab)]
    private static Node Build(ClubIconSelectionView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Club Icon");
        return Ui.Column(
            Space.Medium,
            Ui.Column(Space.Medium).Into(out view.verticalLayout),
            Ui.Row(
                Space.Large,
                Kit.IconButton(Signs.Left, ButtonColor.Blue, view.GoToPreviousPage).Named("Previous page"),
                Kit.Heading("", 26).Wide(80).Into(out view.pageIndex),
                Kit.IconButton(Signs.Right, ButtonColor.Blue, view.GoToNextPage).Named("Next page")
            )
        );
    }
}
