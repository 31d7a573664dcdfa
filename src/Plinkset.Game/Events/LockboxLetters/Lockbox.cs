/*
 * Holds the rules of the lockbox event: opening boxes with keys, collecting five letters and
 * trading full sets for a reward. OpenAllBoxes deals the letter weights, rolls each box, clears
 * the keys and grants everything in one transaction; ClaimSet later takes the letters back out of
 * the inventory and pays the set reward. Keys and letters live in the inventory and are counted
 * afresh on each question, while the number of completed sets and the dealt weights live in the
 * saved metadata item. When the iteration changes, all of these are cleared.
 */
namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>
/// Keys from rounds open boxes all at once; each box holds one of five letters or a consolation prize, and a full
/// set of letters is traded for the set reward, at most a hundred times an iteration.
/// </summary>
public sealed class Lockbox : GameEventChild, IGameEventLevel
{
    public const string resourceType = "Lockbox";
    public const string USER_LEADERBOARD_SOURCE = "lockbox_user";
    /// <summary>
    /// Names this event in the inventory and reward transactions, and serves as the source of
    /// leaderboard rewards.
    /// </summary>
    private const string EventName_ = "lockbox";
    private const string UserBoardKey = "user";

    /// <summary>One of the event's five letters, and the generic letter that stands for it in rewards.</summary>
    public sealed class Letter(InventoryController inventory, string reference, int index, string? imagePath)
    {
        /// <summary>
        /// The inventory item of this letter in this very event, built from the event's reference;
        /// the generic one is shared by all lockbox events.
        /// </summary>
        public string Reference { get; } = reference;
        public string GenericReference { get; } = Lockboxes.GenericLetters[index];
        public string ImagePath { get; } = imagePath ?? "";
        public int Index { get; } = index;

        /// <summary>
        /// Read from the inventory each time, so it is right straight after a grant or a claim.
        /// </summary>
        public int GetQuantity() => inventory.QuantityOfItem(Reference);

        /// <summary>
        /// Request and trade exclude each other: with 0 or 1 copies a letter can be requested, from
        /// 2 on it can be traded. A player with a single copy may thus ask for a spare.
        /// </summary>
        public bool CanRequest() => GetQuantity() < 2;

        public bool CanTrade() => GetQuantity() > 1;
    }

    private readonly InventoryController m_inventory;
    private readonly RDLockbox m_lockbox;
    private readonly RDLockboxArt m_art;
    private readonly RDLockboxData m_dataSet;
    private readonly RewardGroup m_consolationRewards;
    private readonly RewardGroup? m_setCompleteReward;
    /// <summary>
    /// Weight i belongs to letter i. Empty until ShuffleWeights fills it at the first opening after
    /// loading.
    /// </summary>
    private List<int> m_sortedLetterWeights = [];
    private readonly List<Letter> m_letters = [];
    private readonly LockboxLetterGifts m_lockboxGiftsController;

    public Lockbox(
        Lockboxes depot,
        RDLockbox record,
        RDLockboxArt art,
        RDLockboxData dataSet,
        InventoryController inventory,
        RewardGroups rewardGroups
    )
        : base(record, depot)
    {
        m_inventory = inventory;
        m_lockbox = record;
        m_art = art;
        m_dataSet = dataSet;
        // May be null when the data names no known group; GetCompletionReward then pays an empty
        // one.
        m_setCompleteReward = rewardGroups.Get(dataSet.setCompleteReward);
        // A consolation group missing from the data gives nothing rather than failing an opening.
        m_consolationRewards = rewardGroups.Get(dataSet.consolationRewards) ?? new RewardGroup();
        m_lockboxGiftsController = new(this);
        string?[] images = [art.letterImage1, art.letterImage2, art.letterImage3, art.letterImage4, art.letterImage5];
        // Items are numbered from 1 and indexes from 0: for an event "box" the first letter is
        // "box_letter_1" with index 0 and the first image. Saved inventories hold these names, so
        // changing the pattern would orphan the letters that players own.
        for (var n = 1; n <= 5; n++)
            m_letters.Add(new(inventory, m_reference + "_letter_" + n.AsString(), n - 1, images[n - 1]));
        UseIconAndOwnBanner(art.hudIcon);
    }

