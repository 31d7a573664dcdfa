/*
 * Checks the player's purchases against a booted game: granting paid products, spending coins and
 * reporting revenue. The tests call the user controller directly and compare its balances with the
 * server's holdings, the log or the buffer of triggers.
 */
namespace Plinkset.Game.Tests.Net;

public sealed class UserControllerTests
{
    [Fact]
    public void A_purchase_is_granted_once_and_stays_claimed_until_the_server_has_it()
    {
        using var game = GameDriver.Boot();
        var user = game.Root.userController;
        var before = user.Tokens;
        var payload = new TovanPurchasePayload(new Dictionary<string, int> { ["tokens"] = 100 }, "offer");

        // The repeated order pays nothing, so two distinct orders give 2 × 100 = 200 tokens.
        // "order-1" is a prefix of "order-12" and must still count as an order of its own.
        foreach (var id in new[] { "order-12", "order-12", "order-1" })
            user.GiveUserPurchaseProducts(null, payload, "purchase", "store", 0.99f, null, id);

        Assert.Equal(before + 200, user.Tokens);
        game.WaitUntil(() => !user.IsPurchaseClaimed("order-12"));
        // The wait covers "order-12" alone. The other order may or may not have reached the server
        // by then, hence a range.
        Assert.InRange(game.ServerQuantity("tokens"), before + 100, before + 200);
    }

    [Fact]
    public void An_item_is_sold_only_to_a_player_who_can_pay()
    {
        using var game = GameDriver.Boot();
        var user = game.Root.userController;

        // One coin too many is refused, while a price equal to the whole balance is accepted and
        // leaves zero. The single hat at the end shows that the refusal granted nothing.
        Assert.False(user.PurchaseItemWithVirtualCurrency("hat", 1, "cash", user.Coins + 1, "shop", "hat"));
        Assert.True(user.PurchaseItemWithVirtualCurrency("hat", 1, "cash", user.Coins, "shop", "hat"));

        Assert.Equal((0, 1), (user.Coins, game.Holds("hat")));
    }

    [Fact]
    public void A_bought_product_reports_its_revenue_and_only_the_first_spend_counts_as_a_first_purchase()
    {
        using var game = GameDriver.Boot();
        var user = game.Root.userController;
        var payload = new TovanPurchasePayload(new Dictionary<string, int> { ["tokens"] = 100 }, "offer");

        foreach (var id in new[] { "order-1", "order-2" })
        {
            var product = new TovanPaymentProduct("Pack", "USD", 4.99f) { m_transactionID = id };
            user.GiveUserPurchaseProducts(product, payload, "purchase", "store", 4.99f, null, id);
        }

        // Both purchases report revenue, but the trigger occurs once among whatever else the
        // buffer holds.
        Assert.Equal(2, game.Log.Entries.Count(entry => entry.Message == "Attribution event tnpa2m"));
        Assert.Single(game.Root.m_TSOs.TriggerBuffer, "first_purchase");
    }
}
