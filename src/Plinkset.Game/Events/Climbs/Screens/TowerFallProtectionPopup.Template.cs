/*
 * Lays out the offer made after a fall: sky, horizon and clouds behind a parachute, then the text,
 * two buttons and the price notice. Build leaves the scenery without sprites and keeps it in
 * m_Sky, m_HorizonDetails and m_Clouds, from which Setup dresses it for the current tower.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class TowerFallProtectionPopup
{
    private PXUIButton m_IapButton = null!;
    private PXUIButton m_DismissButton = null!;
    private Image m_Sky = null!;
    private readonly List<TowerFallProtectionPopupCloud> m_Clouds = [];
    private readonly List<Image> m_HorizonDetails = [];
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;

    /// <summary>
    /// TemplatePath holds the same path, so the two have to change together.
    /// </summary>
    [Template("Prefabs/Tower/TowerFallProtectionPopup")]
    private static Node Build(TowerFallProtectionPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Caught you!", canClose: false);
        // Records each cloud with its number, 0 to 2, which Setup turns into a choice of sprite.
        // The cast relies on Kit.Icon giving the node an Image as its Graphic.
        Node Cloud(int index, float x, float y)
        {
            var node = Kit.Icon("", 60).At(Anchor.Top, x, y);
            view.m_Clouds.Add(new((Image)node.Graphic!, index));
            return node;
        }
        var horizon = Kit.Picture("", 420, 90).At(Anchor.Bottom);
        view.m_HorizonDetails.Add((Image)horizon.Graphic!);
        return Ui.Column(
            Space.Medium,
            Ui.Layers(
                    Kit.Picture("", 420, 180).Into(out view.m_Sky),
                    horizon,
                    Cloud(0, -150, -10),
                    Cloud(1, 150, -20),
                    Cloud(2, -60, -40),
                    Kit.Hero("icon/parachute", 110)
                )
                .Sized(420, 180),
            Kit.Body("PX#Stay on the floor you fell from and keep your golden game piece.").AtMostWide(420),
            Ui.Row(
                Space.Large,
                Kit.Button("PX#Let me fall", ButtonColor.Red, view.Dismiss)
                    .Named("LetFall")
                    .Into(out view.m_DismissButton),
                Kit.Button("", ButtonColor.Green, view.PurchaseFallProtection)
                    .Named("BuyProtection")
                    .Into(out view.m_IapButton)
            ),
            TowerStoreNotice.Build(out view.m_priceLabel, out view.m_notice)
        );
    }
}
