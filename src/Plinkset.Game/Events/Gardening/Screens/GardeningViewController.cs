/*
 * Steers a visit from the story through the help to the garden, and splits each action between the
 * frame, the pots and the watering cans. Taps go up to the scene controller, which asks the event
 * and, on success, calls back PlantSeed, FeedPot, ClaimFlower or PurchasePot here. Those start the
 * animations, and matching completion methods unlock the feed button again. Two flags are shared
 * by these sequences: whether feed mode is on, and whether a claimed flower is still being shown.
 * Initialize must have accepted the scene before the forwarding queries can be used.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.Events.Gardening.GardeningEvent;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>Leads the visit (story, help, garden) and runs the planting, watering and claim sequences.</summary>
public sealed class GardeningViewController : CasualViewController
{
    private GardeningSceneController m_gardeningSceneController = null!;
    private GardeningView m_gardeningView = null!;
    private GardeningPotsView m_potsView = null!;
    private GardeningWateringCansView m_wateringCansView = null!;
    private StoryViewItem m_storyViewItem = null!;
    private Node m_storyPage = null!;
    private HelpWindowController? m_helpPopup;
    /// <summary>
    /// Holds the rewards from the moment of the claim until the reward screen closes, as the claim
    /// animation and the speech come in between.
    /// </summary>
    private List<FinalizedReward>? m_currentClaimRewards;

    /// <summary>
    /// Flipped only by OnFeedStateChange; the can indicator reads it to choose between "Feed" and
    /// "Done".
    /// </summary>
    public bool IsInFeedState { get; private set; }
    /// <summary>
    /// While true, the scene refuses another claim and a finished planting does not unlock the feed
    /// button.
    /// </summary>
    public bool IsFlowerBeingClaimed { get; private set; }

    public static Node Build()
    {
        var controller = new GardeningViewController();
        return Ui.Page(
                GardeningPotsView.Build().Into(out controller.m_potsView).At(Anchor.Center, 0, 40),
                GardeningWateringCansView.Build().Into(out controller.m_wateringCansView),
                GardeningView.Build().Into(out controller.m_gardeningView),
                Ui.Page(Kit.Dim(), StoryViewItem.Build(520, 320).Into(out controller.m_storyViewItem).At(Anchor.Center))
                    .Into(out controller.m_storyPage)
            )
            .With(controller);
    }

    public GardeningSceneController Scene => m_gardeningSceneController;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // Without a gardening scene that has its event, nothing below is set up and the scene
        // field stays null, so no query may be forwarded.
        if (parentController is not GardeningSceneController { HasEvent: true } scene)
            return;
        m_gardeningSceneController = scene;
        m_storyPage.Active = false;
        m_potsView.Initialize(this);
        m_wateringCansView.Initialize(this);
        // The story comes first if unseen, then the help if there is a record not yet viewed, then
        // the garden. The story's start button makes the same help check when it closes.
        if (!HasSeenStoryPopup())
            ShowStoryPopup();
        else if (scene.GetHelp() is not { } help || help.WasViewed())
            ShowGardeningView();
        else
            ShowHelpPopup(ShowGardeningView);
    }

    public void ShowStoryPopup()
    {
        m_storyPage.Active = true;
        m_storyViewItem.Initialize(null);
        m_storyViewItem.Setup(GetStorySpritePath(), OnStoryStartButtonPress);
        m_storyViewItem.Show();
        // Recorded as soon as the story is shown, not when its start button is pressed.
        m_gardeningSceneController.OnStoryPopupSeen();
    }

    public void OnStoryStartButtonPress() =>
        m_storyViewItem.Hide(() =>
        {
            m_storyPage.Active = false;
            if (GetHelp() is not { } help || help.WasViewed())
                ShowGardeningView();
            else
                ShowHelpPopup(ShowGardeningView);
        });

    // Without a help record the garden simply opens.
    public void ShowHelpPopup(Action? onHide) =>
        m_helpPopup = HelpWindowController.ShowThen(GetHelp(), m_helpPopup, onHide);

    public void ShowGardeningView()
    {
        // The story or help can close while the scene is already leaving; the garden must not open
        // then.
        if (m_gardeningSceneController.IsExitingScene)
            return;
        // Setup goes before activation, because the view reads the controller while it shows.
        m_gardeningView.Setup(this);
        ActivateView(m_gardeningView, setPrevious: false);
    }

    public void ShowRewardPopup(List<FinalizedReward> finalizedRewards, Action onHidden)
    {
        RewardScreenView.InstantiateWindowView(finalizedRewards, ScreenType.Default, onHidden).Show();
    }

    public void OnSceneHide() => m_gardeningView.Hide();

    public void OnBackClick() => m_gardeningSceneController.HandleBackButtonPress();

    public void OnHelpClick() => ShowHelpPopup(null);

    public void OnWateringCanIndicatorClick() => OnFeedStateChange();

    public void OnPotButtonClick(int potIndex) => m_gardeningSceneController.OnPotButtonClick(potIndex);

    public void OnFeedButtonClick(int potIndex) => m_gardeningSceneController.OnFeedButtonClick(potIndex);

    public void OnIapButtonClick() => m_gardeningSceneController.OnIapButtonClick();

    public void OnPotInteractionFail(int potIndex) => m_potsView.OnPotInteractionFail(potIndex);

    public void OnFeedFail(int potIndex) => m_potsView.OnFeedFail(potIndex);

    public void OnIapFail(int potIndex) => m_potsView.OnIapFail(potIndex);

    public void PlantSeed(int potIndex)
    {
        // The frame updates the seed count and locks the feed button; the pots view then plays the
        // planting.
        m_gardeningView.PlantSeed();
        m_potsView.PlantSeed(potIndex);
    }

    public void OnPlantSeedComplete()
    {
        // Planting and claiming can overlap, so whichever ends last unlocks the feed button. Here
        // that means no other seed is still going in and no claim is showing.
        if (!IsSeedBeingPlanted() && !IsFlowerBeingClaimed)
            m_gardeningView.OnPlantSeedComplete();
    }

    public void FeedPot(int potIndex)
    {
        m_gardeningView.FeedPot();
        // The can is sent to the place the pots view gives for this pot, while the pot starts its
        // own feeding sequence.
        m_wateringCansView.FeedPot(potIndex, m_potsView.GetWateringCanTransform(potIndex));
        m_potsView.FeedPot(potIndex);
    }

    /// <summary>
    /// The growth animation and the can wait for each other: the pot's growth ending is reported to
    /// the cans view, and the can's pouring ending goes back to the pots view.
    /// </summary>
    public void OnFeedGrowthAnimationComplete(int potIndex) =>
        m_wateringCansView.OnFeedGrowthAnimationComplete(potIndex);

    public void OnStopWaterAnimationComplete(int potIndex) => m_potsView.OnStopWaterAnimationComplete(potIndex);

    public void OnFeedPotComplete()
    {
        // The button is updated first; the call below may then find nothing left to water and end
        // feed mode.
        m_gardeningView.OnFeedPotComplete();
        OnPotGrowthComplete();
    }

    public void ClaimFlower(int potIndex, List<FinalizedReward> finalizedRewards)
    {
        m_currentClaimRewards = finalizedRewards;
        // Raised before the animation starts, so a tap on another pot during the sequence is
        // turned away by the scene.
        IsFlowerBeingClaimed = true;
        m_gardeningView.ClaimFlower();
        m_potsView.ClaimFlower(potIndex);
    }

    /// <summary>
    /// Runs after the flower's animation: first the gardener's remark, then the reward screen, then
    /// the clean-up for this pot. If no rewards are stored an empty list is shown.
    /// </summary>
    public void OnClaimFlowerComplete(int potIndex) =>
        m_gardeningView.ShowCharacterSpeechView(() =>
            ShowRewardPopup(m_currentClaimRewards ?? [], () => OnFlowerRewardScreenHidden(potIndex))
        );

    public void OnFlowerRewardScreenHidden(int potIndex)
    {
        m_currentClaimRewards = null;
        m_potsView.OnFlowerRewardScreenHidden(potIndex);
        // If a seed is still being planted the button stays locked, and OnPlantSeedComplete
        // unlocks it later, since the claim flag is cleared below.
        if (!IsSeedBeingPlanted())
            m_gardeningView.OnFlowerRewardScreenHidden();
        IsFlowerBeingClaimed = false;
    }

    public void PurchasePot() => m_potsView.PurchasePot();

    public void OnPotGrowthUpdate() => m_potsView.OnPotGrowthUpdate();

    public void OnPotGrowthCompleteOnUpdate() => OnPotGrowthComplete();

    // After a watering or a refresh: feed mode ends once nothing is left to water.
    public void OnPotGrowthComplete()
    {
        // Outside feed mode a pot growing changes nothing here.
        if (!IsInFeedState)
            return;
        // With 1 can and two growing pots, watering one leaves 0 cans, so CanFeedPots is false and
        // feed mode is switched off. With 3 cans it stays on, and the button is unlocked once no
        // pot is being fed.
        if (CanFeedPots())
        {
            if (!IsPotBeingFed())
                m_gardeningView.OnFeedStateChangeComplete();
        }
        else
            OnFeedStateChange();
    }

    public void OnFeedStateChange()
    {
        // Flipped before the pots view is told. The feed button gets its new text and colour
        // later, when OnFeedStateChangeComplete refreshes it.
        IsInFeedState = !IsInFeedState;
        m_potsView.OnFeedStateChange();
    }

    public void OnFeedStateChangeComplete() => m_gardeningView.OnFeedStateChangeComplete();

    public void OnEventStateChange(GardeningSceneController.EventState eventState)
    {
        // The frame ignores this until it has been set up, while the pots view is told in either
        // case.
        m_gardeningView.OnEventStateChange(eventState);
        m_potsView.OnEventStateChange(eventState);
    }

    public bool IsSeedBeingPlanted() => m_potsView.IsSeedBeingPlanted();

    public bool IsPotBeingFed() => m_potsView.IsPotBeingFed();

    public bool CanFeedPots() => m_gardeningSceneController.CanFeedPots();

    public GardeningSceneController.EventState GetEventState() => m_gardeningSceneController.CurrentEventState;

    public bool IsEventInGracePeriod() => m_gardeningSceneController.IsEventInGracePeriod();

    public bool IsEventComplete() => m_gardeningSceneController.IsEventComplete();

    public bool HasSeenStoryPopup() => m_gardeningSceneController.HasSeenStoryPopup();

    public bool IsIapPotAvailable() => m_gardeningSceneController.IsIapPotAvailable();

    public int GetIapPotIndex() => m_gardeningSceneController.GetIapPotIndex();

    public int GetGracePeriodStartTime() => m_gardeningSceneController.GetGracePeriodStartTime();

    public int GetEventEndTime() => m_gardeningSceneController.GetEventEndTime();

    public int GetSeedQuantity() => m_gardeningSceneController.GetSeedQuantity();

    public int GetMaxSeedQuantity() => m_gardeningSceneController.GetMaxSeedQuantity();

    public int GetWateringCanQuantity() => m_gardeningSceneController.GetWateringCanQuantity();

    public int GetRemainingGrowTime(int potIndex) => m_gardeningSceneController.GetRemainingGrowTime(potIndex);

    public float GetGrowthPercentage(int potIndex) => m_gardeningSceneController.GetGrowthPercentage(potIndex);

    public string GetEventTitle() => m_gardeningSceneController.GetEventTitle();

    public string GetPotIapString() => m_gardeningSceneController.GetPotIapString();

    public string GetPotSpritePath() => m_gardeningSceneController.GetPotSpritePath();

    public string GetCollarSpritePath() => m_gardeningSceneController.GetCollarSpritePath();

    public string GetBackgroundSpritePath() => m_gardeningSceneController.GetBackgroundSpritePath();

    public string GetStorySpritePath() => m_gardeningSceneController.GetStorySpritePath();

    public string GetCharacterSpritePath() => m_gardeningSceneController.GetCharacterSpritePath();

    public string GetFlowerSpritePath(int potIndex) => m_gardeningSceneController.GetFlowerSpritePath(potIndex);

    public RewardGroup? GetPotRewardGroup(int potIndex) => m_gardeningSceneController.GetPotRewardGroup(potIndex);

    public PotState GetPotState(int potIndex) => m_gardeningSceneController.GetPotState(potIndex);

    public Help? GetHelp() => m_gardeningSceneController.GetHelp();
}
