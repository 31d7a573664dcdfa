/*
 * Runs a blast event from its saved progress. SetupPuzzle restores or draws the board and must run
 * before the board can be queried or played; OpenToolbox then turns toolboxes into tools, and
 * TryDestroyBlock spends them. The saved item holds the tier number, the puzzle references and the
 * current layout, while m_puzzle is the live board. A solved board pays its tier, raises the saved
 * number and draws the next board, until IsEventComplete. A new iteration rebuilds the tiers and
 * clears the progress and the tools.
 */
namespace Plinkset.Game.Events.Blast;

/// <summary>
/// Boards played tier by tier: toolboxes from rounds open into tools of a colour on the board, a tool blasts one
/// group, and a board is solved once every macguffin stands on its bottom row.
/// </summary>
public sealed class BlastEvent : GameEventChild
{
    /// <summary>
    /// Caps the event even when more tiers are configured: numbers 0 to 34 can be played.
    /// </summary>
    public const int MAX_PUZZLE_COUNT = 35;
    private const string EventName_ = "blast_game";

    /// <summary>
    /// Number is matched against the saved tier number, which counts from 0. A tier without a
    /// CompletionReward can still be completed, but pays nothing.
    /// </summary>
    public sealed record Tier(int Number, int Difficulty, RewardGroup? CompletionReward);

    private readonly RewardGroups m_rewardGroups;
    private readonly InventoryController m_inventory;
    /// <summary>
    /// Called at each use, so no puzzle collection is held here.
    /// </summary>
    private readonly Func<DepotEntity<RDBlastEventPuzzle>> m_puzzles;
    private readonly RDBlastEvent m_event;
    private readonly RDBlastEventData m_balance;
    private readonly RDBlastEventArt m_art;
    private readonly BlastEvents m_depot;
    private readonly List<Tier> m_tiers = [];
    /// <summary>
    /// Null until SetupPuzzle has run and again after Reset; the board queries then give 0 or null.
    /// </summary>
    private BlastEventPuzzle? m_puzzle;

    public BlastEvent(
        RDBlastEvent record,
        RDBlastEventData data,
        RDBlastEventArt art,
        BlastEvents depot,
        Func<DepotEntity<RDBlastEventPuzzle>> puzzles,
        RewardGroups rewardGroups,
        InventoryController inventory
    )
        : base(record, depot)
    {
        m_event = record;
        m_balance = data;
        m_art = art;
        m_depot = depot;
        m_puzzles = puzzles;
        m_rewardGroups = rewardGroups;
        m_inventory = inventory;
        UseIconAndOwnBanner(art.hudIcon);
        // Needs m_balance and m_rewardGroups, so it follows their assignments.
        BuildTierList();
        m_game.m_goalEvents.RegisterProcessor((int)RDGoal.MissionAction.CompleteBlastTier, BlastTierProgress);
    }

    public string EventName => m_art.eventName ?? "";
    public string BackgroundPath => m_art.backgroundPath ?? "";
    public string CharacterPath => m_art.characterPath ?? "";
    public string NarrationPopupPath => m_art.narrationPopupPath ?? "";
    public string BlockPath => m_art.blockPath ?? "";
    public string BlockOrnamentPath => m_art.blockOrnamentPath ?? "";
    public string ToolPath => m_art.toolPath ?? "";
    public string ToolOrnamentPath => m_art.toolOrnamentPath ?? "";
    public string MacguffinBlockPath => m_art.macguffinBlockPath ?? "";
    public string MacguffinName => m_art.macguffinName ?? "";
    public bool m_showLobbyBanner => m_art.showLobbyBanner;

    public override bool m_showInGameFlowWhenActionable => true;

    public override string GetTitle() => EventName;

    public override string GetBackgroundImage() => BackgroundPath;

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    /// <summary>
    /// A stock of toolboxes adds one to the badge, whatever its size, and only while tiers are
    /// left.
    /// </summary>
    public override int GetNotificationCount() =>
        base.GetNotificationCount() + (!IsEventComplete() && GetToolboxQuantity() > 0 ? 1 : 0);

    public override string GetEventPanelMessage() => IsActive() ? base.GetEventPanelMessage() : "Event Ended";

