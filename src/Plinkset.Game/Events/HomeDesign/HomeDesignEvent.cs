/*
 * Joins the balance, art and recipe records of the event with the player's saved state and answers
 * questions about both. The constructor builds caches of ingredients and furniture by number;
 * lookups combine these with the saved item, and crates are counted in the game's inventory. Saved
 * data can be missing, and then quantities read as 0 and the house number as -1. A new iteration
 * runs Reset, which clears the progress and rebuilds the caches.
 */
namespace Plinkset.Game.Events.HomeDesign;

/// <summary>
/// A street of houses, furnished from ingredients that crates from rounds hold and sold one after another.
/// </summary>
public sealed partial class HomeDesignEvent : GameEventChild
{
    /// <summary>
    /// Slots are numbered 0 to 14; the house value is summed over this range.
    /// </summary>
    public const int SLOTS_PER_HOUSE = 15;
    /// <summary>
    /// Ids 0 to 9 each get a cache entry, whether or not a record describes them.
    /// </summary>
    public const int INGREDIENT_TYPES = 10;
    /// <summary>
    /// Recipe ids and furniture numbers share the range 0 to 44.
    /// </summary>
    public const int RECIPES = 45;
    public const int MAX_INGREDIENTS_PER_RECIPE = 5;
    public const int MAX_REQUEST_SLOTS = 5;
    /// <summary>
    /// Overrules a larger maximum in the balance record: 150 there still gives 100.
    /// </summary>
    public const int HARD_HOUSE_CAP = 100;
    public const string NARRATIVE_VIEWED_KEY = "home_design_narrative_viewed";
    public const string USER_LEADERBOARD_SOURCE = "home_design_user";
    private const string Source = "home_design_event";

    private readonly RDHomeDesignEvent m_event;
    private readonly RDHomeDesignArt m_art;
    private readonly RDHomeDesignData m_balance;
    private readonly DepotEntity<RDHomeDesignRecipe> m_recipes;
    private readonly Dictionary<int, Furniture> m_furnitureCache = [];
    private readonly Dictionary<RDHomeDesignData.IngredientID, Ingredient> m_ingredientCache = [];

    public HomeDesignEvent(
        RDHomeDesignEvent eventData,
        RDHomeDesignArt art,
        RDHomeDesignData balanceData,
        DepotEntity<RDHomeDesignRecipe> recipes,
        IEventDepotController parentController
    )
        : base(eventData, parentController)
    {
        m_event = eventData;
        m_art = art;
        m_balance = balanceData;
        m_recipes = recipes;
        // The gifts receive this event while both caches are still empty, so their constructor
        // must not look up ingredients or furniture.
        m_gifts = new HomeDesignGifts(this);
        UseIconAndOwnBanner(art.hudIcon);
        // Lets goals of selling houses advance by the value that SellHouse signals.
        m_game.m_goalEvents.RegisterProcessor((int)RDGoal.MissionAction.SellHouse, SellHouseProgress);
        // The caches are built from the record fields, so those must be assigned first.
        BuildIngredientCache();
        BuildFurnitureCache();
    }

    public HomeDesignGifts m_gifts { get; }

    public CasualGame Game => m_game;

    public string EventName => m_art.eventName ?? "";
    public string NarrativePopupImage => m_art.narrativePopupImage ?? "";
    public string BackgroundImage => m_art.backgroundImage ?? "";
    public string RoomFloorImage => m_art.roomFloorImage ?? "";
    public string HouseFacadeImage => m_art.houseFacadeImage ?? "";
    public string HouseOrnamentLayerImage => m_art.houseOrnamentLayerImage ?? "";
    public string HouseRoofImage => m_art.houseRoofImage ?? "";
    public string Address => m_art.address ?? "";
    public List<string> HouseWallpaperImages => m_art.houseWallpaperImages ?? [];

    public string BoardDisplayName => "Home Design";

    public string EventDisplayName => EventName;

    public override string GetTitle() => EventName;

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    public override string GetEventPanelIcon() => GetHudIcon()?.m_iconPath ?? "";

    public override string GetEventPanelMessage() => IsActive() ? base.GetEventPanelMessage() : "Event Ended";

    public override int GetEventPanelEndTimer() => End();

    /// <summary>No tiers means no goal to measure against.</summary>
    public override float GetEventPanelProgress() =>
        GetMaxHouseTier() is { requirement: > 0 } top ? (float)GetHouseValue() / top.requirement : 0;

    /// <summary>
    /// Crates add one however many there are, and each message that can be accepted adds one: 7
    /// crates and 2 such messages add 3. A complete event adds nothing to the base count.
    /// </summary>
    public override int GetNotificationCount()
    {
        var count = base.GetNotificationCount();
        if (IsEventComplete())
            return count;
        if (GetCrateQuantity() > 0)
            count++;
        return count + GetIngredientSendMessages().Count(message => message.CanAccept());
    }

    /// <summary>
    /// Built on the first call that finds a HUD icon and then reused. Until there is an icon, the
    /// result is null and the next call tries again.
    /// </summary>
    public override LobbyBanner? GetLobbyBanner() =>
        m_lobbyBanner ??= GetHudIcon() is not { } icon
            ? null
            : new LobbyBanner(
                m_reference,
                BannerLayouts.LargeImageCenter,
                icon.m_iconPath,
                null,
                "ScriptableObjects/Themes/LobbyBanners/Red",
                sortOrder: -1,
                maxShowCount: 100,
                EventName,
                "",
                "",
                "View Event",
                useCustomBackground: false,
                showTimer: true,
                location: 2,
                imageType: 1,
                backgroundImageType: 1,
                time: m_game.m_time,
                disableBgOffset: false
            );

