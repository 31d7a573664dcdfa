using Plinkset.Game.Store.Purchase;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Purchase;

public sealed class PurchaseFlowTests : IDisposable
{
    private const string Pack = "com.tovan.plinkset.special_499";

    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly List<(
        TovanPurchaseResult Result,
        TovanPaymentProduct? Product,
        List<FinalizedReward> Rewards
    )> m_finished = [];

    private TovanPaymentProvider Provider => m_game.Root.m_paymentProvider;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_purchase_is_paid_in_the_stand_in_dialog_granted_once_and_marked_claimed()
    {
        var before = m_game.Cherries();

        Buy(1000);
        m_game.WaitForText(LocalStore.Title);
        Assert.True(m_game.Shows("1,000"));
        m_game.Tap("Get");
        m_game.WaitUntil(() => m_finished.Count == 1);

        var (result, product, rewards) = m_finished[0];
        var transaction = "iapclaim_" + product!.m_transactionID;
        Assert.Equal(
            (TovanPurchaseResult.Success, before + 1000, 1),
            (result, m_game.Cherries(), m_game.Holds(transaction))
        );
        Assert.NotEmpty(rewards);
        Assert.Equal((1, 4.99f), (m_game.Root.m_userProfiler.IAPCount(), m_game.Root.m_userProfiler.IAPTotal()));
    }

    private void Buy(int cherries) =>
        Provider.Purchase(
            Pack,
            new(new Dictionary<string, int> { ["tokens"] = cherries }, "cherry_pack"),
            (result, product, rewards) => m_finished.Add((result, product, rewards))
        );
}
