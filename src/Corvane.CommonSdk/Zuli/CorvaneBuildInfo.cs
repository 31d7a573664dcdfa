namespace Corvane.CommonSdk.Zuli;

/// <summary>The device-id service has a version of its own in analytics records.</summary>
internal static class CorvaneBuildInfo
{
    public const string Name = "Corvane.ZuliSdk";
    public const string Version = "2.13.3";
    public const long BuildTime = 1694816923592;
}
