namespace Plinkset.Game.Core.Util;

public static class PXLocalization
{
    private static readonly string[] m_languageBundles =
    [
        "caller_default_de",
        "caller_default_fr",
        "caller_default_es",
        "caller_default_pt",
        "caller_default_ru",
        "caller_default_ja",
    ];

    /// <summary>Fetches the caller's voice for a language, where the content announces one.</summary>
    public static void DownloadCulture(string lang)
    {
        var assets = Plinkset.Get().m_assetController;
        foreach (var name in m_languageBundles)
        {
            // Only what the content announces can be fetched; asking for more is an error of the asset loader.
            if (name.EndsWith(lang, StringComparison.Ordinal) && assets.IsAnnounced(name))
                assets.DownloadAssetBundle(name);
        }
    }
}