    public string AssetBundle => m_art.assetBundle ?? "";
    public int m_sendGiftCooldownSeconds => m_dataSet.sendGiftCooldownSeconds;
    public int m_requestGiftCooldownSeconds => m_dataSet.requestGiftCooldownSeconds;

    /// <summary>
    /// Null when there is no metadata item or one of another type. Readers then assume no
    /// completions, and ClaimSet refuses.
    /// </summary>
    private LockboxItem? Saved => GetMetadataItem() as LockboxItem;

    public int GetKeyCount() => m_inventory.QuantityOfItem(Lockboxes.LOCKBOX_KEY);

    public IReadOnlyList<Letter> GetLetters() => m_letters;

    /// <summary>
    /// An index outside the list gives null instead of throwing, which RollBoxContents relies on
    /// when a weighted roll fails.
    /// </summary>
    public Letter? GetLetterAtIndex(int index) => index >= 0 && index < m_letters.Count ? m_letters[index] : null;

    public Letter? GetLetterForGenericReference(string? reference) =>
        reference is null ? null : m_letters.Find(letter => letter.GenericReference == reference);

    /// <summary>
    /// The way back from this event's own item to the generic letter; empty when the item is not
    /// one of its letters.
    /// </summary>
    public string GetGenericLetterReference(string? reference) =>
        m_letters.Find(letter => letter.Reference == reference)?.GenericReference ?? "";

    public string GetLetterImage(string? reference) => GetLetterForGenericReference(reference)?.ImagePath ?? "";

    /// <summary>
    /// Rewards name generic letters, and this swaps such a name for the event's own item. Anything
    /// else, such as a currency, comes back unchanged.
    /// </summary>
    public string GetConvertedReward(string reference) =>
        GetLetterForGenericReference(reference)?.Reference ?? reference;

    public static bool IsGenericLetter(string? reference) => Lockboxes.IsGenericLetter(reference);

    public string GetKeyImageLarge() => m_art.keyImageLarge ?? "";

    public string GetKeyImageSmall() => m_art.keyImageSmall ?? "";

    /// <summary>
    /// The depot is asked first, so that the item is fetched only when its record exists. A missing
    /// record or an empty image gives null.
    /// </summary>
    public string? GetKeyImagePath() =>
        m_game.m_items.GetDepot().Get(Lockboxes.LOCKBOX_KEY) is not null
        && m_game.m_items.Get(Lockboxes.LOCKBOX_KEY).LargeImage is { Length: > 0 } image
            ? image
            : null;

    public string GetBoxImagePath() => m_art.boxImage ?? "";

    public string GetBackgroundImagePath() => m_art.background ?? "";

    /// <summary>
    /// Compared with the roll for each box in RollBoxContents. The level scale multiplies the
    /// data's chance, and the product is not capped here.
    /// </summary>
    public float GetLetterChance() => GetEventLevelRequirementScale() * m_dataSet.letterChance;

    public int GetCompletionCount() => Saved?.GetCompletionCount() ?? 0;

    /// <summary>
    /// The same as a count of HARD_MAX_REPEATS or more.
    /// </summary>
    public bool IsAtMaxRepeats() => GetCompletionCount() > Lockboxes.HARD_MAX_REPEATS - 1;

    /// <summary>
    /// Needs both room under the cap and at least one copy of each letter; one missing letter is
    /// enough to refuse.
    /// </summary>
    public bool IsSetClaimable() =>
        GetCompletionCount() <= Lockboxes.HARD_MAX_REPEATS - 1
        && m_letters.TrueForAll(letter => letter.GetQuantity() >= 1);

