using Plinkset.Engine.Drawing;

namespace Plinkset.Game.Net.Social;

/// <summary>The social network's SDK. It answers on the main thread, with null for a cancelled or failed request.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while logged out.</summary>
    FacebookAccessToken? CurrentToken { get; }

    void Initialize(Action onInitialized);

    /// <param name="onCancelled">Instead of <paramref name="onComplete"/>, when the player declines.</param>
    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookAccessToken?> onComplete, Action onCancelled);

    void RefreshToken(Action<FacebookAccessToken?> onComplete);

    void LogOut();

    void GetJson(string graphPath, Action<string?> onComplete);

    void GetPicture(string graphPath, Action<Sprite?> onComplete);

    void ShareLink(string url, string title, string description, Action onClosed);

    /// <summary>Answers with the ids that the request went to.</summary>
    void SendAppRequest(
        string message,
        IReadOnlyList<string>? recipients,
        IReadOnlyList<object>? filters,
        Action<IReadOnlyList<string>?> onComplete
    );

    void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state);

    void LogAppEvent(string name);
}
