using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A member's row in the club's own ranking, named from the member's public profile.</summary>
public class LeagueClubEntityView : RankedEntityView
{
    private Node m_lapsedIcon = null!;

    // The entry image: a plain avatar for an entry that is not a player.
    private Node m_medallion = null!;

    private static CasualGame Game => CasualGame.Get();

    public static Node Build(RankedEntity entity) => Build(new LeagueClubEntityView(), entity);

    /// <summary>The row of a derived view, with marks of its own after the name.</summary>
    protected static Node Build(LeagueClubEntityView view, RankedEntity entity, params ReadOnlySpan<Node?> marks)
    {
        bool isOwn = entity.Id == Game.GetUserID();
        // A member wears the profile picture: an avatar until the profile names a linked account's photo.
        var picture = Ui.Layers(
            Kit.Medallion("Sprites/Inbox/Friend", isOwn ? ButtonColor.Green : ButtonColor.Blue, 48)
                .Into(out view.m_medallion),
            Ui.Layers(PXProfilePicture.Build(48, "Sprites/Inbox/Friend", isOwn ? ButtonColor.Green : ButtonColor.Blue))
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
        m_medallion.Active = false;
        ShowProfilePicture();
        Game.m_userAnalytics.QueryPublicProfile(
            [id],
            (success, profiles) =>
            {
                if (!Exists || !success || !profiles.TryGetValue(id, out var profile))
                    return;
                bool isOwn = id == Game.GetUserID();
                SetName(profile.GetUserName() + (isOwn ? " (you)" : ""));
                SetSimulated(profile.IsSimulated());
                if (!string.IsNullOrEmpty(profile.fb_id))
                    InitializeFacebookData(profile.fb_id);
                if (profile.IsSimulated())
                    m_profilePicture?.SetSprite("Sprites/Inbox/ComputerPlayer");
                m_lapsedIcon.Active = !isOwn && profile.IsLapsed();
            }
        );
    }

    private void ShowProfilePicture()
    {
        if (m_profilePicture is null)
            return;
        m_profilePicture.Node.Active = true;
        if (m_profilePicture.Node.Parent is { } parent)
            parent.Active = true;
    }
}
