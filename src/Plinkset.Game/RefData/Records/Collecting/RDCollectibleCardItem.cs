namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("CollectibleCardItems_5_0", 250)]
public sealed partial class RDCollectibleCardItem : RDItemType;
