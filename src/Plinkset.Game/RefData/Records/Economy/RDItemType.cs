namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
public partial class RDItemType : BaseEntityDocument;
