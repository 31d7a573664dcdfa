/*
 * Is the item type record for a dauber, with its sounds, its reward for duplicates and its user
 * segment.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("DauberItems_4_6", 614)]
public sealed partial class RDDauberItem : RDItemType
{
    [SoundPath]
    public List<string>? sounds;

    [EntityReference<RDRewardGroup>]
    public string? duplicateReward = "";

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    /// <summary>
    /// Has to be written out, because declaring the constructor below removes the implicit
    /// parameterless one.
    /// </summary>
    public RDDauberItem() { }

    public RDDauberItem(string reference) => this.reference = reference;
}
