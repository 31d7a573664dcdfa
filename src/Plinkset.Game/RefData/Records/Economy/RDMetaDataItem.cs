namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public sealed partial class RDMetaDataItem : BaseEntityDocument;
