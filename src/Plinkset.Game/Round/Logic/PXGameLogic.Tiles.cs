/*
 * Prepares the reward distributor and lays the room's own stage, puzzle and pet tiles. Configure
 * calls the distributor setup first, and skips pet tiles in Character mode. Stage and puzzle tiles
 * pass through a Hand, which rolls each tile's daub and then gives the card both lists at once; a
 * pet tile goes directly to a cell. The event tile methods use the same hands, room and jackpot
 * card rule.
 */
namespace Plinkset.Game.Round.Logic;

// The room's and the live events' tiles, laid on fresh cards. A daub rate is the chance that a tile goes on a cell that
// will be called. On the jackpot card only the energy shows; its other tiles pay unseen.
public partial class PXGameLogic
{
    /// <summary>One card's tiles, sorted by whether the player is to collect them.</summary>
    private sealed class Hand(PXCardData card, bool hideOnJackpotCard)
    {
        private readonly List<CardCellReward> m_toDaub = [];
        private readonly List<CardCellReward> m_toNotDaub = [];

        /// <summary>
        /// This overwrites the tile's hideOnCard, so a tile object added to several hands keeps the
        /// value of the last one. Callers that want it right for each card add a clone or a new
        /// tile.
        /// </summary>
        public void Add(PXCardCellReward tile, float daubRate, bool hide = false)
        {
            tile.hideOnCard = hide || HidesOn(card, hideOnJackpotCard);
            (Draw.Chance(daubRate) ? m_toDaub : m_toNotDaub).Add(tile);
        }

        /// <summary>
        /// Call it once, after the last Add: the lists are not emptied, so a second call would hand
        /// over the same tiles again.
        /// </summary>
        public void Lay(bool pathToCenterRequired = false) =>
            card.AddInitialRewards(m_toDaub, m_toNotDaub, pathToCenterRequired);
    }

    private const string XpTileIcon = "Sprites/GameView/RewardTiles/bingoCardBonusTileXP.png";

    private Stage Room => m_gameConfig.StageData;
    private bool HasCharacter => m_gameConfig.m_eGameMode == RDMode.GameMode.Character;
    private bool IsScratchCard => m_gameConfig.m_eGameMode == RDMode.GameMode.Scratcher;

    /// <summary>Card 0 of a round with a jackpot is the jackpot card.</summary>
    private static bool HidesOn(PXCardData card, bool hideOnJackpotCard) => hideOnJackpotCard && card.m_cardIndex == 0;

    protected void InitializeRewardDistributor()
    {
        // On a card of 5 by 5 this is 25 / 2 = 12, the middle index counted from 0.
        var center = m_gameConfig.m_columns * m_gameConfig.m_rows / 2;
        m_gameConfig.InitializeRewardDistributionLogic([
            .. m_gameData.Cards.Select(card =>
            {
                var free = card.Cells.Index().Where(cell => cell.Item.m_isFreeCell).Select(cell => cell.Index);
                // Union keeps the center from being listed twice when its cell is already marked
                // free.
                return m_gameConfig.m_bFreeCenterDaub ? free.Union([center]).ToList() : free.ToList();
            }),
        ]);
    }

    protected void ConfigureStageTiles(bool hideOnJackpotCard)
    {
        // The list runs the iterator once, so a bad entry is logged once and not again for each
        // card.
        var tiles = StageTiles().ToList();
        foreach (var hand in NewHands(hideOnJackpotCard))
        {
            foreach (var (tile, daubRate) in tiles)
                hand.Add(tile.Clone(), daubRate);
            hand.Lay(HasCharacter);
        }
    }

    private IEnumerable<(PXCardCellReward Tile, float DaubRate)> StageTiles()
    {
        foreach (var entry in Room.m_rewardTiles)
        {
            var quantity = entry.GetQuantityPerTile(m_gameConfig.m_currentBetPerCard);
            // An entry that pays nothing at this bet, or has no tiles, adds nothing to any card.
            if (quantity < 1 || entry.tiles < 1)
                continue;
            // XP has a fixed icon and is not looked up among the items.
            var icon = entry.item == ItemConstants.Xp ? XpTileIcon : m_game.m_items.Get(entry.item).SmallImage;
            if (icon.Length == 0)
            {
                Log.Error("Error invalid? item type for: " + entry.item);
                continue;
            }
            var tile = new PXCardCellReward(
                new(entry.item, quantity),
                icon,
                "Bonus Tile",
                "Bonus Tiles",
                "",
                "",
                EPXRewardType.StageTile
            );
            // The same tile object is yielded each time, which is why the caller clones it.
            for (var i = 0; i < entry.tiles; i++)
                yield return (tile, entry.daubRate);
        }
    }

    protected void ConfigurePuzzleTiles(bool hideOnJackpotCard)
    {
        if (Room.ArePuzzlesCompleted())
            return;
        var tiles = Room.GetPostcardRewards(m_gameConfig.m_currentPuzzleTilesPerCard)
            .ConvertAll(piece => new PXCardCellReward(piece, EPXRewardType.PuzzleTile));
        // With the feature on, the config takes the pieces itself, without a daub rate or the
        // hiding on the jackpot card.
        if (m_game.m_features.GetValue("puzzle_ignore_daubRate"))
        {
            m_gameConfig.AddRewardsToAllCards(tiles);
            return;
        }
        foreach (var hand in NewHands(hideOnJackpotCard))
        {
            // Every card gets the same pieces, but each clone has its own daub roll.
            tiles.ForEach(tile => hand.Add(tile.Clone(), Room.puzzleDaubRate));
            hand.Lay();
        }
    }

    /// <summary>One pet tile a card; with enough m_gameData.Cards each tile is worth more of the pet.</summary>
    protected void ConfigurePetTileCells(bool hideOnJackpotCard)
    {
        if (
            !m_gameConfig.PetTileBetTierReached()
            || m_gameConfig.m_eGameMode == RDMode.GameMode.SpecialObject
            || m_gameConfig.m_petTileItem is not { } pet
        )
            return;
        var daubRate = Room.GetPetTileDaubRate();
        // If the room asks for 3 cards and gives 2 pets a tile, a round of 4 cards has tiles worth
        // 2 and a round of 2 cards has tiles worth 1. A minimum that is missing or below 1 also
        // leaves 1.
        var perTile =
            Room.GetMinCardsForMorePets() is >= 1 and var minCards && m_gameConfig.m_totalCards >= minCards
                ? Room.GetPetsEarnedPerTileForMinCards()
                : 1;
        foreach (var card in m_gameData.Cards)
        {
            var daubed = Draw.Chance(daubRate);
            // A card without a cell of the rolled kind uses the other kind, and a card with
            // neither gets no pet tile.
            var cell = card.GetRandomRNGCell(daubed) ?? card.GetRandomRNGCell(!daubed);
            cell?.AddInitialSpawnReward(
                new PXCardCellReward(RewardGroup.Of(new Reward(pet.reference, perTile)), EPXRewardType.PetTile)
                {
                    hideOnCard = HidesOn(card, hideOnJackpotCard),
                    m_ActivationType = CardCellReward.ActivationType.Daub,
                }
            );
        }
    }

    /// <summary>
    /// Each call makes empty hands, one for each card in card order, so one source's tiles are
    /// never laid again with the next.
    /// </summary>
    private List<Hand> NewHands(bool hideOnJackpotCard) =>
        [.. m_gameData.Cards.Select(card => new Hand(card, hideOnJackpotCard))];
}
