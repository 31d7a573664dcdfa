/*
 * Saves two numbers for each pot, the flower type and the time at which it is ready, and works out
 * state, progress and notifications from them and the clock on request. PlantSeed writes both
 * numbers, WaterPot moves the time earlier, and ClaimFlower pays out and resets the pot. Seeds,
 * watering cans and the bought pot are inventory items, so their counts come from the inventory.
 * The constructor fills the flower tables through SetupFlowers, which planting, claiming and the
 * pot views depend on. While there is no saved item, pots read as empty and those three actions
 * return false.
 */
using static Plinkset.Game.RefData.Records.Puzzles.RDGardeningData;

namespace Plinkset.Game.Events.Gardening;

/// <summary>
/// Five pots in which seeds grow into flowers on the clock; watering cans take minutes off, and a ready flower pays
/// its reward group. The fifth pot is bought. A new iteration empties the pots and takes the currencies.
/// </summary>
public sealed class GardeningEvent : GameEvent
{
    public const int MAX_POTS = 5;
    public const string IAP_POT_ITEM = "extra_pot_iap";
    public const string GARDENING_LOG_TYPE = "gardening_event";

    public enum PotState
    {
        Empty = 0,
        Grow = 1,
        Claim = 2,
        Purchase = 3,
        NotAvailable = 4,
    }

    public sealed record FlowerData(FlowerType flowerType, int minsToComplete, string? rewardGroup);

    /// <summary>A pot as it stands now; built on request, never kept.</summary>
    public sealed record PotData(
        GardeningEvent parentEvent,
        int potIndex,
        FlowerType flowerType,
        string flowerImage,
        RewardGroup? rewardGroup,
        int completionTime,
        int totalGrowPeriod
    )
    {
        /// <summary>
        /// Asks the event again on each call, so the state follows the clock, while flowerType
        /// stays as it was when this record was built. Fetch a new PotData after planting or
        /// claiming.
        /// </summary>
        public PotState GetState() => parentEvent.GetPotState(potIndex, flowerType);

        public bool IsGrowing() => GetState() == PotState.Grow;

        public bool IsReadyToClaim() => GetState() == PotState.Claim;

        public bool IsEmpty() => GetState() == PotState.Empty;
    }

    private readonly RDGardeningEvent m_eventData;
    private readonly RDGardeningArt m_art;
    private readonly RDGardeningData m_gardeningData;
    private readonly InventoryController m_inventory;
    private readonly RewardGroups m_rewardGroups;
    /// <summary>
    /// Runs parallel to the flowers list in the balance data: PlantSeed uses an index drawn from
    /// these weights to pick from that list, so order and length must match.
    /// </summary>
    private readonly List<int> m_flowerWeights = [];
    private readonly Dictionary<FlowerType, FlowerData> m_flowerData = [];
    private readonly IAPProduct? m_iapExtraPot;

    public GardeningEvent(
        RDGardeningEvent record,
        RDGardeningArt art,
        RDGardeningData data,
        GardeningEvents depot,
        InventoryController inventory,
        IAPProducts iapProducts,
        RewardGroups rewardGroups
    )
        : base(record, depot)
    {
        m_eventData = record;
        m_art = art;
        m_gardeningData = data;
        m_inventory = inventory;
        m_rewardGroups = rewardGroups;
        // A cost of 0 means that no extra pot is sold, and the fifth pot then reports
        // NotAvailable.
        m_iapExtraPot = data.iapPotCost == 0 ? null : iapProducts.Get(data.iapPotCost);
        SetupFlowers();
        UseIconAndOwnBanner(art.hudIcon);
    }

    public string AssetBundle => m_art.assetBundle ?? "";
    public string BackgroundImage => m_art.backgroundImage ?? "";
    public string CharacterImage => m_art.characterImage ?? "";
    public string CollarImage => m_art.collarImage ?? "";
    public string PotImage => m_art.potImage ?? "";
    public string NarrativeImage => m_art.narrativeImage ?? "";
    public int CutoffMinutes => m_eventData.cutoffMinutes;
    public int MaxSeeds => m_gardeningData.maxInventorySeeds;

    public override string GetTitle() => m_art.title ?? "";

    public override string GetBackgroundImage() => BackgroundImage;

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    protected override GameEventMetaItem? CreateMetadataItem() => GetMetaItem<GardeningItem>();

    /// <summary>
    /// Null when there is no metadata item or it is of another type; readers fall back to
    /// POT_EMPTY.
    /// </summary>
    private GardeningItem? Saved => GetMetadataItem() as GardeningItem;

