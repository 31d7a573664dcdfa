using Plinkset.Backend.Purchases;
using Plinkset.Game.Lobby.Screens.StartUp;
using Plinkset.Game.Store.Purchase;
using Plinkset.Game.Tests.Economy;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Purchase;

public sealed class PurchaseFlowTests : IDisposable
{
    private const string Pack = "com.tovan.plinkset.special_499";

    private readonly GameDriver m_game = GameDriver.Boot();
    /// <summary>
    /// Outcomes stay in the order they arrive. The test with two purchases relies on this: the
    /// refused one is entry 0 and the paid one entry 1.
    /// </summary>
    private readonly List<(
        TovanPurchaseResult Result,
        TovanPaymentProduct? Product,
        List<FinalizedReward> Rewards
    )> m_finished = [];

    /// <summary>
    /// Reached through Root at each use, so that after a kill and a new start a test asks the
    /// running game's provider and not one it kept from before.
    /// </summary>
    private TovanPaymentProvider Provider => m_game.Root.m_paymentProvider;

    /// <summary>
    /// Asks the backend again at each read, which lets WaitUntil poll it until a purchase appears
    /// or is gone.
    /// </summary>
    private List<string> Listed =>
        [
            .. m_game
                .Backend.Service<PurchaseService>()
                .Unprocessed(m_game.Root.GetUserID())
                .Select(record => record["transaction_id"]),
        ];

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_purchase_is_paid_in_the_stand_in_dialog_granted_once_and_marked_claimed()
    {
        var before = m_game.Cherries();

        Buy(1000);
        m_game.WaitForText(LocalStore.Title);
        Assert.True(m_game.Shows("1,000 Cherries"));
        Assert.True(m_game.Shows("4.99 XTS"));
        m_game.Tap("Get");
        m_game.WaitUntil(() => m_finished.Count == 1);

        var (result, product, rewards) = m_finished[0];
        // The claim mark is an inventory item named after the transaction, so holding exactly 1 of
        // it shows that this payment was granted once.
        var mark = "iapclaim_" + product!.m_transactionID;
        Assert.Equal((TovanPurchaseResult.Success, before + 1000, 1), (result, m_game.Cherries(), m_game.Holds(mark)));
        Assert.NotEmpty(rewards);
        Assert.Equal((1, 4.99f), (m_game.Root.m_userProfiler.IAPCount(), m_game.Root.m_userProfiler.IAPTotal()));
        // The checks above read the game's own state. The server's quantity is polled because it
        // may follow later, and only then is the backend's list expected to be empty.
        m_game.WaitUntil(() => m_game.ServerQuantity(mark) == 1);
        Assert.Empty(Listed);
        // Once the purchase is marked and no longer listed, neither a claim nor a restore finds
        // anything left to grant.
        Assert.Empty(m_game.Root.userController.GrantUnclaimedPurchases());
        Assert.False(Provider.RestorePurchases(null));
    }

    [Fact]
    public void A_purchase_paid_just_before_a_kill_is_granted_once_when_the_store_next_opens()
    {
        // Without a timed store reward, only the waiting purchase marks the wallet.
        m_game.EditRecords<RDTimedStoreReward>(rewards => rewards.Clear());
        Buy(1000);
        m_game.Tap("Get");
        // The kill follows the tap with no wait for Finished, so the payment is made but its grant
        // is left to the next run.
        m_game.Kill();

        m_game.Start();
        m_game.OpenLobbyAtLevel(5);
        // Single below throws on an empty list, so the held purchase has to arrive first.
        m_game.WaitUntil(() => Provider.GetUnclaimedPurchases().Count == 1);
        var transaction = Provider.GetUnclaimedPurchases().Keys.Single();
        m_game.WaitUntil(() => m_game.WaitFor<StoreIconView>().HasNotification);
        // Read after the restart but before the store opens, so the 1000 cherries can only be
        // credited to opening the store.
        var before = m_game.Cherries();
        m_game.TapNamed("StoreButton");
        m_game.WaitFor<RewardScreenView>();

        Assert.Equal((before + 1000, 1), (m_game.Cherries(), m_game.Holds("iapclaim_" + transaction)));
        Assert.Equal(4.99f, m_game.Root.m_userProfiler.IAPTotal());
        // A further claim returns nothing, which rules out a second grant of the same payment.
        Assert.Empty(m_game.Root.userController.GrantUnclaimedPurchases());
        m_game.WaitUntil(() => Listed.Count == 0);
        m_game.CollectRewardScreen();
        m_game.PressBack();
        m_game.WaitForLobby();
        m_game.Wait(1);
        Assert.False(m_game.WaitFor<StoreIconView>().HasNotification);

        // One more restart would show a purchase that was granted only in memory or was still
        // held: the list must stay empty and the balance the same.
        m_game.Restart();
        m_game.Wait(2);
        Assert.Empty(Provider.GetUnclaimedPurchases());
        Assert.Equal(before + 1000, m_game.Cherries());
    }

