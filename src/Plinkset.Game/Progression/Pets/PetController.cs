/*
 * Builds PetItem and PetSet objects from reference data on first request and caches them by
 * reference. GetSet builds its members through GetPetItem, and GetSetForPet inverts all sets into
 * a pet-to-set map, so the three caches depend on one another and OnDataUpdated drops them
 * together. The inventory holds the copies owned and the lucky pet choice, so queries on those
 * read it afresh. MigrateCounts resets quantities not yet marked v2 once the inventory is ready,
 * and PetGoal turns earned rewards into goal progress.
 */
namespace Plinkset.Game.Progression.Pets;

/// <summary>The pets, their sets and the lucky pet, all counted from the inventory.</summary>
public sealed class PetController : DepotController<RDPetItem>, IRuntimeItemController
{
    public static readonly string LuckyPetFeatureKey = "lucky_pet";
    /// <summary>
    /// Shares its text with the feature key but names an inventory item, whose trait holds the
    /// chosen pet.
    /// </summary>
    public static readonly string LuckyPetMetadata = "lucky_pet";
    public static readonly string LuckyPetRefKey = "lucky_pet_reference";
    public const string PetSetPopupFeatureKey = "pet_set_reward_pop_up";

    private readonly InventoryController m_inventory;
    private readonly RewardGroups m_rewardGroups;
    private readonly Dictionary<string, PetSet> m_petSets = [];
    private readonly Dictionary<string, PetItem> m_petItems = [];
    private readonly Dictionary<string, PetSet> m_petToSetMap = [];

    public PetController(
        DataStoreController controller,
        InventoryController inventory,
        RewardGroups rewardGroups,
        GoalEvents goalController
    )
        : base(controller)
    {
        m_inventory = inventory;
        m_rewardGroups = rewardGroups;
        goalController.RegisterProcessor((int)PXMissionActionEnum.CollectPet, PetGoal);
        goalController.RegisterProcessor((int)PXMissionActionEnum.CollectPetsFromPetSet, PetGoal);
    }

    private DepotEntity<RDPetSet> m_PetSetData => GetDepot<RDPetSet>();
    private DepotEntity<RDPetItem> m_PetItemData => GetDepot();

    public override void OnDataUpdated()
    {
        base.OnDataUpdated();
        MigrateCounts();
        // Cached pets and sets hold the old records, reward groups and scales, so they must be
        // rebuilt from the new data.
        ClearCaches();
    }

    // The data may arrive before the inventory; the load step calls this again once both are there.
    public override void PerformMigrations() => MigrateCounts();

    public RuntimeItem? GetRuntimeItem(string entityReference) => GetPetItem(entityReference);

    /// <summary>
    /// Null for a pet that is unknown, disabled, or lacks a level reward or item data. Those
    /// failures are logged and not cached, so each later call tries and logs again; a missing bonus
    /// reward is allowed.
    /// </summary>
    public PetItem? GetPetItem(string? reference)
    {
        if (reference is null)
            return null;
        if (m_petItems.TryGetValue(reference, out var cached))
            return cached;
        var game = CasualGame.Get();
        if (m_PetItemData.Get(reference) is not { enabled: true } record)
            return Missing("Missing pet: ", reference);
        // An unknown scale set reads as empty: such a pet stays at level 0.
        var bonus = m_rewardGroups.Get(record.BonusReward);
        if (m_rewardGroups.Get(record.BaseLevelReward) is not { } levelReward)
            return Missing("Missing levelReward for pet: ", reference);
        var view = game.m_items.Get(reference);
        // An item without data is told by a view whose reference differs from the one asked for.
        if (view.Reference != reference)
            return Missing("Missing items data for pet: ", reference);
        return m_petItems[reference] = new PetItem(
            record,
            bonus,
            levelReward,
            game.m_scaleSets.Get(record.LevelRewardScales),
            game.m_scaleSets.Get(record.LevelRequirementsV2),
            view,
            m_inventory
        );
    }

    /// <summary>
    /// Checks the record alone, without building or logging, so true does not promise that
    /// GetPetItem succeeds.
    /// </summary>
    public bool IsPetItem(string? reference) =>
        reference is not null
        && (m_petItems.ContainsKey(reference) || m_PetItemData.Get(reference) is { enabled: true });

    /// <summary>
    /// All or nothing: one pet or reward group that cannot be found makes the whole set null, so
    /// the lists handed to PetSet line up with the record's. A disabled or unknown set is null
    /// without a log entry.
    /// </summary>
    public PetSet? GetSet(string? reference)
    {
        if (reference is null)
            return null;
        if (m_petSets.TryGetValue(reference, out var cached))
            return cached;
        if (m_PetSetData.Get(reference) is not { enabled: true } record)
            return null;
        var members = new List<PetItem>();
        foreach (var petReference in record.Pets ?? [])
        {
            if (GetPetItem(petReference) is not { } pet)
            {
                Log.Error("Missing pet: " + petReference);
                return null;
            }
            members.Add(pet);
        }
        var rewards = new List<RewardGroup>();
        foreach (var rewardReference in record.LevelRewards ?? [])
        {
            if (m_rewardGroups.Get(rewardReference) is not { } reward)
            {
                Log.Error("Missing petSet levelReward: " + rewardReference);
                return null;
            }
            rewards.Add(reward);
        }
        return m_petSets[reference] = new PetSet(record, members, rewards, m_inventory);
    }

