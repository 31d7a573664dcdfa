/*
 * Describes a downloadable asset bundle by name and version, with flags for global, recommended
 * and shipped bundles.
 */
namespace Plinkset.Game.RefData.Records.Services;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_RemoteBundles", 1100)]
public sealed partial class RDRemoteBundle : BaseEntityDocument
{
    public string? name;
    public int bundleVersion;
    /// <summary>
    /// Text, unlike the integer bundle version, so plain string comparison would put "10" before
    /// "9".
    /// </summary>
    public string? appVersion;
    public bool isGlobal;
    public bool isRecommended;
    public bool isShippedWithBuild;
}
