/*
 * Lists the targets of a build, with Unknown as the zero value.
 */
namespace Corvane.CommonSdk.Settings;

public enum BuildPlatform
{
    Unknown,
    IOs,
    AndroidGoogle,
    AndroidSamsung,
    AndroidAmazon,
    FacebookCloud,
    FacebookCanvas,
    Windows,
    MacOs,
    Linux,
}
