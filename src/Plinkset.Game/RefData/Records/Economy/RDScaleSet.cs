/*
 * Holds the list of bands, each with a scalar, that other records share by reference.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_ScaleSets", 200)]
public sealed partial class RDScaleSet : BaseEntityDocument
{
    public List<RDScaleSetEntry>? scaleSetEntries;
}
