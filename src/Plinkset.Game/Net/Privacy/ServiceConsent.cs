namespace Plinkset.Game.Net.Privacy;

/// <param name="TemplateId">The consent platform's name for the service.</param>
public sealed record ServiceConsent(string TemplateId, bool Granted)
{
    public const string AdMediation = "fHczTMzX8";
    public const string AdNetwork = "hpb62D82I";
    public const string SocialNetwork = "ocv9HNX_g";

    /// <summary>The services that need nothing set when their consent changes.</summary>
    public static IReadOnlyList<string> Passive { get; } =
    [SocialNetwork, "diWdt4yLB", "S1_9Vsuj-Q", "9dchbL797", "Jy6PlrM3"];
}
