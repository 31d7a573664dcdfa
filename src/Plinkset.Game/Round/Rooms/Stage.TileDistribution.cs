/*
 * Builds the entries that describe a round's possible prizes for a given bet: tile count, points
 * per tile, icon and titles. Each kind of prize has a method that returns a list, empty where the
 * kind does not apply, so GetTileDistributionData can join them in display order without any tests
 * of its own. GetElevatedPayoutData draws on a few of the same methods and takes the first entry
 * found. Event tiles, the child event's included, all pass through GetEventDistributorTiles.
 */
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Round.Rooms;

// What the bet screen lists as the prizes of a round.
public sealed partial class Stage
{
    private const string WinUpTo = "Win Up To";

    /// <summary>
    /// Null when no stage event is active or when the active one has no child.
    /// </summary>
    public GameEvent? GetChildGameEvent() => ActiveStageEvent?.m_childEvent;

    public List<TileDistributionData> GetTileDistributionData(
        int currentBetPerCard,
        int currentBetTier,
        int maxBetTier,
        int currentCards
    )
    {
        // The child event's tiles open the list, so the child is blacklisted from the general
        // event tiles further down; otherwise it would appear twice.
        List<string>? child = GetChildGameEvent() is { } childEvent ? [childEvent.m_reference] : null;
        return
        [
            .. GetChildEventTiles(currentBetPerCard, currentBetTier, maxBetTier),
            .. GetPetTiles(currentBetPerCard, currentBetTier, currentCards),
            .. GetPuzzleTiles(currentBetTier, maxBetTier),
            .. GetEventDistributorTiles(currentBetPerCard, currentBetTier, maxBetTier, eventBlacklist: child)
                .OrderBy(entry => entry.m_title),
            .. GetRewardTiles(currentBetPerCard),
            .. GetXPTiles(currentBetPerCard),
            .. GetCoinTiles(currentBetTier),
            .. GetVIPTiles(currentBetPerCard),
            .. GetCollectionEventTiles(currentBetTier, maxBetTier),
            .. GetLeagueTiles(currentBetPerCard),
            .. GetBingoTierTiles(currentBetPerCard, currentCards),
            .. GetClubGatheringEventTiles(currentBetPerCard),
            .. GetBoosterEventTiles(currentBetPerCard),
        ];
    }

    /// <summary>The one prize that the bet screen features.</summary>
    public TileDistributionData? GetElevatedPayoutData(
        int currentBetPerCard,
        int currentBetTier,
        int currentCards,
        int maxBetTier
    )
    {
        // When the bet selection for puzzle tiles is enabled, pieces are left out of the contest
        // and the child event comes first.
        var pieces = Game.m_gameDataController.IsPuzzleTileBetSelectEnabled()
            ? []
            : GetPuzzleTiles(currentBetTier, maxBetTier);
        // The order of these lines is the order of preference: pieces, child event, pet, then any
        // event. The last call takes the first event as it comes, not sorted by title as in the
        // full list.
        return pieces.FirstOrDefault()
            ?? GetChildEventTiles(currentBetPerCard, currentBetTier, maxBetTier).FirstOrDefault()
            ?? GetPetTiles(currentBetPerCard, currentBetTier, currentCards).FirstOrDefault()
            ?? GetEventDistributorTiles(currentBetPerCard, currentBetTier, maxBetTier).FirstOrDefault();
    }

