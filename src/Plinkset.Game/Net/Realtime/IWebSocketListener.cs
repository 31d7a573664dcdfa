namespace Plinkset.Game.Net.Realtime;

/// <summary>Hears the realtime socket, always on the main thread.</summary>
public interface IWebSocketListener
{
    void OnWebSocketOpened();

    void OnWebSocketClosed(int code, string reason);

    void OnWebSocketReceivedMessage(string message);

    void OnWebSocketError(Exception error);
}
