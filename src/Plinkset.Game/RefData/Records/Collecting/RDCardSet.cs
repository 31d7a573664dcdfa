/*
 * Describes a card set by its name, art and cards, and leaves its rewards and pull weights to the
 * RDCardSetBalance it references.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord]
[Depot("CardSets_6_4", 30)]
public sealed partial class RDCardSet : BaseEntityDocument
{
    public string? name;
    public string? bundle;
    public List<string>? cards;

    [EntityReference<RDCardSetBalance>]
    public string? cardSetBalance;

    [PicturePath]
    public string? icon;
}