    public List<TileDistributionData> GetEventDistributorTiles(
        int currentBetPerCard,
        int currentBetTier,
        int maxBetTier,
        List<string>? eventWhitelist = null,
        List<string>? eventBlacklist = null
    )
    {
        float share = ShareOf(currentBetTier, maxBetTier);
        // Locked tiles are asked for on purpose, so that the screen can still list them; Describe
        // then gives them a count of 0.
        return GetEventTileData(currentBetTier, includeLocked: true, eventWhitelist, eventBlacklist)
            .ConvertAll(Describe);

        TileDistributionData Describe(EventTileData tile)
        {
            // Decides count, title and progress together. A tile whose daub rate follows the bet
            // shows a quantity for this share of the bet range and a progress; any other shows its
            // fixed number per card and a progress of -1.
            bool byChance = tile.BetControlledDaubRatesEnabled();
            int count = byChance ? tile.GetTileQuantityToDisplay(share, currentBetPerCard) : tile.m_tilesPerCard;
            // The test for a locked tile mirrors IsOpen in GetEventTileData: a tile that follows
            // the bet per card is never shown as locked, whatever its unlock tier.
            return new()
            {
                m_tileCount = currentBetTier < tile.m_betTierUnlock && !tile.UsingBetPerCard() ? 0 : count,
                m_pointsPerTile = tile.m_maxQuantityPerTile,
                m_icon = tile.m_itemToDistribute.SmallImage,
                m_rarity = (int)tile.m_itemToDistribute.Rarity,
                m_title = byChance ? "Chance To Win" : WinUpTo,
                m_progress = byChance ? tile.GetTierProgress(share, currentBetPerCard, eventTileDaubRate) : -1,
            };
        }
    }

    /// <summary>A kept pet once the bet reaches its tier; otherwise the capsule that the bet would roll from.</summary>
    public List<TileDistributionData> GetPetTiles(int currentBetPerCard, int currentBetTier, int currentCards)
    {
        if (
            ruleSet is GameMode.Character or GameMode.SpecialObject
            || !Game.stages.ArePetTilesUnlocked()
            || Game.m_CurrentGameConfig is not { } config
        )
            return [];

        var pet = config.m_petTileItem;
        // A kept pet counts only once it is paid for; an unpaid one is treated as if there were
        // none, and the capsule is shown.
        bool paid = pet is not null && config.m_isPetPaid;
        var gacha = GetGachaTierByBetSize(currentBetPerCard);
        // With neither a paid pet nor a capsule for this bet there is no picture to show.
        if (gacha is null && !paid)
            return [];

        // Locked means that the bet tier is still below the one that opens pet tiles.
        bool locked = currentBetTier < GetPetTileBetTierUnlock();
        int minCards = GetMinCardsForMorePets();
        // A locked bet counts as no cards, which keeps the bonus for many cards out of the entry.
        int cards = locked ? 0 : currentCards;
        // With a minimum of 3, playing 2 cards gives 1 pet per tile, while 3 or more give the
        // bonus amount. A minimum below 1 turns the bonus off.
        int perTile = minCards < 1 || cards < minCards ? 1 : GetPetsEarnedPerTileForMinCards();

        TileDistributionData entry;
        // A paid pet at a locked tier falls through to the capsule with a count of 0. If the bet
        // has no capsule either, the list is empty.
        if (!locked && paid)
            entry = new()
            {
                m_tileCount = 1,
                m_pointsPerTile = perTile,
                m_icon = pet!.SmallImage,
                m_title = WinUpTo,
                m_rarity = pet.Rarity,
            };
        else if (gacha is not null)
            entry = new()
            {
                m_tileCount = locked ? 0 : 1,
                m_pointsPerTile = perTile,
                m_icon = gacha.GachaBoxData.capsuleImage,
                m_title = WinUpTo,
                m_rarity = 0,
            };
        else
            return [];
        // Highlighted just when the number of cards earns more than one pet per tile.
        entry.m_highlight = perTile > 1;
        return [entry];
    }

    public List<TileDistributionData> GetPuzzleTiles(int currentBetTier, int maxBetTier)
    {
        if (!ShouldShowPostcards() || ArePuzzlesCompleted())
            return [];

        // The count is the pieces per card at this tier, and it may be 0; the entry is listed all
        // the same.
        var entry = Entry(ItemConstants.Postcards, GetPostcardCount(currentBetTier), points: 0);
        // Progress compares the pieces at this bet with those at the highest tier, not the tiers
        // themselves. With the bet selection enabled the field keeps its default.
        if (!Game.m_gameDataController.IsPuzzleTileBetSelectEnabled())
            entry.m_progress = ShareOf(entry.m_tileCount, GetPostcardCount(maxBetTier));
        return [entry];
    }

