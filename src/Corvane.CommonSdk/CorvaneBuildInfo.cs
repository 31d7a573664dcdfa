namespace Corvane.CommonSdk;

/// <summary>Read by name, by <see cref="LibraryBuildInfo"/>.</summary>
internal static class CorvaneBuildInfo
{
    public const string Name = "Corvane.CommonSdk";
    public const string Version = "1.48.0";
    public const long BuildTime = 1696012407239;
}
