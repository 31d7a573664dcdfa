namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
public partial class RDItemType : BaseEntityDocument;
