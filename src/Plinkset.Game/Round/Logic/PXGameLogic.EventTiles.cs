/*
 * Lays the tiles that come from running events: distributor tiles in every game mode, and
 * collection points and boosters, which Configure asks for outside Character mode and which
 * scratch cards skip. Distributor tiles go straight onto a random cell. The other two are first
 * gathered in one Hand per card and laid together once every event has been read. The methods draw
 * from Rng.Game, which was seeded for the round, so changing the order of loops or draws changes
 * the cards that a seed gives.
 */
namespace Plinkset.Game.Round.Logic;

public partial class PXGameLogic
{
    protected void ConfigureDistributorTiles(bool hideOnJackpotCard)
    {
        // Both values are read once and passed to the spawn rate or the daub rate, so every card
        // is judged by the same bet.
        var (share, bet) = (m_gameConfig.PercentOfMaxBetTier(), m_gameConfig.CalculateCurrentBetPerCard());
        foreach (var data in Room.GetEventTileData(m_gameConfig.m_currentBetTier, false, null, null))
        foreach (var card in m_gameData.Cards)
        {
            if (data.UsingSpawnRate())
            {
                // The fraction of a spawn rate is the chance of one tile more.
                var rate = data.GetSpawnRate(share, bet);
                // A rate of 2.3 gives 2 whole tiles and a 0.3 chance of a third; a rate of 0.25
                // gives one tile a quarter of the time and otherwise none.
                var whole = (int)MathF.Floor(rate);
                PlaceEventTiles(
                    card,
                    data,
                    hideOnJackpotCard,
                    Draw.Chance(rate - whole) ? whole + 1 : whole,
                    Room.eventTileDaubRate
                );
                continue;
            }
            // Each tile is a call of its own with a count of 1, so it rolls its own daub and
            // quantity, whereas a spawn rate's batch shares one roll.
            for (var i = 0; i < data.m_tilesPerCard; i++)
                PlaceEventTiles(card, data, hideOnJackpotCard, 1, data.GetDaubRate(share, bet));
        }
    }

    /// <summary>The tiles share their fate and their quantity.</summary>
    private void PlaceEventTiles(PXCardData card, EventTileData data, bool hideOnJackpotCard, int count, float daubRate)
    {
        // Fate and quantity are drawn before the loop, so a count of 0 still makes these draws but
        // places nothing.
        var daubed = Draw.Chance(daubRate);
        var item = data.m_itemToDistribute;
        var line = new Reward(
            item.GetReference(),
            Rng.Game.Range(data.m_minQuantityPerTile, data.m_maxQuantityPerTile)
        );
        for (var i = 0; i < count; i++)
        {
            // The first search wants a cell that matches the roll. If there is none, a cell of the
            // opposite kind is taken, this time without excluding extra call daubs, so the tile
            // keeps a place at the cost of its rolled fate.
            var cell =
                card.GetRandomRNGCell(daubed, pathToCenterRequired: HasCharacter, excludeExtraCallDaubs: true)
                ?? card.GetRandomRNGCell(!daubed, pathToCenterRequired: HasCharacter);
            // When both searches come back empty the tile is dropped, and the loop goes on to the
            // next.
            cell?.AddInitialSpawnReward(
                new PXCardCellReward(
                    line,
                    item.SmallImage,
                    item.Name,
                    item.NamePlural,
                    "",
                    "",
                    EPXRewardType.TileDistributor
                )
                {
                    hideOnCard = HidesOn(card, hideOnJackpotCard) || data.m_hideOnCard,
                }
            );
        }
    }

    protected void ConfigureCEPoints(bool hideOnJackpotCard)
    {
        // Returning before the seed is drawn means a scratch card round is neither advanced nor
        // reseeded here.
        if (IsScratchCard)
            return;

        // Reseeding afterwards keeps the rest of the round the same, however many collection events are running.
        var restoreSeed = Rng.Game.Range(int.MinValue, int.MaxValue);
        var multiplier = Room.GetCollectionPointsMultiplier();
        var hands = NewHands(hideOnJackpotCard);
        List<PXCardCellReward> all = [];
        foreach (var collection in m_game.m_collectionEvents.GetActiveEvents())
        {
            // An event is passed over unless it has a distributor, is active for this room now,
            // and the bet tier earns points.
            if (
                collection.m_rewardDistributor is not { } distributor
                || !collection.IsActiveForStage(Room, m_game.GetTime())
                || !Room.CanEarnCollectionPoints(m_gameConfig.m_currentBetTier, Room.betPerCardIncrements)
            )
                continue;
            foreach (
                var points in distributor.GetDistributorTiles(
                    collection.GetUnmergedPointsReference(),
                    Room.modeKey,
                    m_gameConfig.m_currentBetPerCard
                )
            )
            {
                var line = new Reward(points.itemName);
                // The room's multiplier scales each tile: 5 points under a multiplier of 2 become
                // 10.
                line.SetQuantity(multiplier * points.quantity);
                var tile = new PXCardCellReward(
                    line,
                    collection.m_collectionItemImagePath,
                    "Point",
                    "Points",
                    "",
                    "",
                    EPXRewardType.CollectionTile
                )
                {
                    hideOnCard = points.hideOnCard,
                };
                all.Add(tile);

                // One tile stands for the points on every card, so the last card decides whether it shows.
                hands.ForEach(hand => hand.Add(tile, distributor.daubRate, points.hideOnCard));
            }
        }

        // With the feature on, the hands are never laid: the tiles go to the config, and the daub
        // rolls already made have no effect on where they land.
        if (m_game.m_features.GetValue("ce_distributor_ignore_daubRate"))
            m_gameConfig.AddRewardsToAllCards(all);
        else
            hands.ForEach(hand => hand.Lay());
        // This has to follow the laying, so that whatever was drawn for the events, however much,
        // is left behind.
        Rng.Game.Seed(restoreSeed);
    }

    protected void ConfigureBoosterTiles(bool hideOnJackpotCard)
    {
        if (IsScratchCard)
            return;
        var hands = NewHands(hideOnJackpotCard);
        foreach (var booster in m_game.tileBoosterEvents.GetReadyEvents())
        {
            var isPuzzle = booster.itemRef == ItemConstants.Postcards || booster.itemRef.Contains("puzzle");
            // A booster without a reward is skipped. For a puzzle booster that happens when
            // postcards are not shown, the puzzles are completed or no piece comes back.
            if (
                (
                    isPuzzle
                        ? PuzzlePiece()
                        : Room.GetBoosterReward(booster.itemRef, m_gameConfig.CalculateCurrentBetPerCard())
                )
                is not { } line
            )
                continue;
            var item = m_game.m_items.Get(booster.itemRef);
            var (icon, kind) = (item.SmallImage, isPuzzle ? EPXRewardType.PuzzleTile : EPXRewardType.StageTile);
            // A booster with 2 tiles in a round of 4 cards makes 8 tiles, each with its own daub
            // roll. Each needs its own object because Hand.Add writes the card's visibility into
            // it, though they share one reward line.
            for (var i = 0; i < booster.tiles; i++)
                hands.ForEach(hand =>
                    hand.Add(
                        new(line, icon, item.GetName(1), item.GetName(line.QuantityMin), icon, icon, kind)
                        {
                            animateToCell = true,
                        },
                        booster.daubRate
                    )
                );
        }
        hands.ForEach(hand => hand.Lay());

        Reward? PuzzlePiece() =>
            Room.ShouldShowPostcards() && !Room.ArePuzzlesCompleted()
                ? Room.GetPostcardRewards(1).FirstOrDefault()
                : null;
    }
}
