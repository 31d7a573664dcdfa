namespace Plinkset.Game.Core.Settings;

/// <summary>The settings of one server environment, chosen by the name in the text resource "environment".</summary>
public abstract class TovanEnvironment
{
    public const string AndroidHome = "/Tovan/AndroidSDK";

    private const string DefaultName = "staging";
    private const string Folder = "ScriptableObjects/TovanConfig/";

    public static string CurrentName()
    {
        if (Resources.Text("environment")?.Trim() is { Length: > 0 } name)
            return name;

        Log.Error("Could not load tovan environment");
        return DefaultName;
    }

    /// <summary>
    /// Loads the current environment. In its file, {backend} stands for the backend's address and {realtime} for the
    /// same address as a WebSocket, since a local backend's port is known only once it listens.
    /// </summary>
    public static T? LoadCurrent<T>(Uri backend)
        where T : TovanEnvironment
    {
        var address = backend.AbsoluteUri.TrimEnd('/');
        var text = Resources
            .Text(Folder + CurrentName())
            ?.Replace("{backend}", address)
            .Replace("{realtime}", "ws" + address["http".Length..]);
        var environment = JSONHelper.Parse<T>(text);
        environment?.OnEnable();
        return environment;
    }

    /// <summary>Fills in what an environment derives from the device once it is loaded.</summary>
    protected virtual void OnEnable() { }
}