    // A flower group left out of the data leaves the table empty rather than failing.
    public void SetupFlowers()
    {
        // Clearing first lets the method run again without doubling the weights and breaking their
        // match with the flowers list.
        m_flowerWeights.Clear();
        m_flowerData.Clear();
        foreach (var flower in m_gardeningData.flowers ?? [])
        {
            m_flowerWeights.Add(flower.weight);
            // A type listed twice keeps its last terms, though both entries keep their weight in
            // the draw.
            m_flowerData[flower.flowerType] = new(flower.flowerType, flower.minsToComplete, flower.rewardGroup);
        }
    }

    public int GetSeedCount() => m_inventory.QuantityOfItem(GardeningEvents.SEED);

    public int GetWateringCansCount() => m_inventory.QuantityOfItem(GardeningEvents.WATERING_CAN);

    public bool CanGiveSeeds() => GetSeedCount() < MaxSeeds;

    /// <summary>
    /// Takes away just the surplus: 23 seeds with a maximum of 20 lose 3, and exactly 20 lose none.
    /// </summary>
    public void ClampSeeds()
    {
        var count = GetSeedCount();
        if (count < MaxSeeds)
            return;
        var excess = count - MaxSeeds;
        if (excess >= 1)
            m_inventory.Transaction(GardeningEvents.SEED, -excess, "clamp_seeds", GARDENING_LOG_TYPE);
    }

    /// <summary>
    /// Times are in seconds and the cutoff in minutes, so a cutoff of 120 starts the period 7200
    /// seconds before the end.
    /// </summary>
    public int GetGracePeriodStart() => End() - CutoffMinutes * 60;

    /// <summary>
    /// Both bounds are inclusive. Without a schedule End() lies a day in the past, so the answer is
    /// false.
    /// </summary>
    public bool IsInGracePeriod()
    {
        var now = m_game.GetTime();
        return now >= GetGracePeriodStart() && End() >= now;
    }

    public int GetIapPotIndex() => MAX_POTS - 1;

    public bool IsFlowerPotPurchased() => m_inventory.QuantityOfItem(IAP_POT_ITEM) > 0;

    public override bool HasIAPAvailable() => m_iapExtraPot is not null;

    public string GetIAPDisplayCost() =>
        m_iapExtraPot is { } product ? m_game.m_paymentProvider.GetFormattedPrice(product.VendorID) ?? "" : "";

    public List<PotData> GetAllPots() => [.. Enumerable.Range(0, MAX_POTS).Select(index => GetPotData(index)!)];

    /// <summary>
    /// Gives null just for an index outside 0 to 4. An empty pot, or a flower missing from the
    /// table, still yields a record, with a period of 0 and no rewards.
    /// </summary>
    public PotData? GetPotData(int potIndex)
    {
        if (potIndex is < 0 or >= MAX_POTS)
            return null;
        var flower = Saved?.GetPotFlower(potIndex) ?? GardeningItem.POT_EMPTY;
        var period = 0;
        RewardGroup? rewards = null;
        if (flower >= 0 && m_flowerData.TryGetValue((FlowerType)flower, out var data))
        {
            period = data.minsToComplete * 60;
            rewards = m_rewardGroups.Get(data.rewardGroup);
        }
        return new(
            this,
            potIndex,
            (FlowerType)flower,
            GetFlowerImage(flower),
            rewards,
            Saved?.GetFlowerTime(potIndex) ?? GardeningItem.POT_EMPTY,
            period
        );
    }

    /// <summary>
    /// The purchase tests come before the timer, so a fifth pot that is not bought shows as
    /// Purchase or NotAvailable and is not offered as Empty.
    /// </summary>
    public PotState GetPotState(int potIndex, FlowerType flowerType)
    {
        if (potIndex == GetIapPotIndex())
        {
            if (!HasIAPAvailable())
                return PotState.NotAvailable;
            if (!IsFlowerPotPurchased())
                return PotState.Purchase;
        }
        var remaining = GetTimeToComplete(potIndex);
        if (flowerType == FlowerType.NONE || remaining < 0)
            return PotState.Empty;
        return remaining == 0 ? PotState.Claim : PotState.Grow;
    }

    /// <summary>
    /// Seconds left, with -1 for a bad index or a pot without a time and 0 for a ready flower. With
    /// a saved time of 1000, the result is 60 at 940 and 0 from 1000 on.
    /// </summary>
    public int GetTimeToComplete(int pot)
    {
        if (pot is < 0 or >= MAX_POTS)
            return -1;
        var time = Saved?.GetFlowerTime(pot) ?? GardeningItem.POT_EMPTY;
        if (time <= 0)
            return -1;
        var now = m_game.GetTime();
        return time < now ? 0 : time - now;
    }

