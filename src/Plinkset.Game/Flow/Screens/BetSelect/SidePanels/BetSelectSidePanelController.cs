namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>Chooses, once, the two panels about the room that stand beside the card buttons.</summary>
public sealed class BetSelectSidePanelController : Behaviour
{
    private BetSelectSidePanelJackpotV3? m_jackpotV3Panel;

    public static Node Build() => Ui.Column(Space.Medium).Wide(224).With(new BetSelectSidePanelController());

    public void Setup(BetSelectReworkSceneController scene)
    {
        var (upper, lower) = (UpperPanel(scene), LowerPanel(scene));
        // A panel on its own would be stretched out of shape.
        if (upper is null != lower is null)
            Node.AddChild(Kit.Poster(scene.Room.m_stage.StageViewSpritePath, 0, 0).FillWidth().Growing());
        Node.Holding(upper, lower);
        Node.Active = Node.Children.Count > 0;
    }

    public void Refresh(bool isJackpotReached) => m_jackpotV3Panel?.SetJackpotsReached(isJackpotReached);

    // Jackpots are only played for online.
    protected override void OnUpdate()
    {
        if (m_jackpotV3Panel is null)
            return;
        m_jackpotV3Panel.Node.Active = Plinkset.Get().IsOnlineAndTimeValid();
        if (m_jackpotV3Panel.Node.Active)
            m_jackpotV3Panel.RefreshJackpot();
    }

    private Node? UpperPanel(BetSelectReworkSceneController scene)
    {
        if (scene.Room.GetChildEvent() is { } childEvent)
            return BetSelectSidePanelChildEvent.Build(childEvent);
        if (scene.Room.GetJackpotSet() is { } jackpots)
        {
            // Shown by the frame's check, and only online.
            var panel = BetSelectSidePanelJackpotV3.Build().Hidden().Into(out BetSelectSidePanelJackpotV3 view);
            view.Setup(jackpots);
            m_jackpotV3Panel = view;
            return panel;
        }
        return scene.IsSpecialStage() ? BetSelectSidePanelSpecialCollectionPayout.Build(scene.Room) : null;
    }

    private static Node? LowerPanel(BetSelectReworkSceneController scene)
    {
        if (scene.Room.GetMaxPuzzleProgress() > 0)
            return BetSelectSidePanelPuzzle.Build(scene.Room);
        return scene.IsSpecialStage() ? BetSelectSidePanelSpecialCollection.Build(scene.Room) : null;
    }
}
