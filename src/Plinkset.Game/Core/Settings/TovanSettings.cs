using Newtonsoft.Json;

namespace Plinkset.Game.Core.Settings;

/// <summary>What a build knows about itself before it has heard from the server.</summary>
public sealed class TovanSettings
{
    private const string AssetName = "TovanSettings";

    [JsonProperty]
    private string buildVersion = "0.0.0";

    [JsonProperty]
    private bool buildPlatformAmazon;

    [JsonProperty]
    private bool buildPlatformAmazonSandbox;

    [JsonProperty]
    private List<string> scenesToBuild = [];

    [JsonProperty]
    private bool developerBuild;

    [JsonProperty]
    private string developerScene = "";

    public static TovanSettings Instance => Host.Current.Shared<Slot>().Settings;

    public static string BuildVersion
    {
        get => Instance.buildVersion;
        set => Instance.buildVersion = value;
    }

    public static bool BuildPlatformAmazon
    {
        get => Instance.buildPlatformAmazon;
        set => Instance.buildPlatformAmazon = value;
    }

    public static bool BuildPlatformAmazonSandbox
    {
        get => Instance.buildPlatformAmazonSandbox;
        set => Instance.buildPlatformAmazonSandbox = value;
    }

    /// <summary>For the build tools; the game reads none of these.</summary>
    public static IReadOnlyList<string> ScenesToBuild => Instance.scenesToBuild;

    public static void SetSceneToBuild(int index, string name)
    {
        if (Instance.scenesToBuild[index] != name)
            Instance.scenesToBuild[index] = name;
    }

    public static bool DeveloperBuild
    {
        get => Instance.developerBuild;
        set => Instance.developerBuild = value;
    }

    /// <summary>The scene that a developer build opens in place of the game.</summary>
    public static string DeveloperScene
    {
        get => Instance.developerScene;
        set => Instance.developerScene = value;
    }

    /// <summary>The store that this build is for, as the backend spells it.</summary>
    public static string Platform => BuildPlatformAmazon ? "amazon" : "android";

    private static TovanSettings LoadFromDisk() => JSONHelper.Parse<TovanSettings>(Resources.Text(AssetName)) ?? new();

    private sealed class Slot
    {
        public TovanSettings Settings { get; } = LoadFromDisk();
    }
}
