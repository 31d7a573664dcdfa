namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>Chooses, once, the two panels about the room that stand beside the card buttons.</summary>
public sealed class BetSelectSidePanelController : Behaviour
{
    public static Node Build() => Ui.Column(Space.Medium).Wide(224).With(new BetSelectSidePanelController());

    public void Setup(BetSelectReworkSceneController scene)
    {
        Node.Holding(UpperPanel(scene), LowerPanel(scene));
        Node.Active = Node.Children.Count > 0;
    }

    private static Node? UpperPanel(BetSelectReworkSceneController scene)
    {
        if (scene.Room.GetChildEvent() is { } childEvent)
            return BetSelectSidePanelChildEvent.Build(childEvent);
        //JACKPOT
        return scene.IsSpecialStage() ? BetSelectSidePanelSpecialCollectionPayout.Build(scene.Room) : null;
    }

    private static Node? LowerPanel(BetSelectReworkSceneController scene)
    {
        if (scene.Room.GetMaxPuzzleProgress() > 0)
            return BetSelectSidePanelPuzzle.Build(scene.Room);
        return scene.IsSpecialStage() ? BetSelectSidePanelSpecialCollection.Build(scene.Room) : null;
    }
}