    protected override GameEventMetaItem? CreateMetadataItem() => GetMetaItem<HomeDesignItem>();

    /// <summary>
    /// The old progress is cleared before the base class handles the change.
    /// </summary>
    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        Reset();
        base.OnIterationChanged(newIteration, lastIteration);
    }

    /// <summary>
    /// The event's own distributor goes after those of the base class. Without one, the base result
    /// is passed on as it is, null included.
    /// </summary>
    protected override IReadOnlyList<string>? GetTileDistributorReferences() =>
        m_balance.tileDistributor is { Length: > 0 } tiles
            ? [.. base.GetTileDistributorReferences() ?? [], tiles]
            : base.GetTileDistributorReferences();

    /// <summary>
    /// Null when there is no metadata item or it is of another type, so each reader needs its own
    /// fallback.
    /// </summary>
    public HomeDesignItem? GetSavedData() => GetMetadataItem() as HomeDesignItem;

    public int GetHouseNumber() => GetSavedData()?.GetCurrentHouseNumber() ?? -1;

    /// <summary>
    /// A missing key reads as 0, not yet viewed. OnNarrativeComplete stores 1, and Reset puts it
    /// back to 0 so the narrative counts as new in the next iteration.
    /// </summary>
    public bool IsFirstVisit() => Prefs.GetInt(NARRATIVE_VIEWED_KEY, 0) == 0;

    public void OnNarrativeComplete() => Prefs.SetInt(NARRATIVE_VIEWED_KEY, 1);

    public Ingredient? GetIngredient(RDHomeDesignData.IngredientID id) => m_ingredientCache.GetValueOrDefault(id);

    public Furniture? GetFurniture(int number) => m_furnitureCache.GetValueOrDefault(number);

    /// <summary>
    /// A saved number outside the furniture cache reads as an empty slot.
    /// </summary>
    public Furniture? GetFurnitureForSlot(int slot) =>
        GetSavedData() is { } saved ? GetFurniture(saved.GetFurnitureNumberForSlot(slot)) : null;

    /// <summary>
    /// Goes from the id to its entry in the balance record, and from there by reference to the
    /// recipe. A missing entry or an empty reference gives null without asking the recipe depot.
    /// </summary>
    public RDHomeDesignRecipe? GetRecipe(RDHomeDesignData.RecipeID recipeID) =>
        m_balance.recipeData?.Find(entry => entry.recipeID == recipeID) is { recipeRef: { Length: > 0 } reference }
            ? m_recipes.Get(reference)
            : null;

    public int GetFurnitureQuantity(int number) => GetSavedData()?.GetFurnitureQuantity(number) ?? 0;

    public int GetIngredientQuantity(RDHomeDesignData.IngredientID id) =>
        GetSavedData()?.GetIngredientQuantity(id) ?? 0;

    public int GetCrateQuantity() => m_game.m_inventory.QuantityOfItem(HomeDesignEvents.CRATE_ITEM);

    /// <summary>
    /// Stays the same throughout one iteration and changes with the next.
    /// </summary>
    public string GetTXSeq() => m_reference + GetIteration().AsString();

    public void Reset()
    {
        // Crates are not part of the saved item, so resetting that alone would carry them into the
        // next iteration.
        if (m_game.m_inventory.HasItem(HomeDesignEvents.CRATE_ITEM))
            m_game.m_inventory.ClearItem(HomeDesignEvents.CRATE_ITEM, "rollover", Source);
        GetSavedData()?.Reset();
        // The caches get new objects here, so an Ingredient or Furniture fetched before a reset is
        // no longer the one they hold.
        BuildIngredientCache();
        BuildFurnitureCache();
        Prefs.SetInt(NARRATIVE_VIEWED_KEY, 0);
    }

    private void BuildIngredientCache()
    {
        m_ingredientCache.Clear();
        for (var i = 0; i < INGREDIENT_TYPES; i++)
        {
            // Added in order from 0, which OpenCrates needs to turn a drawn position into an id.
            // An id without a record keeps its place with weight 0; leaving it out would shift
            // those after it.
            var id = (RDHomeDesignData.IngredientID)i;
            var data = m_balance.ingredientData?.Find(entry => entry.ingredientID == id);
            var art = m_art.ingredientArt?.Find(entry => entry.ingredientID == id);
            m_ingredientCache[id] = new Ingredient(id, data, art, this);
        }
    }

    private void BuildFurnitureCache()
    {
        m_furnitureCache.Clear();
        for (var id = 0; id < RECIPES; id++)
        {
            // The loop number serves as both recipe id and furniture number, which ties a piece to
            // its recipe.
            var recipe = GetRecipe((RDHomeDesignData.RecipeID)id);
            var image = m_art.recipeArt?.Find(entry => (int)entry.recipeID == id)?.image ?? "";
            // The value depends on the recipe's quality alone, so pieces of equal quality are
            // worth the same. No recipe, or no tier for its quality, gives 0.
            var value = recipe is null
                ? 0
                : m_balance.furnitureValueTiers?.Find(tier => tier.quality == recipe.quality)?.value ?? 0;
            m_furnitureCache[id] = new Furniture(id, image, value, recipe, this);
        }
    }
}
