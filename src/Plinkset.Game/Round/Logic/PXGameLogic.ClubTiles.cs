/*
 * Puts the active battle royale's attack points on the cards when the room bets in Tokens, the
 * royale is neither complete nor in its grace period, and a tile is worth at least 1. Each card
 * gets up to m_attackTilesPerCard tiles, all of the same value. HidesOn decides card by card
 * whether they are hidden.
 */
namespace Plinkset.Game.Round.Logic;

public partial class PXGameLogic
{
    /// <summary>A club's running battle royale puts attack points on m_gameData.Cards in rounds bet in cherries.</summary>
    protected void ConfigureBattleRoyaleTiles(bool hideOnJackpotCard)
    {
        if (
            Room.m_betPerCardCurrency != ItemConstants.Tokens
            || m_game.m_battleRoyales.GetActive() is not { } royale
            || royale.IsComplete()
            || royale.IsInGracePeriod()
        )
            return;
        var value = royale.GetAttackTileValue(m_gameConfig.m_currentBetPerCard, Room.modeKey);
        if (value < 1)
            return;
        var item = royale.m_attackPointsItem;
        foreach (var card in m_gameData.Cards)
        {
            for (var i = 0; i < royale.m_attackTilesPerCard; i++)
            {
                var daubed = Draw.Chance(royale.m_attackTileDaubRate);
                // The draw picks which kind of cell is tried first. The other kind is the
                // fallback, and the tile is dropped if neither has a cell.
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
                        hideOnCard = HidesOn(card, hideOnJackpotCard),
                    }
                );
            }
        }
    }
}
