/*
 * Fills the ranking panel with one row for each club of a bucket. The public Refresh overloads
 * store league, tier, own entry and top entries in fields, which SetEntities and SetEndTime then
 * read. Row asks Marks whether a rank stands to move up or down and builds the row, and NameClubs
 * later replaces the provisional names and pictures with fetched ones in a single query. The
 * league decides the cutoffs and the end time, so without one no rows are added.
 */
using Plinkset.Game.Platform.Sound;
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The clubs of the bucket, best first, with the season's countdown and the promotion marks.</summary>
public sealed class LeagueTierRanksPanelView : RankedEntitiesPanelView
{
    public const string LEAGUE_BASE_TIMER_LOC_KEY = "season_ends_in";
    public const string LEAGUE_BASE_SUBTEXT_LOC_KEY = "league_rank_subtext";
    public const string LEAGUE_ENTITY_LOC_KEY = "club";
    public const string LEAGUE_POINTS_LOC_KEY = "league_points";

    private PXText m_subtext = null!;
    private Node m_noEntitiesMsg = null!;
    private League? m_league;
    private LeagueTier? m_tier;
    private RankedEntity? m_selfEntity;
    private List<RankedEntity> m_topEntities = [];
    /// <summary>
    /// Row calls the builder through this delegate. Its three flags are promotion, demotion and own
    /// club, in that order; they are all bool, so the compiler will not notice a swap.
    /// </summary>
    private readonly Func<RankedEntity, bool, bool, bool, LeagueTierEntityView> m_entityPrefab =
        LeagueTierEntityView.Build;

    private static CasualGame Game => CasualGame.Get();

    public static Node Build(out LeagueTierRanksPanelView panel)
    {
        var view = panel = new LeagueTierRanksPanelView();
        return BuildPanel(
            view,
            Kit.Body("", 18).Into(out view.m_subtext),
            Kit.Body("PX#No clubs have played this season yet.").Into(out view.m_noEntitiesMsg)
        );
    }

    public override void Setup()
    {
        base.Setup();
        m_timerBaseString = m_localizations.TranslateString(LEAGUE_BASE_TIMER_LOC_KEY, "Season ends in: ");
        m_subtext.SetText(
            m_localizations.TranslateString(LEAGUE_BASE_SUBTEXT_LOC_KEY, "Top 3 Clubs get a chance at promotion!"),
            false
        );
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        base.OnShowStart(onShowComplete);
    }

    public override void SetColumnNames()
    {
        SetText(m_ranksColText, m_localizations.TranslateString(DEFAULT_RANK_LOC_KEY, "Rank"));
        SetText(m_entityColText, m_localizations.TranslateString(LEAGUE_ENTITY_LOC_KEY, "Club"));
        SetText(m_pointsColText, m_localizations.TranslateString(LEAGUE_POINTS_LOC_KEY, "League Points"));
    }

    /// <summary>The club's bucket in the current club league, with the club's own row.</summary>
    public void Refresh(LeagueTier? tier, RankedEntity? selfEntity, List<RankedEntity> topEntities) =>
        Refresh(Game.m_leagues.GetCurrentLeague(Leaderboards.EntityType.Club), tier, selfEntity, topEntities);

    /// <summary>A bucket of the given league without a row of the player's club.</summary>
    public void Refresh(League league, LeagueTier? tier, List<RankedEntity> topEntities) =>
        Refresh(league, tier, null, topEntities);

    /// <summary>
    /// The fields are stored before the inherited Refresh is called, because the overrides take no
    /// arguments and would otherwise draw the previous bucket.
    /// </summary>
    private void Refresh(League? league, LeagueTier? tier, RankedEntity? selfEntity, List<RankedEntity> topEntities)
    {
        (m_league, m_tier, m_selfEntity, m_topEntities) = (league, tier, selfEntity, topEntities);
        Refresh();
    }

