/*
 * Shows one inbox entry as a row and opens it when pressed. Build makes the tree, which fills the
 * text and icon fields, and only then calls Setup to write the entry into them. Setup also keeps
 * the entry and the inbox controller, because OnMessageSelected later asks the entry to show its
 * own window with that controller. What opens is therefore up to the kind of entry, not this row.
 */
namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>One row of the message list: who sent it, what it is and how long it stays.</summary>
public sealed class InboxScrollItem : Behaviour
{
    private const string DefaultSender = "Plinkset";

    private PXText senderText = null!;
    private PXText subjectText = null!;
    private PXText daysUntilExpirationText = null!;
    private PXDynamicImage icon = null!;
    private Node m_computerBadge = null!;
    private InboxViewController? m_parentView;
    private BaseInboxViewEntry? m_inboxMessage;

    public static Node Build(BaseInboxViewEntry entry, InboxViewController parent)
    {
        var view = new InboxScrollItem();
        // The row and its Open button share one handler, so a press on either has the same effect.
        var row = Kit.Pressable(
            Kit.ListRow(
                Kit.Icon(size: 56).Into(out view.icon),
                Ui.Column(
                        Space.None,
                        Ui.Row(
                            Space.Small,
                            Kit.Heading("", 22).LeftAligned().Into(out view.senderText),
                            Kit.ComputerPlayerBadge().Into(out view.m_computerBadge)
                        ),
                        Kit.Body("", 18).LeftAligned().Into(out view.subjectText)
                    )
                    .Aligned(Anchor.Left)
                    .Growing(),
                // The clock says that the days are what is left before the message goes.
                Kit.Timer().Into(out view.daysUntilExpirationText),
                Kit.SmallButton("PX#Open", ButtonColor.Green, view.OnMessageSelected)
            ),
            view.OnMessageSelected
        );
        row.FillWidth().With(view);
        // Comes last because Setup writes to fields that the tree above has just filled.
        view.Setup(entry, parent);
        return row;
    }

    public void Setup(BaseInboxViewEntry entry, InboxViewController parent)
    {
        m_inboxMessage = entry;
        m_parentView = parent;
        SetupUI(entry.GetSenderDisplayName(), entry.subject, entry.expiration);
        icon.SetBaseSprite(entry.GetIconPath());
        m_computerBadge.Active = entry.m_message.IsFromSimulatedPlayer();
    }

    /// <summary>
    /// Takes plain values instead of the entry. A null or empty sender becomes DefaultSender, and a
    /// null or empty subject becomes the translated default line.
    /// </summary>
    public void SetupUI(string? senderName, string? subject, int expiration)
    {
        senderText.SetTyped(string.IsNullOrEmpty(senderName) ? DefaultSender : senderName);
        // The sender's client wrote the subject.
        subjectText.SetTyped(
            string.IsNullOrEmpty(subject)
                ? Plinkset.Get().m_localization.TranslateString("inboxMessage_defaultSubject", "See what's inside!")
                : subject
        );
        // Whole days left, rounded down from seconds at 86400 to a day. With 200000 seconds left
        // the row shows 2D, and in the last 24 hours it shows 0D.
        var days = MathF.Floor((expiration - Plinkset.Get().GetTime()) / 86400f);
        daysUntilExpirationText.SetText($"{days}D", false);
    }

    public void OnMessageSelected()
    {
        // Does nothing until Setup has supplied both the entry and the controller.
        if (m_inboxMessage is not null && m_parentView is not null)
            m_inboxMessage.ShowMailWindow(m_parentView);
    }
}
