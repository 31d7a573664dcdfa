/*
 * Turns the gift reference in a received message into a reward scaled to the player's level, and
 * can answer with the same gift. The gift is looked up again at each use through Gifts. If the
 * payload is unreadable or the reference unknown, the gift is null, so there is no reward, no
 * count and nothing to send back.
 */
namespace Plinkset.Game.Social.Inbox;

/// <summary>A gift from another player, listed in the gifts tab.</summary>
public sealed class GiftMessage : CasualInboxMessage<GiftMessageData>
{
    public string giftReference => data?.giftReference ?? "";

    public override int tabToShow => (int)InboxTab.Gifts;

    private Gift? Gift => giftReference.Length > 0 ? CasualGame.Get().m_gifts.Get(giftReference) : null;

    public override RewardGroup? GetRewards() => Gift?.GetScaledRewardGroup(CasualGame.Get().GetUserLevel());

    public override void Accept(Action<bool, List<FinalizedReward>>? callback) =>
        base.Accept(
            (success, rewards) =>
            {
                // The base class calls back after granting, so only a message that was confirmed
                // read uses up part of the daily receive limit.
                if (success)
                    Gift?.IncrementReceivedCount();
                callback?.Invoke(success, rewards);
            }
        );

    public override string GetRewardLogEvent() => "gifting";

    public override string GetRewardLogSource() => giftReference;

    /// <summary>
    /// Needs a P2P gift and a sender who can still be sent one today.
    /// </summary>
    public bool IsSendBackAllowed() => Gift is { m_isSendBackAllowed: true } gift && gift.CanSendGift(from);

    /// <summary>Sends to the same sender that <see cref="IsSendBackAllowed"/> tested.</summary>
    public void SendGiftBack()
    {
        if (Gift is not { } gift)
            return;
        var game = CasualGame.Get();
        gift.Send(
            [from],
            game.GetUserID(),
            game.m_localization.TranslateString("gifing_message_subject", "You've received a gift from a friend"),
            game.m_localization.TranslateString("gifing_message_body", "Here is a free gift from your friend"),
            null,
            false,
            Gift.DEFAULT_GIFT_TTL
        );
    }
}