    /// <summary>
    /// The saved number equals the tiers finished, so 3 of 12 gives 0.25. The cast prevents integer
    /// division, and an empty list gives 0 instead of dividing by zero.
    /// </summary>
    public override float GetEventPanelProgress() =>
        m_tiers.Count == 0 ? 0 : (float)(GetSavedData()?.GetCurrentTierNumber() ?? 0) / m_tiers.Count;

    /// <summary>
    /// The banner is built once and kept. A null result isn't kept, so a later call tries again,
    /// for instance once the icon is there.
    /// </summary>
    public override LobbyBanner? GetLobbyBanner() =>
        m_lobbyBanner ??=
            m_hudIcon is null || !m_showLobbyBanner
                ? null
                : new LobbyBanner(
                    m_reference,
                    BlastEventsModule.BannerTemplate,
                    m_hudIcon.m_iconPath,
                    "",
                    "ScriptableObjects/Themes/LobbyBanners/Pink",
                    sortOrder: 10,
                    maxShowCount: 6,
                    EventName,
                    m_parentEvent is { } parent
                        ? "Only on " + parent.GetTitle()
                        : "Collect Toolboxes to complete the event!",
                    "Limited Time",
                    "Start Blastin'",
                    useCustomBackground: false,
                    showTimer: false,
                    location: 2,
                    imageType: 1,
                    backgroundImageType: 1,
                    time: m_game.m_time,
                    disableBgOffset: false
                );

    /// <summary>
    /// The event's own distributor is added to those of the base class and doesn't replace them.
    /// </summary>
    protected override IReadOnlyList<string>? GetTileDistributorReferences() =>
        m_balance.tileDistributor is { Length: > 0 } tiles
            ? [.. base.GetTileDistributorReferences() ?? [], tiles]
            : base.GetTileDistributorReferences();

    protected override LinkedEventData? GetBoosterLink() =>
        Link(m_depot.FindBooster(m_event.linkedBooster), m_balance.boosterlinkData);

    protected override LinkedEventData? GetStoreEventLink() =>
        Link(m_game.m_storeEvents.Get(m_event.linkedStoreEvent), m_balance.storelinkData);

    protected override LinkedEventData? GetOfferSetLink() =>
        Link(m_game.m_offerSets.Get(m_event.linkedOfferSet), m_balance.offerSetlinkData);