    /// <summary>
    /// The scarcest letter sets the number: quantities 3, 1, 2, 5 and 2 make one set.
    /// </summary>
    public int GetClaimableSetCount() => IsSetClaimable() ? m_letters.Min(letter => letter.GetQuantity()) : 0;

    /// <summary>
    /// Scales a clone, so the shared reward group from the data keeps its amounts however often
    /// this is called.
    /// </summary>
    public RewardGroup GetCompletionReward() =>
        (m_setCompleteReward ?? new RewardGroup()).CreateScaledClone(GetEventLevelRewardScale());

    public LockboxLetterGifts Gifts => m_lockboxGiftsController;

    public int GetSendCooldownRemaining(string? userID) => m_lockboxGiftsController.GetSendCooldownRemaining(userID);

    public int GetRequestCooldownRemaining() => m_lockboxGiftsController.GetRequestCooldownRemaining();

    /// <summary>Never the last copy of a letter, and once a cooldown per friend.</summary>
    public bool CanSendLetter(string? userID, Letter letter) =>
        GetSendCooldownRemaining(userID) <= 0 && letter.GetQuantity() > 1;

    public void SendLetter(Letter letter, Friend friend, Action<bool>? onComplete) =>
        SendLetter(letter, friend.m_userId ?? "", onComplete);

    /// <summary>
    /// The rules are tested here before the gift controller is involved, and a refusal still calls
    /// onComplete, with false, so a waiting caller gets an answer.
    /// </summary>
    public void SendLetter(Letter letter, string friendId, Action<bool>? onComplete)
    {
        if (CanSendLetter(friendId, letter))
            m_lockboxGiftsController.SendLetter(letter, friendId, m_reference, onComplete);
        else
            onComplete?.Invoke(false);
    }

    public void SendRequest(Letter letter, Action<bool>? onComplete)
    {
        // Sends the generic name of the letter together with the event's reference. While the
        // cooldown runs nothing is sent and onComplete gets false.
        if (GetRequestCooldownRemaining() < 1)
            m_lockboxGiftsController.SendRequest(letter.GenericReference, m_reference, onComplete);
        else
            onComplete?.Invoke(false);
    }

    /// <summary>
    /// Reference and iteration joined, "box" in iteration 3 giving "box3". Openings and claims of
    /// one iteration share the value.
    /// </summary>
    public string GetTXSeq() => m_reference + GetIteration().AsString();

    /// <summary>
    /// Trades every full set held for the set reward. The cap is tested once, before the trade, so a trade of several
    /// sets may take the count past it.
    /// </summary>
    public int ClaimSet(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (!IsSetClaimable() || Saved is not { } saved)
        {
            Log.Error("Lockbox::ClaimSet error: set not claimable");
            return 0;
        }
        // Counted before the loop, because each pass takes one copy of each letter away and a
        // fresh count would shrink underway.
        var count = GetClaimableSetCount();
        for (var set = 0; set < count; set++)
        {
            saved.RecordSetCompletion();
            // Takes one of each letter per pass. Two sets claimed from 2, 3, 2, 4 and 2 copies
            // leave 0, 1, 0, 2 and 0.
            m_inventory.Transaction(
                m_letters.ToDictionary(letter => letter.Reference, _ => -1),
                EventName_,
                "lockbox_set_claim"
            );
            // Paid once per set, with the results gathered in one list for the caller to show.
            m_game.Transaction(GetCompletionReward(), EventName_, "lockbox_set_claim", GetTXSeq(), out var rewards);
            finalizedRewards.AddRange(rewards);
        }
        return count;
    }

