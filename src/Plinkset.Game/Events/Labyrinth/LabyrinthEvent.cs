/*
 * Runs one labyrinth event for the player: it builds the tiers from the balance data, draws a maze
 * for each, and turns boxes into tools and tools into broken walls and rewards. SetupPuzzle must
 * have given m_puzzle a value before OpenBoxes or TryDestroyBlocker can do anything. Progress
 * lives in the saved LabyrinthItem, while boxes and tools live in the inventory; m_puzzle is the
 * live grid, whose layout is written back after a move that leaves gifts. Finishing a maze raises
 * the saved tier and draws the next one, until GetMaxTiers is reached. A new iteration wipes the
 * progress and the items and rebuilds the tiers.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;

namespace Plinkset.Game.Events.Labyrinth;

/// <summary>
/// Labyrinths played tier by tier: boxes from rounds open into tools, a tool breaks a wall, and each gift that the
/// character then reaches pays the tier's gift reward; the last gift of a puzzle pays its milestone.
/// </summary>
public sealed class LabyrinthEvent : GameEventChild
{
    /// <summary>
    /// Caps GetMaxTiers and also bounds the loop in LabyrinthItem.Reset, so every tier number that
    /// can be played has its saved puzzle reference cleared.
    /// </summary>
    public const int MAX_PUZZLE_COUNT = 150;
    public const string WILD_TOOL = "tool_5";
    private const string EventName_ = "labyrinth_event";
    /// <summary>
    /// The order is a rule: places 0 to 3 match Blocker1 to Blocker4 and the wild tool comes last,
    /// at 4. GetToolReference, GetToolNumber and the counts and weights in OpenBoxes all index by
    /// it.
    /// </summary>
    private static readonly string[] s_tools = ["tool_1", "tool_2", "tool_3", "tool_4", WILD_TOOL];

    /// <summary>
    /// PrizeBlockReward is paid once for each gift reached, MilestoneReward once when the maze is
    /// finished.
    /// </summary>
    public sealed record Tier(
        int Number,
        int DifficultySetID,
        RewardGroup? PrizeBlockReward,
        RewardGroup? MilestoneReward,
        int RequiredPrizeCount
    );

    private readonly RewardGroups m_rewardGroups;
    private readonly InventoryController m_inventory;
    private readonly RDLabyrinthData m_balance;
    private readonly RDLabyrinthArt m_art;
    private readonly Func<DepotEntity<RDLabyrinthPuzzle>> m_puzzles;
    private readonly Func<DepotEntity<RDLabyrinthTierSet>> m_tierSets;
    /// <summary>
    /// Numbers run from 0 without gaps, so a tier's place in the list equals its Number.
    /// </summary>
    private readonly List<Tier> m_tiers = [];
    /// <summary>
    /// Kept in ascending tier number, which the searches for the next and the last milestone rely
    /// on.
    /// </summary>
    private List<RDLabyrinthData.LabyrinthMilestone> m_milestones = [];
    private readonly IAPProduct? m_boxIAP;
    private RewardGroup m_totalEventRewards = new();
    /// <summary>
    /// Null until a maze is drawn or restored, after a reset, and when no maze fits the tier.
    /// </summary>
    private LabyrinthPuzzle? m_puzzle;

    public LabyrinthEvent(
        RDLabyrinthEvent record,
        RDLabyrinthData data,
        RDLabyrinthArt art,
        LabyrinthEvents depot,
        Func<DepotEntity<RDLabyrinthPuzzle>> puzzles,
        Func<DepotEntity<RDLabyrinthTierSet>> tierSets,
        RewardGroups rewardGroups,
        IAPProducts iapProducts,
        InventoryController inventory
    )
        : base(record, depot)
    {
        m_balance = data;
        m_art = art;
        m_puzzles = puzzles;
        m_tierSets = tierSets;
        m_rewardGroups = rewardGroups;
        m_inventory = inventory;
        m_hudIcon = Kit.HudIcons.GetHudIcon(art.hudIcon);
        m_boxIAP = iapProducts.Get(data.boxIAPCost);
        // BuildTierList reads the balance, the tier sets and the reward groups, and GetSavedPuzzle
        // reads the puzzles, so those fields must be set before these two calls.
        BuildTierList();
        m_puzzle = GetSavedPuzzle();
    }

    public string EventName => m_art.eventName ?? "";
    public string LabyrinthBoxImageLarge => m_art.labyrinthBoxImageLarge ?? "";
    public string LabyrinthBoxImageSmall => m_art.labyrinthBoxImageSmall ?? "";
    public string StandardToolImage => m_art.standardToolImage ?? "";
    public string WildToolImage => m_art.wildToolImage ?? "";
    public string ToolOrnamentImage => m_art.toolOrnamentImage ?? "";
    public string BlockerImage => m_art.blockerImage ?? "";
    public string PathImage => m_art.pathImage ?? "";
    public string BackgroundImage => m_art.backgroundImage ?? "";
    public string CharacterAnimationImage => m_art.characterAnimationImage ?? "";
    public string PrizeImage => m_art.prizeImage ?? "";
    public string NarrativePopupImage => m_art.narrativePopupImage ?? "";
    public int BoxIAPQuantity => m_balance.boxIAPquantity;

    public override bool m_showInGameFlowWhenActionable => true;

    public override string GetTitle() => EventName;

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    public override int GetNotificationCount() =>
        base.GetNotificationCount() + (!IsEventComplete() && GetLabyrinthBoxQuantity() > 0 ? 1 : 0);

    public override string GetEventPanelIcon() => m_hudIcon?.m_iconPath ?? PrizeImage;

    public override string GetEventPanelMessage() => IsActive() ? base.GetEventPanelMessage() : "Event Ended";

    public override float GetEventPanelProgress() =>
        IsEventComplete() ? 1
        : m_puzzle is { } puzzle ? puzzle.GetProgress()
        : 0;

    public override string GetEventPanelRewardText() => "Win up to";

    public override RewardGroup? GetEventPanelRewardGroup() => m_totalEventRewards;

    public override string GetEventPanelCurrency() => LabyrinthEvents.LABYRINTH_BOX;

    public override string GetEventPanelProgressText() =>
        IsEventComplete() ? "Complete"
        : m_puzzle is { } puzzle
            ? "Gifts: " + puzzle.GetCollectedPrizeCount().AsString() + "/" + puzzle.TotalPrizeCount.AsString()
        : "Tap To Begin!";

    /// <summary>
    /// Tiers count from 0 in the saved data and from 1 on screen, so saved tier 3 shows as Level 4.
    /// </summary>
    public override string GetEventPanelDescriptionText() =>
        "Currently at: Level " + ((GetSavedData()?.GetCurrentTier() ?? 0) + 1).AsString();

    protected override GameEventMetaItem? CreateMetadataItem() => GetMetaItem<LabyrinthItem>();

    /// <summary>
    /// Reset drops the live maze and empties the saved layout, so the next SetupPuzzle counts as a
    /// first visit and draws from the rebuilt tiers.
    /// </summary>
    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        Reset();
        BuildTierList();
    }

    protected override IReadOnlyList<string>? GetTileDistributorReferences() =>
        m_balance.tileDistributor is { Length: > 0 } tiles
            ? [.. base.GetTileDistributorReferences() ?? [], tiles]
            : base.GetTileDistributorReferences();

    // Until a box has been won, every box tile lands where the round's calls will daub it.
    protected override float GetEventTileDaubOverride() => GetSavedData()?.IsFirstBoxEarned() == false ? 1 : -1;

    /// <summary>
    /// The depot is asked for the box item first, since the image override below needs it; without
    /// the item there is no help.
    /// </summary>
    public override Help? GetHelp()
    {
        if (base.GetHelp() is not { } help || m_game.m_items.GetDepot().Get(LabyrinthEvents.LABYRINTH_BOX) is null)
            return null;
        help.SetImageOverride(
            m_game.m_items.Get(LabyrinthEvents.LABYRINTH_BOX).GetDefaultSmallImage(),
            LabyrinthBoxImageSmall
        );
        return help;
    }

    private static PXAnalyticsAV2 Analytics => Plinkset.Get().m_analyticsAV2;

    public LabyrinthItem? GetSavedData() => GetMetadataItem() as LabyrinthItem;

    /// <summary>
    /// Joins reference, iteration and tier: an event "lab" in iteration 2 at tier 3 gives
    /// "lab_2_3". The value changes as soon as the saved tier does.
    /// </summary>
    public string GetTXSeq() =>
        m_reference + "_" + GetIteration().AsString() + "_" + (GetSavedData()?.GetCurrentTier() ?? 0).AsString();

    /// <summary>
    /// The offset from Blocker1 picks the tool: Blocker3 is 6, 6 - 4 = 2, which is "tool_3". Cells
    /// that are not walls give an empty string, which GetToolQuantity turns into 0.
    /// </summary>
    public static string GetToolReference(BlockType type) =>
        type is >= BlockType.Blocker1 and <= BlockType.Blocker4 ? s_tools[type - BlockType.Blocker1] : "";

    public static int GetToolNumber(string toolRef) => Array.IndexOf(s_tools, toolRef) is >= 0 and var i ? i + 1 : -1;

    /// <summary>
    /// Each entry covers the numbers from where the last one stopped up to its own maximumTier,
    /// inclusive. With maxima 2 and 5, the first set serves tiers 0 to 2 and the second 3 to 5. An
    /// entry whose set is not found does not advance the count, so the next entry takes over its
    /// numbers; an entry whose maximum is already passed adds nothing.
    /// </summary>
    public void BuildTierList()
    {
        m_milestones = [.. (m_balance.milestones ?? []).OrderBy(milestone => milestone.tierNumber)];
        m_tiers.Clear();
        var next = 0;
        foreach (var entry in m_balance.tierData ?? [])
        {
            if (m_tierSets().Get(entry.set) is not { } set)
                continue;
            var prize = m_rewardGroups.GetScaled(set.rewardGroup, m_balance.rewardScalar);
            for (; next <= entry.maximumTier; next++)
            {
                var milestone = m_rewardGroups.GetScaled(GetMilestoneReference(next), m_balance.rewardScalar);
                m_tiers.Add(new(next, set.difficultySetID, prize, milestone, set.requiredPrizeCount));
            }
        }
        m_totalEventRewards = GetTotalEventRewards();
    }

    private string? GetMilestoneReference(int tierNumber) =>
        m_milestones.Find(milestone => milestone.tierNumber == tierNumber)?.rewardGroup;

    public RewardGroup? GetMilestoneReward(int tierNumber) => m_rewardGroups.Get(GetMilestoneReference(tierNumber));

    public IReadOnlyList<Tier> Tiers => m_tiers;

    /// <summary>
    /// A number that is not in the list borrows the last tier under the asked number. With tiers 0
    /// to 9, GetTier(12) has the difficulty, prize count and both rewards of tier 9 but Number 12,
    /// which keeps saved references and analytics apart for each loop.
    /// </summary>
    public Tier? GetTier(int number)
    {
        if (m_tiers.Count == 0)
            return null;
        return m_tiers.Find(tier => tier.Number == number) ?? m_tiers[^1] with { Number = number };
    }

    public Tier? GetCurrentTier() => GetTier(GetSavedData()?.GetCurrentTier() ?? 0);

    /// <summary>
    /// The list is sorted, so the first match is the nearest: with milestones at 4 and 9 and the
    /// player at tier 5, it is 9. A milestone on the current tier still counts as next.
    /// </summary>
    public Tier? GetNextMilestoneTier()
    {
        var current = GetSavedData()?.GetCurrentTier() ?? 0;
        return m_milestones.Find(milestone => milestone.tierNumber >= current) is { } next
            ? GetTier(next.tierNumber)
            : null;
    }

    public Tier? GetLastMilestoneTier() => m_milestones.Count == 0 ? null : GetTier(m_milestones[^1].tierNumber);

    /// <summary>
    /// The configured tiers plus the extra loops, capped. Ten tiers and five loops give 15, so
    /// tiers 0 to 14 are played and a saved tier of 15 means complete.
    /// </summary>
    public int GetMaxTiers() => Math.Min(m_tiers.Count + m_balance.maxLoops, MAX_PUZZLE_COUNT);

    public bool IsEventComplete() => (GetSavedData()?.GetCurrentTier() ?? 0) >= GetMaxTiers();

    /// <summary>
    /// What the configured tiers pay in all, one line an item, for "Win up to". It counts every line of the groups
    /// and draws none, since it is worked out whenever the tiers are built.
    /// </summary>
    public RewardGroup GetTotalEventRewards()
    {
        OrderedDictionary<string, int> totals = [];
        void Add(RewardGroup? group, int times)
        {
            // Sums each line's minimum by item, in the order in which items are first met. A tier
            // with 3 gifts of 100 coins and a milestone of 500 adds 800. Loops past the last
            // configured tier are not counted.
            foreach (var line in group?.Rewards ?? [])
                totals[line.ItemName ?? ""] = totals.GetValueOrDefault(line.ItemName ?? "") + line.QuantityMin * times;
        }
        foreach (var tier in m_tiers)
        {
            Add(tier.PrizeBlockReward, tier.RequiredPrizeCount);
            Add(tier.MilestoneReward, 1);
        }
        var group = new RewardGroup();
        foreach (var (item, quantity) in totals)
            group.AddReward(item, quantity);
        return group;
    }

    /// <summary>Prepares the tier's puzzle; true on the first visit of the iteration, which hands out the starting boxes.</summary>
    public bool SetupPuzzle()
    {
        var saved = GetSavedData();
        var first = saved is null || saved.GetPuzzleLayout().Length == 0;
        // Without tiers and loops the maximum is 0 and the event already counts as complete; the
        // count test lets that case go on to the logged error below.
        if (IsEventComplete() && m_tiers.Count > 0)
            return false;
        if (GetCurrentTier() is not { } tier)
        {
            Log.Error("LabyrinthEvent: tier not found");
            return first;
        }
        if (first)
        {
            // The flag is tested apart from the layout because a failed draw leaves the layout
            // empty, and the next visit is then a first visit again; without the flag the boxes
            // would be granted twice.
            if (saved is { } item && !item.HasStartingBoxes())
            {
                m_inventory.Transaction(
                    LabyrinthEvents.LABYRINTH_BOX,
                    m_balance.startingLabyrinthBoxes,
                    EventName_,
                    "first_visit",
                    GetTXSeq()
                );
                item.SetStartingBoxesGiven();
            }
            m_puzzle = SelectNewPuzzle(tier);
            return true;
        }
        // Reached with a saved layout but no live maze when the saved reference is missing or no
        // longer found, or when the draw after the last finished maze failed. The draw is then
        // tried again for the current tier.
        m_puzzle ??= SelectNewPuzzle(tier);
        return false;
    }

    /// <summary>
    /// Prefers mazes that no lower tier has used. With candidates A, B and C and A played, it draws
    /// from B and C; once all three are played, it draws from all three. The reference and the
    /// untouched layout are saved together, since GetSavedPuzzle needs both to restore the maze.
    /// Returns null, with nothing saved, when no maze fits.
    /// </summary>
    public LabyrinthPuzzle? SelectNewPuzzle(Tier tier)
    {
        var saved = GetSavedData();
        HashSet<string> played = [];
        for (var number = 0; number < tier.Number; number++)
        {
            if (saved?.GetPuzzleRefForTier(number) is { Length: > 0 } reference)
                played.Add(reference);
        }
        var candidates = GetPuzzlesForDifficulty(tier.DifficultySetID, tier.RequiredPrizeCount);
        if (candidates.Count == 0)
        {
            Log.Error("Labyrinth: No puzzles found with difficulty rating of " + tier.DifficultySetID.AsString());
            return null;
        }
        var fresh = candidates.FindAll(puzzle => !played.Contains(puzzle.Reference));
        var pick = candidates.Count == 1 ? candidates[0] : (fresh.Count > 0 ? fresh : candidates).SelectRandom()!;
        saved?.SetPuzzleRefForTier(tier.Number, pick.Reference);
        saved?.SetPuzzleLayout(pick.OriginalLayout);
        return pick;
    }

    /// <summary>
    /// Both the difficulty and the prize count must match, because rewards and the "Win up to"
    /// total are worked out from the tier's RequiredPrizeCount. A maze with the wrong count is
    /// logged and left out.
    /// </summary>
    public List<LabyrinthPuzzle> GetPuzzlesForDifficulty(int difficulty, int requiredPrizeCount)
    {
        List<LabyrinthPuzzle> found = [];
        foreach (var record in m_puzzles().GetDocuments())
        {
            if (record.difficultySetID != difficulty)
                continue;
            var puzzle = new LabyrinthPuzzle(record, record.layout ?? "");
            if (puzzle.TotalPrizeCount == requiredPrizeCount)
                found.Add(puzzle);
            else
                Log.Error(
                    "LabyrinthEvent found puzzle with matching difficulty but incorrect prize count: "
                        + puzzle.Reference
                        + "\nPuzzle ignored and respect for design lost"
                );
        }
        return found;
    }

    /// <summary>
    /// Rebuilds the maze from two sources: the record fixes the total number of gifts, the saved
    /// layout tells which walls and gifts remain. A reference that is not empty proves that saved
    /// is not null, hence the assertion below.
    /// </summary>
    public LabyrinthPuzzle? GetSavedPuzzle()
    {
        var saved = GetSavedData();
        var reference = saved?.GetPuzzleRefForTier(saved.GetCurrentTier()) ?? "";
        if (reference.Length == 0)
            return null;
        if (m_puzzles().Get(reference) is not { } record)
        {
            Log.Error("LabyrinthEvent: No puzzle found for saved reference: " + reference);
            return null;
        }
        return new(record, saved!.GetPuzzleLayout());
    }

    public List<Block>? GetBlocks() => m_puzzle?.GetBlocks();

    public int GetPuzzleRowCount() => m_puzzle?.RowCount ?? 0;

    public int GetPuzzleColumnCount() => m_puzzle?.ColumnCount ?? 0;

    public int GetTotalPrizes() => m_puzzle?.TotalPrizeCount ?? -1;

    public int GetCollectedPrizes() => m_puzzle?.GetCollectedPrizeCount() ?? -1;

    /// <summary>
    /// Tests for a maze first: without one, GetCollectedPrizes and GetTotalPrizes both give -1 and
    /// would look equal.
    /// </summary>
    public bool IsPuzzleComplete() =>
        m_puzzle is { } puzzle && puzzle.GetCollectedPrizeCount() == puzzle.TotalPrizeCount;

    public int GetPlayerPosition() =>
        m_puzzle?.GetBlocksOfType(BlockType.StartPoint) is [{ } start, ..]
            ? m_puzzle.GetIndexForPosition(start.m_row, start.m_column)
            : -1;

    public int GetLabyrinthBoxQuantity() => m_inventory.QuantityOfItem(LabyrinthEvents.LABYRINTH_BOX);

    public int GetWildToolQuantity() => m_inventory.QuantityOfItem(WILD_TOOL);

    public int GetToolQuantity(BlockType type) =>
        GetToolReference(type) is { Length: > 0 } tool ? m_inventory.QuantityOfItem(tool) : 0;

    /// <summary>Wild tool first, then the tools of the four walls.</summary>
    public List<int> GetToolQuantities() =>
        [GetWildToolQuantity(), .. s_tools.Take(4).Select(m_inventory.QuantityOfItem)];

    public bool HasToolsForBlocker(Block block) =>
        block.IsDestructible() && (GetToolQuantity(block.m_type) > 0 || GetWildToolQuantity() > 0);

    /// <summary>
    /// All four walls are entered at 0 up front, since the increment below would throw on a missing
    /// key. Only walls still standing are counted.
    /// </summary>
    public Dictionary<BlockType, int> GetBlockerCounts()
    {
        Dictionary<BlockType, int> counts = new()
        {
            [BlockType.Blocker1] = 0,
            [BlockType.Blocker2] = 0,
            [BlockType.Blocker3] = 0,
            [BlockType.Blocker4] = 0,
        };
        foreach (var block in m_puzzle?.GetBlocks() ?? [])
        {
            if (block.IsDestructible())
                counts[block.m_type]++;
        }
        return counts;
    }

    /// <summary>
    /// Opens every box held. The first box of an iteration holds exactly the tools that clear the puzzle; later boxes
    /// draw their tools by weight.
    /// </summary>
    public List<int>? OpenBoxes()
    {
        var boxes = GetLabyrinthBoxQuantity();
        if (boxes <= 0 || m_puzzle is null)
            return null;
        // Counts follow the order of s_tools, with the wild tool at place 4; the weights below
        // must keep the same order.
        var counts = new int[5];
        var saved = GetSavedData();
        int[] weights =
        [
            m_balance.dropWeightTool1,
            m_balance.dropWeightTool2,
            m_balance.dropWeightTool3,
            m_balance.dropWeightTool4,
            m_balance.dropWeightTool5,
        ];
        for (var box = 0; box < boxes; box++)
        {
            // Without saved data this is true as well, so each box then draws by weight. Example:
            // 3 boxes held, none opened yet, toolsPerBox 2 and walls standing 2, 0, 1, 3. The
            // first box adds [2, 0, 1, 3, 0], the other two make 4 weighted draws, and 3 boxes are
            // spent.
            if (saved?.IsFirstBoxOpened() != false)
            {
                for (var draw = 0; draw < m_balance.toolsPerBox; draw++)
                    counts[TovanMath.GetWeightedRandomIndex(weights)]++;
                continue;
            }
            foreach (var (type, count) in GetBlockerCounts())
                counts[type - BlockType.Blocker1] += count;
            // Set inside the loop, so the next box of the same call already draws by weight.
            saved.SetFirstBoxOpened();
        }
        Analytics.LogLabyrinthBoxOpened(counts[0], counts[1], counts[2], counts[3], counts[4]);
        // The tools first, then the boxes spent.
        Dictionary<string, int> deltas = [];
        for (var tool = 0; tool < s_tools.Length; tool++)
        {
            if (counts[tool] != 0)
                deltas[s_tools[tool]] = counts[tool];
        }
        deltas[LabyrinthEvents.LABYRINTH_BOX] = -boxes;
        m_inventory.Transaction(deltas, EventName_, "open_box", GetTXSeq());
        // Reordered to put the wild tool first, as GetToolQuantities does.
        return [counts[4], counts[0], counts[1], counts[2], counts[3]];
    }

    /// <summary>Breaks a wall with its own tool, or a wild one; the gifts reached pay, and the last one the milestone.</summary>
    public bool TryDestroyBlocker(
        Block block,
        out List<FinalizedReward> finalizedBlockRewards,
        out List<FinalizedReward> finalizedMilestoneRewards,
        out List<int> path
    )
    {
        finalizedBlockRewards = [];
        finalizedMilestoneRewards = [];
        path = [];
        // Nothing is spent or changed when this fails: the move needs a live maze, a wall with a
        // fitting or wild tool in hand, and a tier. The local puzzle and tier keep pointing at the
        // maze being played after m_puzzle and the saved tier move on.
        if (m_puzzle is not { } puzzle || !HasToolsForBlocker(block) || GetCurrentTier() is not { } tier)
            return false;
        // The wall's own tool goes first; a wild one is spent only when there is none.
        var tool = GetToolQuantity(block.m_type) > 0 ? GetToolReference(block.m_type) : WILD_TOOL;
        // Taken before the move: a move that completes the puzzle moves the tier that the sequence names.
        var txSeq = GetTXSeq();
        m_inventory.Transaction(tool, -1, EventName_, "use_tool", txSeq);
        var gifts = puzzle.DestroyBlock(block, out path);
        Analytics.LogLabyrinthToolUsed(
            GetToolNumber(tool),
            gifts,
            puzzle.TotalPrizeCount - puzzle.GetCollectedPrizeCount(),
            tier.Number
        );

        // Every line of the gift reward for each gift, whatever the group's own way of granting.
        var prizes = new RewardGroup();
        for (var gift = 0; gift < gifts; gift++)
            prizes.AddRewards(tier.PrizeBlockReward?.Rewards ?? []);
        RewardGroup? milestone = null;
        var saved = GetSavedData();
        // The tier must be raised before GetCurrentTier is asked for the next one, as it reads the
        // saved value. SelectNewPuzzle then overwrites the saved layout, so the finished maze is
        // not serialized. After the last tier no maze is drawn and the finished one stays in
        // m_puzzle.
        if (IsPuzzleComplete())
        {
            Analytics.LogLabyrinthPuzzleComplete(tier.Number);
            milestone = tier.MilestoneReward;
            saved?.SetCurrentTier(tier.Number + 1);
            if (!IsEventComplete() && GetCurrentTier() is { } next)
                m_puzzle = SelectNewPuzzle(next);
        }
        else
            saved?.SetPuzzleLayout(puzzle.Serialize());

        // Progress is saved before the rewards are granted. The grants use the tier, milestone and
        // sequence captured earlier, so they name the maze that was played and not the next one.
        var source = "labyrinth_puzzle_" + tier.Number.AsString();
        if (prizes.Rewards.Count > 0)
            m_game.Transaction(prizes, EventName_, source, txSeq, out finalizedBlockRewards);
        if (milestone is not null)
            m_game.Transaction(milestone, EventName_, source, txSeq, out finalizedMilestoneRewards);
        return true;
    }

    /// <summary>
    /// A product that costs 0 counts as not on offer.
    /// </summary>
    public bool IsBoxIAPAvailable() => m_boxIAP is { } product && product.GetCurrencyCost() != 0;

    public string? GetFormattedIAPPrice() =>
        m_boxIAP is { } product ? m_game.m_paymentProvider.GetFormattedPrice(product.VendorID) : null;

    public ItemView GetBoxItem() => m_game.m_items.Get(LabyrinthEvents.LABYRINTH_BOX);

    /// <summary>
    /// The callback also runs when no purchase is started, with Failed and an empty list, so a
    /// caller can wait for it in either case. Otherwise the provider's result and rewards are
    /// passed on, and the payload names the boxes to be granted.
    /// </summary>
    public void PurchaseBoxIAP(Action<TovanPurchaseResult, List<FinalizedReward>>? onComplete)
    {
        if (IsEventComplete() || m_boxIAP is not { } product)
        {
            onComplete?.Invoke(TovanPurchaseResult.Failed, []);
            return;
        }
        m_game.m_paymentProvider.Purchase(
            product.VendorID,
            new TovanPurchasePayload(
                new Dictionary<string, int> { [LabyrinthEvents.LABYRINTH_BOX] = m_balance.boxIAPquantity },
                m_reference + "_" + product.Reference
            ),
            (result, _, rewards) => onComplete?.Invoke(result, rewards)
        );
    }

    public bool CanViewNarrativePopup() => GetSavedData()?.IsNarrativeViewed() == false;

    public void SetNarrativePopupViewed() => GetSavedData()?.SetNarrativeViewed();

    public void SetFirstBoxEarned() => GetSavedData()?.SetFirstBoxEarned();

    /// <summary>
    /// Saved progress, live maze and items go together: tools or boxes left over would carry into
    /// the next iteration.
    /// </summary>
    public void Reset()
    {
        GetSavedData()?.Reset();
        m_puzzle = null;
        foreach (var item in s_tools.Prepend(LabyrinthEvents.LABYRINTH_BOX))
            m_inventory.ClearItem(item, EventName_, "rollover");
    }
}
