/*
 * Lets the player pick a lucky pet from a paged grid and passes the choice to the parent
 * controller. Setup takes the pets and must run before the view is shown, since Show and Close
 * merely switch visibility. One page's worth of panels is built at the first Setup that has pets,
 * then refilled by ShowPetsForPage. The current choice is kept here as well as in the controller,
 * so that the highlight can be restored on any page.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>The owned pets, highest level first, a page at a time; tapping one makes it the lucky pet.</summary>
public sealed class LuckyPetSelectionView : Behaviour
{
    private const int m_itemsPerRow = 5;
    private const int m_rowCount = 2;

    private readonly List<LuckyPetPanelView> m_panels = [];
    private List<Node> m_rowHolders = [];
    private PetCollectionViewController m_parent = null!;
    private Node m_leftNavButton = null!;
    private Node m_rightNavButton = null!;
    private Node m_noPetsText = null!;
    private List<PetItem> m_ownedPets = [];
    private PetItem? m_currentLuckyPet;
    private int m_currentPage;
    private int m_totalPages = 1;

    private static int PerPage => m_itemsPerRow * m_rowCount;

    public static Node Build(PetCollectionViewController parent)
    {
        var view = new LuckyPetSelectionView { m_parent = parent };
        var rows = new List<Node>();
        for (var r = 0; r < m_rowCount; r++)
            rows.Add(Ui.Row(Space.Medium));
        view.m_rowHolders = rows;
        var window = Kit.Window(
            "PX#Choose your lucky pet",
            view.Close,
            Kit.Body("PX#Your lucky pet keeps you company at the bingo table. Tap it again to let it rest.", 19)
                .Wide(420),
            Ui.Row(
                Space.Medium,
                Kit.IconButton(Signs.Left, ButtonColor.Blue, view.ShowPreviousPage).Into(out view.m_leftNavButton),
                Ui.Layers(
                        Ui.Column(Space.Medium, [.. rows]),
                        Kit.Heading("PX#You have no pets yet. Win them in the rooms!", 24).Into(out view.m_noPetsText)
                    )
                    .AtLeast(640, 250),
                Kit.IconButton(Signs.Right, ButtonColor.Blue, view.ShowNextPage).Into(out view.m_rightNavButton)
            ),
            Kit.Button("PX#Done", ButtonColor.Green, view.Close)
        );
        return Ui.Page(Kit.Dim(), window).Hidden().With(view);
    }

    public void Setup(PetCollectionViewController parent, List<PetItem> ownedPets, PetItem? currentLuckyPet)
    {
        m_parent = parent;
        // Hidden before the check for an empty list, or panels from an earlier Setup would stay
        // visible beside the text for no pets.
        ClearPage();
        m_noPetsText.Active = ownedPets.Count == 0;
        m_leftNavButton.Active = m_rightNavButton.Active = false;
        if (ownedPets.Count == 0)
            return;
        m_currentLuckyPet = currentLuckyPet;
        // Rounded up so that a part-filled page counts: 23 pets at 10 a page give 2.3, so 3 pages.
        m_totalPages = (int)Math.Ceiling(ownedPets.Count / (float)PerPage);
        m_leftNavButton.Active = m_rightNavButton.Active = m_totalPages > 1;
        // Later calls reuse the panels. Integer division picks the row: panels 0 to 4 go to row 0,
        // panels 5 to 9 to row 1.
        if (m_panels.Count == 0)
        {
            for (var i = 0; i < PerPage; i++)
            {
                m_rowHolders[i / m_itemsPerRow]
                    .AddChild(LuckyPetPanelView.Build(this).Into(out LuckyPetPanelView panel));
                m_panels.Add(panel);
            }
        }
        // Sorted into a new list, which leaves the caller's order alone. Pets of equal level keep
        // their given order, as the sort is stable.
        m_ownedPets = [.. ownedPets.OrderByDescending(pet => pet.GetLevel())];
        ShowPetsForPage(0);
    }

    public void ShowPetsForPage(int page)
    {
        ClearPage();
        m_currentPage = page;
        // Stops at the page's end or the list's: with 23 pets, page 2 starts at index 20 and fills
        // three panels, while the others stay hidden by ClearPage.
        for (var k = 0; k < PerPage && page * PerPage + k < m_ownedPets.Count; k++)
        {
            var pet = m_ownedPets[page * PerPage + k];
            m_panels[k].Setup(this, pet, pet.reference == m_currentLuckyPet?.reference);
            m_panels[k].Node.Active = true;
        }
    }

    public void ShowNextPage() => ShowPetsForPage((m_currentPage + 1) % m_totalPages);

    /// <summary>
    /// The page count is added first because a remainder in C# can be negative: from page 0 of 3,
    /// (0 + 3 - 1) % 3 gives page 2.
    /// </summary>
    public void ShowPreviousPage() => ShowPetsForPage((m_currentPage + m_totalPages - 1) % m_totalPages);

    public void ClearPage()
    {
        foreach (var panel in m_panels)
            panel.Node.Active = false;
    }

    // Compared by pet, not by panel: the panels are reused from page to page.
    public void OnPetSelected(LuckyPetPanelView selected)
    {
        foreach (var panel in m_panels)
            panel.EnableHighlight(false);
        // A tap on the current lucky pet takes the choice back. The highlights are already off by
        // then, so only the stored choice and the controller need clearing.
        if (selected.Pet.reference == m_currentLuckyPet?.reference)
        {
            m_currentLuckyPet = null;
            m_parent.LuckyPetChanged(null);
            return;
        }
        selected.EnableHighlight(true);
        m_currentLuckyPet = selected.Pet;
        m_parent.LuckyPetChanged(selected.Pet);
    }

    public void Show() => Node.Active = true;

    public void Close() => Node.Active = false;
}
