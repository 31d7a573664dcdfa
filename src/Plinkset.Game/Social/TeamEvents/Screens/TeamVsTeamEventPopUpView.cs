/*
 * Shows the player's team on the left, its rival on the right and the prize between them. Open
 * creates the window, and Setup stores the event and its data before Initialize reads them to
 * start the timer and fill the columns. PopulateLeaderboards picks the rival and passes the ranks
 * on to the reward lookup. The lookup leaves its result in two properties, from which the banner
 * is drawn.
 */
using System.Globalization;

namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>The standings of a team event: the player's team and its rival side by side, and the prize in reach.</summary>
public sealed partial class TeamVsTeamEventPopUpView : WindowController
{
    /// <summary>
    /// Names the template in the attribute on Build as well as in Open, so both must keep using the
    /// same value.
    /// </summary>
    public const string TEAM_VS_TEAM_POP_UP_VIEW_PREFAB = "Prefabs/TeamVsTeam/TeamVsTeamEventPopUpView";
    /// <summary>
    /// Handed to both columns as their limit, which also makes them reuse their rows.
    /// </summary>
    private const int m_maxNumberOfUserRows = 10;

    private TeamLeaderboardEvent? m_leaderboardEvent;
    private TeamLeaderboardEvent.TeamLeaderboardPopupData? m_popupData;
    private HudTimer m_eventTimer = null!;
    private PXText m_displayItem = null!;
    private PXDynamicImage m_itemImage = null!;
    private Node m_rewardBanner = null!;
    private PXText m_rewardCaption = null!;
    private TeamVsTeamEventPopUpTeamView m_leftTeam = null!;
    private TeamVsTeamEventPopUpTeamView m_rightTeam = null!;
    private TeamVsTeamEventPopUpEncouragerView m_encourager = null!;
    private PXDynamicImage m_eventIconImage = null!;

    /// <summary>
    /// Set together with the item below by FetchPotentialReward. The banner needs both, so a reward
    /// whose item is not found stays hidden.
    /// </summary>
    public Reward? m_potentialReward { get; private set; }
    public ItemView? m_potentialRewardItem { get; private set; }

    public static TeamVsTeamEventPopUpView? Open(
        TeamLeaderboardEvent eventData,
        TeamLeaderboardEvent.TeamLeaderboardPopupData popupData
    )
    {
        var window = InstantiateWindowController<TeamVsTeamEventPopUpView>(TEAM_VS_TEAM_POP_UP_VIEW_PREFAB);
        // The window may be null, in which case nothing is set up or shown and the caller gets
        // null.
        window?.Setup(eventData, popupData);
        window?.Show();
        return window;
    }

    public void Setup(TeamLeaderboardEvent eventData, TeamLeaderboardEvent.TeamLeaderboardPopupData popupData)
    {
        // The inherited overload without arguments runs first, before this window's own data is
        // stored and shown.
        Setup();
        m_leaderboardEvent = eventData;
        m_popupData = popupData;
        Initialize();
    }

    private void Initialize()
    {
        if (m_leaderboardEvent is not { } teamEvent || m_popupData is not { } data)
        {
            m_eventTimer.Node.Active = false;
            return;
        }
        m_eventTimer.Initialize(teamEvent.End(), showsTimer: true, defaultText: "");
        // The event's icon replaces the template's default just when its art loads, so a bad path
        // leaves the default in place.
        if (teamEvent.GetHudIcon()?.m_iconPath is { Length: > 0 } icon && Art.Load(icon) is not null)
            m_eventIconImage.SetBaseSprite(icon);
        PopulateLeaderboards(data.m_teamLeaderboard, data.m_userLeaderboard, data.m_otherTeamLeaderboard);
    }

    public void PopulateLeaderboards(Leaderboard? team, Leaderboard? user, Leaderboard? otherTeam)
    {
        var own = team?.Self;
        // Titles, prize and rival all start from the own team's entry, so without it neither
        // column is filled.
        if (own is null)
            return;
        // The player's own entry goes along so that the column can give it the last row when it is
        // not among those shown.
        m_leftTeam.Initialize(GetTitle(own) + " *My Team", user, m_maxNumberOfUserRows, user?.Self);
        // A player without an entry is looked up with rank 0.
        FetchAndDisplayReward(own.Rank, user?.Self?.Rank ?? 0);
        // At least two teams are needed, as the leader's rival is read from index 1. The team
        // board cannot be null here, because own came from it.
        if (otherTeam is not null && team!.Top.Count > 1)
        {
            var first = m_popupData?.m_isFirstPlace == true;
            // The leading team is compared with the second entry, any other team with the first: a
            // team ranked 3 faces Top[0], and the leader faces Top[1].
            var rival = first ? team.Top[1] : team.Top[0];
            // No player entry is passed, since the player belongs to the other column and must not
            // take over a row here.
            m_rightTeam.Initialize(
                GetTitle(rival) + (first ? " *Runner-Up Team" : " *Top Team"),
                otherTeam,
                m_maxNumberOfUserRows,
                null
            );
            m_encourager.Node.Active = true;
            m_encourager.Initialize(m_leaderboardEvent!, own, user, rival);
        }
        else
        {
            m_rightTeam.UpdatePlaceholderTitle("No participating teams found.");
            m_encourager.Node.Active = false;
        }
    }

