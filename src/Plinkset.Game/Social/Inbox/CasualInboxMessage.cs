namespace Plinkset.Game.Social.Inbox;

/// <summary>A message as the game handles it. Subclasses say where it is listed and what collecting it grants.</summary>
public class CasualInboxMessage
{
    /// <summary>Where a message is listed; a message that says -1 is listed nowhere.</summary>
    public enum InboxTab
    {
        Messages = 0,
        Gifts = 1,
        FriendRequests = 2,
    }

    public CasualInbox m_casualInbox { get; private set; } = null!;
    public PlatformInboxMessage m_baseMessage { get; private set; } = null!;

    public string? id => m_baseMessage.id;
    public string? subject => Shown(m_baseMessage.subject);
    public string? message => Shown(m_baseMessage.message);
    public string from => m_baseMessage.from;
    public int expiration => m_baseMessage.expiration;

    public virtual bool AllowReplies => false;

    public virtual int tabToShow => -1;

    public virtual void SetBaseMessage(CasualInbox inbox, PlatformInboxMessage message)
    {
        m_casualInbox = inbox;
        m_baseMessage = message;
    }

    public virtual RewardGroup? GetRewards() => null;

    public virtual bool CanReply() => IsValid();

    /// <summary>Grants only once the service has confirmed the message read, so that nothing is collected twice.</summary>
    public virtual void Accept(Action<bool, List<FinalizedReward>>? callback)
    {
        MarkMessageAsRead(success =>
        {
            var finalized = new List<FinalizedReward>();
            if (success && GetRewards() is { } rewards)
            {
                var game = CasualGame.Get();
                game.Transaction(rewards, GetRewardLogEvent(), GetRewardLogSource(), out finalized);
                // Club experience counts only once the club service has it.
                if (rewards.Rewards.Any(line => line.ItemName == ClubLevels.CLUB_XP_ITEM))
                    game.m_casualClubs.GetCurrentClub()?.SubmitPendingClubXp(null);
            }
            callback?.Invoke(success, finalized);
        });
    }

    public virtual void Reject(Action<bool>? callback) => MarkMessageAsRead(callback);

    public virtual string GetRewardLogEvent() => "gift";

    public virtual string GetRewardLogSource() => "inbox_message";

    public virtual void OnReply(Action<bool> callback) => callback(false);

    public virtual bool IsValid() => true;

    public string GetSenderDisplayName() =>
        IsFromBackend() ? Shown(from) ?? "" : m_casualInbox.GetSenderDisplayName(from);

    /// <summary>The backend's own messages come with no sending account.</summary>
    public bool IsFromBackend() => m_baseMessage.msgData.user_from is not null && m_baseMessage.senderId.Length == 0;

    /// <summary>
    /// The backend may name its texts by key, to be read in the player's language; what a player wrote shows as
    /// written, even when it spells a key.
    /// </summary>
    private string? Shown(string? text) => IsFromBackend() && text is { Length: > 0 } ? LM.TextOr(text, text) : text;

    /// <summary>Whether the sender is one of the players that the backend simulates.</summary>
    public bool IsFromSimulatedPlayer() =>
        m_casualInbox.IsSimulatedSender(from) || m_casualInbox.IsSimulatedSender(m_baseMessage.senderId);

    public bool IsReplyEnabled() => AllowReplies;

    public void Reply(Action<bool>? callback)
    {
        if (!CanReply())
        {
            callback?.Invoke(false);
            return;
        }
        OnReply(replied =>
        {
            if (replied)
                MarkMessageAsRead(callback);
            else
                callback?.Invoke(false);
        });
    }

    public void MarkMessageAsRead(Action<bool>? callback) => m_casualInbox.MarkMessageAsRead(id ?? "", callback);
}
