/*
 * Shows one pot and runs its animation sequences, while the decisions come from behind
 * GardeningPotsView. Build makes the items, and Initialize hides them and shows those that fit the
 * state of the pot and of the event. A click locks the pot through m_isInteractable and goes up to
 * the row; the answer comes back as a fail call, which unlocks the pot, or as PlantSeed, Feed,
 * ClaimFlower or PurchasePot, each of which starts a chain of callbacks. GetPotState is asked anew
 * at each decision, so the steps follow whatever the state is by then.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.Events.Gardening.GardeningEvent;
using static Plinkset.Game.UI.Widgets.PXButtonColor;
using State = Plinkset.Game.Events.Gardening.Screens.GardeningSceneController.EventState;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>One pot: its plant, its buttons, the prize it grows and its countdown. Re-reads its state as it acts.</summary>
public sealed class GardeningPotView : Behaviour
{
    public const string POT_VISIBLE_ANIMATION_CLIP_NAME = "GardeningPot_Visible";
    public const string POT_SHOW_ANIMATION_CLIP_NAME = "GardeningPot_Show";

    private Node m_wateringCanTargetTransform = null!;
    private PXDynamicImage m_potRenderer = null!;
    private PXAnimatedViewItem m_potViewItem = null!;
    private PXAnimatedViewItem m_seedViewItem = null!;
    private GardeningPlantView m_plant = null!;
    /// <summary>
    /// One button serves for both planting and claiming. Its click carries just the index, so
    /// whoever handles it has to tell the two apart by the pot's state.
    /// </summary>
    private PXAnimatedViewItem m_potButtonViewItem = null!;
    private PXUIButton m_potButton = null!;
    private PXAnimatedViewItem m_feedButtonViewItem = null!;
    private PXUIButton m_feedButton = null!;
    private PXAnimatedViewItem m_iapButtonViewItem = null!;
    private PXUIButton m_iapButton = null!;
    private PXText m_iapPriceLabel = null!;
    private PXText m_iapNotice = null!;
    private PXAnimatedViewItem m_itemCyclerViewItem = null!;
    private ItemCycler m_itemCycler = null!;
    private PXAnimatedViewItem m_hudTimerViewItem = null!;
    private HudTimer m_hudTimer = null!;
    /// <summary>
    /// False while a click awaits its answer, a sequence runs or growth is being redrawn. Clicks
    /// and UpdateGrowth do nothing meanwhile, so a sequence that clears it has to set it again for
    /// the pot to be usable.
    /// </summary>
    private bool m_isInteractable;
    private int m_index;
    private GardeningPotsView m_potsView = null!;

    public Node WateringCanTargetTransform => m_wateringCanTargetTransform;
    public GardeningPlantView Plant => m_plant;
    public bool IsInteractable => m_isInteractable;

    public static Node Build(out GardeningPotView view)
    {
        var pot = view = new GardeningPotView();
        var potPicture = Kit.Icon("", 120).Into(out pot.m_potRenderer);
        var potClips = new ClipPlayer([
            new Clip(POT_SHOW_ANIMATION_CLIP_NAME, 0.4f).Scale(potPicture, (0, 0), (0.4f, 1, Ease.Back)),
            new Clip(POT_VISIBLE_ANIMATION_CLIP_NAME, 0.05f).Scale(potPicture, (0, 1), (0.05f, 1)),
            new Clip("Hide", 0.2f).Scale(potPicture, (0, 1), (0.2f, 0, Ease.In)),
        ]);
        // The pot has named clips of its own because it appears in two ways: standing there on
        // set-up, and springing up once bought.
        pot.m_potViewItem = new PXAnimatedViewItem { m_animation = potClips };
        pot.m_potViewItem.SetShowAnimationClipName(POT_VISIBLE_ANIMATION_CLIP_NAME);
        pot.m_potViewItem.SetHideAnimationClipName("Hide");
        // In the bottom box the plant and claim button, the watering button and the purchase offer
        // lie over one another, so just the one that suits the state and mode should be up.
        return Ui.Column(
                Space.Tiny,
                Ui.Box(
                    170,
                    48,
                    Pop(out pot.m_hudTimerViewItem, Kit.Frame(HudTimer.Build().Into(out pot.m_hudTimer)).Padded(2))
                        .At(Anchor.Left, 0, 0),
                    Pop(out pot.m_itemCyclerViewItem, ItemCycler.Build(44).Into(out pot.m_itemCycler))
                        .At(Anchor.Right, 0, 0)
                ),
                Ui.Box(
                    170,
                    250,
                    GardeningPlantView.Build(out pot.m_plant).At(Anchor.Bottom, 0, 96),
                    Ui.Box(170, 120, potPicture.With(potClips).With(pot.m_potViewItem)).At(Anchor.Bottom),
                    Pop(out pot.m_seedViewItem, Kit.Icon("Sprites/Gardening/Seed", 56)).At(Anchor.Bottom, 0, 100),
                    Ui.Box(10, 10)
                        .Named("Can target")
                        .At(Anchor.Top, 62, -70)
                        .Into(out pot.m_wateringCanTargetTransform)
                ),
                Ui.Box(
                    170,
                    60,
                    Pop(
                        out pot.m_potButtonViewItem,
                        Kit.Button("PX#Plant", ButtonColor.Green, pot.OnPotButtonClick, height: 50)
                            .Into(out pot.m_potButton)
                    ),
                    Pop(
                        out pot.m_feedButtonViewItem,
                        Kit.Button("PX#Water", ButtonColor.Green, pot.OnFeedButtonClick, height: 50)
                            .Into(out pot.m_feedButton)
                    ),
                    Pop(
                        out pot.m_iapButtonViewItem,
                        Ui.Column(
                            Space.Tiny,
                            Kit.Button("", ButtonColor.Green, pot.OnIapButtonClick, height: 60)
                                .Into(out pot.m_iapButton),
                            // The garden's light sky would swallow the notice's caption without a backing.
                            Kit.Card(StoreNotice.Build(out pot.m_iapPriceLabel, out pot.m_iapNotice))
                        )
                    )
                )
            )
            .With(pot);
    }

    private static Node Pop(out PXAnimatedViewItem item, Node node)
    {
        item = new PXAnimatedViewItem();
        return item.Popping(node);
    }

    /// <summary>
    /// Initialize sets up and hides exactly these, so an item added to the pot has to be listed
    /// here as well.
    /// </summary>
    private IEnumerable<PXAnimatedViewItem> Items =>
        [
            m_potViewItem,
            m_seedViewItem,
            m_potButtonViewItem,
            m_feedButtonViewItem,
            m_iapButtonViewItem,
            m_itemCyclerViewItem,
            m_hudTimerViewItem,
        ];

    public void Initialize(GardeningPotsView potController, int potIndex)
    {
        // Set first, because state, sprites and growth are looked up through the row by this
        // index, by the plant too.
        m_potsView = potController;
        m_index = potIndex;
        Node.Name = "Pot " + potIndex.AsString();
        m_potButton.Node.Name = "Pot button " + potIndex.AsString();
        m_feedButton.Node.Name = "Water " + potIndex.AsString();
        m_iapButton.Node.Name = "Buy pot";
        // With everything hidden, the branch for the state needs only to show things. NotAvailable
        // matches no case, so such a pot stays bare.
        foreach (var item in Items)
        {
            item.Initialize(null);
            item.Node.Active = false;
        }
        m_plant.Initialize(this);
        m_potRenderer.SetBaseSprite(m_potsView.GetPotSpritePath());
        switch (GetPotState())
        {
            case PotState.Empty:
                InitializeForEmptyState();
                break;
            case PotState.Grow:
                InitializeForGrowState();
                break;
            case PotState.Claim:
                InitializeForClaimState();
                break;
            case PotState.Purchase:
                InitializeForIapState();
                break;
        }
        m_isInteractable = true;
    }

    public int Index => m_index;

    public PotState GetPotState() => m_potsView.GetPotState(m_index);

    public float GetGrowthPercentage() => m_potsView.GetGrowthPercentage(m_index);

    public string GetFlowerSpritePath() => m_potsView.GetFlowerSpritePath(m_index);

    public string GetCollarSpritePath() => m_potsView.GetCollarSpritePath();

    private State EventState => m_potsView.GetEventState();

    /// <summary>
    /// Planting is offered only while the event is active; in its other states the pot stands empty
    /// without a button.
    /// </summary>
    public void InitializeForEmptyState()
    {
        ShowPot(POT_VISIBLE_ANIMATION_CLIP_NAME, null);
        if (EventState == State.Active)
            ShowPlantButton();
    }

    /// <summary>
    /// Growing goes on through the grace period, so the prize, the countdown and, in feed mode, the
    /// watering button are left out only once the event is complete.
    /// </summary>
    public void InitializeForGrowState()
    {
        ShowPot(POT_VISIBLE_ANIMATION_CLIP_NAME, null);
        if (EventState == State.Complete)
            return;
        ShowItemCycler();
        ShowHudTimer(null);
        if (m_potsView.IsInFeedState())
            ShowFeedButton();
    }

    /// <summary>
    /// Unlike planting, claiming stays open in the grace period, so the test is for Complete and
    /// not for Active.
    /// </summary>
    public void InitializeForClaimState()
    {
        ShowPot(POT_VISIBLE_ANIMATION_CLIP_NAME, null);
        if (EventState == State.Complete)
            return;
        ShowClaimButton();
        ShowItemCycler();
    }

    // The bought pot's place shows only its offer until it is bought.
    public void InitializeForIapState()
    {
        if (EventState != State.Active)
            return;
        ShowIapButton();
    }

    /// <summary>
    /// The plant's node is switched on whether or not anything grows, as its own pose decides what
    /// is drawn.
    /// </summary>
    public void ShowPot(string animationClipName, Action? onComplete)
    {
        m_potViewItem.SetShowAnimationClipName(animationClipName);
        m_potViewItem.Show(onComplete);
        m_plant.Node.Active = true;
    }

    /// <summary>
    /// With no seeds the button still appears, but disabled.
    /// </summary>
    public void ShowPlantButton(Action? onComplete = null)
    {
        m_potButton.SetText("Plant", false);
        m_potButton.SetState(m_potsView.GetSeedQuantity() >= 1, PXButtonColors.Green);
        m_potButtonViewItem.Show(onComplete);
    }

    // Planting the last seed leaves nothing for the other empty pots to take.
    public void RefreshPlantButton()
    {
        // A hidden button can be left alone, since ShowPlantButton works out its state afresh.
        if (GetPotState() == PotState.Empty && m_potButtonViewItem.Node.Active)
            m_potButton.SetState(m_potsView.GetSeedQuantity() >= 1, PXButtonColors.Green);
    }

    public void ShowClaimButton(Action? onComplete = null)
    {
        m_potButton.SetText("Claim", false);
        m_potButton.SetState(true, PXButtonColors.Green);
        m_potButtonViewItem.Show(onComplete);
    }

    public void ShowFeedButton(Action? onComplete = null)
    {
        m_feedButton.SetState(true, PXButtonColors.Green);
        m_feedButtonViewItem.Show(onComplete);
    }

    public void ShowIapButton(Action? onComplete = null)
    {
        m_iapButton.SetText("Buy\n" + m_potsView.GetPotIapString(), false);
        StoreNotice.Fill(m_iapPriceLabel, m_iapNotice);
        m_iapButton.SetState(true, PXButtonColors.Green);
        m_iapButtonViewItem.Show(onComplete);
    }

    public void HidePotButton(Action? onComplete = null) => HideButton(m_potButtonViewItem, m_potButton, onComplete);

    public void HideFeedButton(Action? onComplete = null) => HideButton(m_feedButtonViewItem, m_feedButton, onComplete);

    public void HideIapButton(Action? onComplete = null) => HideButton(m_iapButtonViewItem, m_iapButton, onComplete);

    /// <summary>
    /// The button is turned off before its animation starts, so it can't be pressed on its way out.
    /// The Show methods turn it on again through SetState.
    /// </summary>
    private static void HideButton(PXAnimatedViewItem item, PXUIButton button, Action? onComplete)
    {
        button.SetInteractiveState(false);
        HideItem(item, onComplete);
    }

    // An item already hidden finishes at once, so every sequence reaches its end.
    private static void HideItem(PXAnimatedViewItem item, Action? onComplete)
    {
        if (!item.Node.Active)
        {
            onComplete?.Invoke();
            return;
        }
        item.Hide(onComplete);
    }

    public void ShowItemCycler()
    {
        // A pot with no reward group just goes without the cycler; no sequence waits for it.
        if (m_potsView.GetPotRewardGroup(m_index) is not { } rewards)
            return;
        m_itemCycler.Initialize(rewards);
        m_itemCyclerViewItem.Show();
    }

    public void ShowHudTimer(Action? onComplete)
    {
        // The timer is given an end time, not a length: with 90 left at time 1000 it gets 1090. A
        // negative remainder counts as 0, so the end is never set in the past.
        m_hudTimer.Initialize(Plinkset.Get().GetTime() + Math.Max(0, m_potsView.GetRemainingGrowTime(m_index)));
        m_hudTimerViewItem.Show(onComplete);
    }

    public void OnPotButtonClick()
    {
        // Both tests matter: the first covers a sequence running on this pot, the second a button
        // disabled by itself, for want of seeds or while another pot is being claimed.
        if (!m_isInteractable || !m_potButton.Interactable)
            return;
        m_isInteractable = false;
        m_potButton.SetInteractiveState(false);
        m_potsView.OnPotButtonClick(m_index);
    }

    public void OnFeedButtonClick()
    {
        if (!m_isInteractable || !m_feedButton.Interactable)
            return;
        m_isInteractable = false;
        m_feedButton.SetInteractiveState(false);
        m_potsView.OnFeedButtonClick(m_index);
    }

    /// <summary>
    /// No index is passed up, because the row asks the controller for the bought pot's index when
    /// PurchasePot is called.
    /// </summary>
    public void OnIapButtonClick()
    {
        if (!m_isInteractable || !m_iapButton.Interactable)
            return;
        m_isInteractable = false;
        m_iapButton.SetInteractiveState(false);
        m_potsView.OnIapButtonClick();
    }

    /// <summary>
    /// Undoes both locks taken by the click; with either left in place the next click would be
    /// ignored.
    /// </summary>
    public void OnPotInteractionFail()
    {
        m_potButton.SetInteractiveState(true);
        m_isInteractable = true;
    }

    public void OnFeedFail()
    {
        m_feedButton.SetInteractiveState(true);
        m_isInteractable = true;
    }

    public void OnIapFail()
    {
        m_iapButton.SetInteractiveState(true);
        m_isInteractable = true;
    }

    /// <summary>
    /// A fixed chain: the button hides, the seed shows, then the cycler and timer; once the timer
    /// is up the seed starts to hide, onPlanted runs and the pot unlocks. The unlock comes last so
    /// that a growth refresh can't move the plant before then. The growth itself is drawn by a
    /// later UpdateGrowth.
    /// </summary>
    public void PlantSeed(Action onPlanted) =>
        HidePotButton(() =>
            m_seedViewItem.Show(() =>
            {
                ShowItemCycler();
                ShowHudTimer(() =>
                {
                    HideItem(m_seedViewItem, null);
                    onPlanted();
                    m_isInteractable = true;
                });
            })
        );

    /// <summary>
    /// First half of a watering. When the delayed growth tween ends, the row is told; the second
    /// half begins with OnStopWaterAnimationComplete, and the pot stays locked in between.
    /// </summary>
    public void Feed()
    {
        HideFeedButton();
        m_plant.UpdateGrowth(() => m_potsView.OnFeedGrowthAnimationComplete(m_index), true);
    }

    /// <summary>
    /// Second half of a watering. The state is read again because the growth may now be complete:
    /// if so the timer goes, otherwise it restarts from the new remainder and the watering button
    /// returns only if a can is left. Each branch ends in FinishFeed, without which the row would
    /// go on counting this watering.
    /// </summary>
    public void OnStopWaterAnimationComplete()
    {
        var state = GetPotState();
        if (state == PotState.Claim)
        {
            HideItem(m_hudTimerViewItem, FinishFeed);
            return;
        }
        m_hudTimer.Initialize(Plinkset.Get().GetTime() + Math.Max(0, m_potsView.GetRemainingGrowTime(m_index)));
        if (state == PotState.Grow && m_potsView.GetWateringCanQuantity() >= 1)
            ShowFeedButton(FinishFeed);
        else
            FinishFeed();
    }

    // A pot that came ready shows its claim button once feed mode is left.
    private void FinishFeed()
    {
        m_potsView.OnFeedPotComplete();
        m_isInteractable = true;
    }

    /// <summary>
    /// The plant's farewell starts once the button has gone, and its end comes back through
    /// OnClaimFlowerComplete. The pot stays locked beyond that, until OnFlowerRewardScreenHidden.
    /// </summary>
    public void ClaimFlower()
    {
        m_isInteractable = false;
        HideItem(m_itemCyclerViewItem, null);
        HidePotButton(m_plant.ClaimFlower);
    }

    public void OnClaimFlowerComplete() => m_potsView.OnClaimFlowerComplete(m_index);

    /// <summary>
    /// Outside the active event nothing more can be planted, so the emptied pot is left locked and
    /// without a button.
    /// </summary>
    public void OnFlowerRewardScreenHidden()
    {
        if (EventState != State.Active)
            return;
        ShowPlantButton();
        m_isInteractable = true;
    }

    /// <summary>
    /// The offer is hidden before the pot springs up in its place, and clicks count only once it
    /// stands there with its plant button.
    /// </summary>
    public void PurchasePot() =>
        HideIapButton(() =>
            ShowPot(
                POT_SHOW_ANIMATION_CLIP_NAME,
                () =>
                {
                    ShowPlantButton();
                    m_isInteractable = true;
                }
            )
        );

    /// <summary>
    /// Redraws the growth of growing and ready pots. A locked pot is skipped, so a refresh can't
    /// start a second tween on a plant being watered or claimed; a later one catches up, since the
    /// plant reads its target anew.
    /// </summary>
    public void UpdateGrowth()
    {
        var state = GetPotState();
        if (!m_isInteractable || state is PotState.Empty or PotState.Purchase or PotState.NotAvailable)
            return;
        // Locked before the call, because the plant may finish at once and unlock inside it; in
        // the other order the pot would stay locked.
        m_isInteractable = false;
        m_plant.UpdateGrowth(OnGrowthRefreshed, false);
    }

    /// <summary>
    /// Works out whether the pot has only now come ready. A timer still showing is the sign of
    /// that; with no timer the change was dealt with earlier, and the pot is just unlocked. That
    /// keeps later refreshes from reporting the same growth again.
    /// </summary>
    private void OnGrowthRefreshed()
    {
        if (GetPotState() == PotState.Grow)
        {
            m_isInteractable = true;
            return;
        }
        // Kept in a local so that hiding the watering button and holding back the claim button go
        // by the same answer, even if the mode changes while the timer hides.
        var feeding = m_potsView.IsInFeedState();
        if (feeding)
            HideFeedButton();
        if (m_hudTimerViewItem.Node.Active)
        {
            HideItem(
                m_hudTimerViewItem,
                () =>
                {
                    // In feed mode the claim button is left to TransitionToDefaultState.
                    if (!feeding && !m_potButtonViewItem.Node.Active)
                        ShowClaimButton();
                    m_potsView.OnPotGrowthComplete();
                    m_isInteractable = true;
                }
            );
            return;
        }
        m_isInteractable = true;
    }

    /// <summary>
    /// Leaves m_isInteractable alone, so this pot can still refresh its growth while another is
    /// being claimed.
    /// </summary>
    public void SetClaimButtonState(bool isInteractable) => m_potButton.SetInteractiveState(isInteractable);

    public void OnFeedStateChange(Action? onComplete)
    {
        if (m_potsView.IsInFeedState())
            TransitionToFeedState(onComplete);
        else
            TransitionToDefaultState(onComplete);
    }

    /// <summary>
    /// Leaves a button only on growing pots. Each branch hands onComplete on or calls it, because
    /// the row gives its completion to the last pot, whatever state that pot is in.
    /// </summary>
    public void TransitionToFeedState(Action? onComplete)
    {
        switch (GetPotState())
        {
            case PotState.Empty or PotState.Claim:
                HidePotButton(onComplete);
                break;
            case PotState.Grow:
                ShowFeedButton(onComplete);
                break;
            case PotState.Purchase:
                HideIapButton(onComplete);
                break;
            default:
                onComplete?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Planting and buying come back only in the active event. Outside it such pots fall to the
    /// default case, which still runs onComplete.
    /// </summary>
    public void TransitionToDefaultState(Action? onComplete)
    {
        var active = EventState == State.Active;
        switch (GetPotState())
        {
            case PotState.Empty when active:
                ShowPlantButton(onComplete);
                break;
            case PotState.Grow:
                HideFeedButton(onComplete);
                break;
            case PotState.Claim:
                ShowClaimButton(onComplete);
                break;
            case PotState.Purchase when active:
                ShowIapButton(onComplete);
                break;
            default:
                onComplete?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Ends planting and buying only; growing and ready pots keep their buttons, as they can still
    /// be watered and claimed.
    /// </summary>
    public void OnGracePeriodStart()
    {
        switch (GetPotState())
        {
            case PotState.Purchase:
                HideIapButton();
                break;
            case PotState.Empty:
                HidePotButton();
                break;
        }
    }

    /// <summary>
    /// Takes away the button that each state could be showing; if it is hidden already, HideItem
    /// has nothing to do.
    /// </summary>
    public void OnEventComplete()
    {
        switch (GetPotState())
        {
            case PotState.Empty or PotState.Claim:
                HidePotButton();
                break;
            case PotState.Grow:
                HideFeedButton();
                break;
            case PotState.Purchase:
                HideIapButton();
                break;
        }
    }
}
