namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The members of the player's club, by the league points each earned this season.</summary>
public sealed class LeagueClubRanksPanelView : Behaviour
{
    public const string LEAGUE_POINTS_LOC_KEY = "league_points";
    public const string LEAGUE_BASE_TIMER_LOC_KEY = "season_ends_in";

    private PXText m_timer = null!;
    private Node m_rows = null!;
    private Node m_noEntitiesMsg = null!;
    private League? m_league;
    private string m_timerPrefix = "";
    private float m_timerRefresh;

    private static CasualGame Game => CasualGame.Get();

    public static Node Build(out LeagueClubRanksPanelView panel)
    {
        var view = panel = new LeagueClubRanksPanelView();
        var text = Game.m_localization;
        return Ui.Column(
                Space.Small,
                Ui.Row(Space.Medium, Ui.Spacer(), Kit.Timer().Set<PXText>(timer => view.m_timer = timer)).FillWidth(),
                Ui.Row(
                        Space.Medium,
                        Kit.Caption(text.TranslateString("rank", "Rank")).Wide(52),
                        Kit.Caption(text.TranslateString("player", "Player")).LeftAligned().Growing(),
                        Kit.Caption(text.TranslateString(LEAGUE_POINTS_LOC_KEY, "League Points")).Wide(150)
                    )
                    .FillWidth(),
                Kit.Body("PX#No member has earned league points this season yet.").Into(out view.m_noEntitiesMsg),
                Kit.Scroller(Ui.Column(Space.Small).FillWidth().Into(out view.m_rows)).Growing().FillWidth()
            )
            .Fill()
            .With(view);
    }

    public void Setup() =>
        m_timerPrefix = Game.m_localization.TranslateString(LEAGUE_BASE_TIMER_LOC_KEY, "Season ends in: ");

    public void Refresh(League league)
    {
        m_league = league;
        m_rows.DestroyChildren();
        SetEntities();
        SetEndTime();
    }

    public void SetEntities()
    {
        var entities = m_league?.GetTopUserScoreboardEntities() ?? [];
        foreach (var entity in entities)
            m_rows.AddChild(LeagueClubEntityView.Build(entity));
        m_noEntitiesMsg.Active = entities.Count == 0;
    }

    public void SetEndTime() =>
        m_timer.SetText(m_timerPrefix + LeagueCountdown.Format((m_league?.End() ?? 0) - Game.GetTime()), false);

    protected override void OnUpdate()
    {
        m_timerRefresh -= Clock.Delta;
        if (m_timerRefresh > 0 || m_league is null)
            return;
        m_timerRefresh = 1;
        SetEndTime();
    }
}
