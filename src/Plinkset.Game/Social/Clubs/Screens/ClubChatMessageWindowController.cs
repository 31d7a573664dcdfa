namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>A ready-made line for the club chat, with up to the chat's limit of members tagged in it.</summary>
public sealed partial class ClubChatMessageWindowController : WindowController
{
    public const string WindowPrefab = "Prefabs/Clubs/ClubChat/ClubChatMessageWindow";

    private ClubChatTabbedView m_tabView = null!;
    private ClubChatViewController m_clubChatViewController = null!;

    private static CasualGame Game => CasualGame.Get();

    public static ClubChatMessageWindowController? Open(ClubChatViewController viewController) =>
        OpenWindow<ClubChatMessageWindowController>(WindowPrefab, window => window.Setup(viewController));

    public void Setup(ClubChatViewController viewController)
    {
        Setup();
        m_clubChatViewController = viewController;
        m_tabView.Setup(
            this,
            viewController.GetCannedMessages(),
            GetClubMemberProfiles(),
            viewController.GetMaxTagsPerMessage()
        );
    }

    /// <summary>The player's club mates among the friends, which the load registers from the club's members.</summary>
    public List<Friend> GetClubMemberProfiles() =>
        Game.m_friendsController?.GetFriends().FindAll(friend => friend.m_isClubFriend) ?? [];

    public void SendClubChatMessage(string message, List<string> tags)
    {
        m_clubChatViewController.SendClubChatMessage(message, tags);
        Hide();
    }

    [Template(WindowPrefab)]
    private static Node Build(ClubChatMessageWindowController view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Quick lines");
        return ClubChatTabbedView.Build(out view.m_tabView);
    }
}
