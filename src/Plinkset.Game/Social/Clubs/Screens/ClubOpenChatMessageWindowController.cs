/*
 * Shows a text field in a window and passes the written line to the club chat controller given to
 * Open. The Send button and the field's Submitted event both end in OnSendClubChatMessage. Setup
 * must run before Show, which reads the character limit from the stored controller.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>A window to write one line to the club in.</summary>
public sealed partial class ClubOpenChatMessageWindowController : WindowController
{
    public const string WindowPrefab = "Prefabs/Clubs/ClubChat/ClubOpenChatMessageWindow";

    private TextField m_ChatMessageInput = null!;
    private ClubChatViewController m_clubChatViewController = null!;

    public static ClubOpenChatMessageWindowController? Open(ClubChatViewController viewController) =>
        OpenWindow<ClubOpenChatMessageWindowController>(WindowPrefab, window => window.Setup(viewController));

    public void Setup(ClubChatViewController viewController)
    {
        Setup();
        m_clubChatViewController = viewController;
        // The field is assigned in Build, so the template has to be built before this line runs.
        m_ChatMessageInput.Submitted += _ => OnSendClubChatMessage();
    }

    public override void Show(float delay)
    {
        // A limit of zero or less counts as none given: 0 leads to MAX_CHARACTERS, while 120 is
        // used as 120.
        var most = m_clubChatViewController.GetMaxCharCount();
        m_ChatMessageInput.MaxLength = most > 0 ? most : ChatManager.MAX_CHARACTERS;
        m_ChatMessageInput.Focus();
        base.Show(delay);
    }

    /// <summary>Sends what was written, if anything; the window closes either way.</summary>
    public void OnSendClubChatMessage()
    {
        var text = m_ChatMessageInput.Text;
        if (text.Length > 0)
            m_clubChatViewController.SendClubChatMessage(text, []);
        Hide();
    }

    [Template(WindowPrefab)]
    private static Node Build(ClubOpenChatMessageWindowController view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Write a message");
        return Ui.Column(
            Space.Large,
            Kit.Field("PX#Say something", 520, lines: 3).Into(out view.m_ChatMessageInput),
            Kit.Button("PX#Send", ButtonColor.Green, view.OnSendClubChatMessage).Named("Send")
        );
    }
}
