/*
 * Shows the details of one club beside its member list, with a button to join or apply. Build
 * creates the empty layout, and Setup fills it from a CasualClub and keeps the id and privacy that
 * OnJoinClick reads later. The members go to a ClubMemberList, which fills its rows when the
 * profiles arrive. The motto's ticker runs only between the end of showing and the start of
 * hiding.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>Another club seen from outside: who is in it and the way in that it offers.</summary>
public sealed class ClubInfoView : CasualView
{
    private PXText clubTitle = null!;
    private PXText clubMotto = null!;
    private TickertapeObject mottoTickertape = null!;
    private PXText memberCountText = null!;
    private Meter memberBarFill = null!;
    private PXDynamicImage? clubIcon;
    private ClubMemberList clubMemberList = null!;
    private PXUIButton joinButtonText = null!;
    private Node m_computerBadge = null!;

    /// <summary>
    /// Empty until Setup has run, and OnJoinClick does nothing while it is.
    /// </summary>
    public string clubID { get; private set; } = "";
    public bool isPrivate { get; private set; }
    public ClubMemberList Members => clubMemberList;

    public static Node Build(out ClubInfoView view)
    {
        var info = view = new ClubInfoView();
        return Ui.Row(
                Space.Large,
                Kit.Panel(
                        Kit.Icon("Sprites/Clubs/Icons/" + CasualClub.DEFAULT_ICON, 100).Into(out info.clubIcon),
                        Kit.Heading("", 28).Into(out info.clubTitle),
                        Kit.ComputerClubBadge().Hidden().Into(out info.m_computerBadge),
                        TickertapeObject.Build(
                            Kit.Body("", 18).Into(out info.clubMotto),
                            260,
                            30,
                            out info.mottoTickertape
                        ),
                        Ui.Row(
                            Space.Small,
                            Kit.Icon("icon/busts-in-silhouette", 30),
                            Kit.ProgressBar(200, ButtonColor.Green)
                                .Set<Meter>(meter => info.memberBarFill = meter)
                                .Named("MemberBar")
                        ),
                        Kit.Heading("", 20).Into(out info.memberCountText),
                        Ui.Spacer(),
                        Kit.Button("PX#Join", ButtonColor.Green, info.OnJoinClick).Into(out info.joinButtonText)
                    )
                    .FillHeight()
                    .Wide(300),
                Kit.Panel(
                        Kit.Heading("PX#Members", 24),
                        ClubMemberList.Build(out info.clubMemberList).Growing().FillWidth()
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
        clubID = club.ClubID;
        isPrivate = club.IsPrivate;
        clubTitle.SetTyped(club.Name);
        clubMotto.SetTyped(club.Description);
        m_computerBadge.Active = club.BaseClub.IsSimulated;
        memberCountText.SetText($"{club.CurrentMemberCount} / {club.MaxMemberCount}", false);
        memberBarFill.Fraction = FillOf(club.CurrentMemberCount, club.MaxMemberCount);
        joinButtonText.SetText(isPrivate ? "PX#Apply" : "PX#Join");
        // A club without an icon path leaves the picture as it was, which is the default icon from
        // Build on first use.
        if (clubIcon is not null && club.GetIconSpritePath() is { Length: > 0 } path)
            clubIcon.SetBaseSprite(path);
        // The list gets this view and the player's id before its rows are made, since each row is
        // compared with that id. Null is passed here, so no member with an id is marked as the
        // player.
        clubMemberList.Setup(this, null);
        clubMemberList.RefreshList(club.GetMembers(), club.ClubID);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The ticker is set up after the base call, once showing has finished, and then started.
        mottoTickertape.Setup();
        mottoTickertape.StartAnimation();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        mottoTickertape.StopAnimation();
        base.OnHideStart(onHideComplete);
    }

    /// <summary>
    /// The cast comes before the division, as 25 / 50 in integers would give 0 instead of 0.5. A
    /// count over the maximum, such as 60 of 50, is held at 1, and a maximum of 0 gives an empty
    /// bar instead of a division by zero.
    /// </summary>
    public static float FillOf(int current, int max) => max > 0 ? Math.Clamp((float)current / max, 0, 1) : 0;

    public void OnJoinClick()
    {
        // The tap counts only under a ClubViewController, which carries out the join or the
        // application. Privacy is the value from the last Setup, the same one that chose the
        // button's word.
        if (m_parentController is not ClubViewController controller || clubID.Length == 0)
            return;
        if (isPrivate)
            controller.OnClubApplied(clubID);
        else
            controller.OnClubJoined(clubID);
    }
}
