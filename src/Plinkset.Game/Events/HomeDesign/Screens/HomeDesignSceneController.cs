/*
 * Stands between the home design screens and the event they show. Open starts the scene with the
 * event's reference, and Initialize turns that back into an event object, sets the background and
 * starts the view controller. Most other methods forward one question or action to
 * m_homeDesignEvent and give a neutral answer when it is null, so the screens need no null checks
 * of their own for it. Inbox and leaderboard queries answer through callbacks, which may come
 * after the player has begun to leave.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The street of one home design event. Every call of its screens reaches the event through here.</summary>
public sealed partial class HomeDesignSceneController : EventSceneController
{
    public const string SCENE_NAME = "HomeDesign";

    /// <summary>
    /// Stays null when the opened event cannot be found. Every forwarding method below has to allow
    /// for that.
    /// </summary>
    private HomeDesignEvent? m_homeDesignEvent;
    private HomeDesignViewController m_viewController = null!;

    /// <summary>
    /// Passes on only the event's reference and not the object. Initialize looks the event up again
    /// when the scene starts.
    /// </summary>
    public static bool Open(HomeDesignEvent homeDesign, string previousScene) =>
        OpenEventScene(SCENE_NAME, homeDesign.m_reference, previousScene);

    public HomeDesignEvent? Event => m_homeDesignEvent;

    protected override GameEvent? ActiveEvent => m_homeDesignEvent;

    /// <summary>Without time the street goes as if the back key were pressed, and says nothing.</summary>
    protected override bool MustLeave() => !HasEvent || !Game.IsOnlineAndTimeValid();

    public override void Initialize()
    {
        // Looked up before the base runs, so that ActiveEvent already has its value should the
        // base ask for it.
        m_homeDesignEvent = OpenedEvent<HomeDesignEvents, HomeDesignEvent>();
        base.Initialize();
        // A scene still loading cannot ask for another, so without its event the first tick leads back.
        if (m_homeDesignEvent is not { } homeDesign)
            return;
        // If the picture cannot be loaded, the background simply stays as it is and the scene
        // carries on.
        if (Art.Load(homeDesign.BackgroundImage) is { } background)
            AnimateToActiveBackground(background, 0.3f);
        // Reached only with an event in hand, so the view controller's first questions are
        // answered from real data and not from the fallbacks.
        m_viewController.Setup();
        m_viewController.OnSceneEnter();
    }

    public Dictionary<RDHomeDesignData.IngredientID, int> OpenCrates() => m_homeDesignEvent?.OpenCrates() ?? [];

    public bool SellHouse(out List<FinalizedReward> finalizedRewards)
    {
        // The call below is skipped when there is no event, and the out parameter would then have
        // no value. The empty list covers that case, so callers can loop over the rewards whether
        // or not the sale went through.
        finalizedRewards = [];
        return m_homeDesignEvent?.SellHouse(out finalizedRewards) ?? false;
    }

    public bool PlaceFurniture(HomeDesignEvent.Furniture furniture, int slotNumber) =>
        m_homeDesignEvent?.PlaceFurniture(furniture, slotNumber) ?? false;

    public bool CraftFurniture(HomeDesignEvent.Furniture furniture) =>
        m_homeDesignEvent?.CraftFurniture(furniture) ?? false;

    public string GetEventName() => m_homeDesignEvent?.EventName ?? "";

    public string GetNarrativeSpritePath() => m_homeDesignEvent?.NarrativePopupImage ?? "";

    public string GetStoryPopupPath() => GetNarrativeSpritePath();

    public string GetBackgroundSpritePath() => m_homeDesignEvent?.BackgroundImage ?? "";

    public string GetRoomFloorSpritePath() => m_homeDesignEvent?.RoomFloorImage ?? "";

    public string GetHouseFacadeSpritePath() => m_homeDesignEvent?.HouseFacadeImage ?? "";

    public string GetHouseOrnamentLayerSpritePath() => m_homeDesignEvent?.HouseOrnamentLayerImage ?? "";

    public string GetHouseRoofSpritePath() => m_homeDesignEvent?.HouseRoofImage ?? "";

    public List<string> GetHouseWallpaperSpritePaths() => m_homeDesignEvent?.HouseWallpaperImages ?? [];

    public HomeDesignEvent.Furniture? GetFurniture(int number) => m_homeDesignEvent?.GetFurniture(number);

    public HomeDesignEvent.Furniture? GetFurnitureForSlot(int slot) => m_homeDesignEvent?.GetFurnitureForSlot(slot);

    public HomeDesignEvent.Ingredient? GetIngredient(RDHomeDesignData.IngredientID id) =>
        m_homeDesignEvent?.GetIngredient(id);

    /// <summary>
    /// The callback is answered with false when there is no event, so a screen that has locked its
    /// buttons while waiting still hears back.
    /// </summary>
    public void RequestIngredient(RDHomeDesignData.IngredientID id, Action<bool> onComplete)
    {
        if (m_homeDesignEvent is { } homeDesign)
            homeDesign.m_gifts.SendRequest(id, onComplete);
        else
            onComplete(false);
    }

    public int GetHouseValue() => m_homeDesignEvent?.GetHouseValue() ?? 0;

    /// <summary>
    /// Without an event the tier is -1 and not 0, unlike the highest tier below, which falls back
    /// to 0.
    /// </summary>
    public int GetHouseTier() => m_homeDesignEvent?.GetHouseTierNumber() ?? -1;

    public int GetMaxHouseTierNumber() => m_homeDesignEvent?.GetMaxHouseTierNumber() ?? 0;

    public int GetMaxCherryReward() => m_homeDesignEvent?.GetMaxCherryReward() ?? -1;

    public bool CanSellHouse() => m_homeDesignEvent?.CanSellHouse() ?? false;

    public int GetCurrentCrateAmount() => m_homeDesignEvent?.GetCrateQuantity() ?? 0;

    public string GetStreetName() => m_homeDesignEvent?.Address ?? "";

    /// <summary>
    /// Falls back to -1. Callers do arithmetic on this number, such as taking one off for the house
    /// before, so they may then see values further below zero.
    /// </summary>
    public int GetCurrentHouseNumber() => m_homeDesignEvent?.GetHouseNumber() ?? -1;

    public int GetMaxHouses() => m_homeDesignEvent?.GetMaxHouses() ?? 0;

    public bool IsFirstVisit() => m_homeDesignEvent?.IsFirstVisit() ?? false;

    public bool IsEventComplete() => m_homeDesignEvent?.IsEventComplete() ?? false;

    public void OnNarrativeComplete() => m_homeDesignEvent?.OnNarrativeComplete();

    public List<HomeDesignGifts.IngredientRequestMessage> GetIngredientRequestMessages() =>
        m_homeDesignEvent?.GetIngredientRequestMessages() ?? [];

    public List<HomeDesignGifts.IngredientSendMessage> GetIngredientSendMessages() =>
        m_homeDesignEvent?.GetIngredientSendMessages() ?? [];

    public bool CanSendRequest() => m_homeDesignEvent?.CanSendRequest() ?? false;

    public int GetRemainingRequestSlots() => m_homeDesignEvent?.GetRemainingRequestSlots() ?? 0;

    /// <summary>
    /// With no event the expiry is as far off as an int can hold, so a caller comparing times sees
    /// nothing about to run out.
    /// </summary>
    public int GetClosestRequestExpiry() => m_homeDesignEvent?.GetClosestRequestExpiry() ?? int.MaxValue;

    /// <summary>Friends' answers come through the inbox, which is asked again whenever the trading screen opens.</summary>
    public void RefreshInbox(Action onComplete) =>
        Game.m_casualInbox.QueryInbox(_ =>
        {
            // The answer may arrive after the scene is gone or on its way out, and then onComplete
            // is not called at all. The query's own result is discarded, so onComplete says that
            // the inbox has answered, not that it succeeded.
            if (Exists && !IsExiting)
                onComplete();
        });

    /// <summary>
    /// All three conditions must hold. Comparing with true turns the null of a missing event into
    /// false.
    /// </summary>
    public bool IsLeaderboardAvailable() =>
        Game.m_leaderboardController.CanPostToLeaderboards()
        && Game.IsFacebookConnected()
        && m_homeDesignEvent?.HasUserLeaderboard() == true;

    public void QueryLeaderboard(Action<Leaderboard?, RewardScaleSet?, Dictionary<string, object?>?> onQueryComplete)
    {
        // The callback still runs without an event, with three nulls, so whoever calls must accept
        // a null board, scale and dictionary.
        if (m_homeDesignEvent is not { } homeDesign)
        {
            onQueryComplete(null, null, null);
            return;
        }
        // The scene name and event reference go along with the query. Leaving is passed as a
        // function, so that IsExiting is read when it is asked for and not once at the start.
        QueryEventBoard(
            homeDesign.GetHomeDesignLeaderboard,
            homeDesign.GetLeaderboardRewards(),
            SCENE_NAME,
            new() { [PARAM_EVENT_REF] = homeDesign.m_reference },
            () => IsExiting,
            onQueryComplete
        );
    }
}