    public override void SetEntities()
    {
        if (m_league is not { } league)
            return;
        List<LeagueTierEntityView> rows = [];
        var self = m_selfEntity;
        // The own club gets an extra row at the top when its rank is negative or lies past the end
        // of the list. With 10 top entries, rank 14 adds the row, while rank 4 does not, as that
        // club is expected among the ten already.
        if (self is not null && (self.Rank < 0 || self.Rank > m_topEntities.Count))
            rows.Add(Row(league, self));
        rows.AddRange(m_topEntities.Select(entity => Row(league, entity)));
        rows.ForEach(row => m_entityContainer.AddChild(row.Frame));
        // The message needs both to be missing: a club with an entry of its own still has a row to
        // show even when the top list is empty.
        m_noEntitiesMsg.Active = self is null && m_topEntities.Count == 0;
        NameClubs(rows);
    }

    private LeagueTierEntityView Row(League league, RankedEntity entity)
    {
        // A league that does not allow promotion, or a tier that is not known, leaves every row
        // unmarked, demotion included.
        var (promote, demote) =
            league.AllowPromotion() && m_tier is { } tier
                ? Marks(
                    entity.Rank,
                    league.GetPromotionCutoff(),
                    league.GetDemotionCutoff(),
                    league.MaxBucketSize,
                    tier.Index,
                    league.GetTierCount()
                )
                : (false, false);
        return m_entityPrefab(entity, promote, demote, entity.Id == Game.GetClubID());
    }

    /// <summary>
    /// Whether a rank of a full enough bucket stands to go up or down; the top tier has nowhere to go up to, the
    /// lowest nowhere down, and an unranked club neither.
    /// </summary>
    public static (bool Promote, bool Demote) Marks(
        int rank,
        int promotionCutoff,
        int demotionCutoff,
        int maxBucketSize,
        int tierIndex,
        int tierCount
    )
    {
        if (rank < 1)
            return (false, false);
        // With a promotion cutoff of 3 and 5 tiers, ranks 1 to 3 go up from tier indexes 0 to 3,
        // but not from index 4, the top one.
        bool promote = rank <= promotionCutoff && tierIndex < tierCount - 1;
        // Demotion counts from the bucket's maximum size, not from the clubs present. With a size
        // of 20 and a cutoff of 3, rank 18 is marked since 20 - 18 = 2 is below 3, and rank 17 is
        // not. In a small bucket where both ranges overlap, promotion wins, so a row never carries
        // both marks.
        return (promote, !promote && maxBucketSize - rank < demotionCutoff && tierIndex > 0);
    }

    // One bulk query names and pictures every club of the bucket.
    private void NameClubs(List<LeagueTierEntityView> rows)
    {
        // OfType drops rows without an id and Distinct keeps a club from being asked for twice. If
        // nothing is left, no query is sent and the rows keep the names that their Setup gave
        // them.
        var ids = rows.Select(row => row.EntityID).OfType<string>().Distinct().ToList();
        if (ids.Count == 0)
            return;
        Game.m_casualClubs.QueryClubs(
            ids,
            (success, clubs, _) =>
            {
                // The answer can arrive after the panel is gone, or after a refresh has replaced
                // its rows; hence the check here and the one on each row below.
                if (!Exists)
                    return;
                // A club that cannot be fetched is shown as guests.
                foreach (var row in rows.Where(row => row.Exists))
                {
                    // When the whole query fails, every surviving row takes the else branch, which
                    // also overwrites a name that came from the entry's own data.
                    if (success && row.EntityID is { } id && clubs.TryGetValue(id, out var club))
                        row.SetClub(club);
                    else
                        row.SetUnknownClub();
                }
            }
        );
    }

    public override void SetEndTime()
    {
        // The league gives its end as Unix seconds, which become a UTC time. Without a league the
        // earliest possible date stands in, so the timer has no future end to count towards.
        m_endTime = m_league is { } league
            ? DateTimeOffset.FromUnixTimeSeconds(league.End()).UtcDateTime
            : DateTime.MinValue;
        UpdateTimer();
    }
}
