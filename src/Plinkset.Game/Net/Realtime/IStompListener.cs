namespace Plinkset.Game.Net.Realtime;

/// <summary>Hears the STOMP link, always on the main thread.</summary>
public interface IStompListener
{
    /// <summary>Subscriptions do not outlive a connection, so this is the place to make them.</summary>
    void OnConnect();

    void OnMessageReceived(string subscription, string body);
}
