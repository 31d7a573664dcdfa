/*
 * Closes the first-time lobby with a congratulation and hands the player to the lobby menu. Create
 * instantiates the template, whose Build fills the two text nodes, and then Setup picks the text
 * that fits the challenge state and keeps the LobbyView. The button runs OnDismiss, which needs
 * that stored view.
 */
namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>Ends the first-time lobby, and leads on to the choice of lobbies.</summary>
public sealed partial class FTUECompleteView : WindowController
{
    public const string TemplatePath = "Prefabs/LobbyView/FTUECompleteView";

    private Node m_challengeCompleteText = null!;
    private Node m_challengeIncompleteText = null!;
    private LobbyView m_lobbyView = null!;

    private static CustomLobbyFTUE FirstTime => Plinkset.Get().m_customLobbyFTUE;

    public static FTUECompleteView Create(LobbyView lobbyView)
    {
        var window = InstantiateWindowController<FTUECompleteView>(TemplatePath)!;
        window.Setup(lobbyView);
        return window;
    }

    public void Setup(LobbyView lobbyView)
    {
        Setup();
        m_lobbyView = lobbyView;
        // Both texts are built in the same column, and these opposite conditions leave exactly one
        // of them active.
        m_challengeCompleteText.Active = FirstTime.AreChallengesCompleted();
        m_challengeIncompleteText.Active = !FirstTime.AreChallengesCompleted();
    }

    public void OnDismiss()
    {
        // A second tap while the window is hiding would otherwise complete the tutorial and change
        // screens again.
        if (isHiding)
            return;
        Hide();
        FirstTime.CompleteTutorial();
        m_lobbyView.GoToLobbyMenu();
    }

    [Template(TemplatePath)]
    private static Node Build(FTUECompleteView view)
    {
        // The frame offers no close control, so the player leaves through the button and the
        // tutorial gets completed.
        view.UseFrame(WindowView.Style.Normal, "PX#Congratulations!", canClose: false);
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/trophy shadow"),
            Kit.Body("PX#You finished every challenge!\nThe whole of Plinkset is open to you.", 24)
                .Into(out view.m_challengeCompleteText),
            Kit.Body("PX#You know your way around now!\nThe whole of Plinkset is open to you.", 24)
                .Into(out view.m_challengeIncompleteText),
            Kit.Button("PX#Let's go!", ButtonColor.Green, view.OnDismiss)
        );
    }
}
