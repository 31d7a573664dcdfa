/*
 * Lays out the golden game piece offer and hands its changing parts to the popup. Build stores the
 * buttons, wallpaper picture, shine and price texts in the view's fields; the buy button's text
 * and the wallpaper are left empty for Setup to fill. The buttons call Dismiss, PurchaseBooster
 * and ShowHelp on the same view.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class TowerBoosterIAPPopup
{
    private PXUIButton m_IapButton = null!;
    private PXUIButton m_DismissButton = null!;
    private PXDynamicImage? m_Pattern;
    private ImageShineEffect? m_TokenShineEffect;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;

    /// <summary>
    /// TemplatePath holds the same path, so the two have to change together.
    /// </summary>
    [Template("Prefabs/Tower/TowerGoldenGamepiecePopup")]
    private static Node Build(TowerBoosterIAPPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Golden Game Piece", canClose: false);
        var content = Ui.Column(
            Space.Medium,
            Ui.Layers(
                // A wall of the tower behind the piece, rounded so that it reads as a window onto it, not a box.
                Kit.Picture("", 240, 150)
                    .Colored(Color.White.WithAlpha(0.85f))
                    .Set<Image>(image => image.Radius = 28)
                    .Into(out view.m_Pattern),
                Kit.Sunburst(220, Palette.Gold.WithAlpha(0.5f)),
                Ui.Box(
                    130,
                    130,
                    Kit.Glow(195),
                    Kit.Icon("Sprites/Tower/GoldenGamepiece", 130).Bobbing().Into(out Node piece),
                    Kit.Sparkles()
                )
            ),
            Kit.Body("PX#Climb as a golden owl: every floor of this tower pays double!").AtMostWide(420),
            Ui.Row(
                Space.Large,
                Kit.Button("PX#No thanks", ButtonColor.Red, view.Dismiss)
                    .Named("NoThanks")
                    .Into(out view.m_DismissButton),
                Kit.Button("", ButtonColor.Green, view.PurchaseBooster).Named("BuyBooster").Into(out view.m_IapButton),
                Kit.HelpButton(view.ShowHelp)
            ),
            TowerStoreNotice.Build(out view.m_priceLabel, out view.m_notice)
        );
        // The shine goes on the piece itself, a node that is caught while the column is built, so
        // this has to come after it. Setup plays the effect.
        view.m_TokenShineEffect = piece.GetOrAdd<ImageShineEffect>();
        return content;
    }
}
