/*
 * Runs the pets screen: it switches between the list of sets and one open set, and lays the lucky
 * pet picker and the pet's close-up over them. Build wires the views to this controller, and Setup
 * then fills them and opens the first view after a short fade. Child views report taps here, and
 * sets are passed around as indices into one shared order. Leaving the scene is left to the
 * callbacks given to Build and HidePanel.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>Moves between the list of sets, one set, and the lucky pet picker.</summary>
public sealed class PetCollectionViewController : CasualViewController
{
    public const string HELP_IMAGE_PATH = "Sprites/Pets/pets_help.jpg";
    private const float OverlayFadeSeconds = 0.15f;

    private PetController m_petController = null!;
    private PetCollectionPanelView panelView = null!;
    private PetSetView tempSetView = null!;
    private LuckyPetSocketView m_luckyPetSocketView = null!;
    private LuckyPetSelectionView m_luckyPetSelectionView = null!;
    private PetInfoView petInfoView = null!;
    private Node m_luckyPetSocket = null!;
    private Node m_gachaButton = null!;
    /// <summary>
    /// Read once in Setup and kept, because ShowPanel has to decide on the button again at each
    /// return to the list.
    /// </summary>
    private bool m_hasGacha;
    private List<PetSet> m_petSets = [];
    private Action m_onBack = null!;

    public static Node Build(Action onBack, Action onGacha)
    {
        var controller = new PetCollectionViewController { m_onBack = onBack };
        return Ui.Page(
                Ui.Page(
                        PetCollectionPanelView.Build(controller).Into(out controller.panelView),
                        PetSetView.Build(controller).Into(out controller.tempSetView)
                    )
                    .Fill(new Insets(Space.Large, 112, Space.Large, Space.Medium)),
                Kit.BackAndHelp(controller.OnCornerBackClicked, controller.ShowHelpView),
                Kit.Banner("PX#Pets", 52).At(Anchor.Top, 0, -Space.Small),
                Kit.Pressable(
                        LuckyPetSocketView.Build().Into(out controller.m_luckyPetSocketView),
                        controller.LuckyPetSocketClicked
                    )
                    .At(Anchor.TopRight, -Space.Large, -Space.Small)
                    .Into(out controller.m_luckyPetSocket),
                Ui.Column(
                        Space.Tiny,
                        Kit.IconButton("Sprites/FeatureIcons/gacha", ButtonColor.Purple, onGacha, 72).Named("Gacha"),
                        Kit.Heading("PX#Capsules", 20)
                    )
                    .At(Anchor.BottomRight, -Space.Large, Space.Medium)
                    .Into(out controller.m_gachaButton),
                LuckyPetSelectionView.Build(controller).Into(out controller.m_luckyPetSelectionView),
                PetInfoView.Build(controller.HandleClosePetInfo).Into(out controller.petInfoView)
            )
            .With(controller);
    }

    /// <param name="backgroundOverlay">Fades in before the first view shows.</param>
    public void Setup(PetController petController, string petSetReference, Node backgroundOverlay)
    {
        m_petController = petController;
        m_petSets = petController.GetAllSets();
        // The newest set is listed first.
        m_petSets.Reverse();
        panelView.Setup(m_petSets);
        tempSetView.Setup(m_petSets);
        m_luckyPetSelectionView.Setup(this, petController.GetAllOwnedPets(), petController.GetLuckyPet());
        // The switch governs the socket alone; the picker is filled either way, but the socket is
        // what opens it.
        m_luckyPetSocket.Active = petController.IsLuckyPetEnabled();
        m_luckyPetSocketView.ShowPet(petController.GetLuckyPet());
        // The machine's scene leaves at once without a box to pull.
        m_hasGacha = Plinkset.Get().m_gachaEvents.GetActiveGacha() is not null;

        var start = m_petSets.FindIndex(set => set.reference == petSetReference);
        // Nothing is shown during the fade; its closing callback brings up either the list or the
        // requested set.
        panelView.Node.Active = m_gachaButton.Active = false;
        backgroundOverlay.Faded(0).Active = true;
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                OverlayFadeSeconds,
                alpha => backgroundOverlay.Faded(alpha),
                () =>
                {
                    backgroundOverlay.Faded(1);
                    // Without a reference, or with one that matches no set (FindIndex gives -1),
                    // the list opens instead.
                    if (petSetReference.Length > 0 && start >= 0)
                        PetSetPanelClicked(start);
                    else
                        ShowPanel();
                }
            );

        var game = Plinkset.Get();
        game.m_TSOs.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.Pets, null);
        game.m_ltos.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.Pets, null);

        // Asked on each Setup, whichever view opens first. The set view lends its callback, so
        // rewards claimed in that window are reported to it.
        if (petController.HasUnclaimedSets() && petController.IsPetSetPopupEnabled())
            PetSetsWindowController.Open(petController, tempSetView.RewardScreenCallback);
    }

    public void PetSetPanelClicked(int index)
    {
        // The index follows the reversed order made in Setup. The list and the capsule button are
        // put away here, and ShowPanel is what brings them back.
        panelView.Node.Active = m_gachaButton.Active = false;
        tempSetView.SetStartPage(index);
        tempSetView.Show();
    }

    public void HandleBackButtonPress()
    {
        // The close-up lies over the set, so it is closed too, or it would be left standing over
        // the list.
        petInfoView.Close();
        ShowPanel();
    }

    /// <summary>Hides the list, or the set over it, before the scene leaves.</summary>
    public void HidePanel(Action onHidden)
    {
        var shown = tempSetView.Node.Active ? tempSetView.Node : panelView.Node;
        // The callback goes to the fade, so that the caller's change of scene waits for it.
        TovanAnim.Get().Fade(shown, 0, OverlayFadeSeconds, onHidden);
    }

    public void OnPetViewItemClick(PetItem pet)
    {
        // A pet that belongs to no set is ignored without a sound. Otherwise the whole set goes to
        // the close-up, which lets its arrows step through the pet's companions.
        if (m_petController.GetSetForPet(pet.reference) is not { } set)
            return;
        petInfoView.Setup(set.GetPets(), pet);
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
    }

    /// <summary>
    /// The close-up's own way out, given to it in Build; it adds the sound that
    /// HandleBackButtonPress leaves out.
    /// </summary>
    public void HandleClosePetInfo()
    {
        petInfoView.Close();
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
    }

    public void OnBackButtonClicked() => m_onBack();

    // One back button serves both: over an open set it is the set's own back to the list, else the scene's.
    private void OnCornerBackClicked()
    {
        if (tempSetView.Node.Active)
            HandleBackButtonPress();
        else
            OnBackButtonClicked();
    }

    public void ShowHelpView() => ImageWindowView.Open(HELP_IMAGE_PATH, "PX#Pets");

    public void LuckyPetSocketClicked() => m_luckyPetSelectionView.Show();

    /// <summary>
    /// Called by the picker, with null when the player lets the pet rest. The picker has already
    /// updated its own choice, so the controller's record and the socket are what remain.
    /// </summary>
    public void LuckyPetChanged(PetItem? newPet)
    {
        m_petController.SetLuckyPet(newPet);
        m_luckyPetSocketView.ShowPet(newPet);
    }

    private void ShowPanel()
    {
        tempSetView.Node.Active = false;
        panelView.Node.Active = true;
        // Only over the list: the open set's panel reaches the corner.
        m_gachaButton.Active = m_hasGacha;
        // Starts again at page 1, even when the set just closed was on a later page, and sets up
        // that page's tiles afresh.
        panelView.CreatePetsForPage(1);
    }
}
