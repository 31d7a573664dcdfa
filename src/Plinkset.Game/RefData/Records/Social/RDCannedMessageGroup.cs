/*
 * Holds ready-made club chat texts: a plain list, a Facebook message, and messages tied to game
 * actions.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("CannedMessageGroups_5_8", 10)]
public sealed partial class RDCannedMessageGroup : BaseEntityDocument
{
    public List<string>? clubChatCannedMessages;
    public string? clubChatFacebookMessage;
    public List<ActionMessage>? clubChatActionMessages;

    /// <summary>
    /// Numbering starts at 1 and skips 2, so an action left at its default of 0 matches no member.
    /// </summary>
    public enum CannedMessageGroupAction
    {
        MegaBingo = 1,
        CardSetComplete = 3,
        AdventureLevelComplete = 4,
        IAPPurchaseGift = 5,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class ActionMessage
    {
        public CannedMessageGroupAction action;
        public string? message;
    }
}
