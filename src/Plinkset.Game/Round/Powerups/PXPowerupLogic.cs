/*
 * Applies a fired power-up to the cards that are not locked. Its type selects one of three ways: a
 * number of daubs, an instant bingo tile, or a tile with the power-up's own rewards. The last two
 * go through SpawnRewards, which calls back into CheckToHidePowerup for each card. The base call
 * comes last, once the cards have changed.
 */
namespace Plinkset.Game.Round.Powerups;

/// <summary>What each kind of power-up does to the cards that are still in play.</summary>
public sealed class PXPowerupLogic(GameData gd, PowerupLogicConfig config, GameLogic gameLogic, bool hideOnJackpotCard)
    : DeterministicPowerupLogic(gd, config, gameLogic)
{
    public const string InstantBingoPowerupItem = "instant_bingo";

    private readonly bool m_hideOnJackpotCard = hideOnJackpotCard;

    protected override void SpawnPowerup(PowerupData powerupData)
    {
        var cards = m_gameData.m_bingoCards.FindAll(card => !card.IsCardLocked());
        var type = (PXPowerupData.PowerupType)powerupData.m_powerupType;
        // Zero means that the type is not a daub; whatever is neither a daub nor an instant bingo,
        // even an unlisted number, ends up as a tile.
        if (DaubsOf(type) is var daubs and > 0)
            SpawnDaubs(cards, powerupData, daubs);
        else if (type == PXPowerupData.PowerupType.InstantBingo)
            SpawnInstantBingo(cards, powerupData);
        else
            SpawnTile(cards, powerupData);
        base.SpawnPowerup(powerupData);
    }

    protected override void CheckToHidePowerup(CardCellReward reward, int cardIndex)
    {
        // Assigned for every card, not only set for card 0, since the same tile object goes on to
        // the next card.
        if (reward is PXCardCellReward tile)
            tile.hideOnCard = m_hideOnJackpotCard && cardIndex == 0;
    }

    private static int DaubsOf(PXPowerupData.PowerupType type) =>
        type switch
        {
            PXPowerupData.PowerupType.ExtraDaub => 1,
            PXPowerupData.PowerupType.DoubleDaub => 2,
            PXPowerupData.PowerupType.TripleDaub => 3,
            PXPowerupData.PowerupType.QuadrupleDaub => 4,
            _ => 0,
        };

    public void SpawnInstantBingo(List<CardData> cards, PowerupData powerup) =>
        SpawnRewards(
            cards,
            powerup,
            new PXCardCellReward(new Reward(InstantBingoPowerupItem, 1), EPXRewardType.PowerupTile)
        );

    public void SpawnTile(List<CardData> cards, PowerupData powerup)
    {
        var tile = new PXCardCellReward(powerup.GetRewardData(), EPXRewardType.PowerupTile);
        // A fallback tile borrows the power-up's name, and the small image of its first reward
        // line, or the power-up's own image if it has no lines.
        if (tile.m_usingFallback && powerup is PXPowerupData { m_niceName: var name })
        {
            (tile.m_summaryName, tile.m_summaryNamePlural) = (name, name + "s");
            tile.m_IconPath = tile.m_summaryIconPath = tile.m_rewards.GetRawRewards() is [var line, ..]
                ? Plinkset.Get().m_items.Get(line.ItemName).SmallImage
                : powerup.m_imagePath;
        }
        SpawnRewards(cards, powerup, tile);
    }
}