    // Each player is dealt the data's weights in an order of their own, kept while the first letter's weight is stored;
    // a deal that gives the first letter nothing reads as none and is dealt again at the next opening.
    private void ShuffleWeights()
    {
        m_sortedLetterWeights = [];
        var saved = Saved;
        // The first letter's weight doubles as the mark that a deal exists, so a stored deal is
        // read back in the order of m_letters and not shuffled again.
        if (saved is not null && saved.GetItemWeight(Lockboxes.GENERIC_LETTER_1) != 0)
        {
            m_sortedLetterWeights.AddRange(m_letters.Select(letter => saved.GetItemWeight(letter.GenericReference)));
            return;
        }
        // A copy, since the shuffle works in place and would otherwise reorder the event's data.
        var weights = new List<int>(m_dataSet.letterDropWeights ?? []);
        weights.Shuffle();
        m_sortedLetterWeights = weights;
        // Without a metadata item the deal still serves this opening but cannot be kept, so the
        // next opening deals anew.
        if (saved is null)
            return;
        // Stored under the generic names that the lookup above uses; missing weights are simply
        // not written.
        for (var i = 0; i < m_letters.Count && i < weights.Count; i++)
            saved.SetItemWeight(m_letters[i].GenericReference, weights[i]);
    }

    /// <summary>
    /// Empty before the first opening, as the weights are dealt there and not in the constructor.
    /// </summary>
    public IReadOnlyList<int> GetLetterWeights() => m_sortedLetterWeights;

    private Reward? RollBoxContents()
    {
        var roll = Rng.Game.Value();
        // One roll decides between letter and consolation, and equality counts as a letter: with a
        // chance of 0.25 a roll of 0.25 wins one and 0.26 does not. Which letter it is takes a
        // second, weighted roll.
        if (roll <= GetLetterChance())
        {
            var index = TovanMath.GetWeightedRandomIndex(m_sortedLetterWeights);
            if (GetLetterAtIndex(index) is { } letter)
                return new Reward(letter.Reference, 1);
            Log.Error("Lockboxes::RollBoxContents error: weighted roll failed, defaulting to GENERIC_LETTER_1");
            return new Reward(Lockboxes.GENERIC_LETTER_1, 1);
        }
        // Takes the first consolation reward and ignores others in the group; an empty group gives
        // null, and the box then adds nothing.
        return m_consolationRewards.GetRewards().FirstOrDefault();
    }

    /// <summary>Every key opens a box; the boxes' contents are granted together.</summary>
    public List<FinalizedReward> OpenAllBoxes()
    {
        // Must come before the rolls, which pick letters by these weights.
        ShuffleWeights();
        // Kept in a local because the keys are cleared further down, while the loop and the goal
        // signal both need the number.
        var keys = GetKeyCount();
        // Method All, so that each box's content is granted and not one picked from among them.
        var group = new RewardGroup(RDRewardGroup.GrantMethod.All);
        for (var box = 0; box < keys; box++)
        {
            if (RollBoxContents() is { } reward)
                group.AddReward(reward);
        }
        m_game.m_goalEvents.SignalGoals(new OpenLockboxSignal(keys));
        // Clears the whole stack rather than subtracting, which matches the loop, since each key
        // has opened one box.
        m_inventory.ClearItem(Lockboxes.LOCKBOX_KEY, EventName_, "lockbox_open");
        var letters = group
            .GetRawRewards()
            .Count(line => m_letters.Exists(letter => letter.Reference == line.ItemName));
        // The score posted is the number of reward lines that hold one of this event's own
        // letters; consolation prizes do not count.
        PostLeaderboardData(letters);
        m_game.Transaction(group, EventName_, "lockbox_open", GetTXSeq(), out var finalized);
        return finalized;
    }

    /// <summary>
    /// The board exists only when the data names rewards for it.
    /// </summary>
    public override bool HasUserLeaderboard() => !string.IsNullOrEmpty(m_dataSet.leaderboardRewards);

    public string BoardDisplayName => "Lockbox";

    public string EventDisplayName => m_art.title ?? "";

    public override RewardScaleSet? GetLeaderboardRewards() =>
        m_game.m_rewardScaleSets.Get(m_dataSet.leaderboardRewards, 1);

