namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's best gatherers, one panel each; a panel without an entry keeps its empty look.</summary>
public sealed class ClubGatheringEventTopMembersView : Behaviour
{
    private const int Panels = 5;
    private readonly List<ClubGatheringEventTopMemberPanelView> m_topMembers = [];

    public static Node Build(out ClubGatheringEventTopMembersView view)
    {
        view = new ClubGatheringEventTopMembersView();
        var column = Ui.Column(Space.Small, Kit.Heading("PX#Top members", 24));
        for (var panel = 0; panel < Panels; panel++)
        {
            var each = ClubGatheringEventTopMemberPanelView.Create(panel + 1);
            view.m_topMembers.Add(each);
            column.AddChild(each.Node);
        }
        return column.FillWidth().With(view);
    }

    public void Setup(Leaderboard? board)
    {
        var top = board?.Top ?? [];
        for (var panel = 0; panel < m_topMembers.Count; panel++)
            m_topMembers[panel].Setup(panel < top.Count ? top[panel] : null);
    }

    /// <summary>The panels grow in as the view shows, whether the board has answered yet or not.</summary>
    public void Show()
    {
        foreach (var panel in m_topMembers)
            TovanAnim.Get().Scale(panel.Node, new(0.1f), Vector2.One, 1, curveType: TovanAnimEaseType.EaseOutElastic);
    }
}
