using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A member's row in the club's own ranking, named from the member's public profile.</summary>
public sealed class LeagueClubEntityView : Behaviour
{
    private PXText m_name = null!;
    private PXDynamicImage m_picture = null!;
    private Node m_computerBadge = null!;
    private Node m_lapsedIcon = null!;

    private static CasualGame Game => CasualGame.Get();

    public static Node Build(RankedEntity entity)
    {
        var view = new LeagueClubEntityView();
        bool isOwn = entity.Id == Game.GetUserID();
        var row = Kit.ListRow(
                LeagueRankBadge.Build(entity.Rank),
                Kit.Medallion("Sprites/Inbox/Friend", isOwn ? ButtonColor.Green : ButtonColor.Blue, 48)
                    .Set<PXDynamicImage>(image => view.m_picture = image),
                Ui.Row(
                        Space.Small,
                        Kit.Heading(LeaderboardEntityView.GetDefaultName(), 22).LeftAligned().Into(out view.m_name),
                        Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge),
                        Kit.Icon("icon/zzz", 30).Hidden().Into(out view.m_lapsedIcon)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                Kit.Number(LeaderboardEntityView.GetFormattedScore(entity.Score), 24).RightAligned().Wide(110)
            )
            .With(view);
        if (isOwn)
            row.Set<Surface>(surface => surface.Look = Looks.Glossy(ButtonColor.Purple, 14) with { Shadow = 0 });
        view.Setup(entity);
        return row;
    }

    public void Setup(RankedEntity entity)
    {
        if (entity.Type != Leaderboards.EntityType.User || string.IsNullOrEmpty(entity.Id))
            return;
        var id = entity.Id;
        Game.m_userAnalytics.QueryPublicProfile(
            [id],
            (success, profiles) =>
            {
                if (!Exists || !success || !profiles.TryGetValue(id, out var profile))
                    return;
                bool isOwn = id == Game.GetUserID();
                m_name.SetText(profile.GetUserName() + (isOwn ? " (you)" : ""), false);
                m_computerBadge.Active = profile.IsSimulated();
                if (profile.IsSimulated())
                    m_picture.SetBaseSprite("Sprites/Inbox/ComputerPlayer");
                m_lapsedIcon.Active = !isOwn && profile.IsLapsed();
            }
        );
    }
}
