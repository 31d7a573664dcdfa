/*
 * Sells pulls of a box and lists what they can give. The constructor pairs the record's prize
 * tiers with their reward groups; ReplacePrizeItems and ReplaceSwapPrizes may change those
 * contents later, and both the pulls and the content list read whatever is set at that moment.
 * Purchase and PurchaseAll meet in Buy, which checks, draws, charges, grants and then records the
 * pull time. GetGachaContent gives the prizes with their weights and draws nothing.
 */
namespace Plinkset.Game.Minigames.Gacha;

/// <summary>A capsule machine: each pull makes its guaranteed rolls, then rolls tiers by weight.</summary>
public sealed partial class GachaBox
{
    public const int MAX_SPINS = 10;
    public const string LastPullKey = "{0}_next_pull_time";
    public const string GachaTransactionEventName = "gacha_box";
    public const string GachaTransactionSourceSink = "gacha_box";
    public const string GachaTicketTransactionSourceSink = "gacha_cost";

    private readonly RDGachaBox m_gachaBox;
    private readonly List<GachaPrizeTier> m_prizeTiers;
    private readonly List<UserSegment> m_userSegments;
    private readonly UserProfiler m_userProfiler;
    private readonly CasualGame m_game;
    private readonly RewardGroups m_rewardGroups;
    private readonly InventoryController m_inventory;

    public GachaBox(
        RDGachaBox record,
        MetadataItem? metadata,
        CasualGame game,
        List<UserSegment> userSegments,
        UserProfiler userProfiler,
        AdConfig? adConfig
    )
    {
        m_gachaBox = record;
        this.metadata = metadata;
        m_game = game;
        m_userSegments = userSegments;
        m_userProfiler = userProfiler;
        m_adConfig = adConfig;
        m_rewardGroups = game.m_rewardGroups;
        m_inventory = game.m_inventory;
        // Null tiers in the record are dropped. A tier whose group is not found stays: it keeps
        // its share of the weight and gives nothing when rolled.
        m_prizeTiers =
        [
            .. (record.prizeTiers ?? [])
                .OfType<RDGachaBox.GachaPrizeTier>()
                .Select(tier => new GachaPrizeTier(tier, m_rewardGroups.Get(tier.rewardGroup))),
        ];
    }

    /// <summary>
    /// Weight and guarantee stay as the record has them; only the reward group can be replaced.
    /// </summary>
    public sealed class GachaPrizeTier(RDGachaBox.GachaPrizeTier data, RewardGroup? rewardGroup)
    {
        public RDGachaBox.GachaPrizeTier m_data { get; } = data;
        public float m_weight { get; } = data.weight;
        public RewardGroup? m_rewardGroup { get; set; } = rewardGroup;
        public int guarantee => m_data.guarantee;
    }

    /// <summary>
    /// Holds the time of the last pull. When it is null, that time reads as 0 and changes to it are
    /// not stored.
    /// </summary>
    public MetadataItem? metadata { get; }
    public AdConfig? m_adConfig { get; }
    public RewardGroup? m_swapPrize { get; private set; }
    /// <summary>
    /// Index of the chosen swap group in the list it came from, or -1 until ReplaceSwapPrizes has
    /// picked one.
    /// </summary>
    public int m_swapGroupID { get; private set; } = -1;
    public IReadOnlyList<GachaPrizeTier> PrizeTiers => m_prizeTiers;

    public string reference => m_gachaBox.reference ?? "";
    public string name => m_gachaBox.name ?? "";
    public string description => m_gachaBox.description ?? "";
    public string imageURL => m_gachaBox.imageURL ?? "";
    public bool showTimer => m_gachaBox.showTimer;
    public int numRolls => m_gachaBox.numRolls;
    public int freePullCooldown => m_gachaBox.freePullCooldown;
    public float freePullBuyoutCostPerMin => m_gachaBox.freePullBuyoutCostPerMin;
    public int AdCooldownReductionMinutes => m_gachaBox.m_adCooldownReductionMinutes;
    public string capsuleImage => m_gachaBox.capsuleImage ?? "";
    public string lockedText => m_gachaBox.lockedText ?? "";
    public int cost => m_gachaBox.cost;
    public bool usesFreePulls => m_gachaBox.usesFreePulls;
    public string currencyItem => m_gachaBox.currencyItem ?? "";

