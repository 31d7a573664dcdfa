using Plinkset.Engine.Text;
using Plinkset.Game.Store.Screens;
using Plinkset.StandIns.Store;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private const string StoreScene = "StoreView";

    private bool IsAskedToPay => game.Shows(LocalStore.Title) && game.CanTap("Get") && game.CanTap("Cancel");

    private bool IsInStore => game.SceneName == StoreScene && !game.IsWindowOpen;

    public const string UpdatedStoreVisit = "updated store visit";
    public const string UpgradedStoreVisit = "upgraded store visit";

    private void OpenStore()
    {
        game.TapNamed("StoreButton");
        game.WaitForScene(StoreScene);
        game.Wait(2);
        var isUpgraded = game.Find<UpgradedStoreView>() is not null;
        if (isUpgraded != m_isStoreUpgraded)
            throw new DriverException(
                $"The player of the store test's {(m_isStoreUpgraded ? "upgraded" : "control")} group was shown the {(isUpgraded ? "upgraded" : "updated")} store."
            );
        diary.NoteDeed(isUpgraded ? UpgradedStoreVisit : UpdatedStoreVisit);
    }

    /// <summary>Takes the store's free gift, and buys the first pack on show through the stand-in store.</summary>
    private void Shop()
    {
        OpenStore();
        // The gift is handed out in the lobby.
        if (TapIfReachable(Named("FreeReward")))
        {
            GoOnUntil(() => IsInStore || IsInLobby, "the store after its gift");
            if (!IsInStore)
                OpenStore();
        }
        var prices = game.FindAll<Label>()
            .Where(label => label.PlainText.EndsWith($" {LocalStore.CurrencyCode}") && game.IsReachable(label.Node))
            .ToList();
        // A pack that is still sliding in lets a tap pass, so it is tapped again.
        for (var tries = 0; prices.Count > 0 && tries < 3; tries++)
        {
            game.Tap(prices[0].Node);
            if (game.TryWaitUntil(() => IsAskedToPay, 5))
            {
                diary.NoteDeed("store purchase");
                break;
            }
        }
        GoToLobby();
    }
}