    /// <summary>
    /// Tiles that the room defines with a count of 0 are left out, although GetRewardTileForItem
    /// can still find them for their quantity.
    /// </summary>
    public List<TileDistributionData> GetRewardTiles(int currentBetPerCard) =>
        [
            .. m_rewardTiles
                .Where(tile => tile.tiles > 0)
                .Select(tile => Entry(tile.item, tile.tiles, tile.GetQuantityPerTile(currentBetPerCard))),
        ];

    /// <summary>
    /// XP is given by the card and not by a tile, hence the count of -1 beside the title.
    /// </summary>
    public List<TileDistributionData> GetXPTiles(int currentBetPerCard) =>
        [Entry(ItemConstants.Xp, tileCount: -1, XPPerCard(currentBetPerCard), "Every Card")];

    /// <summary>
    /// No entry at all when the count is 0, unlike event and puzzle tiles, which stay listed with a
    /// zero.
    /// </summary>
    public List<TileDistributionData> GetCoinTiles(int currentBetTier) =>
        GetCoinTileCount(currentBetTier) is > 0 and var count ? [Entry(ItemConstants.Coins, count, coinsPerTile)] : [];

    /// <summary>
    /// The gain is estimated from the payout for 4 bingos at this bet. It goes into the tile count
    /// with 1 point each, so a gain of 120 reads as 120 tiles of 1. A gain of 0 lists nothing.
    /// </summary>
    public List<TileDistributionData> GetVIPTiles(int betPerCard) =>
        Game.m_vipController.CalculatePotentialVIPPointsGain(GetBingoPayoutAmount(4, betPerCard))
            is not 0
                and var points
            ? [Entry(VIPController.RESETTABLE_VIP_POINTS_ITEM, tileCount: points, points: 1)]
            : [];

    public List<TileDistributionData> GetCollectionEventTiles(int currentBetTier, int maxBetTier)
    {
        if (ruleSet == GameMode.Character)
            return [];

        List<TileDistributionData> entries = [];
        foreach (var collection in Game.m_collectionEvents.GetActiveEvents())
        {
            // An event that is not active for this room at this moment, or that has no
            // distributor, is passed over without ending the loop.
            if (
                !collection.IsActiveForStage(this, Game.GetTime())
                || collection.m_rewardDistributor is not { } distributor
            )
                continue;

            // An event whose points the bet cannot earn stays in the list with a count of 0. The
            // points are cut to a whole number after the multiplier: 1.5 times 5 gives 7.
            entries.Add(
                new()
                {
                    m_tileCount = CanEarnCollectionPoints(currentBetTier, maxBetTier) ? distributor.globalMinTiles : 0,
                    m_pointsPerTile = (int)(
                        GetCollectionPointsMultiplier()
                        * distributor.GetMaxPointsPerTile(modeKey, CostPerCard(currentBetTier))
                    ),
                    m_icon = collection.stageBoosterIcon ?? "",
                    m_title = WinUpTo,
                }
            );
        }
        return entries;
    }

    /// <summary>League points for one to four bingos; the fourth only once the bet unlocks it.</summary>
    public List<TileDistributionData> GetLeagueTiles(int currentBetPerCard)
    {
        // Comparing with true also covers missing clubs: null is not true, so the method leaves
        // before it asks for a league.
        if (
            ruleSet == GameMode.Character
            || Game.m_casualClubs?.IsMemberOfLeague() != true
            || Game.m_leagues?.GetCurrentLeague(Social.Leaderboards.EntityType.Club) is not { } league
        )
            return [];

        // Indexed by the number of bingos less one, so its length has to match the upper bound of
        // the loop.
        string[] subtitles = ["Single Bingo", "Double Bingo", "Triple Bingo", "Mega Bingo"];
        var item = Game.m_items.Get(ItemConstants.LeaguePoints);
        List<TileDistributionData> entries = [];
        for (int count = 1; count <= 4; count++)
        {
            // With an unlock cost of 10, a bet of 9 ends the loop after three bingos and a bet of
            // 10 reaches the fourth.
            if (count == 4 && currentBetPerCard < quadrupleBingoUnlockCost)
                break;
            int points = league.GetLeaguePointsPayout(count, currentBetPerCard, GetLeaguePointsScalar());
            // Skips one number of bingos and goes on, since a higher one may still pay.
            if (points <= 0)
                continue;
            entries.Add(
                new()
                {
                    m_pointsPerTile = points,
                    m_bingoNumber = count,
                    m_icon = item.SmallImage,
                    m_title = item.GetName(points),
                    m_subTitle = subtitles[count - 1],
                }
            );
        }
        return entries;
    }

