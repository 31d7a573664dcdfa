namespace Plinkset.Game.Platform.Support;

/// <summary>The game's account at the support service; without all three the service is not installed.</summary>
public sealed class SupportSettings
{
    public string apiKey { get; set; } = "";
    public string domain { get; set; } = "";
    public string appID { get; set; } = "";
}
