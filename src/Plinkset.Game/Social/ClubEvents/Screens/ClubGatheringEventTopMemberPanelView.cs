/*
 * Shows one place in the list of the club's best gatherers, either as a filled row or as a caption
 * that waits for someone. Create builds both looks once, and Setup switches between them for the
 * entry it is given. Place and points come without a query; the name, badge and picture depend on
 * a public profile, so a callback fills them in when the query answers.
 */
using System.Globalization;
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Social.Leagues.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>One of the club's best gatherers: place, picture, name and points; the name comes with the profile.</summary>
public sealed class ClubGatheringEventTopMemberPanelView : LeaderboardEntityView
{
    private Node m_details = null!;
    private Node m_default = null!;
    /// <summary>
    /// Stays hidden until a profile says that the player is simulated.
    /// </summary>
    private Node m_computerBadge = null!;
    private PXDynamicImage m_picture = null!;

    /// <summary>
    /// The place counts from 1 and is fixed here, since Setup changes only the entry. The caller
    /// therefore has to hand out entries in ranking order: the panel made with 1 gets the first.
    /// </summary>
    public static ClubGatheringEventTopMemberPanelView Create(int place)
    {
        var view = new ClubGatheringEventTopMemberPanelView();
        Kit.ListRow(
                Place(place),
                Ui.Row(
                        Space.Small,
                        Kit.Medallion("Sprites/Inbox/Friend", ButtonColor.Purple, 44)
                            .Set<PXDynamicImage>(image => view.m_picture = image),
                        Ui.Column(
                                Space.Tiny,
                                Kit.Heading("PX#Player", 19).LeftAligned().Into(out view.m_name),
                                Kit.ComputerPlayerBadge().Hidden().Into(out view.m_computerBadge)
                            )
                            .Aligned(Anchor.Left)
                            .Growing(),
                        Kit.Amount("Sprites/ClubEvents/GatheringPoint", "0", 22).Into(out view.m_score)
                    )
                    .Growing()
                    .Into(out view.m_details),
                Kit.Caption("PX#Waiting for a gatherer").Growing().Into(out view.m_default)
            )
            .Named("Member " + place)
            .With(view);
        return view;
    }

    // Past the podium a plain medal would read as another first place, so the place is written out.
    private static Node Place(int place) =>
        place switch
        {
            1 => Kit.Icon("icon/1st-place-medal", 36),
            2 => Kit.Icon("icon/2nd-place-medal", 36),
            3 => Kit.Icon("icon/3rd-place-medal", 36),
            _ => Ui.Box(34, 34, Kit.Number(place.ToString(CultureInfo.InvariantCulture), 18))
                .OnSurface(RankedEntityView.RankPlate(NthPlace.m_background, NthPlace.m_border)),
        };

    private static RankColorsScriptableObject.RankColor NthPlace => RankColorsScriptableObject.Default.m_nthPlace;

    public void Setup(LeaderboardEntity? entry)
    {
        // Exactly one of the two looks is active, so a panel whose entry disappears falls back to
        // the waiting caption.
        m_details.Active = entry is not null;
        m_default.Active = entry is null;
        if (entry is null)
            return;
        m_score.SetText(TextHelper.AbbreviateWithThousandsThreshold(entry.Score, 10000, 2), false);
        // The default name stands in until the profile arrives, and remains if the query fails or
        // is not made at all.
        m_name.SetTyped(LeaderboardEntityView.GetDefaultName());
        // Only a user entry with an id has a public profile to ask for.
        if (entry.GetEntityType() != LeaderboardType.User || entry.EntityId is not { } id)
            return;
        Plinkset
            .Get()
            .m_userAnalytics.QueryPublicProfile(
                [id],
                (success, profiles) =>
                {
                    // The panel may be gone by the time the answer comes, so its node is checked
                    // before anything on it is touched. A missing profile leaves the default name.
                    if (!success || !Node.Exists || profiles.GetValueOrDefault(id) is not { } profile)
                        return;
                    m_name.SetTyped(profile.GetUserName());
                    m_computerBadge.Active = profile.IsSimulated();
                    m_picture.SetBaseSprite(
                        profile.IsSimulated() ? "Sprites/Inbox/ComputerPlayer" : "Sprites/Inbox/Friend"
                    );
                    Profiles.Screens.SocialPicture.Show(m_picture, profile.fb_id);
                }
            );
    }
}
