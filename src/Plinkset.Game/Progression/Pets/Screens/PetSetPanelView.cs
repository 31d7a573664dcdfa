/*
 * Builds and fills one tile for a pet set in the collection grid. Create lays out the nodes once
 * and keeps references to the parts that change; Setup then binds a slot number and a set, and
 * pushes the set's icon, level, title, alerts and colours through the small setters. Those setters
 * read the bound set, so Setup must come before them. A tap goes back to the owning panel as the
 * slot number, and the panel decides what to open. PlayNewLabel is static so that pet cards can
 * use the same pop.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>One set's tile: its first pet, its level or how many pets are owned, and "!" while a reward waits.</summary>
public sealed class PetSetPanelView : Behaviour
{
    /// <summary>
    /// Levels from this one up show the sunburst behind the pet, whether or not the set is at its
    /// maximum.
    /// </summary>
    private const int highLevelCutoff = 3;

    // One colour scheme a set level, repeating.
    private static readonly ButtonColor[] m_backgroundColor =
    [
        ButtonColor.Purple,
        ButtonColor.Blue,
        ButtonColor.Green,
        ButtonColor.Amber,
    ];

    private Image collectionIcon = null!;
    private PXText titleText = null!;
    private PXText levelText = null!;
    private Node levelPlate = null!;
    private Node maxLevelPlate = null!;
    private Node maxLevelParticles = null!;
    private Node highLevelParticles = null!;
    private Node m_notification = null!;
    private Node m_NewLabel = null!;
    private Surface m_backgroundImage = null!;
    private PetCollectionPanelView m_petCollectionPanelView = null!;
    private PetSet m_petSet = null!;
    private int slotNumber;

    /// <summary>
    /// The tile has no set yet when this returns: the texts are empty and the set field is null
    /// until Setup runs.
    /// </summary>
    public static PetSetPanelView Create(PetCollectionPanelView panel)
    {
        var view = new PetSetPanelView { m_petCollectionPanelView = panel };
        var face = Ui.Box(
                250,
                340,
                Kit.Sunburst(260, Palette.GoldTop.WithAlpha(0.35f)).Moved(0, 30).Into(out view.highLevelParticles),
                Kit.Heading("", 28).FillWidth(Space.Medium).At(Anchor.Top, 0, -Space.Medium).Into(out view.titleText),
                Kit.Icon((string?)null, 170).Moved(0, 16).Into(out view.collectionIcon),
                // No icon beside the count, so it sits in the middle of its plate.
                Ui.Box(
                        170,
                        38,
                        Kit.Heading("", 22).Fill(new Insets(Space.Medium, 0, Space.Medium, 0)).Into(out view.levelText)
                    )
                    .OnSurface(Looks.Pill)
                    .At(Anchor.Bottom, 0, Space.Large)
                    .Into(out view.levelPlate),
                Kit.Chip("PX#MAX LEVEL", ButtonColor.Amber)
                    .At(Anchor.Bottom, 0, Space.Large)
                    .Into(out view.maxLevelPlate),
                Kit.Sparkles().Hidden().Into(out view.maxLevelParticles),
                Kit.Badge().At(Anchor.TopRight, 10, 10).Into(out view.m_notification),
                Kit.Chip("PX#NEW!", ButtonColor.Green).At(Anchor.TopLeft, -6, 14).Into(out view.m_NewLabel)
            )
            .With(view.m_backgroundImage = new Surface(Looks.Card));
        Ui.Layers(Kit.Pressable(face, view.OnShowPetSelectionView)).With(view);
        return view;
    }

    /// <summary>
    /// The fields are assigned before anything else because SetCollectionIcon and SetLevel read the
    /// set from its field, not from a parameter.
    /// </summary>
    public void Setup(int slotNumber, PetSet set, PetCollectionPanelView panel)
    {
        (this.slotNumber, m_petSet, m_petCollectionPanelView) = (slotNumber, set, panel);
        SetCollectionIcon(0);
        SetLevel(set.GetLevel());
        SetTitle(set.SetName);
        ShowAlert(set.HasUncollectedRewards());
        ShowNewLabel(set.GetPets().Any(pet => pet.IsNewItem()));
        SetColours(set.GetLevel());
    }

    /// <summary>The tile springs in as its page comes up.</summary>
    public void AnimatePanels() =>
        TovanAnim.Get().Scale(Node, new(0.85f), Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);

    /// <summary>The tile's picture: the large image of one of the set's pets.</summary>
    public void SetCollectionIcon(int petIndex) =>
        collectionIcon.Sprite = m_petSet.GetPets().ElementAtOrDefault(petIndex) is { } pet
            ? Art.Load(pet.LargeImage)
            : null;

    public void SetTitle(string title) => titleText.SetText(title);

    /// <summary>
    /// The level plate and the maximum plate share one spot at the bottom, so exactly one of them
    /// is active.
    /// </summary>
    public void SetLevel(int level)
    {
        var atMax = level >= m_petSet.GetMaxLevel();
        levelPlate.Active = !atMax;
        maxLevelPlate.Active = maxLevelParticles.Active = atMax;
        highLevelParticles.Active = level >= highLevelCutoff;
        var pets = m_petSet.GetPets();
        // Pets collected for level 1 count as owned. With 3 of 5 the plate reads "3/5"; once all 5
        // are owned it reads "Level 2" or whatever the set has reached. At the maximum the text is
        // still set, but its plate is hidden.
        var owned = m_petSet.GetCollectedPetsForLevel(1);
        levelText.SetText(owned < pets.Count ? $"{owned}/{pets.Count}" : "Level " + level, false);
    }

    public void ShowAlert(bool show) => m_notification.Active = show;

    public void ShowNewLabel(bool show)
    {
        // Showing the label does not clear the new status of the pets; that happens when
        // PetViewItem sets up the pet's own card.
        m_NewLabel.Active = show;
        if (show)
            PlayNewLabel(m_NewLabel);
    }

    /// <summary>The "new" label pops once as it appears.</summary>
    public static void PlayNewLabel(Node label) =>
        TovanAnim.Get().BounceScale(label, Vector2.One, new Vector2(1.25f), 0.2f, 0.25f, startDelay: 0.2f);

    /// <summary>
    /// The remainder wraps levels past the end of the table: level 0 is purple, level 3 amber,
    /// level 4 purple again and level 5 blue. The index must not be negative.
    /// </summary>
    public void SetColours(int index) =>
        m_backgroundImage.Look = Looks.Glossy(m_backgroundColor[index % m_backgroundColor.Length], 24) with
        {
            Edge = Palette.GoldTop,
            EdgeWidth = 4,
        };

    /// <summary>
    /// The slot is read at the time of the tap, so a tile that Setup has bound again reports its
    /// newest slot.
    /// </summary>
    public void OnShowPetSelectionView() => m_petCollectionPanelView.OnPetSetButtonClicked(slotNumber);
}
