/*
 * Lays out the purchase popup's node tree and hands each widget that changes later back to the
 * view's fields. Texts and button labels start empty, because Initialize fills them. Both buttons
 * call methods that look up their callback at the moment of the click, so the tree can be built
 * before the callbacks are known.
 */
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class IapGatePopup
{
    private PXText m_titleText = null!;
    private PXText m_subtitleText = null!;
    private PXText m_descriptionText = null!;
    private PXUIButton m_purchaseButton = null!;
    private PXUIButton m_declineButton = null!;
    /// <summary>
    /// Wraps the decline button alone, so that Initialize can hide the whole slot when no decline
    /// callback is given.
    /// </summary>
    private Node m_declineParent = null!;
    private HudTimer m_eventEndHudTimer = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;

    [Template(PrefabPath)]
    private static Node Build(IapGatePopup view)
    {
        view.UseFrame(WindowView.Style.IapGate);
        return Ui.Column(
            Space.Medium,
            Kit.Banner("", 40).Into(out view.m_titleText),
            Kit.Heading("", 24).Into(out view.m_subtitleText),
            Kit.Body().AtMostWide(480).Into(out view.m_descriptionText),
            HudTimer.Build().Into(out view.m_eventEndHudTimer),
            Ui.Row(
                Space.Large,
                Ui.Layers(
                        Kit.Button("", ButtonColor.Red, view.OnDeclineClick)
                            .Named("Decline")
                            .Into(out view.m_declineButton)
                    )
                    .Into(out view.m_declineParent),
                Kit.Button("", ButtonColor.Green, view.OnPurchaseClick).Named("Unlock").Into(out view.m_purchaseButton)
            ),
            TowerStoreNotice.Build(out view.m_priceLabel, out view.m_notice)
        );
    }
}
