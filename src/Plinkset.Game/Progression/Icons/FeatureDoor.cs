namespace Plinkset.Game.Progression.Icons;

/// <summary>What a feature's icon is called and does.</summary>
/// <param name="Open">Is given the scene to come back to.</param>
/// <param name="SpecialText">Asked every frame.</param>
/// <param name="IsAvailable">For a feature that comes and goes; the icon shows while it answers true.</param>
public sealed record FeatureDoor(
    string Title,
    Action<string> Open,
    Func<int>? CountNotifications = null,
    Func<string>? SpecialText = null,
    Func<bool>? IsAvailable = null
);
