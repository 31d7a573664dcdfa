namespace Plinkset.Game.RefData;

/// <summary>The platform and app version against which records' version bounds are checked.</summary>
public sealed record AppBuild(VersionPlatform Platform, Version Version)
{
    /// <summary>For a model that no controller owns, such as a snapshot in a tool.</summary>
    public static AppBuild Unknown { get; } = new(VersionPlatform.all, new Version(0, 0));
}