    [Fact]
    public void A_new_purchase_of_a_pack_whose_payment_is_still_held_completes_from_that_payment()
    {
        var before = m_game.Cherries();
        Buy(1000);
        m_game.Tap("Get");
        m_game.Kill();

        m_game.Launch();
        // Going by way of the splash scene and Play lets the test buy as soon as the provider is
        // initialized, before it waits for the lobby.
        m_game.WaitForScene(SplashSceneController.sceneName);
        m_game.Tap("Play");
        m_game.WaitUntil(() => Provider.IsIAPInitialized());
        m_game.Root.m_paymentProvider.Purchase(
            Pack,
            new(new Dictionary<string, int> { ["tokens"] = 1000 }, "cherry_pack"),
            Finished
        );
        m_game.WaitUntil(() => m_finished.Count == 1);

        // No dialog means that no second payment was asked for. The balance then rises by 1000 and
        // not 2000, so the held payment and the new request together give one grant.
        Assert.False(m_game.Shows(LocalStore.Title));
        m_game.WaitForScene("LobbyView");
        m_game.Wait(2);
        Assert.Empty(Provider.GetUnclaimedPurchases());
        Assert.Equal((TovanPurchaseResult.Success, before + 1000), (m_finished[0].Result, m_game.Cherries()));
    }

    [Theory]
    [InlineData("Cancel", TovanPurchaseResult.Cancelled)]
    [InlineData("Fail", TovanPurchaseResult.Failed)]
    public void A_purchase_that_is_not_paid_grants_nothing_and_is_cancelled_at_the_backend(
        string answer,
        TovanPurchaseResult expected
    )
    {
        var before = m_game.Cherries();

        Buy(1000);
        // Waits until the purchase is registered before answering. Otherwise the empty list below
        // could also mean that it had never been listed.
        m_game.WaitUntil(() => Listed.Count == 1);
        m_game.AnswerStore(answer);
        m_game.WaitUntil(() => m_finished.Count == 1 && Listed.Count == 0);

        Assert.Equal((expected, before), (m_finished[0].Result, m_game.Cherries()));
        Assert.Empty(Provider.GetUnclaimedPurchases());
        Assert.False(Provider.PurchaseInProgress());
    }

    [Fact]
    public void A_grant_that_fails_still_succeeds_with_no_rewards_and_leaves_the_purchase_unclaimed()
    {
        m_game.ExpectError("The grant broke");
        m_game.ExpectError("No reward granting callback available");
        var root = m_game.Root;
        // A separate provider on the game's own store and web sender, whose grant callback throws.
        // The game's provider would grant the pack normally.
        var provider = new EngineIAP_PaymentProvider(
            m_game.Services.StorePurchasing,
            _ => "a broken pack",
            _ => throw new InvalidOperationException("The grant broke"),
            root.WebSend,
            null,
            null,
            null,
            null,
            null,
            null,
            () => true,
            null
        );
        var routes = root.userController.Endpoints;
        // The addresses must be set before the server is queried, and Purchase has to wait until
        // the provider reports that it is initialized.
        provider.SetupURLs(routes.RegisterPurchase, routes.CancelPurchases, routes.UnclaimedPurchases, "", "");
        provider.QueryServer(_ => { });
        m_game.WaitUntil(provider.IsIAPInitialized);

        provider.Purchase(Pack, new(new Dictionary<string, int> { ["tokens"] = 5 }, "broken_pack"), Finished);
        m_game.Tap("Get");
        m_game.WaitUntil(() => m_finished.Count == 1);

        var transaction = m_finished[0].Product!.m_transactionID;
        // Success speaks for the payment alone. The failed grant shows in the empty rewards and
        // the missing mark, while the transaction stays in the unclaimed list and the provider is
        // free for another purchase.
        Assert.Equal(TovanPurchaseResult.Success, m_finished[0].Result);
        Assert.Empty(m_finished[0].Rewards);
        Assert.Equal(0, m_game.Holds("iapclaim_" + transaction));
        Assert.True(provider.GetUnclaimedPurchases().ContainsKey(transaction));
        Assert.False(provider.PurchaseInProgress());
    }

