/*
 * Stores a feature as an entity document with a comment, which starts as empty text, not null.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_Features", 100)]
public sealed partial class RDFeature : BaseEntityDocument
{
    public string? comment = "";
}
