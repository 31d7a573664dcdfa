/*
 * Holds two layers, one for a banner built from a template and one for a downloaded picture. The
 * setup methods fill them, and both hide the picture first; a download shows it again only once
 * its sprite has arrived.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>The strip under the store's tabs that shows the banner of the moment, from a template or a download.</summary>
public sealed class StoreLiveOpsBannerContainerView : Behaviour
{
    private Node m_bannerContainer = null!;
    private PXDynamicImage m_urlImage = null!;
    /// <summary>
    /// The latest requested download, against which late answers are checked.
    /// </summary>
    private string m_path = "";
    private TovanImageCacher? m_imageCacher;

    public static Node Build()
    {
        var view = new StoreLiveOpsBannerContainerView();
        return Ui.Layers(
                Ui.Layers().Into(out view.m_bannerContainer),
                Kit.Picture(null).Sized(560, 56).Hidden().Into(out view.m_urlImage)
            )
            .FillWidth()
            .High(56)
            .Named("StoreBanner")
            .With(view);
    }

    public void SetupPrefabBanner(string prefabPath, string displayText)
    {
        m_urlImage.Node.Active = false;
        // With no banner created for the path, there is no text to set.
        if (Templates.Create(prefabPath, m_bannerContainer) is not { } banner)
            return;
        banner.Get<StoreLiveOpsBannerView>()?.SetText(displayText);
    }

    public void SetupURLBanner(string path)
    {
        m_path = path;
        m_urlImage.Node.Active = false;
        m_imageCacher?.Dispose();
        m_imageCacher = new TovanImageCacher();
        m_imageCacher.LoadImage(
            path,
            (success, sprite) =>
            {
                // If A is requested and then B, an answer for A no longer matches m_path and is
                // dropped, so it cannot replace B.
                if (!success || !Exists || path != m_path)
                    return;
                m_urlImage.SetSprite(sprite);
                m_urlImage.Node.Active = true;
            }
        );
    }

    public void SetBannerActive(bool setActive) => Node.Active = setActive;

    protected override void OnDestroy() => m_imageCacher?.Dispose();
}
