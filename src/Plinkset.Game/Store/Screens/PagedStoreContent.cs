/*
 * Spreads the cells of one store page over a fixed set of rows. CreatePage empties the rows, then
 * fills them in order, with blank boxes once the items run out. PageRow separately builds the
 * strip with the page number and arrows, whose actions the caller supplies.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>Lays a page of store cells out in rows, padding the last page so that cells keep their places.</summary>
public sealed class PagedStoreContent(params Node[] horizontalRows) : Behaviour
{
    public int maxItemsPerPage { get; set; } = 8;

    public void Setup(int itemsPerPage) => maxItemsPerPage = itemsPerPage;

    public void CreatePage(List<Node> items)
    {
        // This destroys the nodes now in the rows, so the items passed in must not be among them.
        // It runs before the size check, so a list that is too long leaves the page empty.
        ClearPage();
        if (items.Count > maxItemsPerPage)
        {
            Log.Warning("Trying to pass in more items than allowed to dauber store");
            return;
        }
        // Rounded up so that each item has a slot: 8 items over 3 rows give 3 slots a row, and the
        // ninth stays blank.
        var perRow = (int)MathF.Ceiling((float)maxItemsPerPage / horizontalRows.Length);
        var next = 0;
        foreach (var row in horizontalRows)
            for (var slot = 0; slot < perRow; slot++)
                row.AddChild(
                    next < items.Count
                        ? items[next++]
                        : Ui.Box(DauberItemGridView.CellWidth, DauberItemGridView.CellHeight).Named("EmptySlot")
                );
    }

    public void ClearPage()
    {
        foreach (var row in horizontalRows)
            row.DestroyChildren();
    }

    /// <summary>The row under a page of cells: back, the page number, forward.</summary>
    public static Node PageRow(
        Action previous,
        Action next,
        out PXUIButton previousButton,
        out PXText pageText,
        out PXUIButton nextButton
    ) =>
        Ui.Row(
            Space.Large,
            Kit.IconButton(Signs.Left, ButtonColor.Blue, previous, 44).Named("PreviousPage").Into(out previousButton),
            Kit.Number("", 26).Into(out pageText),
            Kit.IconButton(Signs.Right, ButtonColor.Blue, next, 44).Named("NextPage").Into(out nextButton)
        );
}
