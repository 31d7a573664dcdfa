/*
 * Builds the node tree of the loyalty card and fills the fields through which the rest of the
 * class drives it. The view is created before the tree, because the buttons bind to its methods
 * and the nodes are stored in its fields. The stamp row is left empty here; CreateStamps fills it
 * once the card's required count is known.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

public sealed partial class LoyaltyCardView
{
    /// <summary>
    /// The part that slides: position zero is extended, HiddenPosition is retracted.
    /// </summary>
    private Node m_cardViewItem = null!;
    private Node m_stampAnchor = null!;
    private PXUIButton m_arrowButton = null!;
    private Node m_arrowTransform = null!;
    private ItemVis m_bonusRewardItemVis = null!;
    /// <summary>
    /// Switched off as a whole by ShowBonusReward when the card has no rewards.
    /// </summary>
    private Node m_bonusRewardContainer = null!;
    private PXText m_timer = null!;
    private CasualViewFadeItem m_InfoCoverViewItem = null!;

    public static Node Build()
    {
        var view = new LoyaltyCardView { ShowAnimationDuration = 0.25f, HideAnimationDuration = 0.2f };
        var tray = Ui.Row(
                Space.Small,
                Ui.Column(Space.None, Kit.Heading("PX#Loyalty Card", 20), Kit.Timer().Into(out view.m_timer)),
                // While the tray is retracted its cover hides the stamps and says what the card is for.
                Ui.Layers(
                    Ui.Row(
                        Space.Small,
                        Ui.Row(Space.Tiny).Into(out view.m_stampAnchor),
                        Ui.Row(
                                Space.Tiny,
                                Kit.Icon("icon/wrapped-gift", 30),
                                ItemVis.BuildInline(20).Into(out view.m_bonusRewardItemVis)
                            )
                            .Padded(Space.Small, Space.Tiny)
                            .OnSurface(Looks.Well)
                            .Into(out view.m_bonusRewardContainer)
                    ),
                    Ui.Layers(Kit.Caption("PX#Fill the card with purchases to win its prize!"))
                        .OnSurface(Looks.Panel with { Radius = 14 })
                        .Fill()
                        .Floating()
                        .With(
                            new CasualViewFadeItem { ShowAnimationDuration = 0.25f, HideAnimationDuration = 0.2f },
                            out view.m_InfoCoverViewItem
                        )
                ),
                Kit.HelpButton(view.ShowHelpScreen),
                Kit.IconButton(Signs.Right, ButtonColor.Blue, view.ArrowPressed, 36)
                    .Named("LoyaltyArrow")
                    .Into(out view.m_arrowButton)
                    .Into(out view.m_arrowTransform)
            )
            .Padded(Space.Medium, Space.Tiny)
            .OnSurface(Looks.GoldFrame with { Radius = 18 })
            .Into(out view.m_cardViewItem);
        // Setup and ArrowPressed rotate the button through this field, so it has to point at the
        // button's own node.
        view.m_arrowTransform = view.m_arrowButton.Node;
        // Only a starting angle: Setup turns it to 90 for the retracted tray, and ArrowPressed
        // then switches between -90 and 90.
        view.m_arrowTransform.Rotation = -90;
        // The view sits on an outer node, so sliding the tray inside it leaves the view's own node
        // in place.
        return Ui.Layers(tray).Named("LoyaltyCard").With(view);
    }
}