    public List<PetSet> GetAllSets() =>
        [
            .. m_PetSetData
                .GetDocuments()
                .Where(record => record.enabled)
                .Select(record => GetSet(record.reference))
                .OfType<PetSet>(),
        ];

    /// <summary>
    /// The map is filled on the first call after a data update. A pet listed in two sets belongs to
    /// the last one in GetAllSets order, as later entries overwrite earlier ones.
    /// </summary>
    public PetSet? GetSetForPet(string? petReference)
    {
        if (m_petToSetMap.Count == 0)
        {
            foreach (var set in GetAllSets())
            foreach (var pet in set.GetPets())
                m_petToSetMap[pet.reference] = set;
        }
        return petReference is not null && m_petToSetMap.TryGetValue(petReference, out var found) ? found : null;
    }

    /// <summary>
    /// Does not ask whether a pet is enabled or can be built, so it can exceed the length of
    /// GetAllOwnedPets.
    /// </summary>
    public int GetNumberOfOwnedPets() =>
        m_PetItemData.GetDocuments().Count(record => m_inventory.QuantityOfItem(record.reference) > 0);

    public List<PetItem> GetAllOwnedPets() =>
        [
            .. m_PetItemData
                .GetDocuments()
                .Where(record => m_inventory.QuantityOfItem(record.reference) >= 1)
                .Select(record => GetPetItem(record.reference))
                .OfType<PetItem>(),
        ];

    public bool HasUnclaimedSets() => GetAllSets().Any(set => set.GetUncollectedRewardCount() > 0);

    public List<PetSet> GetAllUnclaimedSets() => [.. GetAllSets().Where(set => set.GetUncollectedRewardCount() > 0)];

    public List<FinalizedReward> CollectAllUnclaimedSets()
    {
        var rewards = new List<FinalizedReward>();
        foreach (var set in GetAllUnclaimedSets())
        {
            for (var i = 0; i < set.GetUncollectedRewardCount(); i++)
                rewards.AddRange(set.CollectLevelRewards());
        }
        return rewards;
    }

    public bool IsPetSetPopupEnabled() => CasualGame.Get().m_features.GetValue(PetSetPopupFeatureKey);

    public bool IsLuckyPetEnabled() => CasualGame.Get().m_features.GetValue(LuckyPetFeatureKey);

    /// <summary>
    /// Without the metadata item the choice is silently not stored.
    /// </summary>
    public void SetLuckyPet(PetItem? pet) =>
        m_inventory.GetItem<MetadataItem>(LuckyPetMetadata)?.SetItemTrait(LuckyPetRefKey, pet?.reference ?? "");

    /// <summary>
    /// Null until the inventory is ready, and when no choice is stored or the stored pet can no
    /// longer be built.
    /// </summary>
    public PetItem? GetLuckyPet() =>
        m_inventory.IsReadyForUse()
        && m_inventory.GetItem<MetadataItem>(LuckyPetMetadata)?.GetTraitString(LuckyPetRefKey, null)
            is { Length: > 0 } reference
            ? GetPetItem(reference)
            : null;

    /// <summary>
    /// Progress is in copies, not lines: a matching line of 3 adds 3. CollectPet tests the goal
    /// against the pet's reference, CollectPetsFromPetSet against the reference of its set, and
    /// other signals or actions give 0.
    /// </summary>
    public int PetGoal(Goal_V2 goal, GameEventSignal signal)
    {
        if (signal is not RewardGroupEarnedSignal earned)
            return 0;
        var progress = 0;
        foreach (var line in earned.m_rewards)
        {
            if (m_PetItemData.Get(line.ItemName) is not { enabled: true })
                continue;
            var counts = (PXMissionActionEnum)goal.m_action switch
            {
                PXMissionActionEnum.CollectPet => goal.CanProcessSignal(line.ItemName),
                PXMissionActionEnum.CollectPetsFromPetSet => GetSetForPet(line.ItemName) is { } set
                    && goal.CanProcessSignal(set.reference),
                _ => false,
            };
            if (counts)
                progress += line.QuantityMin;
        }
        return progress;
    }

    /// <summary>
    /// Brings each enabled pet not yet marked v2 down to one copy: a quantity of 7 gets a delta of
    /// -6. The mark keeps later runs from cutting copies collected since; items with 0 or 1 copies
    /// are marked without a delta.
    /// </summary>
    private void MigrateCounts()
    {
        if (!m_inventory.IsReadyForUse())
            return;
        var deltas = new Dictionary<string, int>();
        foreach (var record in m_PetItemData.GetDocuments().Where(record => record.enabled))
        {
            if (m_inventory.GetItem<PetInventoryItem>(record.reference) is not { } item || item.IsV2Data())
                continue;
            if (item.Quantity > 1)
                deltas[record.reference ?? ""] = 1 - item.Quantity;
            item.MarkForV2Data();
        }
        if (deltas.Count == 0)
            return;
        m_inventory.Transaction(deltas, "pet_v2", "quantity_reset", tx_seq: null);
        m_inventory.SendInventory();
    }

    private void ClearCaches()
    {
        m_petSets.Clear();
        m_petItems.Clear();
        m_petToSetMap.Clear();
    }

    private static PetItem? Missing(string message, string reference)
    {
        Log.Error(message + reference);
        return null;
    }
}
