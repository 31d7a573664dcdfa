/*
 * Shows help and a contact form in dialogs, and sends the form's text through the game's feedback
 * call. Install must come before either window is opened, and RegisterCallbacks before any event
 * can be heard. A conversation opens with ShowConversation, may pass through several forms when
 * the text is blank or sending fails, and closes through EndConversation after a cancel or a
 * confirmed success. The windows and events are posted to the host, so they follow the call that
 * asked for them.
 */
using Plinkset.Engine.Text;
using Plinkset.Game.Platform.Support;
using Plinkset.Game.UI;

namespace Plinkset.StandIns.Support;

/// <summary>A help window, and a form that files a ticket with the game's own backend.</summary>
public sealed class LocalSupportService : ISupportService
{
    private static readonly (string Icon, string Question, string Answer)[] s_questions =
    [
        (
            "icon/bullseye",
            "How do I win?",
            "Click each called number on your cards. A finished line or pattern is a bingo."
        ),
        (
            "icon/cherries",
            "I am out of cherries.",
            "The cherry pot fills by itself, and goals, the spinner and level-ups pay more."
        ),
        ("icon/locked", "How do I open more rooms?", "Every round earns XP, and rooms unlock as your level rises."),
        (
            "icon/floppy-disk",
            "Is my progress safe?",
            "It is saved as you play. An interrupted round is offered again at the next start."
        ),
    ];

    private bool m_installed;
    /// <summary>
    /// Null before registration and after quitting. Each use checks it at the moment of the call,
    /// so actions still waiting then stay silent.
    /// </summary>
    private ISupportDeskEvents? m_events;
    /// <summary>
    /// Stays true across repeated forms and while a ticket is being sent; CheckIfConversationActive
    /// reports it.
    /// </summary>
    private bool m_conversationOpen;

    public void Install(string apiKey, string domain, string appId, IReadOnlyDictionary<string, string> config)
    {
        // The three values are only checked for being present. They are not kept, and config is
        // not read.
        if (apiKey.Length == 0 || domain.Length == 0 || appId.Length == 0)
            throw new ArgumentException("The support service needs its key, domain and app id.");
        m_installed = true;
    }

    public void RegisterCallbacks(ISupportDeskEvents events) => m_events = events;

    public void ShowFAQs()
    {
        EnsureInstalled();
        Host.Current.Post(() =>
            StandInDialog.Show(
                "Help",
                Ui.Column(Space.Small, [.. s_questions.Select(Answer)]).Wide(720),
                new("OK", () => { })
            )
        );
    }

    public void ShowConversation(IReadOnlyList<IssueField> fields, string prefillText = "", string? tag = null)
    {
        // Checked before posting, so that the exception reaches the caller itself and not the
        // posted action.
        EnsureInstalled();
        Host.Current.Post(() =>
        {
            m_conversationOpen = true;
            m_events?.OnConversationStarted();
            ShowForm("Tell us what happened.", prefillText, fields, tag);
        });
    }

    public void CheckIfConversationActive() =>
        Host.Current.Post(() => m_events?.OnActiveConversation(m_conversationOpen));

    // Nothing may call back into a game that is ending.
    public void ApplicationQuit() => m_events = null;

    private void EnsureInstalled()
    {
        if (!m_installed)
            throw new InvalidOperationException("The support service is not installed.");
    }

    /// <summary>
    /// The flag falls before the event, so a listener that asks for the state at once is told the
    /// conversation is over.
    /// </summary>
    private void EndConversation()
    {
        m_conversationOpen = false;
        m_events?.OnConversationEnded();
    }

    private static Node Answer((string Icon, string Question, string Answer) entry) =>
        Kit.ListRow(
            Kit.Icon(entry.Icon),
            Ui.Column(
                    Space.None,
                    Kit.Heading(entry.Question, 21),
                    Kit.Body(entry.Answer, 17).LeftAligned().AtMostWide(620)
                )
                .Aligned(Anchor.Left)
                .Growing()
        );

    /// <summary>
    /// Each attempt builds a new form, because a dialog destroys itself before it runs the chosen
    /// action. The draft carries the player's text over. Cancel is the declining choice, so the
    /// back key ends the conversation too.
    /// </summary>
    private void ShowForm(string prompt, string draft, IReadOnlyList<IssueField> fields, string? tag)
    {
        var form = Ui.Column(
            Space.Medium,
            Kit.Body(prompt),
            Kit.Field("Your message", 520, lines: 5).Into(out TextField message)
        );
        message.Text = draft;
        StandInDialog.Show("Contact Support", form, new("Send", Send), new("Cancel", EndConversation));

        void Send()
        {
            var text = message.Text;
            if (string.IsNullOrWhiteSpace(text))
            {
                // Nothing is sent, and the conversation remains open behind the new prompt.
                ShowForm("Please write a few words first.", text, fields, tag);
                return;
            }
            // The first field with this name decides the category, or it is empty if there is
            // none. The field is still listed among the facts.
            var category = fields.FirstOrDefault(field => field.Name == "category")?.Value ?? "";
            // One line per field, placed below the message after a blank line: a field "level"
            // with value 7 becomes "level: 7".
            var facts = string.Join('\n', fields.Select(field => $"{field.Name}: {field.Value}"));
            Game.Plinkset.Get()
                .m_aid.SendFeedback(
                    "",
                    "",
                    $"{text}\n\n{facts}",
                    category,
                    tag ?? "Support",
                    (failed, _) =>
                    {
                        if (failed)
                        {
                            // Shows the text as it was sent, with the same fields and tag, so that
                            // a retry loses nothing.
                            ShowForm("That could not be sent. Please try again.", text, fields, tag);
                            return;
                        }
                        // The reply is reported only after the server has accepted it, and the end
                        // of the conversation follows when the player presses OK.
                        m_events?.OnUserRepliedToConversation(text);
                        StandInDialog.Show(
                            "Thank you",
                            "icon/incoming-envelope",
                            "Your ticket has been filed with this game's server.",
                            new("OK", EndConversation)
                        );
                    }
                );
        }
    }
}
