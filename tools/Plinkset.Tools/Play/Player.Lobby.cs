using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Round.Rooms;

namespace Plinkset.Tools.Play;

internal sealed partial class Player
{
    private const int MostWheelTurns = 100;

    private bool IsInLobby => IsQuietlyAt<LobbySceneController>() && !game.Root.lobbyController.lobbyIsTransitioning;

    private bool IsQuietlyAt<TScene>() =>
        game.Root.m_sceneManager is { m_PendingSceneName: "", m_ActiveSceneController: TScene } && !game.IsWindowOpen;

    private void GoToLobby() => GoOnUntil(() => IsInLobby, "the lobby");

    /// <summary>Returns to the lobby, and collects whatever waits there.</summary>
    private void DoTheLobbyRounds()
    {
        if (IsAtBetScreen)
            game.TapNamed("Back");
        GoToLobby();
        ledger.Check();
    }

    private void Enter(Stage room)
    {
        var tile = game.Tile(room.reference).Node;
        for (var turns = 0; turns < MostWheelTurns && !IsInPlainView(tile); turns++)
        {
            game.TurnWheel(Screen.Bounds.Center, MathF.Sign(Screen.Bounds.Center.X - tile.WorldRect.Center.X));
            game.Wait(0.3f);
        }
        game.Tap(tile);
        GoOnUntil(() => IsAtBetScreen, $"the bets of {room.name}");
    }

    private bool IsInPlainView(Node tile) => Screen.Bounds.Contains(tile.WorldRect) && game.IsReachable(tile);
}
