using Plinkset.Game.Flow.Screens.BetSelect.Payouts;

namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>Invites the player to see what a collection room's finds pay.</summary>
public static class BetSelectSidePanelSpecialCollectionPayout
{
    public static Node Build(GameDataController room) =>
        SidePanel
            .Build(
                isComplete: false,
                () => ShowCollectionPayoutScreen(room),
                Kit.Hero(room.GetSpecialCollectionPayoutImage(), 96),
                Kit.Body("Earn more Cherries collecting rare " + LM.Text(room.GetSpecialCollectionSummaryNamePlural())),
                Kit.Chip("PX#See payouts", ButtonColor.Blue)
            )
            .Named("CollectionPayouts");

    private static void ShowCollectionPayoutScreen(GameDataController room)
    {
        var window = WindowController.InstantiateWindowController<BetSelectSpecialCollectionPayoutView>(
            BetSelectSpecialCollectionPayoutView.Path
        );
        window?.Setup(room.m_stage, room.GetStageName());
        window?.Show();
    }
}
