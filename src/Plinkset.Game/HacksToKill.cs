namespace Plinkset.Game;

/// <summary>What the lobby and the round's screens share. The last load step makes it anew.</summary>
public sealed class HacksToKill(Plinkset game)
{
    public const string GRACEFUL_QUIT = "GracefulQuit";
    public const string FOCUS_STAGE = "FOCUS_STAGE";

    public GameFlowController m_gameFlowController { get; } = new();

    public LobbyController m_lobbyController { get; } = new(game) { Stores = game.CreateStoreScreens() };
}
