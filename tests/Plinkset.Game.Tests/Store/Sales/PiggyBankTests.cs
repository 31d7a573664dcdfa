/*
 * Checks how a piggy bank saves a share of bets, what amount it shows and what breaking it pays.
 * Bank gives the limits, price and title of the active event, while Item holds the saved amount
 * and the purchase count, so the tests compare the two. Bets are recorded directly except in one
 * test, which plays a whole round.
 */
using Plinkset.StandIns.Store;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Store.Sales;

public sealed class PiggyBankTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private PiggyBank Bank => m_game.Root.m_piggyBanks.GetActiveEvent()!;

    private PiggyBankItem Item => m_game.Root.m_inventory.GetItem<PiggyBankItem>("RDPiggyBank_piggy_bank")!;

    [Fact]
    public void A_cherry_round_puts_its_share_of_the_whole_bet_in_the_bank()
    {
        var round = RoundPlayer.Start(m_game, new RoundChoice(Cards: 4));
        var config = round.Summary.m_lastGameConfig;
        Assert.Equal("tokens", config.StageData.m_betPerCardCurrency);
        round.PlayToExit();

        // The share is 5% of the bet on all four cards: at 10 a card that would be 0.05 * 4 * 10 =
        // 2. The tolerance allows for float rounding.
        Assert.Equal(0.05f * 4 * config.m_currentBetPerCard, Item.GetBankAmount(), 0.001f);
    }

    [Fact]
    public void The_bank_shows_at_least_its_minimum_fills_up_to_its_maximum_and_then_takes_no_more()
    {
        // Nothing is saved yet, so the amount shown is the minimum, 300.
        Assert.Equal((300, 1800, 300), (Bank.GetCurrentMin(), Bank.GetCurrentMax(), Bank.GetBankAmount()));

        // 5% of 10,000 is 500, which is above the minimum and so is shown as it is.
        Bank.RecordBet(10_000);
        Assert.Equal(500, Bank.GetBankAmount());
        // Another 1500 brings the savings to 2000, but the bank shows its maximum, 1800.
        Bank.RecordBet(30_000);
        Assert.Equal((1800, true), (Bank.GetBankAmount(), Bank.IsMax()));
        Bank.RecordBet(10_000);

        // The last bet of 10,000 would have made 2500. The saved 2000 shows that a full bank takes
        // nothing, though the bet that fills it may carry it past the maximum.
        Assert.Equal(2000f, Item.GetBankAmount());
        Assert.Equal("PX#Piggy Bank", Bank.GetTitle());
    }

    [Fact]
    public void Breaking_the_bank_pays_its_amount_and_moves_it_to_the_next_price()
    {
        Bank.RecordBet(10_000);
        var before = m_game.Cherries();
        TovanPurchaseResult? result = null;

        Bank.BreakBank((outcome, _) => result = outcome);
        m_game.WaitForText(LocalStore.Title);
        Assert.True(m_game.Shows("2.99 XTS"));
        m_game.Tap("Get");
        m_game.WaitUntil(() => result is not null);

        Assert.Equal((TovanPurchaseResult.Success, before + 500), (result, m_game.Cherries()));
        Assert.Equal((1, 0f), (Item.GetPurchaseCount(), Item.GetBankAmount()));
        // The savings are back at 0, so the 550 shown is the minimum of the next bank.
        Assert.Equal(("PX#Big Piggy Bank", 550), (Bank.GetTitle(), Bank.GetBankAmount()));
    }

    [Fact]
    public void The_bank_is_never_sold_at_the_price_point_it_leaves_out()
    {
        // Its price list starts at the cheapest pack, too cheap to buy a bank's savings.
        var excluded = Assert.Single(Bank.m_data.excludedIAPs!);
        Assert.Equal(excluded, Bank.m_purchasePriceSet!.GetAllPricePoints()[0]);
        // The excluded product does exist, so it is the exclusion that keeps it from being sold
        // and not a missing record.
        Assert.NotNull(m_game.Root.m_IAPProducts.Get(excluded));

        // Each step reads the price before it records a purchase, and ToList runs these side
        // effects just once. The price climbs from 299 to 999 and then stays at the last one.
        var ladder = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                var cost = Bank.GetCurrentIAP()!.Cost;
                Item.RecordPurchase();
                return cost;
            })
            .ToList();

        Assert.Equal([299, 499, 999, 999], ladder);
    }

    [Fact]
    public void A_cancelled_break_keeps_what_the_bank_has_saved()
    {
        Bank.RecordBet(10_000);
        TovanPurchaseResult? result = null;

        Bank.BreakBank((outcome, _) => result = outcome);
        m_game.Tap("Cancel");
        m_game.WaitUntil(() => result is not null);

        // The purchase count stays 0, so the price does not move on either.
        Assert.Equal((TovanPurchaseResult.Cancelled, 0, 500f), (result, Item.GetPurchaseCount(), Item.GetBankAmount()));
    }
}
