namespace Plinkset.Game;

/// <summary>What the lobby and the round's screens share. The last load step makes it anew.</summary>
public sealed class HacksToKill
{
    public const string GRACEFUL_QUIT = "GracefulQuit";
    public const string FOCUS_STAGE = "FOCUS_STAGE";

    public HacksToKill(Plinkset game)
    {
        m_lobbyController = new LobbyController(game) { Stores = game.CreateStoreScreens() };
        m_gameFlowController.Initialize(game.Events);
    }

    public GameFlowController m_gameFlowController { get; } = new();

    public LobbyController m_lobbyController { get; }
}
