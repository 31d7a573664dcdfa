/*
 * Puts m_attackTilesPerCard attack tiles on each card while a battle royale is active, not
 * complete and not in its grace period. The value of a tile is asked for once, from the bet per
 * card and the stage's mode, so all tiles of a round are worth the same; a value below 1 places
 * nothing.
 */
namespace Plinkset.Game.Round.Logic;

internal sealed partial class TilePlacer
{
    /// <summary>A club's running battle royale puts attack points on cards in rounds bet in cherries.</summary>
    private void ConfigureBattleRoyaleTiles()
    {
        if (
            m_stage.m_betPerCardCurrency != ItemConstants.Tokens
            || game.m_battleRoyales.GetActive() is not { } royale
            || royale.IsComplete()
            || royale.IsInGracePeriod()
        )
            return;
        var value = royale.GetAttackTileValue(config.m_currentBetPerCard, m_stage.modeKey);
        if (value < 1)
            return;
        var item = royale.m_attackPointsItem;
        foreach (var card in cards)
        {
            for (var i = 0; i < royale.m_attackTilesPerCard; i++)
            {
                var daubed = Draw.Chance(royale.m_attackTileDaubRate);
                // Tries the other kind of cell when the drawn kind has none to give. If both come
                // back null, the tile is dropped.
                var cell = card.GetRandomRNGCell(daubed) ?? card.GetRandomRNGCell(!daubed);
                cell?.AddReward(
                    new PXCardCellReward(
                        new(royale.m_attackPointsItemReference, value),
                        item.SmallImage,
                        item.Name,
                        item.NamePlural,
                        "",
                        "",
                        EPXRewardType.BattleRoyale
                    )
                    {
                        hideOnCard = card.m_isJackpotCard,
                    }
                );
            }
        }
    }
}