    public bool CanPurchase()
    {
        // A box with free pulls goes by its timer alone, whatever tickets are held.
        if (usesFreePulls)
            return IsFreePullAvailable();
        var held = m_inventory.QuantityOfItem(currencyItem);
        return held >= 1 && held >= cost && cost > 0;
    }

    // A cost of nothing would make every ticket endless pulls; it counts as one.
    public int GetMaxPurchasableSpins() =>
        Math.Min(MAX_SPINS, (int)MathF.Floor(m_inventory.QuantityOfItem(currencyItem) / (float)Math.Max(cost, 1)));

    public List<FinalizedReward> Purchase() => Buy(1);

    /// <summary>
    /// With 37 tickets at a cost of 5 this makes 7 pulls; 80 tickets would pay for 16, but the cap
    /// stops at 10. Too few tickets for one pull give 0, which Buy refuses.
    /// </summary>
    public List<FinalizedReward> PurchaseAll() => Buy(GetMaxPurchasableSpins());

    public List<GachaMember> GetPossibleRewards()
    {
        var members = new List<GachaMember>();
        foreach (var tier in m_prizeTiers)
        {
            foreach (var line in tier.m_rewardGroup?.Rewards ?? [])
            {
                // Leaves out what the game cannot award. The two weights are multiplied: a line of
                // 2 in a tier of 25 counts as 50.
                if (m_game.CanAwardItem(line.ItemName ?? "", CanAwardItemFilter.ExcludeAll))
                    members.Add(new(line, line.Weight * tier.m_weight));
            }
        }
        foreach (var line in m_swapPrize?.Rewards ?? [])
        {
            // A swap line belongs to no tier, so it keeps its own weight.
            if (m_game.CanAwardItem(line.ItemName ?? "", CanAwardItemFilter.ExcludeAll))
                members.Add(new(line, line.Weight));
        }
        members.Sort();
        return members;
    }

    public List<GachaMember> GetGachaContent(bool normalize)
    {
        var members = GetPossibleRewards();
        if (normalize)
            NormalizeWeights(members);
        return members;
    }

    public static void NormalizeWeights(List<GachaMember> members)
    {
        // Summed before any weight changes, so that all are scaled by the same total: 3 and 1
        // become 75 and 25.
        var total = members.Sum(member => member.weight);
        members.ForEach(member => member.SetWeight(100 / total * member.weight));
    }

    public void ReplacePrizeItems(IReadOnlyList<RewardGroup> groups)
    {
        // Groups are matched to tiers by position, so a list of another length changes nothing at
        // all. Weights and guarantees stay with the tiers.
        if (groups.Count == 0 || groups.Count != m_prizeTiers.Count)
            return;
        for (var i = 0; i < groups.Count; i++)
            m_prizeTiers[i].m_rewardGroup = groups[i];
    }

    /// <summary>The same player keeps the same swap group of a list: it goes by the last character of the user id.</summary>
    public void ReplaceSwapPrizes(IReadOnlyList<RewardGroup> groups)
    {
        // An empty list leaves an earlier choice in place, and keeps the remainder below from
        // dividing by zero.
        if (groups.Count == 0)
            return;
        var id = m_game.GetUserID();
        // A missing id counts as 0. An id that ends in "a" has code 97, which among 4 groups gives
        // index 1; a list of another length may give another index.
        var code = string.IsNullOrEmpty(id) ? 0 : id[^1];
        m_swapGroupID = code % groups.Count;
        m_swapPrize = groups[m_swapGroupID];
    }

    /// <summary>
    /// A box without segments passes for everyone.
    /// </summary>
    public bool PassesUserSegmentsCheck() => m_userSegments.TrueForAll(segment => segment.Evaluates(m_userProfiler));

    private List<FinalizedReward> Buy(int pulls)
    {
        if (!CanPurchase() || pulls < 1)
        {
            Log.Warning("GachaBoxes: Attempting to purchase gacha without enough tickets");
            return [];
        }
        // The same id goes on the charge and on the grant, so that the two can be matched.
        var transaction = Guid.NewGuid().ToString();
        var prizes = pulls == 1 ? MakeGachaPull() : MakeGachaPulls(pulls);
        m_inventory.Transaction(
            currencyItem,
            -pulls * cost,
            GachaTransactionEventName,
            GachaTicketTransactionSourceSink,
            transaction
        );
        m_game.Transaction(prizes, GachaTransactionEventName, reference, transaction, out var granted);
        // Restarts the cooldown from now; it does nothing for a box without free pulls.
        UpdateLastPullTime(m_game.GetTime());
        return granted;
    }
}