    [Fact]
    public void A_second_purchase_while_one_is_open_fails_at_once_and_leaves_the_first_alone()
    {
        Buy(1000);
        Buy(50);

        // Read without waiting, so the refusal must be reported before the second Buy returns.
        Assert.Equal(TovanPurchaseResult.Failed, Assert.Single(m_finished).Result);
        m_game.Tap("Get");
        m_game.WaitUntil(() => m_finished.Count == 2);
        // The payload still holds 1000 tokens, so the refused request for 50 did not overwrite the
        // open one.
        Assert.Equal(
            (TovanPurchaseResult.Success, 1000),
            (m_finished[1].Result, m_finished[1].Product!.m_customPayload!.items["tokens"])
        );
    }

    /// <summary>
    /// An empty iap_objects list is enough to be taken. An object without that key, or a bare
    /// array, is refused.
    /// </summary>
    [Theory]
    [InlineData("{\"iap_objects\": []}", true)]
    [InlineData("{\"products\": []}", false)]
    [InlineData("[1, 2]", false)]
    public void A_served_catalogue_needs_its_list_of_products(string text, bool taken) =>
        Assert.Equal(taken, Provider.ValidateIAPJSON(text));

    [Fact]
    public void A_served_catalogue_registers_each_complete_product_and_skips_the_others()
    {
        m_game.OpenLobbyAtLevel(5);
        // The first product is complete and is later found under its id in lower case. The second
        // lacks currency_cost and must be skipped without spoiling the first.
        const string text = """
            {"iap_objects": [
              {"vendor_id": "Served_Pack", "currency_code": "USD", "currency_cost": 2.99, "purchase_type": "consumable"},
              {"vendor_id": "served_half", "currency_code": "USD", "purchase_type": "consumable"}
            ]}
            """;

        Assert.True(Provider.OnRequestComplete(new WebResponse(true, text, []), "/get_iap_data"));
        Assert.Equal(2.99f, Provider.GetProduct("served_pack")!.m_currencyCost);
        Assert.Null(Provider.GetProduct("served_half"));
        // The pack known before is still there, so a served catalogue adds to the products and
        // does not replace them.
        Assert.NotNull(Provider.GetProduct(Pack));
        // The same valid text is refused when the response itself is marked as failed.
        Assert.False(Provider.OnRequestComplete(new WebResponse(false, text, []), "/get_iap_data"));
    }

    [Shot("stand-in-store")]
    internal static void StandInStore(GameDriver game)
    {
        ((LocalStore)game.Services.StorePurchasing).OffersFailure = true;
        // The callback is null because the shot ends with the dialog still open and no outcome is
        // awaited.
        game.Root.m_paymentProvider.Purchase(
            Pack,
            new(new Dictionary<string, int> { ["tokens"] = 500, ["loyalty_stamps"] = 2 }, "cherry_pack"),
            null
        );
        game.WaitForText(LocalStore.Title);
        game.Wait(1);
    }

    /// <summary>
    /// The amount goes only into the payload. The pack's id is the same for every amount, so a test
    /// can tell two purchases apart by their tokens.
    /// </summary>
    private void Buy(int cherries) =>
        Provider.Purchase(Pack, new(new Dictionary<string, int> { ["tokens"] = cherries }, "cherry_pack"), Finished);

    private void Finished(TovanPurchaseResult result, TovanPaymentProduct? product, List<FinalizedReward> rewards) =>
        m_finished.Add((result, product, rewards));
}
