using Plinkset.Game.Round.Model;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Tiles;

/// <summary>The midweek coins, as shipped: one hidden coin tile a card, found only by daubing it.</summary>
public sealed class HiddenCoinTilesTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Each_card_of_a_midweek_round_hides_one_coin_tile()
    {
        // The world starts on a Wednesday; the tiles land once the first ball is called.
        var round = RoundPlayer.Start(m_game, new(Cards: 2)).PlayBalls(1);
        var coins = round
            .Data.Cards.Select(card =>
                card.Cells.SelectMany(cell => cell.GetCellRewards())
                    .Where(tile =>
                        tile.RewardType == (int)EPXRewardType.TileDistributor
                        && tile.m_IconPath == "Sprites/Icons/iconcash"
                    )
                    .ToList()
            )
            .ToList();

        Assert.All(coins, tiles => Assert.Single(tiles));
        Assert.All(coins.SelectMany(tiles => tiles), tile => Assert.False(tile.IsVisibleOnCard()));
    }
}
