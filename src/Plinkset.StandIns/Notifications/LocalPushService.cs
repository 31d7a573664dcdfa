using Plinkset.Game.Platform.Notifications;

namespace Plinkset.StandIns.Notifications;

/// <summary>Gives the installation a push token. Nothing pushes to a desktop, so only a test ever opens a message.</summary>
public sealed class LocalPushService : IPushService
{
    private const string TokenKey = "stand_in_push_token";

    private Action<string>? m_tokenListeners;

    public event Action<string> TokenReceived
    {
        add
        {
            m_tokenListeners += value;
            Host.Current.Post(Announce);
        }
        remove => m_tokenListeners -= value;
    }

    public event Action<string>? MessageOpened;

    public string Token => Prefs.GetString(TokenKey);

    /// <summary>Replaces the token, as a push service does now and then.</summary>
    public void RenewToken()
    {
        Prefs.Delete(TokenKey);
        Host.Current.Post(Announce);
    }

    public void Open(string messageId) => Host.Current.Post(() => MessageOpened?.Invoke(messageId));

    private void Announce()
    {
        if (Token.Length == 0)
            Prefs.SetString(TokenKey, Guid.NewGuid().ToString("N"));
        m_tokenListeners?.Invoke(Token);
    }
}
