/*
 * PlaceAll is the entry point and runs the steps in a fixed order: the free cells are reported to
 * the config, then stage, event and puzzle tiles follow, and jackpot energy comes last. Steps that
 * use a Hand add tiles to it, where a draw sorts each one, and then lay the whole hand on the
 * card; the others ask the card for one cell per tile. All steps share the cards, the config and
 * the Rng.Game stream, so changing their order changes what a given seed produces.
 */
namespace Plinkset.Game.Round.Logic;

/// <summary>
/// Lays the room's and the live events' tiles on fresh cards. A daub rate is the chance that a tile goes on a cell that
/// will be called. The jackpot card shows only its energy; its other tiles pay unseen.
/// </summary>
internal sealed partial class TilePlacer(Plinkset game, PXGameLogicConfig config, IReadOnlyList<PXCardData> cards)
{
    /// <summary>One card's tiles, sorted by whether the player is to collect them.</summary>
    private sealed class Hand(PXCardData card)
    {
        private readonly List<CardCellReward> m_toDaub = [];
        private readonly List<CardCellReward> m_toNotDaub = [];

        public void Add(PXCardCellReward tile, float daubRate, bool hide = false)
        {
            // Overwrites whatever the tile held before. A tile object added to several hands
            // therefore ends with the last card's value, which is why callers that need a value
            // per card pass a clone or a new tile.
            tile.hideOnCard = hide || card.m_isJackpotCard;
            (Draw.Chance(daubRate) ? m_toDaub : m_toNotDaub).Add(tile);
        }

        public void Lay(bool pathToCenterRequired = false) =>
            card.AddInitialRewards(m_toDaub, m_toNotDaub, pathToCenterRequired);
    }

    private const string XpTileIcon = "Sprites/GameView/RewardTiles/bingoCardBonusTileXP.png";

    private readonly Stage m_stage = config.StageData;
    private readonly bool m_hasCharacter = config.m_eGameMode == RDMode.GameMode.Character;
    private readonly bool m_isScratchCard = config.m_eGameMode == RDMode.GameMode.Scratcher;

    public void PlaceAll()
    {
        InitializeRewardDistributor();
        ConfigureStageTiles();
        ConfigureDistributorTiles();
        ConfigurePuzzleTiles();
        // The character mode gets no pet, battle royale, collection or booster tiles.
        if (!m_hasCharacter)
        {
            ConfigurePetTileCells();
            ConfigureBattleRoyaleTiles();
            ConfigureCEPoints();
            ConfigureBoosterTiles();
        }
        // Takes the cost of all cards, not the bet per card, because the energy is laid once for
        // the round. Without a jackpot set the step is skipped.
        if (config.m_jackpotSet is { } jackpot)
            ConfigureJackpotTiles(jackpot, config.TotalCardCost());
    }

    private void InitializeRewardDistributor()
    {
        // Index of the middle cell in the card's flat cell list: 5 columns and 5 rows give 25 / 2
        // = 12, with 12 cells on either side.
        var center = config.m_columns * config.m_rows / 2;
        config.InitializeRewardDistributionLogic([
            .. cards.Select(card =>
            {
                var free = card.Cells.Index().Where(cell => cell.Item.m_isFreeCell).Select(cell => cell.Index);
                // Union keeps the centre from being listed twice when it is already marked as a
                // free cell.
                return config.m_bFreeCenterDaub ? free.Union([center]).ToList() : free.ToList();
            }),
        ]);
    }

    private void ConfigureStageTiles()
    {
        // Read into a list once, so the quantities are worked out, and a bad item logged, once and
        // not again for each card.
        var tiles = StageTiles().ToList();
        foreach (var hand in NewHands())
        {
            // StageTiles yields the same object for each repeat of an entry, so every placement
            // needs a clone; otherwise cells and cards would share one tile and its hideOnCard
            // flag.
            foreach (var (tile, daubRate) in tiles)
                hand.Add(tile.Clone(), daubRate);
            hand.Lay(m_hasCharacter);
        }
    }

    private IEnumerable<(PXCardCellReward Tile, float DaubRate)> StageTiles()
    {
        foreach (var entry in m_stage.m_rewardTiles)
        {
            var quantity = entry.GetQuantityPerTile(config.m_currentBetPerCard);
            // An entry that pays nothing at this bet, or has no tiles, is left out.
            if (quantity < 1 || entry.tiles < 1)
                continue;
            // XP has a fixed icon and is not looked up among the items. For the others an empty
            // icon path marks the entry as unusable: it is logged and passed over, and the
            // remaining entries are still laid.
            var icon = entry.item == ItemConstants.Xp ? XpTileIcon : game.m_items.Get(entry.item).SmallImage;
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
            for (var i = 0; i < entry.tiles; i++)
                yield return (tile, entry.daubRate);
        }
    }

    private void ConfigurePuzzleTiles()
    {
        if (m_stage.ArePuzzlesCompleted())
            return;
        var tiles = m_stage
            .GetPostcardRewards(config.m_currentPuzzleTilesPerCard)
            .ConvertAll(piece => new PXCardCellReward(piece, EPXRewardType.PuzzleTile));
        // With this feature on, the pieces go to all cards through the config and puzzleDaubRate
        // plays no part.
        if (game.m_features.GetValue("puzzle_ignore_daubRate"))
        {
            config.AddRewardsToAllCards(tiles);
            return;
        }
        foreach (var hand in NewHands())
        {
            tiles.ForEach(tile => hand.Add(tile.Clone(), m_stage.puzzleDaubRate));
            hand.Lay();
        }
    }

    /// <summary>One pet tile a card; with enough cards each tile is worth more of the pet.</summary>
    private void ConfigurePetTileCells()
    {
        if (
            !config.PetTileBetTierReached()
            || config.m_eGameMode == RDMode.GameMode.SpecialObject
            || config.m_petTileItem is not { } pet
        )
            return;
        var daubRate = m_stage.GetPetTileDaubRate();
        // The bonus needs a minimum of at least 1. With a minimum of 4, a round of 4 cards gets
        // the stage's higher amount and one of 3 cards gets 1; a minimum of 0 turns the bonus off.
        var perTile =
            m_stage.GetMinCardsForMorePets() is >= 1 and var minCards && config.m_totalCards >= minCards
                ? m_stage.GetPetsEarnedPerTileForMinCards()
                : 1;
        foreach (var card in cards)
        {
            var daubed = Draw.Chance(daubRate);
            // The daub draw is a preference: a card with no cell of that kind takes the tile on
            // the other kind, and a card with neither gets none.
            var cell = card.GetRandomRNGCell(daubed) ?? card.GetRandomRNGCell(!daubed);
            cell?.AddInitialSpawnReward(
                new PXCardCellReward(RewardGroup.Of(new Reward(pet.reference, perTile)), EPXRewardType.PetTile)
                {
                    hideOnCard = card.m_isJackpotCard,
                    m_ActivationType = CardCellReward.ActivationType.Daub,
                }
            );
        }
    }

    /// <summary>
    /// Hands follow the order of the cards. Each step asks for new ones, so no tiles carry over
    /// from an earlier step.
    /// </summary>
    private List<Hand> NewHands() => [.. cards.Select(card => new Hand(card))];
}
