/*
 * Builds the e-mail window as two layers in one frame: the input form, and a thank-you page that
 * starts hidden. OnSubmitClicked swaps them through their Active flags once an address is
 * accepted. Build also fills the fields that Setup and the checks work on, so it has to run before
 * them.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

public sealed partial class EmailConfirmWindow
{
    /// <summary>
    /// Shown until a submit is accepted, when thankYouView takes its place.
    /// </summary>
    private Node emailInputView = null!;
    private Node thankYouView = null!;
    /// <summary>
    /// The address whose form is checked and which is recorded; m_bottom is only compared with it.
    /// </summary>
    private CheckedField m_top = null!;
    private CheckedField m_bottom = null!;
    /// <summary>
    /// Built in blue and enabled by Setup's rules instead: it turns grey there and waits for an
    /// edit in either field.
    /// </summary>
    private PXUIButton submitButton = null!;

    [Template(PrefabPath)]
    private static Node Build(EmailConfirmWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Email");
        return Ui.Layers(
            Ui.Column(
                    Space.Medium,
                    Ui.Row(
                        Space.Medium,
                        Kit.Icon("icon/love-letter", 72).Swaying(),
                        Kit.Title(LM.Text("email_InputHeader"))
                    ),
                    Kit.Body(LM.Text("email_InputDescription"), 22),
                    CheckedField
                        .Build("PX#Your email", "PX#That is not an email address.")
                        .Named("Email")
                        .Into(out view.m_top),
                    CheckedField
                        .Build("PX#Your email again", "PX#The two addresses differ.")
                        .Named("EmailAgain")
                        .Into(out view.m_bottom),
                    Kit.Button("PX#Submit", ButtonColor.Blue, view.OnSubmitClicked)
                        .Wide(220)
                        .Into(out view.submitButton)
                )
                .Into(out view.emailInputView),
            Ui.Column(
                    Space.Medium,
                    Kit.Hero("icon/open-mailbox-with-raised-flag", 120),
                    Kit.Banner("PX#Thank you!", 48),
                    Kit.Body("PX#We will keep you posted.", 24),
                    Kit.Button("PX#Ok", ButtonColor.Green, view.Hide),
                    Kit.Confetti()
                )
                .PoppingIn()
                .Hidden()
                .Into(out view.thankYouView)
        );
    }
}
