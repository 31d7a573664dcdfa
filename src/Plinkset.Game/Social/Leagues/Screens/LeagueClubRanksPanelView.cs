/*
 * Lists the club members' league points under a countdown to the season's end. Build makes the
 * panel, Setup reads the countdown's prefix, and Refresh(League) hands over the league from which
 * the overrides fill the rows and the timer. Until a league arrives, the list counts as empty and
 * the end time is DateTime.MinValue.
 */
using Plinkset.Game.Platform.Sound;
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The members of the player's club, by the league points each earned this season.</summary>
public sealed class LeagueClubRanksPanelView : RankedEntitiesPanelView
{
    public const string LEAGUE_POINTS_LOC_KEY = "league_points";
    public const string LEAGUE_BASE_TIMER_LOC_KEY = "season_ends_in";

    private Node m_noEntitiesMsg = null!;
    private League? m_league;
    private readonly Func<RankedEntity, Node> m_entityPrefab = LeagueClubEntityView.Build;

    public static Node Build(out LeagueClubRanksPanelView panel)
    {
        var view = panel = new LeagueClubRanksPanelView();
        return BuildPanel(
            view,
            null,
            Kit.Body("PX#No member has earned league points this season yet.").Into(out view.m_noEntitiesMsg)
        );
    }

    public override void Setup()
    {
        base.Setup();
        m_timerBaseString = m_localizations.TranslateString(LEAGUE_BASE_TIMER_LOC_KEY, "Season ends in: ");
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        base.OnShowStart(onShowComplete);
    }

    public override void SetColumnNames()
    {
        SetText(m_ranksColText, m_localizations.TranslateString(DEFAULT_RANK_LOC_KEY, "Rank"));
        SetText(m_entityColText, m_localizations.TranslateString(DEFAULT_ENTITY_LOC_KEY, "Player"));
        SetText(m_pointsColText, m_localizations.TranslateString(LEAGUE_POINTS_LOC_KEY, "League Points"));
    }

    public void Refresh(League league)
    {
        // Stored before the parameterless refresh, because SetEntities and SetEndTime take their
        // data from this field.
        m_league = league;
        Refresh();
    }

    public override void SetEntities()
    {
        // A missing league counts as an empty list, so the message below shows instead of rows.
        // Rows keep the order the league returns, and this method appends without removing earlier
        // ones.
        var entities = m_league?.GetTopUserScoreboardEntities() ?? [];
        foreach (var entity in entities)
            m_entityContainer.AddChild(m_entityPrefab(entity));
        m_noEntitiesMsg.Active = entities.Count == 0;
    }

    public override void SetEndTime()
    {
        // End() is read as Unix seconds and kept as UTC. UpdateTimer comes last so that it works
        // from the new end time.
        m_endTime = m_league is { } league
            ? DateTimeOffset.FromUnixTimeSeconds(league.End()).UtcDateTime
            : DateTime.MinValue;
        UpdateTimer();
    }
}
