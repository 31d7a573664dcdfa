/*
 * Stages reward screens for shots, and lends ShowGrant to tests that need the same screen.
 * LevelUpWindow carries on from the page that LevelledPage leaves open.
 */
namespace Plinkset.Game.Tests.Progression.Pets;

public static class PetRewardShots
{
    public static void ShowGrant(GameDriver game, params Reward[] lines)
    {
        // The screen is built from what the transaction hands back, not from the lines asked for,
        // so it can show rewards the grant added.
        game.Root.Transaction(RewardGroup.Of(lines), "test", "test", out var granted);
        RewardScreenView.InstantiateWindowView(granted).Show();
    }

    [Shot("reward-levelled-pet")]
    public static void LevelledPage(GameDriver game)
    {
        game.OpenLobbyAtLevel(2);
        game.Root.m_inventory.SetItem("pet_bunny", 1);
        ShowGrant(game, new Reward("pet_bunny", 2), new Reward("pet_fox", 1), new Reward("tokens", 20));
        game.Wait(3.5f);
    }

    [Shot("reward-pet-level-up")]
    public static void LevelUpWindow(GameDriver game)
    {
        LevelledPage(game);
        game.Tap("Collect");
        game.WaitForText("Your Bonus Rewards!");
        game.TapAndSettle("Collect", "has max levelled up!");
    }
}
