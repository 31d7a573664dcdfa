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

    [Shot("gacha-capsule")]
    public static void Capsule(GameDriver game)
    {
        Machine(game);
        game.TapNamed("Pull");
        var capsules = game.WaitFor<GachaReworkView>().Animation;
        game.WaitUntil(() => capsules.IsWaitingForTap);
        game.Wait(0.3f);
    }
}