    /// <summary>
    /// Carries the iteration, which sets the standings of one run apart from those of the next.
    /// </summary>
    public override LeaderboardDefinition GetUserLeaderboard() =>
        new(m_reference, UserBoardKey, GetIteration(), USER_LEADERBOARD_SOURCE, GetSchedule());

    protected override string LeaderboardRewardSource => EventName_;

    public void GetLockboxLeaderboard(Action<Leaderboard?> onComplete) => QueryUserLeaderboard(onComplete);

    public RDEventLevelData? GetEventLevelReferenceData() => m_dataSet.eventLevelData;

    /// <summary>
    /// Unopened keys are what calls for the player's attention, so 4 keys show as 4.
    /// </summary>
    public override int GetNotificationCount() => GetKeyCount();

    /// <summary>
    /// No banner without an icon or when the art switches it off. The line about the parent event
    /// stays empty for a lockbox that has none.
    /// </summary>
    public override LobbyBanner? GetLobbyBanner() =>
        m_hudIcon is null || !m_art.showLobbyBanner
            ? null
            : new LobbyBanner(
                m_reference,
                LockboxesModule.BannerTemplate,
                m_hudIcon.m_iconPath,
                m_art.background ?? "",
                "",
                sortOrder: 0,
                maxShowCount: 1,
                GetTitle(),
                m_parentEvent is { } parent ? "Only on " + parent.GetTitle() : "",
                "",
                "Go Now!",
                useCustomBackground: true,
                showTimer: true,
                location: m_art.lobbyBannerLocation,
                imageType: 1,
                backgroundImageType: 1,
                time: m_game.m_time,
                disableBgOffset: false
            );

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    public override string GetEventPanelIcon() => m_hudIcon?.m_iconPath ?? "";

    public override string GetEventPanelMessage() => IsActive() ? base.GetEventPanelMessage() : "Event Ended";

    public override int GetEventPanelEndTimer() => End();

    public override float GetEventPanelProgress() => GetEventCompletionPercent();

    /// <summary>
    /// Counts kinds of letters, not copies: three different letters out of five give 0.6, however
    /// many duplicates there are. After the first completed set it stays at 1 for the iteration,
    /// even though the letters are spent.
    /// </summary>
    public override float GetEventCompletionPercent() =>
        GetCompletionCount() > 0 ? 1 : Maths.Clamp01(m_letters.Count(letter => letter.GetQuantity() > 0) / 5f);

    public override string GetTitle() => m_art.title ?? "";

    public override string GetBackgroundImage() => GetBackgroundImagePath();

    // Stored under the record's type name as written, which saved inventories rely on.
    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetMetaItem<LockboxItem>(nameof(RDLockbox), m_reference);

    /// <summary>
    /// Adds the event's own distributor to those of the base class; without one the base answer
    /// passes through, null included.
    /// </summary>
    protected override IReadOnlyList<string>? GetTileDistributorReferences() =>
        m_dataSet.tileDistributor is { Length: > 0 } tiles
            ? [.. base.GetTileDistributorReferences() ?? [], tiles]
            : base.GetTileDistributorReferences();

    /// <summary>
    /// Starts the new iteration empty: completions and weights are reset, and leftover keys and
    /// letters are removed without compensation here.
    /// </summary>
    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        var saved = Saved;
        saved?.Reset();
        // Built from the letters themselves, so the list of items to clear follows the names made
        // in the constructor, with the key put in front.
        IEnumerable<string> items = m_letters.Select(letter => letter.Reference).Prepend(Lockboxes.LOCKBOX_KEY);
        // The item's traits stay: they hold the iteration that this reset belongs to.
        if (saved is not null)
            items = items.Prepend(saved.m_reference);
        foreach (var item in items)
            m_inventory.ClearItem(item, "lockbox_rollover", EventName_);
    }
}