    /// <summary>
    /// An entry with rank 2, id Foxes and score 340 becomes "#2 Foxes 340"; the callers add the
    /// starred suffix.
    /// </summary>
    public static string GetTitle(LeaderboardEntity entry) =>
        string.Format(CultureInfo.InvariantCulture, "#{0} {1} {2}", entry.Rank, entry.EntityId, entry.Score);

    public void FetchAndDisplayReward(int teamRank, int userRank)
    {
        // Must run first, as everything below reads the two properties that it sets.
        FetchPotentialReward(teamRank, userRank);
        // A rank that pays nothing shows no prize rather than an empty tile.
        m_rewardBanner.Active = m_potentialReward is not null && m_potentialRewardItem is not null;
        if (m_potentialReward is null || m_potentialRewardItem is null)
            return;
        m_displayItem.SetText(m_potentialReward.QuantityMin.ToString(CultureInfo.InvariantCulture), false);
        // If the item's art does not load, the image keeps the picture it had.
        if (Art.Load(m_potentialRewardItem.SmallImage) is not null)
            m_itemImage.SetBaseSprite(m_potentialRewardItem.SmallImage);
        m_rewardCaption.SetText(m_leaderboardEvent?.IsReady() == true ? "PX#Your prize so far" : "PX#Your prize", true);
    }

    public void FetchPotentialReward(int teamRank, int userRank)
    {
        // The first reward stands for the whole prize. A missing event, a rank without a prize or
        // an empty list all end in null.
        m_potentialReward = m_leaderboardEvent?.GetRewardForUser(teamRank, userRank)?.Rewards.FirstOrDefault();
        // Cleared along with the reward, so an item from an earlier lookup cannot remain beside a
        // null reward.
        m_potentialRewardItem = m_potentialReward is null
            ? null
            : Plinkset.Get().m_items.Get(m_potentialReward.ItemName);
    }

    [Template(TEAM_VS_TEAM_POP_UP_VIEW_PREFAB)]
    private static Node Build(TeamVsTeamEventPopUpView view)
    {
        // The builders below assign the view's fields through out parameters and callbacks, which
        // is why Setup can use them without null checks.
        view.UseFrame(WindowView.Style.Large, "PX#Team vs Team");
        return Ui.Column(
            Space.Small,
            Ui.Row(
                Space.Medium,
                Kit.Icon("Sprites/TeamVsTeam/TugHudIcon", 64)
                    .Set<PXDynamicImage>(image => view.m_eventIconImage = image),
                Kit.Body("PX#Every cherry you win in a round counts for you and for your team.", 18).AtMostWide(520),
                HudTimer.Build().Into(out view.m_eventTimer)
            ),
            Ui.Row(
                Space.Medium,
                Kit.Card(TeamVsTeamEventPopUpTeamView.Build(out view.m_leftTeam, 360)).Padded(Space.Small, Space.Small),
                Ui.Column(
                        Space.Tiny,
                        Kit.Caption("").Into(out view.m_rewardCaption),
                        Ui.Box(
                                110,
                                110,
                                Kit.Glow(110, Palette.GoldTop.WithAlpha(0.5f)),
                                Kit.Icon(size: 64).Set<PXDynamicImage>(image => view.m_itemImage = image).Moved(0, 10),
                                Kit.Heading("", 22).At(Anchor.Bottom, 0, 4).Into(out view.m_displayItem)
                            )
                            .OnSurface(Looks.Card)
                    )
                    .Into(out view.m_rewardBanner),
                Kit.Card(TeamVsTeamEventPopUpTeamView.Build(out view.m_rightTeam, 360)).Padded(Space.Small, Space.Small)
            ),
            TeamVsTeamEventPopUpEncouragerView.Build(out view.m_encourager)
        );
    }
}
