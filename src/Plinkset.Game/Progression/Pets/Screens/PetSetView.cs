/*
 * Shows one pet set at a time, with its cards, progress and next reward, and lets the player page
 * through the sets and claim. Build makes the hidden panel, and OnCreate adds a fixed group of
 * cards that are refilled for each page. Setup supplies the sets and SetStartPage picks one; Show
 * then activates the view and draws it. The arrows and the reward callback all end in
 * SetupPetViewItems, which redraws from the set at currPage. Claiming opens the reward screen,
 * whose callback plays the confetti and refreshes the page.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>One set's pets and its next level reward; the arrows step through the sets.</summary>
public sealed class PetSetView : PetSetViewBase
{
    private PXText levelText = null!;
    private PXText descriptionText = null!;
    private Meter progressBar = null!;
    private PXUIButton claimButton = null!;
    private Node m_claimHolder = null!;
    private Image m_rewardIcon = null!;
    private PXText m_rewardAmount = null!;
    private Node setRewardParticles = null!;
    private PetCollectionViewController parentController = null!;

    public int currPage { get; private set; }

    /// <summary>The set that the view opens on.</summary>
    public int initialPage { get; private set; } = 1;

    /// <summary>
    /// Needs a non-empty list of sets and a currPage inside it, so Setup and SetStartPage come
    /// before Show.
    /// </summary>
    private PetSet Shown => m_petSets[currPage];

    public static Node Build(PetCollectionViewController parent)
    {
        var view = new PetSetView { parentController = parent };
        var claim = Ui.Row(
                Space.Medium,
                Ui.Layers(
                        Kit.Glow(120, Palette.GoldTop.WithAlpha(0.5f)),
                        Kit.Icon((string?)null, 72).Into(out view.m_rewardIcon),
                        Kit.Number("", 26).At(Anchor.Bottom, 0, -6).Into(out view.m_rewardAmount)
                    )
                    .Sized(96),
                Kit.Button("PX#Claim", ButtonColor.Green, view.OnClaimRewards).Into(out view.claimButton)
            )
            .Into(out view.m_claimHolder);
        var footer = Ui.Row(
            Space.Huge,
            claim,
            Kit.SmallButton("PX#All rewards", ButtonColor.Blue, view.ShowPetSetLevelRewards)
        );
        var panel = Ui.Column(
                Space.Medium,
                Ui.Row(
                    Space.Large,
                    Kit.IconButton(Signs.Left, ButtonColor.Blue, view.PreviousPage),
                    Kit.Title("").Wide(520).Into(out view.m_titleText),
                    Kit.IconButton(Signs.Right, ButtonColor.Blue, view.NextPage)
                ),
                Ui.Row(Space.Medium, Kit.Body("", 20).Wide(560).Into(out view.descriptionText)),
                Ui.Row(
                    Space.Medium,
                    Kit.Chip("", ButtonColor.Purple).Into(out view.levelText),
                    Kit.ProgressBar(360, ButtonColor.Amber, height: 30).Into(out view.progressBar)
                ),
                Ui.Row(Space.Medium).Into(out view.m_petViewItemParent),
                footer
            )
            .Padded(Space.Large)
            .OnSurface(Looks.GoldFrame);
        return Ui.Layers(Kit.Confetti().Moved(0, 120).Hidden().Into(out view.setRewardParticles), panel)
            .Hidden()
            .With(view);
    }

    protected override void OnCreate() => InstantiatePetViewItems();

    /// <summary>The cards are made once and handed each set's pets in turn.</summary>
    public void InstantiatePetViewItems()
    {
        // Makes as many cards as the base class allows to be visible, 5 by default, without
        // knowing any set yet.
        for (var i = 0; i < m_maxVisiblePetViewItems; i++)
            m_petViewItems.Add(CreatePetViewItem());
    }

    /// <summary>Keeps the cards that it made: the base starts a new list for views that make them per set.</summary>
    public override void Setup(List<PetSet> sets)
    {
        // The reference is held across the base call because that call replaces the list with an
        // empty one. Without it, the cards would stay in the layout but SetupPetViewItems would
        // have none to fill.
        var cards = m_petViewItems;
        base.Setup(sets);
        m_petViewItems = cards;
    }

    public void SetStartPage(int page) => initialPage = currPage = page;

    public void Show()
    {
        // Each showing starts from the initial page, so pages turned with the arrows are forgotten
        // when the view is shown again.
        currPage = initialPage;
        Node.Active = true;
        SetupPetViewItems();
    }

    public override void SetupPetViewItems()
    {
        var set = Shown;
        var level = set.GetLevel();
        // The set's name is shown as written, not looked up.
        m_titleText.SetText(set.SetName, false);
        // Names the level being worked towards: a set at level 2 of 5 shows "Level 3", while one
        // at level 5 stays at "Level 5".
        levelText.SetText("Level " + (level == set.GetMaxLevel() ? level : level + 1), false);
        SetProgressFill(currPage);
        // The confetti is put away only once its emitter has finished or is absent, so a redraw in
        // the middle of a burst does not cut it short.
        if (setRewardParticles.Find<ParticleEmitter>() is not { IsAlive: true })
            setRewardParticles.Active = false;
        var pets = set.GetPets();
        for (var i = 0; i < m_petViewItems.Count; i++)
        {
            var card = m_petViewItems[i];
            // The card's parent is the pressable wrapper that PetViewItem.Create puts round it.
            // Switching that off takes the tap area away with the picture.
            card.Node.Parent!.Active = i < pets.Count;
            if (i >= pets.Count)
                continue;
            // Setup comes first because it switches the card's particles on as the pet requires.
            // The transition then turns them off until the card has landed.
            card.Setup(pets[i]);
            card.PlayTransitionAnimation();
        }
        // A set with more pets than cards shows the first ones and logs an error for each pet left
        // over.
        for (var i = m_petViewItems.Count; i < pets.Count; i++)
            Log.Error("Error missing pet slot game object, index: " + i);
        ShowClaimRewards(set.HasUncollectedRewards());
    }

    public void SetProgressFill(int page)
    {
        var set = m_petSets[page];
        var (level, max) = (set.GetLevel(), set.GetMaxLevel());
        // Progress counts the pets that have reached the next level, or the current one at the
        // maximum. For a set of 4 at level 2 of 5, with 3 pets at level 3, the bar stands at 0.75
        // and reads "3/4".
        var target = level != max ? level + 1 : level;
        var pets = set.GetPets().Count;
        var reached = set.GetCollectedPetsForLevel(target);
        // The check avoids dividing by zero for a set without pets.
        progressBar.Fraction = pets > 0 ? (float)reached / pets : 0;
        // The last argument is true only for the fixed text used below level 1. The sentence with
        // the level number in it is shown as written.
        descriptionText.SetText(
            level < 1
                ? "PX#Collect all the pets in this set to win a prize"
                : $"Get all Pets in this set to Level {target} to win a prize",
            level >= 1 ? false : true
        );
        if (level < max)
            progressBar.Label.Text = $"{reached}/{pets}";
        else
        {
            progressBar.Label.Text = PetViewItem.COMPLETE_STRING;
            descriptionText.SetText("PX#Congratulations! You have reached the maximum level for this set!");
        }
    }

    public void ShowClaimRewards(bool hasRewards)
    {
        var set = Shown;
        var level = set.GetLevel();
        claimButton.SetInteractiveState(hasRewards);
        claimButton.SetBackgroundColor(
            hasRewards ? PXButtonColor.PXButtonColors.Green : PXButtonColor.PXButtonColors.Grey
        );
        // A waiting reward belongs to the level just reached, otherwise the next level's prize is
        // shown. At level 3 that is index 2 while a claim is waiting and index 3 afterwards.
        var index = hasRewards && level > 0 ? level - 1 : level;
        var rewards = set.GetLevelRewards();
        // Past the last reward there is nothing left to offer, so the icon and the claim button
        // are hidden together. With 5 rewards, a set at level 5 with everything claimed gives
        // index 5.
        m_claimHolder.Active = index < rewards.Count;
        if (index >= rewards.Count || rewards[index].GetRewards() is not [var first, ..])
            return;
        var items = Plinkset.Get().m_items;
        if (items.Knows(first.ItemName))
            m_rewardIcon.Sprite = Art.Load(items.Get(first.ItemName).SmallImage);
        m_rewardAmount.SetText(first.QuantityMin.ToString(), false);
    }

    public void OnClaimRewards()
    {
        // The rewards are collected while the reward screen is being created, and the cards are
        // refreshed later by its callback. With nothing to collect, the page is simply redrawn at
        // once.
        if (Shown.HasUncollectedRewards())
            RewardScreenView
                .InstantiateWindowView(Shown.CollectLevelRewards(), ScreenType.Default, RewardScreenCallback)
                .Show();
        else
            SetupPetViewItems();
        SetProgressFill(currPage);
    }

    public override void OnPetViewItemClick(PetItem pet) => parentController.OnPetViewItemClick(pet);

    public void ShowPetSetLevelRewards() =>
        PetSetRewardsWindow.Open(Shown.GetLevelRewards(), Shown.GetLevel(), Shown.HasUncollectedRewards());

    public void RewardScreenCallback()
    {
        // The reward screen can call back after this view has been hidden or has no sets, and then
        // there is nothing to redraw.
        if (!Node.Active || m_petSets.Count == 0)
            return;
        // The emitter is started before the redraw because SetupPetViewItems hides the particles
        // unless they are alive.
        setRewardParticles.Active = true;
        setRewardParticles.Find<ParticleEmitter>()?.Play();
        SetupPetViewItems();
    }

    public void NextPage()
    {
        // Wraps from the last set to the first; the list must not be empty.
        currPage = (currPage + 1) % m_petSets.Count;
        SetupPetViewItems();
    }

    public void PreviousPage()
    {
        // Adding the count before taking the remainder keeps the value from going negative, as C#
        // would give -1 for -1 % 6. From page 0 of 6 this gives 5.
        currPage = (currPage + m_petSets.Count - 1) % m_petSets.Count;
        SetupPetViewItems();
    }
}
