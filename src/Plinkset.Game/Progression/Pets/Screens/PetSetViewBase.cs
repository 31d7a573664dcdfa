namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>What every view of one set's pets shares: the sets, the title and the pet cards.</summary>
public class PetSetViewBase : Behaviour
{
    protected PXText m_titleText = null!;
    protected Node m_petViewItemParent = null!;
    protected int m_maxVisiblePetViewItems = 5;
    protected List<PetSet> m_petSets = [];
    protected List<PetViewItem> m_petViewItems = [];
    protected int m_activePetSetIndex;
    protected int m_numPetViewItemsToDisplay;

    // Index = rarity: 0 bronze, 1 silver, 2 gold.
    protected List<PetViewItemTheme> m_petViewItemThemes = PetLooks.Themes;

    public IReadOnlyList<PetViewItem> Cards => m_petViewItems;

    public virtual void Setup(List<PetSet> sets)
    {
        m_petSets = sets;
        if (sets.Count == 0)
            return;
        m_numPetViewItemsToDisplay = Math.Min(sets[m_activePetSetIndex].GetPets().Count, m_maxVisiblePetViewItems);
        m_petViewItems = [];
    }

    public virtual void OnPetViewItemClick(PetItem pet) { }

    /// <summary>The colours of a rarity's cards; none for a rarity that has no theme.</summary>
    public PetViewItemTheme? GetTheme(int rarityIndex) =>
        rarityIndex >= 0 && rarityIndex < m_petViewItemThemes.Count ? m_petViewItemThemes[rarityIndex] : null;

    /// <summary>A card for each of the first pets of the active set, for a view that shows one set.</summary>
    public virtual void SetupPetViewItems()
    {
        m_petViewItems = [];
        if (m_petSets.Count == 0)
            return;
        foreach (var pet in m_petSets[m_activePetSetIndex].GetPets().Take(m_numPetViewItemsToDisplay))
        {
            var card = CreatePetViewItem();
            card.Node.Name = pet.PetName;
            card.Setup(pet);
            card.Node.Active = true;
            m_petViewItems.Add(card);
        }
    }

    /// <summary>A new card under the cards' parent that reports its taps here.</summary>
    protected virtual PetViewItem CreatePetViewItem() => PetViewItem.Create(m_petViewItemParent, this);
}