    /// <summary>
    /// Share of the growing time that has passed, or -1 for an empty pot. A 60-minute flower with
    /// 900 seconds left gives (3600 - 900) / 3600 = 0.75.
    /// </summary>
    public float GetGrowthPercentage(int potIndex)
    {
        if (potIndex is < 0 or >= MAX_POTS)
            return 0;
        var flower = Saved?.GetPotFlower(potIndex) ?? GardeningItem.POT_EMPTY;
        if (flower == GardeningItem.POT_EMPTY)
            return -1;
        var remaining = GetTimeToComplete(potIndex);
        // Tested before the total is looked up, so a ready flower shows as full even if its
        // growing time is 0 or its type has left the data.
        if (remaining == 0)
            return 1;
        var total = m_flowerData.TryGetValue((FlowerType)flower, out var data) ? data.minsToComplete * 60 : 0;
        return total == 0 ? 0 : (float)(total - remaining) / total;
    }

    public bool PlantSeed(int potIndex)
    {
        if (Saved is not { } saved || GetSeedCount() < 1 || IsInGracePeriod() || m_flowerWeights.Count == 0)
            return false;
        // Both saved numbers must be negative, so a ready flower that is still unclaimed is not
        // overwritten.
        if (saved.GetPotFlower(potIndex) >= 0 || saved.GetFlowerTime(potIndex) >= 0 || potIndex is < 0 or >= MAX_POTS)
            return false;
        // The draw comes before the seed is spent, so an index out of range costs the player
        // nothing.
        var index = TovanMath.GetWeightedRandomIndex(m_flowerWeights);
        if (index < 0 || index >= m_gardeningData.flowers!.Count)
            return false;
        var type = m_gardeningData.flowers[index].flowerType;
        var minutes = m_flowerData[type].minsToComplete;
        m_inventory.Transaction(GardeningEvents.SEED, -1, "seed_planted", GARDENING_LOG_TYPE);
        saved.SetFlowerTime(potIndex, m_game.GetTime() + minutes * 60);
        saved.SetPotFlower(potIndex, (int)type);
        return true;
    }

    public bool WaterPot(int potIndex)
    {
        // A time below 1 covers bad indexes, empty pots and ready flowers, so no can is used up on
        // them.
        if (Saved is not { } saved || GetWateringCansCount() < 1 || GetTimeToComplete(potIndex) < 1)
            return false;
        m_inventory.Transaction(GardeningEvents.WATERING_CAN, -1, "watering_can_used", GARDENING_LOG_TYPE);
        // The new time may fall before now, which reads as 0 left: a can worth 30 minutes finishes
        // a flower that has 10 to go.
        saved.SetFlowerTime(potIndex, saved.GetFlowerTime(potIndex) - m_gardeningData.minsReducedByWateringCan * 60);
        return true;
    }

    public bool ClaimFlower(int potIndex, out List<FinalizedReward> completionRewards)
    {
        completionRewards = [];
        // Just 0 means ready; -1 is an empty or unknown pot and a positive value is still growing.
        if (Saved is not { } saved || GetTimeToComplete(potIndex) != 0)
            return false;
        var flower = saved.GetPotFlower(potIndex);
        // A flower type that the data no longer holds is refused, and its pot stays as it is.
        if (flower == GardeningItem.POT_EMPTY || !m_flowerData.TryGetValue((FlowerType)flower, out var data))
            return false;
        var source = "claimed_flower_" + ((FlowerType)flower).ToString();
        // If the reward group is not found, the claim still succeeds, with an empty reward list.
        if (m_rewardGroups.Get(data.rewardGroup) is { } rewards)
            m_game.Transaction(rewards, GARDENING_LOG_TYPE, source, out completionRewards);
        m_game.m_goalEvents.SignalGoals(new GardeningFlowerSignal(1));
        // Without the reset the time would still read 0 and the same flower could be claimed
        // again.
        saved.ResetPot(potIndex);
        return true;
    }

    /// <summary>
    /// Takes the saved number, which is one lower than the picture's: 0 gives flowerImage1 and 9
    /// gives flowerImage10. Other numbers and missing pictures give an empty string.
    /// </summary>
    public string GetFlowerImage(int flowerIndex) =>
        flowerIndex switch
        {
            0 => m_art.flowerImage1,
            1 => m_art.flowerImage2,
            2 => m_art.flowerImage3,
            3 => m_art.flowerImage4,
            4 => m_art.flowerImage5,
            5 => m_art.flowerImage6,
            6 => m_art.flowerImage7,
            7 => m_art.flowerImage8,
            8 => m_art.flowerImage9,
            9 => m_art.flowerImage10,
            _ => null,
        } ?? "";

