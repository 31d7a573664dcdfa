namespace Plinkset.Game.Core.Attribution;

/// <summary>The game's account with the attribution service.</summary>
public sealed class AttributionSettings
{
    public string appToken { get; set; } = "";
    public string revenueToken { get; set; } = "";

    /// <summary>One for each <see cref="PXAdjustEvent"/>, in its order.</summary>
    public List<string> eventTokens { get; set; } = [];
}
