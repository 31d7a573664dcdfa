namespace Plinkset.Game.Core.Attribution;

/// <summary>The campaign that the attribution service credits with the install.</summary>
public sealed record InstallAttribution
{
    public string? Network { get; init; }
    public string? AdGroup { get; init; }
    public string? Campaign { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? TrackerName { get; init; }
    public string? TrackerToken { get; init; }
}
