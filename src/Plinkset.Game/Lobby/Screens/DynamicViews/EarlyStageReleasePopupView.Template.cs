/*
 * Lays out the popup that sells a stage before it opens for everyone: title, pictures, countdown,
 * purchase button and price notice. Build creates the title, pictures and button label empty and
 * hands their nodes to the view's fields, so they must be filled before the player sees them.
 */
namespace Plinkset.Game.Lobby.Screens.DynamicViews;

public sealed partial class EarlyStageReleasePopupView
{
    [Template(TemplatePath)]
    private static Node Build(EarlyStageReleasePopupView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Play the NEW STAGE early!");
        // Order matters inside the layers: the gradient has to stay after the background and
        // before the stage icon, or it would tint the icon too.
        return Ui.Column(
            Space.Medium,
            Kit.Banner("", 44).Into(out view.m_title),
            Ui.Layers(
                    Kit.Cover(radius: 18).Into(out view.m_background),
                    // Darkens the room's picture towards blue, so that its tile stands out in front of it.
                    Kit.GradientShape(18, out view.m_centerBackdrop).Fill().Floating(),
                    Kit.Picture("", 190, 190).Into(out view.m_stageIcon),
                    Kit.Icon("", 56).At(Anchor.TopRight, -12, -12).Into(out view.m_lobbyPath)
                )
                .Sized(460, 220),
            Kit.Body("PX#Unlock it now and find it in the appropriate Lobby!").AtMostWide(440),
            Ui.Row(
                Space.Small,
                Kit.Caption("PX#Stage opens for everyone in:"),
                HudTimer.Build().Into(out view.m_unlockTimer)
            ),
            Kit.Button("", ButtonColor.Green, view.PurchaseStageOnClick)
                .Named("BuyEarlyAccess")
                .Into(out view.m_purchaseButton),
            StoreNotice.Build(out view.m_priceLabel, out view.m_notice)
        );
    }
}
