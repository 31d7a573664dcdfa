/*
 * Lays out the feedback form and stores its input controls in the view's fields, which
 * OnSubmitClicked reads when Send is pressed. The drop-down is built without options, because the
 * view fills it with translated names when it starts.
 */
namespace Plinkset.Game.Lobby.Screens.Feedback;

public sealed partial class FeedbackWindowView
{
    private TextField nameInputField = null!;
    private TextField emailInputField = null!;
    private TextField feedbackInputField = null!;
    private DropDown categoryDropDown = null!;

    [Template(PrefabPath)]
    private static Node Build(FeedbackWindowView view)
    {
        const float Half = 320;
        // Two half-width fields and the gap between them, so the drop-down and the message box are
        // as wide as the row of name and email.
        const float Whole = 2 * Half + Space.Medium;
        view.UseFrame(WindowView.Style.LargeNarrow, "PX#Feedback");
        return Ui.Column(
            Space.Medium,
            Ui.Row(
                Space.Medium,
                Kit.Icon("icon/love-letter", 64).Swaying(),
                Kit.Body("PX#An idea, a question, a bug? Tell us!", 24)
            ),
            Ui.Row(
                Space.Medium,
                Kit.Field("PX#Your name", Half).Named("Name").Into(out view.nameInputField),
                Kit.Field("PX#Your email", Half).Named("Email").Into(out view.emailInputField)
            ),
            Kit.DropDown([], width: Whole).Into(out view.categoryDropDown),
            Kit.Field("PX#Your message", Whole, lines: 6).Named("Message").Into(out view.feedbackInputField),
            Kit.Button("PX#Send", ButtonColor.Green, view.OnSubmitClicked).Wide(220)
        );
    }
}
