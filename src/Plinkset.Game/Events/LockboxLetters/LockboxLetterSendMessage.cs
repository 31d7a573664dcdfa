namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>A letter from a friend; collecting it grants the letter at that place of the active event.</summary>
public sealed class LockboxLetterSendMessage : CasualInboxMessage<LockboxLetterSendMessageData>
{
    public string item => data?.item ?? "";

    public string src => data?.src ?? "";

    public int qty => data?.qty ?? 0;

    public override int tabToShow => (int)InboxTab.Messages;

    /// <summary>
    /// The payload is the sender's to write: only a generic letter is granted, and only one, whatever it claims.
    /// </summary>
    public override RewardGroup? GetRewards()
    {
        if (string.IsNullOrEmpty(item) || qty < 1 || !Lockboxes.IsGenericLetter(item))
            return null;
        // The catalogue view never fails; its depot tells whether the item is there.
        if (Plinkset.Get().m_items.GetDepot().Get(item) is null)
            return null;
        return RewardGroup.Of(new Reward(item, 1));
    }

    public override string GetRewardLogSource() => src;

    public override bool IsValid() => base.IsValid() && LockboxLetterRequestMessage.GetLockbox() is not null;
}
