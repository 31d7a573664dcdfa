/*
 * Shows one pet of a set in detail, with arrows to step through the others. Setup takes the list
 * and the pet to start with, and every step goes through SetPetData, which redraws the single card
 * made in Build. SetPetData first copies the pet's progress into fields, which SetProgressBar
 * reads at the end. Found, missing and top-level pets differ in which parts of the card are
 * active.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>One pet up close: its rarity, its progress to the next level and the prize of its top level.</summary>
public sealed class PetInfoView : Behaviour
{
    private PXText titleHolder = null!;
    private PXText rarityHolder = null!;
    private Image petImage = null!;
    private Node notFoundText = null!;
    private Node progressBar = null!;
    private Meter progressBarFill = null!;
    private PXText levelText = null!;
    private Image rewardIcon = null!;
    private PXText rewardAmount = null!;
    private PXText rewardText = null!;
    private Node rewardHolder = null!;
    private Node maxLevelMessage = null!;
    private Surface m_frame = null!;
    private List<PetItem> m_pets = [];
    private int m_currentIndex;
    private int numberCollected;
    private int currentLevel;
    private int levelTier;
    private bool isMaxLevel;

    /// <summary>
    /// The OK button runs the caller's callback, not Close, so the caller must call Close itself;
    /// that leaves it room to add a sound.
    /// </summary>
    public static Node Build(Action onClose)
    {
        var view = new PetInfoView();
        var card = Ui.Column(
                Space.Medium,
                Kit.Title("").Into(out view.titleHolder),
                Kit.Chip("", ButtonColor.Amber).Into(out view.rarityHolder),
                Ui.Row(
                    Space.Large,
                    Kit.IconButton(Signs.Left, ButtonColor.Blue, view.PreviousPet),
                    Ui.Layers(Kit.Glow(220), Kit.Icon((string?)null, 170).Into(out view.petImage)).Sized(220),
                    Kit.IconButton(Signs.Right, ButtonColor.Blue, view.NextPet)
                ),
                Kit.Heading("PX#Not found yet", 24).Into(out view.notFoundText),
                Ui.Row(
                        Space.Small,
                        Kit.Chip("", ButtonColor.Purple).Into(out view.levelText),
                        Kit.ProgressBar(300, ButtonColor.Green, height: 30).Into(out view.progressBarFill)
                    )
                    .Into(out view.progressBar),
                Ui.Row(
                        Space.Medium,
                        Kit.Heading("", 22).Into(out view.rewardText),
                        Kit.Icon((string?)null, 56).Into(out view.rewardIcon),
                        Kit.Number("", 26).Into(out view.rewardAmount)
                    )
                    .Into(out view.rewardHolder),
                Kit.Heading("PX#This pet is at its top level!", 22).Into(out view.maxLevelMessage),
                Kit.Button("PX#OK", ButtonColor.Green, onClose)
            )
            .Padded(Space.Huge)
            .With(view.m_frame = new Surface(Looks.GoldFrame));
        return Ui.Page(Kit.Dim(), card).Hidden().With(view);
    }

    public void Setup(List<PetItem> pets, PetItem selected)
    {
        m_pets = pets;
        Node.Active = true;
        // Pets are matched by reference. One that is not in the list gives -1, which is raised to
        // 0 and shows the first pet, so the list must hold at least one.
        SetPetData(Math.Max(0, pets.FindIndex(pet => pet.reference == selected.reference)));
    }

    public void SetPetData(int index)
    {
        m_currentIndex = index;
        var pet = m_pets[index];
        currentLevel = pet.GetLevel();
        // A top level below 1 means there is no number to name, so a general line takes its place;
        // a top level of 5 gives "Level 5 Reward".
        rewardText.SetText(
            pet.GetMaxLevel() < 1 ? "PX#Find me to receive" : $"Level {pet.GetMaxLevel()} Reward",
            pet.GetMaxLevel() < 1
        );
        // These three fields must be filled before SetProgressBar runs, or the bar would show the
        // pet viewed before.
        numberCollected = pet.GetTotalCollectedForCurrentLevel();
        levelTier = pet.GetNextLevelRequirement();
        isMaxLevel = pet.IsLevelMax();
        titleHolder.SetText(pet.PetName);
        // The prize and the top-level message exclude each other: a pet with no level left to
        // reach has no prize to announce.
        rewardHolder.Active = !isMaxLevel;
        maxLevelMessage.Active = isMaxLevel;
        // As on the card: a pet not found yet is the silhouette of its bare picture, not a black disc.
        petImage.Sprite = Art.Load(pet.IsMissing ? pet.SmallImage : pet.LargeImage);
        // With no picture loaded the image is switched off rather than drawn without a sprite.
        petImage.Enabled = petImage.Sprite is not null;
        SetMissingPet(pet.IsMissing);
        SetRarity(pet.Rarity);
        // One prize fits the card, so the first reward stands for the whole group, with its
        // minimum quantity as the amount.
        if (pet.GetMaxLevelUpReward().GetRewards() is [var first, ..])
        {
            SetRewardIcon(first.ItemName ?? "");
            SetRewardAmount(first.QuantityMin);
        }
        SetProgressBar();
    }

    public void NextPet() => SetPetData((m_currentIndex + 1) % m_pets.Count);

    /// <summary>
    /// The count is added before the remainder so that the index cannot fall below 0: from the
    /// first of 5 pets, (0 + 5 - 1) % 5 gives 4, the last.
    /// </summary>
    public void PreviousPet() => SetPetData((m_currentIndex + m_pets.Count - 1) % m_pets.Count);

    public void Close() => Node.Active = false;

    private void SetMissingPet(bool missing)
    {
        // A black tint leaves just the outline of the picture. The progress bar gives way to the
        // "not found" text, since the two are never active together.
        petImage.Color = missing ? new Color(0, 0, 0, 1) : Color.White;
        notFoundText.Active = missing;
        progressBar.Active = !missing;
    }

    private void SetRarity(int rarity)
    {
        // The rarity is mapped to a frame index first, and the copy made by "with" changes the
        // corner radius without touching the shared plate.
        m_frame.Look = PetLooks.Frame(PetViewItem.GetPetItemRarity(rarity)) with { Radius = 28 };
        if (PetViewItem.RarityName(rarity) is { Length: > 0 } name)
            rarityHolder.SetText(name);
    }

    private void SetRewardIcon(string itemName)
    {
        if (InventoryHelper.GetIconPath(itemName) is { Length: > 0 } path)
            rewardIcon.Sprite = Art.Load(path);
    }

    private void SetRewardAmount(int amount) => rewardAmount.SetText(amount.ToString(), false);

    private void SetProgressBar()
    {
        // Handled apart and left early: at the top level the bar is simply full, and the division
        // below is not reached.
        if (isMaxLevel)
        {
            progressBarFill.Label.Text = PetViewItem.COMPLETE_STRING;
            progressBarFill.Fraction = 1;
            levelText.SetText("Level " + currentLevel, false);
            return;
        }
        progressBarFill.Label.Text = $"{numberCollected}/{levelTier}";
        // The cast keeps the fraction: 3 of 8 gives 0.375, where whole-number division would give
        // 0 until the bar was full.
        progressBarFill.Fraction = (float)numberCollected / levelTier;
        // Names the level being worked towards, so a pet at level 2 shows "Level 3"; at the top
        // level, above, the level itself is shown.
        levelText.SetText("Level " + (currentLevel + 1), false);
    }
}
