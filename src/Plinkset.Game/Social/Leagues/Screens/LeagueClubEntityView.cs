using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A member's row in the club's own ranking, named from the member's public profile.</summary>
public class LeagueClubEntityView : RankedEntityView
{
    private Node m_lapsedIcon = null!;

    private static CasualGame Game => CasualGame.Get();

    public static Node Build(RankedEntity entity) => Build(new LeagueClubEntityView(), entity);

    /// <summary>The row of a derived view, with marks of its own after the name.</summary>
    protected static Node Build(LeagueClubEntityView view, RankedEntity entity, params ReadOnlySpan<Node?> marks)
    {
        bool isOwn = entity.Id == Game.GetUserID();
        // A linked account's photo covers the avatar once the member's profile names it.
        var picture = Ui.Layers(
            Kit.Medallion("Sprites/Inbox/Friend", isOwn ? ButtonColor.Green : ButtonColor.Blue, 48),
            Ui.Layers(PXProfilePicture.Build(48)).Hidden()
        );
        var row = BuildRow(view, picture, [Kit.Icon("icon/zzz", 30).Hidden().Into(out view.m_lapsedIcon), .. marks]);
        if (isOwn)
            row.Set<Surface>(surface => surface.Look = Looks.Glossy(ButtonColor.Purple, 14) with { Shadow = 0 });
        view.Setup(entity);
        return row;
    }

    public override void Setup(RankedEntity entity)
    {
        base.Setup(entity);
        SetName("");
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
                SetName(profile.GetUserName() + (isOwn ? " (you)" : ""));
                SetSimulated(profile.IsSimulated());
                InitializeFacebookData(profile.fb_id);
                if (profile.IsSimulated())
                    m_entityImage?.SetBaseSprite("Sprites/Inbox/ComputerPlayer");
                m_lapsedIcon.Active = !isOwn && profile.IsLapsed();
            }
        );
    }
}
