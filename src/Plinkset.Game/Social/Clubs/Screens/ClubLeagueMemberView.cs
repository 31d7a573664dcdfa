using Plinkset.Game.Social.Leagues.Screens;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>A member on the club's home: rank and league points, role, and for owners and admins a way to manage.</summary>
public sealed class ClubLeagueMemberView : LeagueClubEntityView
{
    private PXText m_role = null!;
    private Node m_manageButton = null!;
    private Node m_ownerIcon = null!;
    private ClubHomeView m_parentView = null!;

    // The badge's words on one line, which a squeezed row would otherwise break.
    public const float BadgeWidth = 150;

    public Label NameLabel => m_nameText.GetTextComponent();

    internal Node OwnerIcon => m_ownerIcon;

    internal Node ComputerBadge => m_computerBadge;

    public static Node Create(ClubHomeView parentView, RankedEntity entity, string role, bool isOwner, bool allowUpdate)
    {
        var view = new ClubLeagueMemberView();
        var row = Build(view, entity, Kit.Icon("icon/crown", 28).Hidden().Into(out view.m_ownerIcon));
        row.Named("Member " + entity.Id);
        row.With(new PXUIButton(view.OnViewMemberProfile));
        row.AddChild(Kit.Caption("").Wide(80).Into(out view.m_role));
        row.AddChild(
            Kit.IconButton("icon/gear", ButtonColor.Blue, view.OnManageMember, 44)
                .Named("Manage " + entity.Id)
                .Into(out view.m_manageButton)
        );
        view.StackBadgeUnderName();
        view.Setup(parentView, entity, role, isOwner, allowUpdate);
        return row;
    }

    public void Setup(ClubHomeView parentView, RankedEntity entity, string role, bool isOwner, bool allowUpdate)
    {
        m_parentView = parentView;
        m_ownerIcon.Active = false;
        m_manageButton.Active = allowUpdate;
        m_role.Node.Active = role.Length > 0;
        if (role.Length == 0)
            return;
        m_ownerIcon.Active = isOwner;
        m_role.SetText(RoleText(role), false);
    }

    // Beside the name the badge leaves a narrow window no room for either; beneath it both stay whole.
    // The crown keeps to the name's line, where a squeezed row cannot slide it over the badge.
    private void StackBadgeUnderName()
    {
        var name = m_nameText.Node;
        if (name.Parent is not { } line)
            return;
        var stack = Ui.Column(Space.None).Aligned(Anchor.Left);
        stack.SetParent(line);
        stack.SiblingIndex = 0;
        var top = Ui.Row(Space.Small).Aligned(Anchor.Left);
        top.SetParent(stack);
        name.SetParent(top);
        m_ownerIcon.SetParent(top);
        m_computerBadge.SetParent(stack);
        m_computerBadge.AtLeast(BadgeWidth, 24);
        m_scoreText.Node.Wide(96);
    }

    /// <summary>"OWNER" reads "Owner".</summary>
    public static string RoleText(string role) =>
        role.Length == 0 ? "" : char.ToUpperInvariant(role[0]) + role[1..].ToLowerInvariant();

    public void OnViewMemberProfile()
    {
        if (Entity?.Id is { Length: > 0 } id)
            m_parentView.OnViewMemberProfile(id);
    }

    public void OnManageMember()
    {
        if (Entity?.Id is { Length: > 0 } id)
            m_parentView.OnManageMember(id);
    }
}
