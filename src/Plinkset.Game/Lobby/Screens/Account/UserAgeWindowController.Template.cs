/*
 * Lays out the age window as two stacked panels, one that asks for the age and one that says the
 * game is locked. Build stores the nodes in the view's fields through Into, so the rest of the
 * class can use them only after the template has been built. Both panels are made up front;
 * RefreshView later shows one and hides the other.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

public sealed partial class UserAgeWindowController
{
    private Node m_inputPanel = null!;
    private Node m_blockedPanel = null!;
    private Node m_warningText = null!;
    private DropDown m_dropdown = null!;

    [Template(PrefabPath)]
    private static Node Build(UserAgeWindowController view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Welcome!", canClose: false);
        return Ui.Layers(
            Ui.Column(
                    Space.Medium,
                    Kit.Hero("icon/birthday-cake", 110),
                    Kit.Body("PX#Before we begin: how old are you?", 24),
                    Kit.DropDown([], view.OnDropdownUpdated, 280).Into(out view.m_dropdown),
                    Kit.Warning("PX#Please check your answer. Plinkset is a game for grown-ups.")
                        .Into(out view.m_warningText),
                    Ui.Row(
                        Space.Large,
                        Quit(view),
                        Kit.Button("PX#Ready", ButtonColor.Green, view.OnPressedReadyButton)
                    )
                )
                .Into(out view.m_inputPanel),
            Ui.Column(
                    Space.Large,
                    Kit.Icon("icon/locked", 116),
                    Kit.Body("PX#Sorry, you cannot play Plinkset at this time.", 24),
                    Quit(view)
                )
                .Into(out view.m_blockedPanel)
        );

        // Called once for each panel, so each has its own button; both lead to the same handler.
        static Node Quit(UserAgeWindowController view) =>
            Kit.Button("PX#Quit", ButtonColor.Blue, view.OnPressedCloseButton);
    }
}
