using Plinkset.Engine.Drawing;
using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Debugging;

/// <summary>Shows the player's state on a label. It logs an error as it does, so that it cannot ship unnoticed.</summary>
public sealed class DebugInfoLabel(Label label) : Behaviour
{
    protected override void OnStart() => Invoke(Refresh, delay: 0, interval: 1);

    private void Refresh()
    {
        if (Plinkset.Find() is not { userController: not null } game)
            return;

        Log.Error($"Find me and kill me: {Name}");
        var player = game.m_userProfiler;
        var balances = game.m_inventory is null
            ? ""
            : $"\nCherries: {player.HardCurrency()}\nCoins: {player.SoftCurrency()}"
                + $"\nXp: {player.XP()}\nLevel: {player.Level()}";
        label.Text =
            $"User Id: {game.GetUserID()}{balances}\nVersion: {TovanSettings.BuildVersion}"
            + $"\nEnivornment: {TovanEnvironment.CurrentName()} ({game.BingoEnvironment.serverBaseUrl})"
            + $"\nInternet: {game.IsOnlineAndTimeValid()}";
    }
}
