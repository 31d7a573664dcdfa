/*
 * Lays out the streak page and fills the fields that the rest of the view works with. Build
 * creates the view first, so that each Into can store a finished node or component in it, and
 * attaches it to the page last. Texts start empty and the price unset, because the event is only
 * known when Setup runs. The properties let the other classes reach the built pieces.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class StreakEventView
{
    private PXText m_title = null!;
    private PrefixedHudTimer m_eventTimer = null!;
    private PXText m_descriptionText = null!;
    /// <summary>
    /// The same element as m_descriptionText, held as a node because the reveal fades a node while
    /// Setup writes a text.
    /// </summary>
    private Node m_descriptionRevealText = null!;
    private StreakEventProgressViewItem m_progressViewItem = null!;
    private StreakEventBoostViewController m_boostViewController = null!;
    private StreakEventHudIconViewController m_hudIconViewController = null!;
    private Node m_purchaseButtonContainer = null!;
    private CasualViewItem m_purchaseButtonViewItem = null!;
    private ItemVis m_purchaseButtonItemVis = null!;
    private PXUIButton m_purchaseButton = null!;

    public StreakEventProgressViewItem Progress => m_progressViewItem;

    public StreakEventBoostViewController Boosts => m_boostViewController;

    public StreakEventHudIconViewController Strip => m_hudIconViewController;

    /// <summary>
    /// Follows the container, not the event, so it stays true after a successful purchase until the
    /// button's hide animation has ended.
    /// </summary>
    public bool ShowsPurchaseButton => m_purchaseButtonContainer.Active;

    public static Node Build()
    {
        var view = new StreakEventView { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.2f };
        var unlock = Kit.FaceButton(
                Ui.Row(
                    Space.Small,
                    Kit.Heading("PX#Unlock", 26),
                    ItemVis.BuildInline(24).Into(out view.m_purchaseButtonItemVis)
                ),
                ButtonColor.Green,
                view.OnPurchaseButtonPress
            )
            .Sized(230, 58)
            .Named("UnlockStreak")
            .Into(out view.m_purchaseButton);
        // Needs the inline price built above: its amount text joins the button's themed texts, so
        // it has to exist before this call.
        unlock.Get<PXUIButton>()!.AddThemedText(view.m_purchaseButtonItemVis.AmountText);
        // The container is separate from the view item inside it: the item plays the show and
        // hide, and the container is switched on or off around them.
        var purchase = Ui.Layers(unlock.With(view.m_purchaseButtonViewItem = new CasualViewItem()))
            .Into(out view.m_purchaseButtonContainer);
        // The order here is the order in the frame. The description is captured twice, as text and
        // as node, from one element.
        var panel = Kit.Frame(
            Kit.Body("", 20).AtMostWide(520).Into(out view.m_descriptionText).Into(out view.m_descriptionRevealText),
            StreakEventProgressViewItem.Build().Into(out view.m_progressViewItem),
            StreakEventBoostViewController.Build().Into(out view.m_boostViewController),
            purchase
        );
        return Ui.Page(
                Ui.Row(Space.Small, Kit.BackButton(view.OnBackButtonPress), Kit.HelpButton(view.OnHelpButtonPress))
                    .At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Ui.Column(
                        Space.None,
                        Kit.Banner("", 50).Into(out view.m_title),
                        PrefixedHudTimer.Build().Into(out view.m_eventTimer)
                    )
                    .At(Anchor.Top, 0, -Space.Small),
                // Side by side under the heading; a narrow window shrinks the pair instead of cutting the panel.
                Ui.Page(
                        Ui.Row(
                                Space.Huge,
                                panel,
                                StreakEventHudIconViewController.Build().Into(out view.m_hudIconViewController)
                            )
                            .ScaledToFit()
                    )
                    .Fill(new Insets(Space.Large, 96, Space.Large, Space.Small))
            )
            .Named("Streak")
            .With(view);
    }
}
