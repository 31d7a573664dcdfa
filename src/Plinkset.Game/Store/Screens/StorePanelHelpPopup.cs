/*
 * Shows one help picture in a framed window, which opens with an empty picture that Setup fills
 * once the sprite has loaded.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>The picture that explains a store panel.</summary>
public sealed partial class StorePanelHelpPopup : WindowController
{
    public const string PrefabPath = "Prefabs/Store/StorePanelHelpPopup";

    private PXDynamicImage m_image = null!;

    public void Setup(string helpImagePath)
    {
        Setup();
        Plinkset
            .Get()
            .Resources.LoadSprite(
                helpImagePath,
                (loaded, sprite) =>
                {
                    // The popup may be gone before loading ends; a failed load leaves the picture
                    // empty.
                    if (loaded && Exists)
                        m_image.SetSprite(sprite);
                }
            );
    }

    [Template(PrefabPath)]
    private static Node Build(StorePanelHelpPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#How it works");
        return Ui.Column(Space.Medium, Kit.Picture(null).Sized(460, 260).Into(out view.m_image));
    }
}
