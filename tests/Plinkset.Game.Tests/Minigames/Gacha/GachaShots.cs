/*
 * Sets up screenshot scenes of the capsule machine and of its popup window. They build on one
 * another: Help and Capsule start from Machine, PopupCapsule from Popup, and Popup from OpenPopup,
 * which also hands its box and rewards to tests.
 */
namespace Plinkset.Game.Tests.Minigames.Gacha;

public static class GachaShots
{
    [Shot("gacha-machine")]
    public static void Machine(GameDriver game)
    {
        game.Root.m_inventory.Transaction(ItemConstants.Tickets, 37, "test", "test");
        game.Root.m_sceneManager.LoadScene(GachaReworkSceneController.sceneName);
        game.WaitFor<GachaReworkView>();
        game.Wait(1);
    }

    [Shot("gacha-help")]
    public static void Help(GameDriver game)
    {
        Machine(game);
        game.TapNamedAndSettle("Help");
    }

    [Shot("gacha-capsule")]
    public static void Capsule(GameDriver game)
    {
        Machine(game);
        game.TapNamed("Pull");
        var capsules = game.WaitFor<GachaReworkView>().Animation;
        // Waiting for the tap prompt gives the picture a fixed moment in a moving animation.
        game.WaitUntil(() => capsules.IsWaitingForTap);
        game.Wait(0.3f);
    }

    [Shot("gacha-popup")]
    public static void Popup(GameDriver game)
    {
        var (popup, _, _) = OpenPopup(game);
        popup.Show();
        game.WaitUntil(() => popup.IsWaitingForTap);
    }

    [Shot("gacha-popup-capsule")]
    public static void PopupCapsule(GameDriver game)
    {
        Popup(game);
        game.TapNamed("GachaTap");
        // The popup waits for a tap twice, first before any capsule is out and then, after the tap
        // above, with a capsule open.
        game.WaitUntil(() => game.WaitFor<GachaPopup>().IsWaitingForTap);
        game.Wait(0.3f);
    }

    /// <summary>Buys two pulls of the running box and makes the window for them, not yet shown.</summary>
    public static (GachaPopup Popup, GachaBox Box, List<FinalizedReward> Rewards) OpenPopup(
        GameDriver game,
        Action<GachaBox?, List<FinalizedReward>>? onComplete = null
    )
    {
        game.OpenLobbyAtLevel(5);
        var box = game.Root.m_gachaEvents.GetActiveGacha()!;
        // Brings the balance to exactly the price of two pulls. The amount is negative when more
        // is held: at a cost of 15 with 40 in hand it is 30 - 40 = -10.
        var tickets = 2 * box.cost - game.Holds(box.currencyItem);
        game.Root.m_inventory.Transaction(box.currencyItem, tickets, "test", "test");
        // PurchaseAll spends the whole balance, so the rewards are already granted before the
        // window exists.
        var rewards = box.PurchaseAll();
        return (GachaPopup.Create(box, rewards, onComplete)!, box, rewards);
    }
}
