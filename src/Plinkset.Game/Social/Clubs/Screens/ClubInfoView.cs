namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>Another club seen from outside: who is in it and the way in that it offers.</summary>
public sealed class ClubInfoView : Behaviour
{
    private PXText clubTitle = null!;
    private PXText clubMotto = null!;
    private TickertapeObject mottoTickertape = null!;
    private PXText memberCountText = null!;
    private Meter memberBarFill = null!;
    private PXDynamicImage clubIcon = null!;
    private Node m_memberRows = null!;
    private PXText joinButtonText = null!;
    private Node m_computerBadge = null!;
    private Action<Club>? m_onJoin;
    private Club? m_club;

    public string clubID { get; private set; } = "";
    public bool isPrivate { get; private set; }

    public static Node Build(out ClubInfoView view, Action<Club> onJoin)
    {
        var info = new ClubInfoView { m_onJoin = onJoin };
        view = info;
        return Ui.Row(
                Space.Large,
                Kit.Panel(
                        Kit.Icon("Sprites/Clubs/Icons/" + CasualClub.DEFAULT_ICON, 100).Into(out info.clubIcon),
                        Kit.Heading("", 28).Into(out info.clubTitle),
                        Kit.ComputerPlayerBadge().Hidden().Into(out info.m_computerBadge),
                        TickertapeObject.Build(
                            Kit.Body("", 18).Into(out info.clubMotto),
                            260,
                            30,
                            out info.mottoTickertape
                        ),
                        Kit.ProgressBar(240, ButtonColor.Green)
                            .Set<Meter>(meter => info.memberBarFill = meter)
                            .Named("MemberBar"),
                        Kit.Heading("", 20).Into(out info.memberCountText),
                        Ui.Spacer(),
                        Kit.Button("PX#Join", ButtonColor.Green, info.OnJoinClick).Into(out info.joinButtonText)
                    )
                    .FillHeight()
                    .Wide(300),
                Kit.Panel(
                        Kit.Heading("PX#Members", 24),
                        Kit.Scroller(Ui.Column(Space.Small).Into(out info.m_memberRows)).Growing().FillWidth()
                    )
                    .Growing()
                    .FillHeight()
            )
            .With(info)
            .Named("ClubInfo");
    }

    /// <summary>Shows one club as the service answered it; the motto is the owner's own words, not translated.</summary>
    public void Setup(CasualClub club)
    {
        m_club = club.BaseClub;
        clubID = club.ClubID;
        isPrivate = club.IsPrivate;
        clubTitle.SetText(club.Name, false);
        clubMotto.SetText(club.Description, false);
        m_computerBadge.Active = club.BaseClub.IsSimulated;
        memberCountText.SetText($"{club.CurrentMemberCount} / {club.MaxMemberCount}", false);
        memberBarFill.Fraction = FillOf(club.CurrentMemberCount, club.MaxMemberCount);
        joinButtonText.SetText(isPrivate ? "PX#Apply" : "PX#Join");
        clubIcon.SetBaseSprite(club.GetIconSpritePath() is { Length: > 0 } path ? path : null);
        RefreshList(club.GetMembers(), club.ClubID);
    }

    public void OnShowFinished()
    {
        mottoTickertape.Setup();
        mottoTickertape.StartAnimation();
    }

    public void OnHideStart() => mottoTickertape.StopAnimation();

    public static float FillOf(int current, int max) => max > 0 ? Math.Clamp((float)current / max, 0, 1) : 0;

    public void OnJoinClick()
    {
        if (m_club is { } club)
            m_onJoin?.Invoke(club);
    }

    private void RefreshList(List<CasualClub.Member> members, string id)
    {
        m_memberRows.DestroyChildren();
        var rows = new Dictionary<string, ClubMemberRow>();
        foreach (var member in SortMemberList(members))
        {
            var memberID = member.userID;
            var row = ClubMemberRow.Create(member.m_memberData, false, () => OnMemberSelect(memberID, id));
            m_memberRows.AddChild(row.Node);
            if (memberID is { } key)
                rows[key] = row;
        }
        if (rows.Count == 0)
            return;
        Plinkset
            .Get()
            .m_userAnalytics.QueryPublicProfile(
                [.. rows.Keys],
                (success, profiles) =>
                {
                    if (!success || !Node.Exists)
                        return;
                    foreach (var (key, profile) in profiles)
                        if (rows.TryGetValue(key, out var row) && row.Exists)
                            row.SetProfile(profile);
                }
            );
    }

    /// <summary>By id, then the owner first and the admins right after.</summary>
    public static List<CasualClub.Member> SortMemberList(IEnumerable<CasualClub.Member> members)
    {
        var sorted = members.OrderBy(member => member.userID, StringComparer.Ordinal).ToList();
        for (int i = 0; i < sorted.Count; i++)
        {
            var member = sorted[i];
            if (member.IsOwner)
            {
                sorted.RemoveAt(i);
                sorted.Insert(0, member);
            }
            else if (member.IsAdmin)
            {
                sorted.RemoveAt(i);
                sorted.Insert(Math.Min(1, sorted.Count), member);
            }
        }
        return sorted;
    }

    // Coming back from the profile, the scene opens these details again.
    private static void OnMemberSelect(string? memberID, string id)
    {
        if (string.IsNullOrEmpty(memberID))
            return;
        ClubSceneController.OpenProfile(
            memberID,
            new CasualSceneState(
                ClubSceneController.STATE_SEARCH,
                new() { [ClubSceneController.STATE_PREV_VIEWED_CLUB_ID] = id }
            )
        );
    }
}
