/*
 * Shares the first totem event and the opening of its view with the totem tests, and sets up the
 * screenshot scenes. Pieces are given before the view opens, so the cards show them from the
 * start.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public static class TotemShots
{
    public static TotemEvent Spirits(this GameDriver game) => game.Root.m_totemEvents.GetAll()[0];

    public static void OpenTotems(this GameDriver game)
    {
        game.Root.m_eventsNavigationController.OpenEvent(game.Spirits(), LobbyController.defaultSceneName);
        game.WaitFor<TotemView>();
        game.Wait(1.5f);
    }

    [Shot("totems")]
    public static void Totems(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Give("totem_owl", 35);
        game.Give("totem_bear", 64);
        game.Give("totem_eagle", 4);
        // Activated before the view opens, so a successful summon shows its totem already resting.
        game.Spirits().GetTotems()[1].ActivateTotem(out _);
        game.OpenTotems();
    }

    [Shot("totems-second-page")]
    public static void SecondPage(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Give("totem_fox", 12);
        game.OpenTotems();
        // The fox stands alone on the second page, so its pieces show only after this turn.
        game.TapNamedAndSettle("TotemsRight", settle: 1.5f);
    }

    [Shot("totems-help")]
    public static void Help(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenTotems();
        game.Find<TotemViewController>()!.OnHelpButtonClick();
        game.WaitFor<TotemHelpViewWindow>();
        game.Wait(1);
    }
}
