/*
 * Builds one tile of the lucky pet picker and reports taps on it. The picker makes its tiles once,
 * and Setup refills them with other pets as the pages turn. A tap changes nothing here: OnClick
 * passes the tile to the picker, which settles the choice and sets the highlights.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>One owned pet in the lucky pet picker.</summary>
public sealed class LuckyPetPanelView : Behaviour
{
    private ItemVis m_petImage = null!;
    private PXText m_petName = null!;
    private PXText m_levelText = null!;
    private Node m_selectionHighlight = null!;
    private LuckyPetSelectionView m_parent = null!;

    /// <summary>
    /// Unset until the first Setup; the picker keeps a tile inactive until then, so that a tap
    /// finds a pet here.
    /// </summary>
    public PetItem Pet { get; private set; } = null!;

    public static Node Build(LuckyPetSelectionView parent)
    {
        var view = new LuckyPetPanelView { m_parent = parent };
        // The highlight is a larger plate under the inset card, so switching it on shows as a
        // golden rim.
        var face = Ui.Box(
            116,
            118,
            Ui.Page().OnSurface(Looks.GoldFrame with { Radius = 16 }).Into(out view.m_selectionHighlight),
            Ui.Page().Fill(5).OnSurface(Looks.Card),
            ItemVis.Build(64).Moved(0, 12).Into(out view.m_petImage),
            Kit.Heading("", 17).FillWidth(Space.Tiny).At(Anchor.Bottom, 0, 12).Into(out view.m_petName),
            Kit.Ball("", ButtonColor.Purple, 32).At(Anchor.TopLeft, 2, -2).Into(out view.m_levelText)
        );
        view.m_petImage.AmountText.Node.Active = false;
        return Kit.Pressable(face, view.OnClick).With(view);
    }

    public void Setup(LuckyPetSelectionView parent, PetItem pet, bool selected)
    {
        (m_parent, Pet) = (parent, pet);
        m_levelText.SetText($"{pet.GetLevel()}", false);
        m_petName.SetText(pet.PetName);
        m_petImage.SetupRewardItemView(pet.reference, 1, ItemVis.SpritePath.SmallImage, isActive: true, isNew: false);
        EnableHighlight(selected);
    }

    public void EnableHighlight(bool on) => m_selectionHighlight.Active = on;

    public void OnClick() => m_parent.OnPetSelected(this);
}
