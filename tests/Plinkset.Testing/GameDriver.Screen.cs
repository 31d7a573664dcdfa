namespace Plinkset.Testing;

public sealed partial class GameDriver
{
    /// <summary>What the player can read, in drawing order.</summary>
    public List<string> Texts => [.. VisibleText.On(Host).Select(text => text.Text)];

    /// <summary>Whether a readable text contains these words, in any case.</summary>
    public bool Shows(string words) => Texts.Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public void WaitForText(string words, float timeout = 60) =>
        WaitUntil(() => Shows(words), timeout, $"the text \"{words}\"");

    /// <summary>Taps the topmost control that shows exactly this text, in any case, once there is one within reach.</summary>
    public void Tap(string text, float timeout = 20) =>
        TapFirstReachable(() => NodesShowing(text), timeout, $"\"{text}\"");

    public bool CanTap(string text) => NodesShowing(text).Any(IsReachable);

    public void SavePicture(string path) => Disk.WriteBytes(path, Renderer.CapturePng(Host));

    /// <summary>Where the player is, for the message of a failure.</summary>
    public string Describe() =>
        $"Scene: {SceneName}\nOn screen: {string.Join(" | ", Texts.Take(60))}\nLast log lines:\n  {string.Join("\n  ", Log.Entries.TakeLast(6))}";

    /// <summary>The nodes of the labels that show exactly this text, in any case, in drawing order.</summary>
    public IEnumerable<Node> NodesShowing(string text) =>
        FindAll<Engine.Text.Label>()
            .Where(label => label.PlainText.Equals(text, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.Node);
}
