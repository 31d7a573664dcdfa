/*
 * Opens a window whose content is one rounded picture, built by the template registered under the
 * same path that Open asks for.
 */
namespace Plinkset.Game.UI.Dialogs;

/// <summary>Shows one shipped picture.</summary>
public sealed partial class ImageWindowView : WindowController
{
    public const string imageWindowViewPrefab = "Prefabs/LobbyView/ImageWindowView";

    private PXDynamicImage imageView = null!;

    /// <summary>Opens a picture under a title.</summary>
    public static ImageWindowView? Open(string? imagePath, string title)
    {
        // When this gives null, the steps after it are skipped and the caller gets null.
        var window = InstantiateWindowController<ImageWindowView>(imageWindowViewPrefab);
        window?.Setup(imagePath);
        window?.SetTitle(title, true);
        window?.Show();
        return window;
    }

    public void Setup(string? imagePath)
    {
        // Marks the controller as set up, without which Show logs an error.
        Setup();
        imageView.SetBaseSprite(imagePath);
    }

    [Template(imageWindowViewPrefab)]
    private static Node Build(ImageWindowView view) =>
        Ui.Layers(Kit.Picture(null, 680, 400).Set<Image>(image => image.Radius = 16).Into(out view.imageView));
}
