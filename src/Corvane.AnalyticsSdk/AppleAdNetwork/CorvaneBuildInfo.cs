/*
 * Names the ad-network SDK, its version and build time in compile-time constants.
 */
namespace Corvane.AnalyticsSdk.AppleAdNetwork;

/// <inheritdoc cref="AnalyticsSdk.CorvaneBuildInfo"/>
public static class CorvaneBuildInfo
{
    public const string Name = "Corvane.AppleAdNetworkSdk";
    public const string Version = "3.4.0";
    public const long BuildTime = 1664398799260;
}
