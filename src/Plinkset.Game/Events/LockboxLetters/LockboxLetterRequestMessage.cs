/*
 * Represents a friend's ask in the inbox and answers it from the player's own active lockbox. The
 * generic reference in the payload is looked up there, and the letter found decides whether a
 * reply is allowed and what OnReply sends.
 */
namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>A friend's ask for a letter; replying sends the letter at the same place of the player's own event.</summary>
public sealed class LockboxLetterRequestMessage : CasualInboxMessage<LockboxLetterRequestMessageData>
{
    public string itemRef => data?.itemRef ?? "";

    public override bool AllowReplies => true;

    public override int tabToShow => (int)InboxTab.Messages;

    public static Lockbox? GetLockbox() => Plinkset.Get().m_lockboxes?.GetActiveEvent();

    public Lockbox.Letter? GetRequestedLetter() => GetLockbox()?.GetLetterForGenericReference(itemRef);

    /// <summary>
    /// A letter is found only through an active lockbox, which is why the second lookup is taken as
    /// non-null.
    /// </summary>
    public override bool CanReply() =>
        base.CanReply() && GetRequestedLetter() is { } letter && GetLockbox()!.CanSendLetter(from, letter);

    public override void OnReply(Action<bool> callback)
    {
        if (GetRequestedLetter() is { } letter && GetLockbox() is { } lockbox)
            lockbox.SendLetter(letter, from, callback);
        else
            base.OnReply(callback);
    }

    public override bool IsValid() => base.IsValid() && GetLockbox() is not null;
}