    /// <summary>What the best possible card pays besides cherries.</summary>
    public List<TileDistributionData> GetBingoTierTiles(int currentBetPerCard, int currentCards) =>
        [
            .. GetBingoTierRewards(currentBetPerCard < quadrupleBingoUnlockCost ? 3 : 4, currentBetPerCard)
                .Rewards.Where(line =>
                    line is { QuantityMin: > 0, ItemName: not (ItemConstants.LeaguePoints or ItemConstants.Cherries) }
                )
                .GroupBy(line => line.ItemName ?? "")
                .Select(lines =>
                {
                    // Lines for the same item are added up into one entry: 50 and 30 coins show as
                    // 80. The number of cards serves as the tile count, as each card can reach
                    // this payout.
                    var entry = Entry(lines.Key, currentCards, lines.Sum(line => line.QuantityMin));
                    // An item unknown to the catalogue shows no picture rather than the stand-in one.
                    if (Game.m_items.GetDepot().Get(lines.Key) is null)
                        entry.m_icon = "";
                    return entry;
                }),
        ];

    public List<TileDistributionData> GetClubGatheringEventTiles(int currentBetPerCard)
    {
        List<TileDistributionData> entries = [];
        // Missing club gatherings are treated as an empty list.
        foreach (var gathering in Game.m_clubGatheringEvents?.GetActiveEvents() ?? [])
        {
            // The points are scaled to the bet before the test, so an event can be missing at a
            // low bet and appear at a higher one.
            int points = gathering.GetScaledPointsPerDaub(currentBetPerCard);
            if (points < 1)
                continue;
            entries.Add(
                new()
                {
                    m_tileCount = 1,
                    m_pointsPerTile = points,
                    m_icon = gathering.GetDaubRewardItem()?.SmallImage ?? "",
                    m_title = "Every Daub",
                }
            );
        }
        return entries;
    }

    /// <summary>
    /// The quantity comes from GetBoosterReward, so coins and cherries show the bet part without
    /// the fixed part of the room's own tile.
    /// </summary>
    public List<TileDistributionData> GetBoosterEventTiles(int currentBetPerCard) =>
        ruleSet == GameMode.Character
            ? []
            :
            [
                .. Game
                    .tileBoosterEvents.GetActiveEvents()
                    .Select(booster =>
                        Entry(
                            booster.itemRef,
                            booster.tiles,
                            GetBoosterReward(booster.itemRef, currentBetPerCard).QuantityMin,
                            "Tile Boost!"
                        )
                    ),
            ];

    /// <summary>
    /// Takes the icon from the item catalogue and leaves rarity, progress, subtitle and highlight
    /// at their defaults; callers that need those set them afterwards.
    /// </summary>
    private static TileDistributionData Entry(string item, int tileCount, int points, string title = WinUpTo) =>
        new()
        {
            m_tileCount = tileCount,
            m_pointsPerTile = points,
            m_icon = Game.m_items.Get(item).SmallImage,
            m_title = title,
        };

    /// <summary>
    /// The whitelist of one reference does two things: it picks the child's tiles, and it keeps the
    /// tile distributors out, since GetEventTileData adds those only without a whitelist.
    /// </summary>
    private List<TileDistributionData> GetChildEventTiles(int currentBetPerCard, int currentBetTier, int maxBetTier) =>
        GetChildGameEvent() is { } child
            ? GetEventDistributorTiles(currentBetPerCard, currentBetTier, maxBetTier, [child.m_reference])
            : [];
}
