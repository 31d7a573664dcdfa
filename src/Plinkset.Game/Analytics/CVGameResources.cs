/*
 * Sorts item references into the resource classes that analytics events carry. GetCVAnalyticsInfo
 * first turns away rejected prefixes, then takes the type from the item's record, and without one
 * asks FindAutoGenResourceSet to judge by the name. The public CVResourceSet fields describe name
 * families, but only eight of them are tested in that lookup. References that end up without a
 * known type count as consumable and are collected in m_extraResources.
 */
using Corvane.AnalyticsSdk.Records;
using static Plinkset.Game.RefData.Records.Economy.CVResourceType;

namespace Plinkset.Game.Analytics;

/// <summary>Says what sort of resource an item is: by its record, or else by the family that its name belongs to.</summary>
public sealed class CVGameResources(CVGameResources.GetDataModel getDataModel)
{
    /// <summary>
    /// A delegate instead of the model itself: it is called on each lookup, so a model that is
    /// replaced later is picked up.
    /// </summary>
    public delegate CasualDataStoreModel GetDataModel();

    public enum CVItemAction
    {
        Use = 0,
        BuyWithIAP = 1,
        Bonus = 2,
    }

    /// <summary>
    /// The {*} pattern is not evaluated in this class, and FindAutoGenResourceSet has no test for
    /// this family. For example, dauber_gold without a record gets the type None, is reported as
    /// consumable and is noted in m_extraResources.
    /// </summary>
    public readonly CVResourceSet DAUBERS = new("dauber_{*}", Durable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet PETS_OWL = new("owl_{*}", Durable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet PETS_CHAMELEON = new("chameleon_{*}", Durable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet PETS_BABYOWL = new("baby_owl_{*}", Durable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet PETS_RABBIT = new("rabbit_{*}", Durable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet PETS_CAT = new("cat_{*}", Durable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet GENERIC_PETS = new("generic_pet_{*}", Durable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet CARDS = new("carditem_{*}", Consumable_Deferrable, null, canGroup: true);
    /// <summary>
    /// A name such as generic_card_pack_1 also fits the pattern of GENERIC_CARDS below. Both
    /// families have the same resource type.
    /// </summary>
    public readonly CVResourceSet GENERIC_CARDPACKS = new(
        "generic_card_pack_{*}",
        Consumable_Deferrable,
        null,
        canGroup: true
    );
    public readonly CVResourceSet GENERIC_CARDS = new("generic_card_{*}", Consumable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet TOTEMS = new(
        "{*}_helper",
        Consumable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );
    public readonly CVResourceSet GENERIC_TOTEMS = new(
        "generic_totem_{*}",
        Consumable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );
    /// <summary>
    /// One fixed name without a {*}, and so not groupable; EVENT_TICKETS is built the same way.
    /// </summary>
    public readonly CVResourceSet SPECIAL_STAGE = new(
        "specialStage",
        Durable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: false
    );
    public readonly CVResourceSet SPECIAL_STAGE_CAKE = new(
        "cake_collect{*}",
        Durable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );
    public readonly CVResourceSet SPECIAL_STAGE_GRILL = new(
        "grill_collect{*}",
        Durable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );
    public readonly CVResourceSet SPECIAL_STAGE_PIRATE = new(
        "pirate_collect{*}",
        Durable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );
    public readonly CVResourceSet SPECIAL_STAGE_JEWELRY = new(
        "jewelry_collect{*}",
        Durable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );
    public readonly CVResourceSet SPECIAL_STAGE_SHOES = new(
        "shoes_collect{*}",
        Durable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );
    public readonly CVResourceSet EVENT_TICKETS = new("eventTickets", Consumable_Deferrable, null, canGroup: false);
    public readonly CVResourceSet PRIZEBOXES = new("prize_box_{*}", Consumable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet CARDPACKS = new(
        "collectible_card_event_{*}_pack",
        Consumable_Deferrable,
        null,
        canGroup: true
    );
    /// <summary>
    /// The pattern is repeated by hand as a prefix and a suffix test in FindAutoGenResourceSet, so
    /// a change to it must be made in both places.
    /// </summary>
    public readonly CVResourceSet UNMERGED_PUZZLE = new(
        "puzzle_{*}_unmerged",
        Consumable_Deferrable,
        [CVItemAction.Bonus, CVItemAction.Use],
        canGroup: true
    );
    public readonly CVResourceSet MERGED_PUZZLE = new(
        "puzzle_{*}_merged_2",
        Consumable_Deferrable,
        [CVItemAction.Bonus, CVItemAction.Use],
        canGroup: true
    );
    public readonly CVResourceSet COMPLETED_PUZZLE = new(
        "puzzle_{*}_complete",
        Consumable_Deferrable,
        [CVItemAction.Bonus, CVItemAction.Use],
        canGroup: true
    );
    public readonly CVResourceSet UNMERGED_COLLECTION = new(
        "{*}_point_unmerged",
        Consumable_Deferrable,
        [CVItemAction.Bonus, CVItemAction.Use],
        canGroup: true
    );
    public readonly CVResourceSet MERGED_COLLECTION = new(
        "{*}_point_merged",
        Consumable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );
    /// <summary>
    /// The one family in the name lookup that is durable; the other seven are consumable. Its fixed
    /// text stands in the middle, so it is found with Contains.
    /// </summary>
    public readonly CVResourceSet DAILY_BONUS = new(
        "{*}_puzzle_reward_{*}",
        Durable_Deferrable,
        [CVItemAction.BuyWithIAP, CVItemAction.Bonus],
        canGroup: true
    );
    public readonly CVResourceSet LOCKBOX_LETTER_1 = new("{*}_letter_1", Consumable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet LOCKBOX_LETTER_2 = new("{*}_letter_2", Consumable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet LOCKBOX_LETTER_3 = new("{*}_letter_3", Consumable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet LOCKBOX_LETTER_4 = new("{*}_letter_4", Consumable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet LOCKBOX_LETTER_5 = new("{*}_letter_5", Consumable_Deferrable, null, canGroup: true);
    public readonly CVResourceSet LEVEL_GATE_UNLOCK = new(
        "{*}_LevelGateUnlock",
        Consumable_Deferrable,
        [CVItemAction.Bonus],
        canGroup: true
    );

    // Marks of claimed purchases are kept as items, but are nothing that the player owns.
    private readonly List<string> rejectedItemPrefixes = ["iapclaim_"];

    /// <summary>
    /// Kept as a delegate and called only after the rejected prefixes have been ruled out.
    /// </summary>
    private readonly GetDataModel m_getDataModel = getDataModel;

    public const string EXTRA_ITEMS_PATH = "CVExtraResources.txt";

    // The items that no record or name family describes, for whoever tends the item data.
    private readonly HashSet<string> m_extraResources = [];

    /// <summary>The families of the items that are made by name, and so have no record. The first match wins.</summary>
    public CVResourceSet? FindAutoGenResourceSet(string itemReference)
    {
        // Ordinal comparison makes the match exact in case and independent of the player's
        // language settings.
        bool Starts(string text) => itemReference.StartsWith(text, StringComparison.Ordinal);
        bool Ends(string text) => itemReference.EndsWith(text, StringComparison.Ordinal);

        // The order decides where names fit two families: puzzle_a_point_unmerged passes this test
        // and the _point_unmerged test below, and comes out as UNMERGED_PUZZLE.
        if (Starts("puzzle_") && Ends("_unmerged"))
            return UNMERGED_PUZZLE;
        if (Starts("puzzle_") && Ends("_merged_2"))
            return MERGED_PUZZLE;
        if (Starts("puzzle_") && Ends("_complete"))
            return COMPLETED_PUZZLE;
        // The merged and unmerged suffixes cannot be confused: a_point_unmerged does not end in
        // _point_merged, because "un" stands between the underscore and "merged".
        if (Ends("_point_unmerged"))
            return UNMERGED_COLLECTION;
        if (Ends("_point_merged"))
            return MERGED_COLLECTION;
        if (Starts("collectible_card_event_") && Ends("_pack"))
            return CARDPACKS;
        // Tested after the puzzle suffixes, so puzzle_a_puzzle_reward_b_complete counts as a
        // completed puzzle, not as a daily bonus.
        if (itemReference.Contains("_puzzle_reward_", StringComparison.Ordinal))
            return DAILY_BONUS;
        // Null tells the caller that no family fits; GetCVAnalyticsInfo then falls back to None.
        return Ends("_LevelGateUnlock") ? LEVEL_GATE_UNLOCK : null;
    }

    /// <summary>
    /// The reference must not be null, since its prefix is tested first. Callers should look at
    /// rejectLog before they use the class. Traced example: a_LevelGateUnlock without a record
    /// matches LEVEL_GATE_UNLOCK, whose type Consumable_Deferrable gives ResourceClass.Consumable.
    /// </summary>
    public void GetCVAnalyticsInfo(
        string itemReference,
        out ResourceClass resourceClass,
        out ResourceUsageType usageType,
        out bool rejectLog
    )
    {
        rejectLog = false;
        // Holds for every outcome, rejected references included; nothing below changes it.
        usageType = ResourceUsageType.Deferrable;
        if (rejectedItemPrefixes.Exists(prefix => itemReference.StartsWith(prefix, StringComparison.Ordinal)))
        {
            // An out parameter must have a value before the return, so a rejected reference such
            // as iapclaim_x gets a class too. It is neither looked up nor noted as an extra
            // resource.
            resourceClass = ResourceClass.Consumable;
            rejectLog = true;
            return;
        }

        // A record wins over the name. The name is tried only when the first lookup gives null; a
        // record that says None has given an answer, and the name is then not tried.
        var type =
            m_getDataModel().CasualItems.Get(itemReference)?.resourceType
            ?? FindAutoGenResourceSet(itemReference)?.resourceType
            ?? None;
        resourceClass = type switch
        {
            SoftCurrency => ResourceClass.SoftCurrency,
            HardCurrency => ResourceClass.HardCurrency,
            Consumable_Deferrable => ResourceClass.Consumable,
            Durable_Deferrable => ResourceClass.Durable,
            _ => ResourceClass.Consumable,
        };
        // Repeats the four types named in the switch above, so a type added there must be added
        // here too, or its items are still noted as unknown. The set keeps a repeated reference
        // once, and the DEBUG test is case-sensitive.
        if (
            type is not (SoftCurrency or HardCurrency or Consumable_Deferrable or Durable_Deferrable)
            && !itemReference.Contains("DEBUG", StringComparison.Ordinal)
        )
            m_extraResources.Add(itemReference);
    }

    /// <param name="setName">A name in which {*} stands for any text.</param>
    public sealed class CVResourceSet(
        string setName,
        CVResourceType resourceType = None,
        List<CVItemAction>? itemActions = null,
        bool canGroup = false
    )
    {
        public string setName { get; } = setName;
        public bool canGroup { get; } = canGroup;
        /// <summary>
        /// The part of a matched family that GetCVAnalyticsInfo uses; it plays the same role as the
        /// resource type on an item's record.
        /// </summary>
        public CVResourceType resourceType { get; } = resourceType;
        public List<CVItemAction>? itemActions { get; } = itemActions;
    }
}
