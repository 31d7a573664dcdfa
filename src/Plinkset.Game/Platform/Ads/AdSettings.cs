namespace Plinkset.Game.Platform.Ads;

/// <summary>The game's accounts at the ad networks, where reference data names none.</summary>
public sealed class AdSettings
{
    public string gameId { get; set; } = "";
    public string mediationSdkKey { get; set; } = "";
    public string interstitialUnit { get; set; } = "";
    public string rewardedUnit { get; set; } = "";

    /// <summary>The provider value of older data, which still selects the engine's own ads.</summary>
    public string olderEngineProvider { get; set; } = "video_ads";
}
