/*
 * Places the tiles of the live events: distributor tiles, collection points and boosters.
 * Distributor tiles go straight to cells that the card picks, one at a time. Collection points and
 * boosters are first gathered in one Hand per card over all running events, and each hand is then
 * laid in a single call. Both of these skip scratch cards.
 */
namespace Plinkset.Game.Round.Logic;

internal sealed partial class TilePlacer
{
    private void ConfigureDistributorTiles()
    {
        var (share, bet) = (config.PercentOfMaxBetTier(), config.CalculateCurrentBetPerCard());
        foreach (var data in m_stage.GetEventTileData(config.m_currentBetTier, false, null, null))
        foreach (var card in cards)
        {
            if (data.UsingSpawnRate())
            {
                // The fraction of a spawn rate is the chance of one tile more.
                var rate = data.GetSpawnRate(share, bet);
                // A rate of 2.25 gives two tiles for certain and a third with a chance of 0.25, so
                // 2.25 tiles on average.
                var whole = (int)MathF.Floor(rate);
                PlaceEventTiles(card, data, Draw.Chance(rate - whole) ? whole + 1 : whole, m_stage.eventTileDaubRate);
                continue;
            }
            // Without a spawn rate each tile is placed by a call of its own, so each draws its own
            // daub fate and quantity. The spawn rate branch draws both once for the whole group.
            for (var i = 0; i < data.m_tilesPerCard; i++)
                PlaceEventTiles(card, data, 1, data.GetDaubRate(share, bet));
        }
    }

    /// <summary>The tiles share their fate and their quantity.</summary>
    private void PlaceEventTiles(PXCardData card, EventTileData data, int count, float daubRate)
    {
        var daubed = Draw.Chance(daubRate);
        var item = data.m_itemToDistribute;
        // Drawn outside the loop: the tiles of one call carry the same Reward object, so a change
        // to it would show on all of them.
        var line = new Reward(
            item.GetReference(),
            Rng.Game.Range(data.m_minQuantityPerTile, data.m_maxQuantityPerTile)
        );
        for (var i = 0; i < count; i++)
        {
            // The first try leaves out cells that only extra calls would daub. The second takes
            // the other kind without that limit but keeps the path to the centre for the character
            // mode. If both return null, this tile is left out and the loop goes on.
            var cell =
                card.GetRandomRNGCell(daubed, pathToCenterRequired: m_hasCharacter, excludeExtraCallDaubs: true)
                ?? card.GetRandomRNGCell(!daubed, pathToCenterRequired: m_hasCharacter);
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
                    hideOnCard = card.m_isJackpotCard || data.m_hideOnCard,
                }
            );
        }
    }

    private void ConfigureCEPoints()
    {
        if (m_isScratchCard)
            return;

        // Reseeding afterwards keeps the rest of the round the same, however many collection events are running.
        var restoreSeed = Rng.Game.Range(int.MinValue, int.MaxValue);
        var multiplier = m_stage.GetCollectionPointsMultiplier();
        // Made once for all collections, so that each card receives their tiles together in one
        // Lay.
        var hands = NewHands();
        List<PXCardCellReward> all = [];
        foreach (var collection in game.m_collectionEvents.GetActiveEvents())
        {
            if (
                collection.m_rewardDistributor is not { } distributor
                || !collection.IsActiveForStage(m_stage, game.GetTime())
                || !m_stage.CanEarnCollectionPoints(config.m_currentBetTier, m_stage.betPerCardIncrements)
            )
                continue;
            foreach (
                var points in distributor.GetDistributorTiles(
                    collection.GetUnmergedPointsReference(),
                    m_stage.modeKey,
                    config.m_currentBetPerCard
                )
            )
            {
                var line = new Reward(points.itemName);
                // The stage's multiplier applies to each distributor line: a multiplier of 2 on 5
                // points makes a tile of 10.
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
                // Kept beside the hands because the feature switch below needs the plain list,
                // without the split by daub rate.
                all.Add(tile);

                // One tile stands for the points on every card, so the last card decides whether it shows.
                hands.ForEach(hand => hand.Add(tile, distributor.daubRate, points.hideOnCard));
            }
        }

        // With the feature on, the list goes to the config and the hands are not laid, so the daub
        // draws made while filling them have no effect on the cards.
        if (game.m_features.GetValue("ce_distributor_ignore_daubRate"))
            config.AddRewardsToAllCards(all);
        else
            hands.ForEach(hand => hand.Lay());
        Rng.Game.Seed(restoreSeed);
    }

    private void ConfigureBoosterTiles()
    {
        if (m_isScratchCard)
            return;
        var hands = NewHands();
        foreach (var booster in game.tileBoosterEvents.GetReadyEvents())
        {
            // A puzzle booster gets its reward from the stage's postcards, the others from the bet
            // per card. A booster without a reward is skipped, and the rest still run.
            var isPuzzle = booster.itemRef == ItemConstants.Postcards || booster.itemRef.Contains("puzzle");
            if (
                (
                    isPuzzle
                        ? PuzzlePiece()
                        : m_stage.GetBoosterReward(booster.itemRef, config.CalculateCurrentBetPerCard())
                )
                is not { } line
            )
                continue;
            var item = game.m_items.Get(booster.itemRef);
            var (icon, kind) = (item.SmallImage, isPuzzle ? EPXRewardType.PuzzleTile : EPXRewardType.StageTile);
            // The tile is built inside the lambda, so each card gets its own object and Hand.Add
            // can set hideOnCard for that card alone. The reward line was fetched once, so all
            // tiles of a booster carry the same one.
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
            m_stage.ShouldShowPostcards() && !m_stage.ArePuzzlesCompleted()
                ? m_stage.GetPostcardRewards(1).FirstOrDefault()
                : null;
    }
}