    public TovanPurchasePayload GetPotPayload() =>
        new(new Dictionary<string, int> { [IAP_POT_ITEM] = 1 }, m_reference + "_" + (m_iapExtraPot?.Reference ?? ""));

    /// <summary>
    /// Refusals call onComplete at once with Failed, so the caller hears back on these paths too.
    /// Nothing is granted here; the pot opens once the inventory holds IAP_POT_ITEM.
    /// </summary>
    public void PurchaseFlowerPot(Action<TovanPurchaseResult> onComplete)
    {
        if (m_iapExtraPot is not { } product)
        {
            Log.Error("Gardening IAPProduct is not available (likely invalid pricing).");
            onComplete(TovanPurchaseResult.Failed);
            return;
        }
        if (IsFlowerPotPurchased())
        {
            Log.Error("IAP has already been purchased.");
            onComplete(TovanPurchaseResult.Failed);
            return;
        }
        m_game.m_paymentProvider.Purchase(product.VendorID, GetPotPayload(), (result, _, _) => onComplete(result));
    }

    /// <summary>
    /// The key names the event but not the iteration, so OnIterationChanged has to set it back to
    /// 0. Renaming the record type would change the key and lose the stored marks.
    /// </summary>
    public string GetStoryPopupViewedPrefsKey() => $"{nameof(RDGardeningEvent)}_{m_reference}_story_popup_viewed";

    public bool HasUserSeenStoryPopup() => Prefs.GetInt(GetStoryPopupViewedPrefsKey()) == 1;

    public void SetStoryPopupAsSeen() => Prefs.SetInt(GetStoryPopupViewedPrefsKey(), 1);

    /// <summary>
    /// Each seed is counted against one empty pot: 2 seeds, 1 ready flower and 3 empty pots add 1 +
    /// 2 = 3 to the base count.
    /// </summary>
    public override int GetNotificationCount()
    {
        var count = base.GetNotificationCount();
        var seeds = GetSeedCount();
        var grace = IsInGracePeriod();
        for (var pot = 0; pot < MAX_POTS; pot++)
        {
            var data = GetPotData(pot)!;
            var state = data.GetState();
            if (state == PotState.Claim)
                count++;
            else if (seeds >= 1 && !grace && state == PotState.Empty)
            {
                count++;
                seeds--;
            }
        }
        return count;
    }

    private bool AnyReady() => Enumerable.Range(0, MAX_POTS).Any(pot => GetPotData(pot)!.IsReadyToClaim());

    public override LobbyBanner? GetLobbyBanner()
    {
        if (!m_art.showLobbyBanner || m_hudIcon is null)
            return base.GetLobbyBanner();
        var ready = Saved is not null && AnyReady();
        return new LobbyBanner(
            m_reference,
            ready ? BannerLayouts.LargeImageCenter : GardeningEventsModule.BannerTemplate,
            m_hudIcon.m_iconPath,
            "",
            "ScriptableObjects/Themes/LobbyBanners/Green",
            sortOrder: 0,
            maxShowCount: 1,
            GetTitle(),
            "",
            ready ? "" : "Get Gardening!",
            ready ? "Claim Reward!" : "",
            useCustomBackground: false,
            showTimer: true,
            location: m_art.lobbyBannerLocation,
            imageType: 1,
            backgroundImageType: 1,
            time: m_game.m_time,
            disableBgOffset: false
        );
    }

    /// <summary>
    /// Adds this event's distributor to those of the base class; with none in the data, the base
    /// answer, null included, passes through.
    /// </summary>
    protected override IReadOnlyList<string>? GetTileDistributorReferences() =>
        m_gardeningData.tileDistributor is { Length: > 0 } tiles
            ? [.. base.GetTileDistributorReferences() ?? [], tiles]
            : base.GetTileDistributorReferences();

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        for (var pot = 0; pot < MAX_POTS; pot++)
            Saved?.ResetPot(pot);
        // The bought pot goes too, so the fifth pot has to be purchased again in each iteration.
        foreach (var item in new[] { GardeningEvents.SEED, GardeningEvents.WATERING_CAN, IAP_POT_ITEM })
            m_inventory.ClearItem(item, "gardening_rollover", GARDENING_LOG_TYPE);
        Prefs.SetInt(GetStoryPopupViewedPrefsKey(), 0);
    }
}
