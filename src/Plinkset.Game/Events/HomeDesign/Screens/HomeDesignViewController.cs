/*
 * Steers the event screen: it decides which of four main views is showing, opens the popups over
 * them, and passes their questions and actions on to the scene controller. Initialize must come
 * first, since it stores the scene that nearly all else reads; Setup then fills the street and the
 * shared bars, and OnSceneEnter shows the story or the street. Moves between views set up or
 * refresh the target where needed and then go through SwitchTo, which keeps m_currentView, the
 * value that OnBackPressed goes by. The wallpaper lists are shared too, and are shuffled anew from
 * the house number.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Social.Leaderboards.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>Switches between the street, a room, the furniture and trading, and holds what all four share.</summary>
public sealed partial class HomeDesignViewController : CasualViewController
{
    public const int SLOTS_PER_ROOM = 5;
    /// <summary>
    /// Passed to Invoke by ShowRewardScreen, so that the sold animation has time to play before the
    /// rewards cover it.
    /// </summary>
    private const float RewardScreenDelay = 1.5f;

    private HomeDesignSceneController m_homeDesignSceneController = null!;
    private HelpWindowController? m_helpPopup;
    /// <summary>
    /// Replaced at each shuffle, so the seed given here does not affect the wallpapers.
    /// </summary>
    private SubtractiveRng m_randValue = new(0);
    private List<Color> m_shuffledWallpaperColours = [];
    private List<string> m_wallpaperPatterns = [];
    private CasualView m_currentView = null!;

    public override void Initialize(CasualSceneController parentController)
    {
        // The parent has to be a HomeDesignSceneController; the cast throws for another kind of
        // scene.
        m_homeDesignSceneController = (HomeDesignSceneController)parentController;
        base.Initialize(parentController);
        foreach (var view in new CasualView[] { m_streetView, m_roomView, m_inventoryView, m_tradingView })
            view.Initialize(this, null, setPreviousView: false);
        m_crateRewardView.Initialize(null);
        m_eventCompletePanel.Initialize(null);
        m_storyView.Initialize(null);
        // Named as current but not shown yet; OnSceneEnter or CloseStory does that through
        // SwitchTo.
        m_currentView = m_streetView;
    }

    public HomeDesignSceneController Scene => m_homeDesignSceneController;

    public void Setup()
    {
        // Comes before the street's Setup so that the wallpaper getters already answer for the
        // present house.
        ShuffleWallpaperVisuals();
        m_streetView.Setup(this);
        m_eventTitle.SetText(GetEventName());
        m_eventTimer.Initialize(GetEventEnd(), showsTimer: true, defaultText: "");
        RefreshCrateCount();
        SetCrateButtonActive();
        ShowSharedBottomContainer();
        if (IsEventComplete())
            m_eventCompletePanel.Show();
        m_leaderboardButton.Node.Active = IsLeaderboardAvailable();
    }

    /// <summary>
    /// On a first visit with a story the street is not shown here; CloseStory shows it afterwards.
    /// An empty story path goes straight to the street.
    /// </summary>
    public void OnSceneEnter()
    {
        if (Scene.IsFirstVisit() && Scene.GetStoryPopupPath().Length > 0)
            ShowStoryPopup();
        else
            SwitchTo(m_streetView);
    }

    public void OnRoomClicked(int floor)
    {
        m_roomView.Setup(this, floor);
        SwitchTo(m_roomView);
    }

    public void OnBackButtonFromRoomPressed()
    {
        m_streetView.Setup(this);
        SwitchTo(m_streetView);
    }

    public void OpenInventory(int floor, int furnitureSlot, int furnitureSlotId)
    {
        m_inventoryView.Setup(this, floor, furnitureSlot, furnitureSlotId);
        SwitchTo(m_inventoryView);
    }

    /// <summary>
    /// The title is put back because trading and the inventory use the same title text for their
    /// own headings.
    /// </summary>
    public void GoToRoomFromInventory(int floor)
    {
        m_roomView.Setup(this, floor);
        SwitchTo(m_roomView);
        SetTitleText(GetEventName());
    }

    public void OnTradingClicked(int floor)
    {
        m_tradingView.Setup(this, floor);
        SwitchTo(m_tradingView);
    }

    /// <summary>
    /// Trading returns to the inventory, which is refreshed but not set up again, so it keeps the
    /// floor and slot it was opened with. The ingredients may have changed meanwhile, and trading
    /// had replaced the title.
    /// </summary>
    public void CloseTradingView()
    {
        m_inventoryView.RefreshIngredientList();
        m_inventoryView.RefreshTitle();
        SwitchTo(m_inventoryView);
    }

    /// <summary>The back key and the back buttons go one step up, and leave the scene from the street.</summary>
    public void OnBackPressed()
    {
        // SwitchTo sets m_currentView before it starts hiding or showing, so a press during a
        // transition acts on the view that is coming in.
        if (m_currentView == m_tradingView)
            m_tradingView.CloseTradingView();
        else if (m_currentView == m_inventoryView)
            m_inventoryView.OnBackButtonPressed();
        else if (m_currentView == m_roomView)
            m_roomView.OnBackButtonPressed();
        else
            Scene.HandleBackButtonPress();
    }

    public void OnOpenCrateClicked()
    {
        if (GetCurrentCrateAmount() <= 0)
            return;
        // Turned off before the crates are opened, so that a second tap cannot open more while the
        // rewards are up. The callback given to Show writes the new count and decides afresh
        // whether the button may be used.
        SetCrateButtonInactive();
        var won = Scene.OpenCrates();
        m_crateRewardView.Setup(this, won);
        m_crateRewardView.Show(() =>
        {
            RefreshCrateCount();
            SetCrateButtonActive();
        });
        if (m_inventoryView.IsVisible())
            m_inventoryView.RefreshIngredientList();
    }

    public void CloseCrateRewards() => m_crateRewardView.Hide();

    public void OnSellHouseClicked() => m_sellConfirmPopup.ShowPopup(this);

    public void SellHouse()
    {
        // A refused sale changes nothing here. After a sale the street keeps its old look during
        // the animation, and RefreshStreetView, handed to the reward screen, redraws it later.
        if (!Scene.SellHouse(out var finalizedRewards))
            return;
        m_streetView.PlayHouseSoldAnim();
        ShowRewardScreen(finalizedRewards);
    }

    public void OnAssignFurnitureClicked(string furniturePath, int slotId) =>
        m_replaceFurniturePopup.ShowPopup(this, furniturePath, slotId);

    /// <summary>
    /// Takes no arguments, so what gets placed is the choice the inventory view holds at that
    /// moment.
    /// </summary>
    public void AssignConfirmed() => m_inventoryView.PlaceFurniture();

    public void ShowRewardScreen(List<FinalizedReward> finalizedRewards) =>
        Invoke(
            () =>
                RewardScreenView.InstantiateWindowView(finalizedRewards, ScreenType.Default, RefreshStreetView).Show(),
            RewardScreenDelay
        );

    public void RefreshStreetView()
    {
        // Runs as a callback of the reward screen, by which time this controller may be gone.
        if (!Exists)
            return;
        ShuffleWallpaperVisuals();
        m_streetView.Setup(this);
        if (IsEventComplete())
        {
            // Despite its name this turns the button off here, because SetCrateButtonActive also
            // requires that the event is not complete.
            SetCrateButtonActive();
            m_eventCompletePanel.Show();
        }
    }

    /// <summary>
    /// The window returned is kept and handed back on the next call, so that ShowIfClosed can look
    /// at the earlier one.
    /// </summary>
    public void ShowHelp() => m_helpPopup = HelpWindowController.ShowIfClosed(Scene.GetHelp(), m_helpPopup);

    public void ShowStoryPopup()
    {
        m_storyView.Setup(Scene.GetStoryPopupPath(), CloseStory);
        // The parent page starts hidden, and a child cannot be seen under an inactive parent, so
        // both are switched on before Show.
        m_storyView.Node.Parent!.Active = true;
        m_storyView.Node.Active = true;
        m_storyView.Show();
    }

    public void CloseStory()
    {
        // The page is switched off in the callback and not at once, since that would take the
        // story away before it had finished hiding.
        m_storyView.Hide(() => m_storyView.Node.Parent!.Active = false);
        Scene.OnNarrativeComplete();
        SwitchTo(m_streetView);
        if (Scene.GetHelp() is { } help && !help.WasViewed())
            ShowHelp();
    }

    public void OnLeaderboardButtonPress()
    {
        // Asked again at the click, because the button's visibility is set in Setup and may be out
        // of date by now.
        if (IsLeaderboardAvailable())
            Scene.QueryLeaderboard(OnLeaderboardQueryComplete);
    }

    public void OnLeaderboardQueryComplete(
        Leaderboard? leaderboard,
        RewardScaleSet? rewardScaleSet,
        Dictionary<string, object?>? prevSceneParams
    ) => LeaderboardWindowView.ShowEventBoard("Crates Opened", leaderboard, rewardScaleSet, prevSceneParams);

    public void SetTitleText(string text) => m_eventTitle.SetText(text);

    /// <summary>
    /// Offers the button rather than forcing it on: with 0 crates, or once the event is complete,
    /// the state is still false.
    /// </summary>
    public void SetCrateButtonActive() =>
        m_crateButton.SetState(GetCurrentCrateAmount() > 0 && !IsEventComplete(), PXButtonColors.Green);

    public void SetCrateButtonInactive() => m_crateButton.SetState(false, PXButtonColors.Green);

    public void RefreshCrateCount() => m_crateCount.SetText(GetCurrentCrateAmount().AsString(), false);

    public void ShowSharedBottomContainer() => SetSharedBottomAlpha(1);

    public void HideSharedBottomContainer() => SetSharedBottomAlpha(0);

    // A bar that cannot be seen lets taps through to the panel under it.
    private void SetSharedBottomAlpha(float alpha) =>
        (m_sharedUIBottomCanvasGroup.Alpha, m_sharedUIBottomCanvasGroup.BlocksPointer) = (alpha, alpha > 0);

    /// <summary>
    /// Wraps round, so with five colours floor 6 gets entry 1. White is the answer until a shuffle
    /// has filled the list. The index must not be negative, as % keeps the sign and the lookup
    /// could throw.
    /// </summary>
    public Color GetWallpaperColour(int index) =>
        m_shuffledWallpaperColours.Count == 0
            ? Color.White
            : m_shuffledWallpaperColours[index % m_shuffledWallpaperColours.Count];

    public string GetWallpaperPattern(int index) =>
        m_wallpaperPatterns.Count == 0 ? "" : m_wallpaperPatterns[index % m_wallpaperPatterns.Count];

    /// <summary>Seeded by the house, so that a house looks the same on every visit and every device.</summary>
    private void ShuffleWallpaperVisuals()
    {
        // Both shuffles draw from this one generator, colours first. Swapping them, or changing
        // the number of colours, would therefore alter the patterns of existing houses as well.
        m_randValue = new SubtractiveRng(GetCurrentHouseNumber());
        m_shuffledWallpaperColours = Shuffled(m_wallpaperColours);
        m_wallpaperPatterns = Shuffled(Scene.GetHouseWallpaperSpritePaths());
    }

    /// <summary>
    /// Shuffles a copy, so the source keeps its order. Each place i swaps with a j from i onward:
    /// for A, B, C and draws of 2, 1, 2 the result is C, B, A. Next has to treat its upper bound as
    /// exclusive, or list[j] would run past the end.
    /// </summary>
    private List<T> Shuffled<T>(IReadOnlyList<T> source)
    {
        List<T> list = [.. source];
        for (var i = 0; i < list.Count; i++)
        {
            var j = m_randValue.Next(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    /// <summary>
    /// Hides the old view only if it differs from the target and is not already inactive, and shows
    /// the target only if it is inactive or on its way out. On entry, street to street hides
    /// nothing and shows the street; a repeat call while it is visible does nothing.
    /// </summary>
    private void SwitchTo(CasualView target)
    {
        var current = m_currentView;
        m_currentView = target;
        if (current != target && current.m_currentState != ViewState.Inactive)
            current.Hide();
        if (target.m_currentState is ViewState.Inactive or ViewState.Hiding)
            target.Show();
    }

    /// <summary>
    /// From here down the calls go straight to the scene, and no result is kept, so the views get
    /// the scene's present answer and need no reference of their own for these. Initialize must
    /// have run before any of them.
    /// </summary>
    public bool CraftFurniture(HomeDesignEvent.Furniture furniture) => Scene.CraftFurniture(furniture);

    public bool PlaceFurniture(HomeDesignEvent.Furniture furniture, int slot) => Scene.PlaceFurniture(furniture, slot);

    public Help? GetHelp() => Scene.GetHelp();

    public string GetEventName() => Scene.GetEventName();

    public int GetEventEnd() => Scene.GetEventEnd();

    public string GetRoomFloorSpritePath() => Scene.GetRoomFloorSpritePath();

    public string GetHouseFacadeSpritePath() => Scene.GetHouseFacadeSpritePath();

    public string GetHouseOrnamentLayerSpritePath() => Scene.GetHouseOrnamentLayerSpritePath();

    public string GetHouseRoofSpritePath() => Scene.GetHouseRoofSpritePath();

    public int GetCurrentCrateAmount() => Scene.GetCurrentCrateAmount();

    public int GetCurrentHouseNumber() => Scene.GetCurrentHouseNumber();

    public int GetHouseValue() => Scene.GetHouseValue();

    public int GetHouseTier() => Scene.GetHouseTier();

    public int GetMaxHouseTierNumber() => Scene.GetMaxHouseTierNumber();

    public int GetMaxCherryReward() => Scene.GetMaxCherryReward();

    public string GetStreetName() => Scene.GetStreetName();

    public int GetMaxHouses() => Scene.GetMaxHouses();

    public HomeDesignEvent.Furniture? GetFurniture(int number) => Scene.GetFurniture(number);

    public HomeDesignEvent.Furniture? GetFurnitureForSlot(int slot) => Scene.GetFurnitureForSlot(slot);

    public HomeDesignEvent.Ingredient? GetIngredient(RDHomeDesignData.IngredientID id) => Scene.GetIngredient(id);

    public bool CanSellHouse() => Scene.CanSellHouse();

    public bool CanSendRequest() => Scene.CanSendRequest();

    public bool IsLeaderboardAvailable() => Scene.IsLeaderboardAvailable();

    public int GetRemainingRequestSlots() => Scene.GetRemainingRequestSlots();

    public int GetClosestRequestExpiry() => Scene.GetClosestRequestExpiry();

    public void RequestIngredient(RDHomeDesignData.IngredientID id, Action<bool> onComplete) =>
        Scene.RequestIngredient(id, onComplete);

    public bool IsEventComplete() => Scene.IsEventComplete();

    public List<HomeDesignGifts.IngredientRequestMessage> GetIngredientRequestMessages() =>
        Scene.GetIngredientRequestMessages();

    public List<HomeDesignGifts.IngredientSendMessage> GetIngredientSendMessages() => Scene.GetIngredientSendMessages();
}
