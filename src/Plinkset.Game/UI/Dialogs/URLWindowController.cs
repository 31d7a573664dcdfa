/*
 * Setup hands the address to the image cacher, and OnDownloaded takes the answer. Until then the
 * picture is fully transparent, so the faded icon beneath it serves as the placeholder. A failed
 * download leaves that icon standing. The cacher belongs to the window and is disposed with it.
 */
namespace Plinkset.Game.UI.Dialogs;

/// <summary>Shows one picture from the web, which fades in when it has arrived.</summary>
public sealed partial class URLWindowController : WindowController
{
    public const string TemplatePath = "Prefabs/LobbyView/URLWindowView";

    public float m_fadeInDuration { get; set; } = 0.3f;

    private readonly TovanImageCacher m_imageCacher = new();
    private Image m_windowImage = null!;

    public void Setup(string? url)
    {
        Setup();
        SetBackButtonAsCloseButton();
        m_imageCacher.DownloadImage(url, OnDownloaded);
    }

    protected override void OnDestroy() => m_imageCacher.Dispose();

    [Template(TemplatePath)]
    private static Node Build(URLWindowController view) =>
        Ui.Layers(
                Kit.Icon("icon/framed-picture", 120).Faded(0.35f).Pulsing(),
                Kit.Picture(null, 680, 400).Colored(new Color(0, 0, 0, 0)).Into(out view.m_windowImage)
            )
            .OnSurface(Looks.Well);

    private void OnDownloaded(bool success, Sprite? picture)
    {
        // The answer can arrive after the window has been destroyed, when its picture must no
        // longer be used.
        if (!success || !Exists)
            return;
        m_windowImage.Sprite = picture;
        TovanAnim.Get().ChangeColor(m_windowImage, Color.White, m_fadeInDuration);
    }
}
