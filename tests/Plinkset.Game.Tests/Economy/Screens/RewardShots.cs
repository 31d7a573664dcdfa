/*
 * Sets up the reward screens for named shots, each method opening one screen and waiting for the
 * moment to capture. Any value after the name in a Shot attribute is passed to the method, so one
 * method can serve several shots. Grant is also used by the test classes to get lines that were
 * really paid out.
 */
using Plinkset.Game.Economy.Screens.ChestRewards;

namespace Plinkset.Game.Tests.Economy.Screens;

public static class RewardShots
{
    [Shot("reward", ScreenType.Default)]
    [Shot("reward-purchase", ScreenType.IAPRewards)]
    public static void Page(GameDriver game, ScreenType type)
    {
        RewardScreenView
            .InstantiateWindowView(
                Grant(
                    game,
                    new("tokens", 150),
                    new("cash", 2000),
                    new("dauber_cat"),
                    new("dailybonus", 3),
                    new("xp", 20)
                ),
                type
            )
            .Show();
        game.Wait(2.5f);
    }

    [Shot("reward-flying")]
    public static void Flying(GameDriver game)
    {
        RewardScreenView.InstantiateWindowView(Grant(game, new("tokens", 150), new("cash", 2000))).Show();
        game.Wait(4);
        // The short settle stops while the collected rewards are still in flight.
        game.TapAndSettle("Collect", settle: 0.9f);
    }

    [Shot("reward-none")]
    public static void Nothing(GameDriver game)
    {
        // An empty list still opens a page.
        RewardScreenView.InstantiateWindowView([]).Show();
        game.Wait(2.5f);
    }

    [Shot("reward-duplicate")]
    public static void Duplicate(GameDriver game)
    {
        // Takes the item and its replacement directly, so nothing is granted to the player.
        DuplicateRewardScreenView.InstantiateDuplicateRewardScreenView(new("dauber_cat"), new("tokens", 40)).Show();
        game.Wait(1.5f);
    }

    [Shot("reward-wallet")]
    public static void Wallet(GameDriver game)
    {
        game.Root.rewardWalletController.CreditToRewardWallet("cash", 500, new(0, -150), "ad_view", "ad_view");
        game.Wait(0.9f);
    }

    /// <summary>
    /// The seconds count from the appearance of the chest view and pick the stage of the opening.
    /// </summary>
    [Shot("reward-chest-closed", 0.6f)]
    [Shot("reward-chest-opening", 2.1f)]
    [Shot("reward-chest-open", 3.6f)]
    public static void Chest(GameDriver game, float seconds)
    {
        RewardScreenView.InstantiateWindowView(Grant(game, new Reward("capsule_chest", 3))).Show();
        game.WaitFor<ChestRewardScreenWrapperView>();
        game.Wait(seconds);
    }

    /// <summary>
    /// Makes a real transaction, so the player's holdings change before any screen opens; the
    /// result describes what was paid.
    /// </summary>
    internal static List<FinalizedReward> Grant(GameDriver game, params Reward[] lines)
    {
        game.Root.Transaction(RewardGroup.Of(lines), "gift", "gift", out var granted);
        return granted;
    }
}
