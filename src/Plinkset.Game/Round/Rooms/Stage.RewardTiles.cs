/*
 * Works out what the bonus tiles of a card hold and how many there are. A quantity can have a
 * fixed part from the room's tile and a part that grows with the bet; RewardTile adds the two,
 * while GetRewardTileForItem chooses between that sum and the bet part alone. Event tiles are
 * gathered separately by GetEventTileData, which filters by event, mode and bet tier.
 */
using static Plinkset.Game.RefData.Records.Rooms.RDMode;
using static Plinkset.Game.Round.Powerups.PXPowerupData;

namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    public Reward GetRewardTileForItem(string item, int currentBetPerCard, bool scaledQtyOnly = false)
    {
        var tile = scaledQtyOnly ? null : m_rewardTiles.Find(tile => tile.item == item);
        // Three sources in order: the room's tile, the part that follows the bet, then 1. If the
        // tile has 5 fixed coins, the multiplier is 0.5 and the bet 3, the bet part is 1.5 rounded
        // up to 2, and the result is 7; with scaledQtyOnly it is 2.
        return new(item, tile?.GetQuantityPerTile(currentBetPerCard) ?? QuantityForBet(item, currentBetPerCard) ?? 1);
    }

    /// <summary>
    /// Kinds that stand for no reward give null, so the caller must be ready for that. Card packs
    /// and puzzle pieces ignore the bet.
    /// </summary>
    public Reward? GetRewardTileForPowerup(PowerupType powerupType, int currentBetPerCard) =>
        powerupType switch
        {
            PowerupType.XpTile => GetRewardTileForItem(ItemConstants.Xp, currentBetPerCard),
            PowerupType.CoinTile => GetRewardTileForItem(ItemConstants.Coins, currentBetPerCard),
            PowerupType.CherryTile => GetRewardTileForItem(ItemConstants.Cherries, currentBetPerCard),
            PowerupType.StandardCardPack => new(ItemConstants.CardPacks.Standard),
            PowerupType.CommonCardPack => new(ItemConstants.CardPacks.Common),
            PowerupType.RareCardPack => new(ItemConstants.CardPacks.Rare),
            PowerupType.EpicCardPack => new(ItemConstants.CardPacks.Epic),
            PowerupType.PuzzlePiece => new(UnmergedPuzzleName),
            _ => null,
        };

    /// <summary>A booster's coins and cherries follow the bet alone, without the fixed part of the room's tile.</summary>
    public Reward GetBoosterReward(string item, int currentBetPerCard) =>
        GetRewardTileForItem(
            item,
            currentBetPerCard,
            scaledQtyOnly: item is ItemConstants.Coins or ItemConstants.Cherries
        );

    /// <summary>
    /// The fraction is cut off, not rounded: a minimum of 1 and an increment of 0.5 give 2 tiles at
    /// tier 3, from 2.5. A tile worth less than one coin turns coin tiles off altogether.
    /// </summary>
    public int GetCoinTileCount(int currentBetTier) =>
        coinsPerTile < 1 ? 0 : Math.Max(0, (int)(coinTilesPerBetMin + coinTilesPerBetIncrement * currentBetTier));

    /// <summary>
    /// The amount is the number of tiles, not of coins: 3 gives three rewards of coinsPerTile each.
    /// </summary>
    public List<Reward> GetCoinRewards(int requestedAmount) =>
        SeparateRewards(requestedAmount, ItemConstants.Coins, coinsPerTile);

    public List<Reward> GetGachaRewards(int requestedAmount) =>
        SeparateRewards(requestedAmount, ItemConstants.Tickets, m_stageData.gachaTicketsPerTile);

    /// <summary>The kinds of event tile that a round here may carry. The lists hold event references.</summary>
    public List<EventTileData> GetEventTileData(
        int currentBetTier,
        bool includeLocked = false,
        List<string>? eventWhitelist = null,
        List<string>? eventBlacklist = null
    )
    {
        // A null list filters nothing, since null differs from both false and true in these tests.
        // An empty whitelist, by contrast, lets no event through.
        var tiles = Game
            .m_eventsControllers.SelectMany(depot => depot.GetActiveGameEvents())
            .Where(running =>
                eventWhitelist?.Contains(running.m_reference) != false
                && eventBlacklist?.Contains(running.m_reference) != true
            )
            .SelectMany(running => running.GetTileData(reference, modeKey) ?? [])
            .Where(tile => IsOpen(tile.m_betTierUnlock, tile.UsingBetPerCard()))
            .ToList();
        // Distributors are not matched against either list, so a whitelist, which asks for
        // particular events, leaves them out entirely. A blacklist alone does not remove them.
        if (eventWhitelist is null && ruleSet != GameMode.Character)
        {
            tiles.AddRange(
                Game.m_tileDistributors.GetActiveEvents()
                    .Where(distributor =>
                        distributor.FilterByMode(modeKey)
                        && IsOpen(distributor.GetBetTierUnlock(), distributor.UsingBetPerCard())
                    )
                    .Select(distributor => distributor.ConvertToEventTileData())
            );
        }
        return tiles;

        // A tile whose quantity follows the bet per card is open at every tier; the others need
        // the current tier to reach their unlock tier. With includeLocked the caller has to mark
        // the locked ones itself.
        bool IsOpen(int unlockTier, bool followsBet) => includeLocked || followsBet || currentBetTier >= unlockTier;
    }

    /// <summary>
    /// A negative count is raised to 0 and gives an empty list, because Enumerable.Range throws on
    /// a negative count.
    /// </summary>
    private static List<Reward> SeparateRewards(int count, string item, int quantity) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => new Reward(item, quantity))];

    /// <summary>The part of a tile that grows with the bet; only coins and cherries have one.</summary>
    private int? QuantityForBet(string item, int betPerCard) =>
        item switch
        {
            ItemConstants.Cherries => (int)MathF.Ceiling(cherryTileMultiplierPerCardCost * betPerCard),
            ItemConstants.Coins => (int)MathF.Ceiling(coinTileMultiplierPerCardCost * betPerCard),
            _ => null,
        };

    /// <summary>A kind of bonus tile that every card of the room carries.</summary>
    public sealed class RewardTile(RDMode.RDRewardTile tileData, Stage stage)
    {
        public readonly RDMode.RDRewardTile m_tileData = tileData;
        public readonly Stage m_stage = stage;

        public string item => m_tileData.item ?? "";
        public int tiles => m_tileData.tiles;
        public float daubRate => m_tileData.daubRate;

        /// <summary>
        /// Items without a bet part, which is every item but coins and cherries, keep just the
        /// fixed quantity.
        /// </summary>
        public int GetQuantityPerTile(int currentBetPerCard) =>
            m_tileData.qtyPerTile + (m_stage.QuantityForBet(item, currentBetPerCard) ?? 0);
    }
}
