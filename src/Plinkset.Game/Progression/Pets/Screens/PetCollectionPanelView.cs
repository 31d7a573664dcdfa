/*
 * Shows the pet sets as a row of tiles, with arrows that wrap around at both ends. Setup makes one
 * tile per set but shows none; CreatePetsForPage must follow to place a page's tiles in fresh
 * rows. Tiles and sets share one index, which is also what a tapped tile sends back to the
 * controller.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>The sets as tiles, a page at a time; pages count from 1.</summary>
public sealed class PetCollectionPanelView : Behaviour
{
    private const int numberOfRows = 1;
    private const int itemsPerRow = 4;

    private readonly List<PetSetPanelView> goslot = [];
    private PetCollectionViewController parentController = null!;
    private List<PetSet> m_petSets = [];
    private Node m_rows = null!;
    private Node m_paging = null!;
    private Node m_empty = null!;
    /// <summary>
    /// Kept as a fraction: 9 sets at 4 a page give 2.25. Setup needs to know whether it exceeds 1,
    /// and PreviousPage rounds it up.
    /// </summary>
    private float numberOfPages;

    public int currPage { get; private set; } = 1;

    public static Node Build(PetCollectionViewController parent)
    {
        var view = new PetCollectionPanelView { parentController = parent };
        return Ui.Page(
                Ui.Column(Space.Large).Into(out view.m_rows),
                Kit.Heading("PX#No pets live here yet. Come back soon!", 30).Hidden().Into(out view.m_empty),
                Ui.Row(
                        Space.Huge * 14,
                        Kit.IconButton(Signs.Left, ButtonColor.Blue, view.PreviousPage),
                        Kit.IconButton(Signs.Right, ButtonColor.Blue, view.NextPage)
                    )
                    .Into(out view.m_paging)
            )
            .With(view);
    }

    public void Setup(List<PetSet> sets)
    {
        m_petSets = sets;
        numberOfPages = sets.Count / (float)(numberOfRows * itemsPerRow);
        m_paging.Active = numberOfPages > 1;
        goslot.Clear();
        for (var i = 0; i < sets.Count; i++)
            goslot.Add(PetSetPanelView.Create(this));
        m_empty.Active = sets.Count == 0;
    }

    public void CreatePetsForPage(int page)
    {
        ClearPage();
        for (var r = 0; r < numberOfRows; r++)
        {
            var row = Ui.Row(Space.Large);
            m_rows.AddChild(row);
            for (var i = 0; i < itemsPerRow; i++)
            {
                // Turns page, row and column into a set's index. The second tile of page 2 is 1 +
                // 4 * (0 + 1 * 1) = 5.
                var index = i + itemsPerRow * (r + (page - 1) * numberOfRows);
                if (index >= m_petSets.Count)
                    continue;
                var tile = goslot[index];
                tile.Node.SetParent(row);
                tile.Node.Active = true;
                tile.Setup(index, m_petSets[index], this);
                tile.AnimatePanels();
            }
        }
        currPage = page;
    }

    /// <summary>
    /// Moves on while sets remain beyond this page. With 9 sets, page 2 has shown 8, so page 3
    /// follows; after page 3, 12 is not below 9 and the list returns to page 1.
    /// </summary>
    public void NextPage() =>
        CreatePetsForPage(currPage * numberOfRows * itemsPerRow < m_petSets.Count ? currPage + 1 : 1);

    public void PreviousPage() => CreatePetsForPage(currPage >= 2 ? currPage - 1 : (int)Math.Ceiling(numberOfPages));

    public void OnPetSetButtonClicked(int index) => parentController.PetSetPanelClicked(index);

    private void ClearPage()
    {
        // Tiles are moved out of their rows before the rows are destroyed, so that they outlive
        // them and can be placed again.
        foreach (var tile in goslot)
        {
            tile.Node.SetParent(Node);
            tile.Node.Active = false;
        }
        m_rows.DestroyChildren();
    }
}
