/*
 * Sets the limits of a chat: tags, characters, cooldown, and the canned message group it offers.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
[Depot("ChatConfigs_5_8", 10)]
public sealed partial class RDChatConfig : BaseEntityDocument
{
    [EntityReference<RDCannedMessageGroup>]
    public string? messageGroup;

    public int maxTagsPerMessage;
    public int maxCharCount = 260;
    public int messageCooldown = 60;
    public string? helpReference;
}
