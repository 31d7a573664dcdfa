/*
 * Fills one page with ranked rows, two tags and a countdown. The caller supplies the row template,
 * so this class decides only which entries appear, in what order, and which one is flagged as the
 * player's own. Setup may run again: it clears the old rows before adding new ones, then sets the
 * empty message and the timer from the new board.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>A board's ranks page: the player's own row above the top rows, and the time left.</summary>
public sealed class LeaderboardRanksView : Behaviour
{
    private PXText m_scoreType = null!;
    private PXText m_entityType = null!;
    private PrefixedHudTimer m_timer = null!;
    private Node m_ranksContainer = null!;
    private Node m_empty = null!;
    /// <summary>
    /// Zero means the board has no end, and Setup then hides the timer instead of starting it.
    /// </summary>
    private int m_endTime;
    private readonly List<LeaderboardEntityView> m_entityViews = [];
    private Dictionary<string, object?>? m_currSceneParams;

    public static Node Build()
    {
        var view = new LeaderboardRanksView();
        return Ui.Column(
                Space.Small,
                Ui.Row(
                        Space.Medium,
                        Kit.Tag("").Into(out view.m_entityType),
                        Ui.Spacer(),
                        PrefixedHudTimer.Build().Into(out view.m_timer),
                        Ui.Spacer(),
                        Kit.Tag("").Into(out view.m_scoreType)
                    )
                    .FillWidth(),
                Ui.Layers(
                        Kit.List().Set<ScrollView>(scroll => view.m_ranksContainer = scroll.Content).Fill(),
                        Ui.Column(
                                Space.Medium,
                                Kit.Hero("icon/trophy", 110),
                                Kit.Body("PX#Nobody is on this board yet.", 24)
                            )
                            .Into(out view.m_empty)
                    )
                    .Growing()
                    .FillWidth()
            )
            .Fill()
            .With(view);
    }

    public void Setup(
        LeaderboardViewConfig config,
        Func<LeaderboardEntity?, bool, Dictionary<string, object?>?, Node> entityTemplate,
        Dictionary<string, object?>? sceneParameters
    )
    {
        m_currSceneParams = sceneParameters;
        var board = config.m_leaderboardData;
        m_endTime = board.End;
        m_ranksContainer.DestroyChildren();
        m_entityViews.Clear();
        // The extra row comes first, and only for a player who can post, has an entry and is not
        // already among the top rows, which would list them twice. With a score below 1 the
        // template gets null in place of the entry but still the own-row flag, so it must accept
        // null.
        if (config.m_canUserPost && !board.IsSelfTopRanked && board.Self is { } self)
            AddRow(entityTemplate(self.Score < 1 ? null : self, true, m_currSceneParams));
        var own = board.Self?.EntityId;
        foreach (var entry in board.Top)
            AddRow(entityTemplate(entry, entry.EntityId == own, m_currSceneParams));
        // Counted after both kinds of row are added, so the player's extra row alone is enough to
        // hide the message.
        m_empty.Active = m_ranksContainer.Children.Count == 0;
        m_scoreType.Node.Active = !string.IsNullOrEmpty(config.m_objectiveName);
        m_scoreType.SetText(config.m_objectiveName);
        m_entityType.SetText(config.m_entityTypeName);
        m_timer.Node.Active = m_endTime != 0;
        if (m_endTime != 0)
            m_timer.Initialize(m_endTime, true, LM.Text("PX#Ends in"), "");
    }

    /// <summary>
    /// A template may return a row without a LeaderboardEntityView; it is still shown, but not kept
    /// in the list.
    /// </summary>
    private void AddRow(Node row)
    {
        m_ranksContainer.AddChild(row);
        if (row.Find<LeaderboardEntityView>() is { } view)
            m_entityViews.Add(view);
    }
}
