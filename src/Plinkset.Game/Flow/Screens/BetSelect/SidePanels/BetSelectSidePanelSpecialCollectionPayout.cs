/*
 * Draws a panel with the room's payout picture and a line about its collectibles, and opens the
 * payout window on a tap. Setup fills the text and the picture once. It also stores the controller
 * that the tap later asks for the room, so it has to run before the panel can be pressed.
 */
using Plinkset.Game.Flow.Screens.BetSelect.Payouts;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>Invites the player to see what a collection room's finds pay.</summary>
public sealed class BetSelectSidePanelSpecialCollectionPayout : Behaviour
{
    private PXText m_text = null!;
    private PXDynamicImage m_payoutImage = null!;
    private BetSelectSidePanelController m_sidePanelController = null!;

    public static Node Build()
    {
        var view = new BetSelectSidePanelSpecialCollectionPayout();
        var hero = Kit.Hero(null, 96);
        // Relies on the picture being the third child of the hero; another order there would break
        // the sprite set in Setup.
        view.m_payoutImage = hero.Children[2].Get<PXDynamicImage>()!;
        return SidePanel
            .Build(
                view.ShowCollectionPayoutScreen,
                hero,
                Kit.Body().Into(out view.m_text),
                Kit.Chip("PX#See payouts", ButtonColor.Blue)
            )
            .Named("CollectionPayouts")
            .With(view);
    }

    public void Setup(BetSelectSidePanelController controller)
    {
        m_sidePanelController = controller;
        m_text.SetText(
            "Earn more Cherries collecting rare " + controller.GetSpecialCollectionSummaryNamePlural(),
            false
        );
        m_payoutImage.SetBaseSprite(controller.GetSpecialCollectionPayoutImage());
    }

    public void ShowCollectionPayoutScreen()
    {
        var window = WindowController.InstantiateWindowController<BetSelectSpecialCollectionPayoutView>(
            BetSelectSpecialCollectionPayoutView.Path
        );
        // The room and its name are read at the tap, not at set-up.
        window?.Setup(m_sidePanelController.GetStageData(), m_sidePanelController.GetStageName());
        window?.Show();
    }
}
