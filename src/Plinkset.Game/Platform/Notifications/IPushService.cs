namespace Plinkset.Game.Platform.Notifications;

public interface IPushService
{
    /// <summary>Also tells a new listener the token that there already is.</summary>
    event Action<string> TokenReceived;

    /// <summary>The player opened a pushed message; carries its id.</summary>
    event Action<string> MessageOpened;
}