    protected override GameEventMetaItem? CreateMetadataItem() => GetMetaItem<BlastEventItem>();

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        // The tiers are rebuilt for the new iteration, and Reset then drops the progress made in
        // the last one.
        BuildTierList();
        Reset();
    }

    public BlastEventItem? GetSavedData() => GetMetadataItem() as BlastEventItem;

    /// <summary>
    /// Joins reference, iteration and tier number, as in "name_2_5". The tier is read at the time
    /// of the call, so transactions within one tier share the same text.
    /// </summary>
    public string GetTXSeq() =>
        m_reference + "_" + GetIteration().AsString() + "_" + (GetSavedData()?.GetCurrentTierNumber() ?? 0).AsString();

    public IReadOnlyList<Tier> Tiers => m_tiers;

    public Tier? GetCurrentTier()
    {
        var number = GetSavedData()?.GetCurrentTierNumber() ?? 0;
        return m_tiers.Find(tier => tier.Number == number);
    }

    public bool IsEventComplete()
    {
        var tier = GetSavedData()?.GetCurrentTierNumber() ?? 0;
        // With 10 tiers, number 9 is the last to play and 10 means complete. An empty list also
        // counts as complete, since 0 > -1, which is why SetupPuzzle checks the tier count as
        // well.
        return tier > MAX_PUZZLE_COUNT - 1 || tier > m_tiers.Count - 1;
    }

    /// <summary>Prepares the board; true on the first visit of the iteration, which hands out the starting toolboxes.</summary>
    public bool SetupPuzzle()
    {
        var saved = GetSavedData();
        // An empty saved layout means that no board has been drawn yet.
        var firstVisit = saved is null || saved.GetCurrentPuzzleLayout().Length == 0;
        // The screen of a finished event opens on its last panel; there is no tier left to look for.
        if (IsEventComplete() && m_tiers.Count > 0)
            return false;
        if (GetCurrentTier() is not { } tier)
        {
            Log.Error("BlastEvent: tier not found");
            return firstVisit;
        }
        if (firstVisit)
        {
            // The flag is kept apart from the layout. If no puzzle can be drawn, the layout stays
            // empty and the next visit counts as first again, but the toolboxes aren't given
            // twice.
            if (saved is { } item && !item.HasStartingToolboxes())
            {
                m_inventory.Transaction(
                    BlastEvents.TOOLBOX,
                    m_balance.startingToolboxes,
                    EventName_,
                    "first_visit",
                    GetTXSeq()
                );
                item.SetStartingToolboxesGiven(true);
            }
        }
        else
        {
            m_puzzle = GetSavedPuzzle();
            // A saved board is resumed as it was left. If its record can't be found, the code goes
            // on to draw a new one for the same tier.
            if (m_puzzle is not null)
                return false;
        }
        m_puzzle = SelectNewPuzzle(tier);
        return firstVisit;
    }

    public BlastEventPuzzle? GetSavedPuzzle()
    {
        var saved = GetSavedData();
        var reference = saved?.GetCurrentPuzzleRef() ?? "";
        if (m_puzzles().Get(reference) is not { } record)
        {
            Log.Error("BlastEvent: No puzzle found for saved reference " + reference);
            return null;
        }
        // The record identifies the puzzle, but the layout comes from the save, so blocks already
        // blasted stay gone.
        return new(record, saved!.GetCurrentPuzzleLayout());
    }

    public List<RDBlastEventPuzzle> GetPuzzlesForDifficulty(int difficulty) =>
        m_puzzles().GetDocuments().FindAll(puzzle => puzzle.difficulty == difficulty);

    public BlastEventPuzzle? SelectNewPuzzle(Tier tier)
    {
        var saved = GetSavedData();
        HashSet<string> played = [];
        // Tier 2, for example, looks up the puzzles of tiers 0 and 1, so that they aren't offered
        // again.
        for (var number = 0; number < tier.Number; number++)
        {
            if (saved?.GetPuzzleRefForTierNumber(number) is { Length: > 0 } reference)
                played.Add(reference);
        }
        var candidates = GetPuzzlesForDifficulty(tier.Difficulty);
        if (candidates.Count == 0)
        {
            Log.Error("BlastEvent: No puzzles found with difficulty rating of " + tier.Difficulty.AsString());
            return null;
        }
        var fresh = candidates.FindAll(puzzle => !played.Contains(puzzle.reference ?? ""));
        // Once each candidate has been played, repeats are allowed, so a tier with any matching
        // puzzle gets a board.
        var pick = (fresh.Count > 0 ? fresh : candidates).SelectRandom()!;
        var layout = pick.layout ?? "";
        // The reference and the layout are saved together, because GetSavedPuzzle needs both to
        // restore the board.
        saved?.SetPuzzleRefForTierNumber(tier.Number, pick.reference ?? "");
        saved?.SetCurrentPuzzleLayout(layout);
        return new(pick, layout);
    }

    public int GetPuzzleRowCount() => m_puzzle?.RowCount ?? 0;

    public int GetPuzzleColumnCount() => m_puzzle?.ColumnCount ?? 0;

    public List<BlastEventPuzzle.Block>? GetBlocks() => m_puzzle?.GetBlocks();

    /// <summary>Spends one tool of the block's colour on its whole group; a solved board pays its tier.</summary>
    public bool TryDestroyBlock(
        BlastEventPuzzle.Block block,
        out List<BlastEventPuzzle.Block> destroyedBlocks,
        out List<FinalizedReward> finalizedRewards
    )
    {
        destroyedBlocks = [];
        finalizedRewards = [];
        var type = block.m_type;
        // The tool is checked before the board is touched and charged only after DestroyBlock
        // succeeds, so a refused blast costs nothing.
        if (m_puzzle is null || GetToolQuantity(type) <= 0 || !m_puzzle.DestroyBlock(block, out destroyedBlocks))
            return false;
        m_inventory.Transaction(BlastEvents.GetToolReference(type), -1, EventName_, "use_tool", GetTXSeq());
        var saved = GetSavedData();
        if (!IsPuzzleComplete())
        {
            // An unfinished board is saved after each blast. A solved one isn't, as the next
            // puzzle's layout replaces it.
            saved?.SetCurrentPuzzleLayout(m_puzzle.Serialize());
            return true;
        }
        var tier = saved?.GetCurrentTierNumber() ?? 0;
        // The reward is paid before the number goes up, because GetCurrentTier and GetTXSeq must
        // still mean the tier just finished.
        if (GetCurrentTier()?.CompletionReward is { } reward)
            m_game.Transaction(
                reward,
                EventName_,
                "blast_puzzle_complete_" + tier.AsString(),
                GetTXSeq(),
                out finalizedRewards
            );
        saved?.SetCurrentTierNumber(tier + 1);
        m_game.m_goalEvents.SignalGoals(new BlastTierCompletedSignal(1));
        // After the last tier nothing new is drawn, and the solved board stays in m_puzzle.
        if (!IsEventComplete() && GetCurrentTier() is { } next)
            m_puzzle = SelectNewPuzzle(next);
        return true;
    }

    /// <summary>A toolbox becomes the tool of a block drawn from the board, so a commoner colour is likelier.</summary>
    public void OpenToolbox()
    {
        if (GetToolboxQuantity() <= 0 || m_puzzle is null)
            return;
        // Each block counts once, so 6 blue and 2 red ones give a blue tool with a chance of 6 in
        // 8. Empty cells and macguffins are left out, as no tool is meant for them.
        var candidates = m_puzzle
            .GetBlocks()
            .FindAll(block =>
                block.m_type is not (BlastEventPuzzle.BlockType.Empty or BlastEventPuzzle.BlockType.Macguffin)
            );
        // Nothing to blast is left to give a tool for, so the toolbox stays.
        if (candidates.Count == 0)
            return;
        var pick = candidates[Rng.Game.Range(0, candidates.Count)];
        // Both changes go into one transaction, so the toolbox is used up together with the gain
        // of the tool.
        m_inventory.Transaction(
            new Dictionary<string, int> { [BlastEvents.TOOLBOX] = -1, [BlastEvents.GetToolReference(pick.m_type)] = 1 },
            EventName_,
            "get_tool",
            GetTXSeq()
        );
    }

    /// <summary>
    /// A type with an empty tool reference counts as 0, which makes TryDestroyBlock refuse it.
    /// </summary>
    public int GetToolQuantity(BlastEventPuzzle.BlockType type) =>
        BlastEvents.GetToolReference(type) is { Length: > 0 } tool ? m_inventory.QuantityOfItem(tool) : 0;

    public int GetBlueToolQuantity() => GetToolQuantity(BlastEventPuzzle.BlockType.Blue);

    public int GetRedToolQuantity() => GetToolQuantity(BlastEventPuzzle.BlockType.Red);

    public int GetGreenToolQuantity() => GetToolQuantity(BlastEventPuzzle.BlockType.Green);

    public int GetPurpleToolQuantity() => GetToolQuantity(BlastEventPuzzle.BlockType.Purple);

    public int GetToolboxQuantity() => m_inventory.QuantityOfItem(BlastEvents.TOOLBOX);

    public ItemView GetToolboxItem() => m_game.m_items.Get(BlastEvents.TOOLBOX);

    public int GetTotalMacguffins() => m_puzzle?.GetTotalMacguffins() ?? 0;

    public int GetCollectedMacguffins() => m_puzzle?.GetCollectedMacguffins() ?? 0;

    /// <summary>
    /// The null check matters: without a board both counts are 0 and would pass as equal.
    /// </summary>
    public bool IsPuzzleComplete() => m_puzzle is not null && GetCollectedMacguffins() == GetTotalMacguffins();

    /// <summary>
    /// Tells the goal system how far a signal advances a goal: the tiers it reports, or 0 for any
    /// other kind of signal.
    /// </summary>
    public int BlastTierProgress(Goal_V2 goal, GameEventSignal signal) =>
        signal is BlastTierCompletedSignal completed ? completed.m_tiersCompleted : 0;

    public void Reset()
    {
        GetSavedData()?.Reset();
        foreach (
            var item in new[]
            {
                BlastEvents.TOOL_BLUE,
                BlastEvents.TOOL_RED,
                BlastEvents.TOOL_GREEN,
                BlastEvents.TOOL_PURPLE,
                BlastEvents.TOOLBOX,
            }
        )
            m_inventory.ClearItem(item, EventName_, "rollover");
        // Without a live board, SetupPuzzle has to run again before play goes on.
        m_puzzle = null;
    }

    public void BuildTierList()
    {
        // The list is emptied first because this runs again on each new iteration and would
        // otherwise hold each tier twice.
        m_tiers.Clear();
        foreach (var tier in m_balance.tiers ?? [])
            m_tiers.Add(new(tier.tierNumber, tier.difficulty, m_rewardGroups.Get(tier.rewardGroup)));
    }
}
