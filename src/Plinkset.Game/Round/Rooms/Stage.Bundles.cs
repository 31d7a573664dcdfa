/*
 * Tells whether a room's downloads are in place and requests them: the room's own bundle and up to
 * two for the caller's voice. An empty bundle name means that there is nothing to fetch. IsReady
 * joins the download checks with the readiness of the running event, and a room without an event
 * passes that part.
 */
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    private static AssetBundleController Bundles => Game.m_assetController;

    /// <summary>Ninety-ball calls have a voice of their own in each language; empty in every other room.</summary>
    private string NinetyBallCallerBundle =>
        ruleSet == GameMode.NinetyBall
            ? Game.m_localization.TranslateString("ninetyball_localized_bundle", "caller_ninetyball_en")
            : "";

    /// <summary>
    /// Evaluated afresh at each enumeration, so a bundle drops out once it is downloaded.
    /// </summary>
    private IEnumerable<string> MissingCallerBundles =>
        new[] { callerAssetBundle, NinetyBallCallerBundle }.Where(bundle =>
            bundle.Length > 0 && !Bundles.IsBundleDownloaded(bundle)
        );

    /// <summary>Whether the room can be entered now.</summary>
    public bool IsReady() =>
        (assetBundle.Length == 0 || AreAssetBundlesDownloaded())
        && ActiveStageEvent?.IsReady(ignoreLevelGate: false) != false;

    public bool AreAssetBundlesDownloaded() => Bundles.IsBundleDownloaded(assetBundle) && !MissingCallerBundles.Any();

    public bool IsPackageReady() => assetBundle.Length == 0 || Bundles.IsBundleDownloaded(assetBundle);

    public bool IsPackageCached() => assetBundle.Length == 0 || Bundles.IsBundleCached(assetBundle);

    public void DownloadCallerAssetBundle()
    {
        foreach (string bundle in MissingCallerBundles)
            Bundles.DownloadAssetBundle(bundle);
    }

    public void DownloadAssetBundles()
    {
        // The voice is requested even when the room has no bundle of its own.
        DownloadCallerAssetBundle();
        if (assetBundle.Length > 0)
            Bundles.DownloadAssetBundle(assetBundle);
    }
}
