using Plinkset.Game.Progression.Screens;

namespace Plinkset.Game.Tests.Progression;

public static class RewardAlertShots
{
    /// <summary>A player who has not played yet arrives in the lobby, past the first-run windows.</summary>
    [Shot("reward-alert-welcome")]
    public static void Welcome(GameDriver game)
    {
        game.PassFirstRunWindows();
        game.OpenLobby();
        game.DismissPopups(until: () => game.Find<RewardAlertWindow>() is not null);
        game.Wait(1);
    }
}
