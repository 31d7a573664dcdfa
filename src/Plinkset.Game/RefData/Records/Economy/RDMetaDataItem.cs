namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class RDMetaDataItem : BaseEntityDocument;
