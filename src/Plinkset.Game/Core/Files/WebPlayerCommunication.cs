namespace Plinkset.Game.Core.Files;

/// <summary>Answers of a hosting web page, each handed to the one who waits for its key.</summary>
public sealed class WebPlayerCommunication : Behaviour
{
    private sealed class Waiting
    {
        public Dictionary<string, Action<string>> pending { get; } = new(StringComparer.Ordinal);
    }

    private static Dictionary<string, Action<string>> pending => Host.Current.Shared<Waiting>().pending;

    /// <exception cref="ArgumentException">Someone already waits for this key.</exception>
    public static void WaitForJSON(string key, Action<string> callback) => pending.Add(key, callback);

    /// <summary>A message of the page: a JSON object with the "key" that someone waits for and its "value".</summary>
    public static void ReceiveJSON(string text)
    {
        if (
            JSONHelper.ParseLegacy(text) is Dictionary<string, object?> message
            && message.GetValueOrDefault("key")?.ToString() is { } key
            && pending.TryGetValue(key, out var callback)
            && message.GetValueOrDefault("value") is { } value
        )
        {
            pending.Remove(key);
            callback(value as string ?? JSONHelper.ToJson(value));
        }
    }

    // Only the page's answers matter, and they arrive through the static calls.
    protected override void OnCreate() => Node.Destroy();
}
